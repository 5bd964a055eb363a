/*
 * Opens the board for getting more lives over the darkened map, with the map's input off. OnStart
 * looks the board up by name and hides it; a press then plays its feedback and calls ShowLifepage,
 * unless Maxlevelplayed is set.
 */
namespace Brevika.Game.Map;

/// <summary>The map's lives button, which opens the get-more-lives board.</summary>
public sealed class Buttonlives : Component
{
    public static Buttonlives? obj { get => field.OrNull(); private set; }

    public SceneObject? getmorelivesobj { get; private set; }

    public void ShowLifepage()
    {
        getmorelivesobj?.Active = true;
        getmorelivesobj?.ScaleTo(Vector3.One, 0.6f, Ease.OutBack);
        GetMoreLifeAnim.obj?.ShowLifePage();
        TargetBoard.obj?.HideChallengeMode();
        TargetBoard.obj?.ShowBlackImage();

        // Last, because closing the challenge page switches the map's input on.
        LController.isEnabled = false;
    }

    protected override void OnStart()
    {
        obj = this;
        getmorelivesobj = Stage.Find("GetMoreLifes");
        getmorelivesobj?.Active = false;
        // Zero in x and y but 1 in z, so the board grows from nothing when ShowLifepage scales it
        // to one.
        getmorelivesobj?.LocalScale = Vector3.UnitZ;
    }

    protected override void OnPress()
    {
        if (WinningConditions.Maxlevelplayed)
        {
            return;
        }

        RPlayer.obj?.PlayClip(0, 1000);
        Owner.PunchPosition(Axes.Y(-1), 1);
        ShowLifepage();
        Stage.Find<FBMessageButton>()?.GotMessages();
    }
}
