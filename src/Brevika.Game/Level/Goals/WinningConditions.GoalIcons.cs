namespace Brevika.Game.Level;

// What the goal panel shows. The board flies collected things to these icons and counts the texts down.
public sealed partial class WinningConditions
{
    public Vector3 imageLocalpos = new(0, -8.5f, -0.5f);
    public Vector3 imageLocalScale = new(3.125f);
    public Vector3 hiddenCandiesScale = new(1.8f);

    /// <summary>The icons of the colours, the bears and the treasure. Each has the name of the template that it counts.</summary>
    public List<SceneObject> TargetRef = [];

    /// <summary>Where the bears' icon stands in <see cref="TargetRef"/>.</summary>
    public int KeyTargetRef;

    public List<SceneObject> TargetPowerupRef = [];
    public List<SceneObject> TreasureRef = [];
    public List<SceneObject> ClimbingCharRef = [];
    public List<SceneObject> FrostRef = [];
    public List<SceneObject> RockRef = [];
    public List<SceneObject> LockRef = [];
    public List<SceneObject> ChocolateRef = [];
    public List<SceneObject> ShadedPanelRef = [];

    /// <summary>One entry for each kind of colour blocker; only those of the kinds in the level mean anything.</summary>
    public List<SceneObject> ColorBlockerRef = [];

    /// <summary>The counts of the colours.</summary>
    public Label?[] desc = new Label?[12];

    public Label?[] powerupTargetCountTxt = new Label?[25];
    public Label?[] ColorBlockerTexts = new Label?[6];
    public Label? RockCountText;
    public Label? LockCountText;

    /// <summary>The count of the frost, or of the hidden candies.</summary>
    public Label? FrozenCountText;

    public Label? ChocolateCountText;
    public Label? BearCountText;
    public Label? ShadedPanelText;
    public Label? JellyCountText;
    public Label? treasureText;
    public Label? CharText;
    public Label? MergeText;

    // The opponent's column in a two-player level.
    public List<SceneObject> OpponentTargetRef = [];
    public List<SceneObject> OpponentTreasureRef = [];
    public List<SceneObject> OpponentFrostRef = [];
    public List<SceneObject> OpponentRockRef = [];
    public List<SceneObject> OpponentLockRef = [];
    public List<SceneObject> OpponentShadedPanelRef = [];
    public Label?[] opponentDesc = new Label?[12];
    public Label? opponentTreasureText;
    public Label? OpponentFrozenCountText;
    public Label? OpponentRockCountText;
    public Label? OpponentLockCountText;
    public Label? OpponentShadedPanelText;

    public Picture? TickMarkSprite { get; set; }

    /// <summary>Marks a goal as done: a tick takes the place of its count.</summary>
    public void Tick(Label? count)
    {
        if (count is not { Owner: { Active: true, Parent: { } holder } } || holder.Find<Sprite>() is not { } mark)
        {
            return;
        }

        mark.Enabled = true;
        mark.Picture = TickMarkSprite;
        count.Owner.Active = false;
        holder.ScaleFrom(0, 0.4f, Ease.OutBack);
    }

    /// <summary>Shows what is left of a goal, never less than 0, and ticks it at 0.</summary>
    public void ShowRemaining(Label? count, int remaining)
    {
        count.ShowNumber(Math.Max(0, remaining));
        if (remaining <= 0)
        {
            Tick(count);
        }
    }
}
