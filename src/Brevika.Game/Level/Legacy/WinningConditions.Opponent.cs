/*
 * Builds the opponent's goal display, one slot per goal. A slot number indexes both
 * OpponentCollectObjBoards, which take the icon, and OpponentTextHolders, which take the count, so
 * both arrays must be filled that far before a call. The operations choose skin, size and starting
 * text, and keep the icon and label in fields of the class.
 */
namespace Brevika.Game.Level;

// The opponent's goals in a two-player level. Each operation fills the opponent's slot number `count`.
public sealed partial class WinningConditions
{
    public SceneObject? OpponentPlaceHolderPanel { get; set; }

    public SceneObject[] OpponentCollectObjBoards { get; set; } = [];

    public SceneObject[] OpponentTextHolders { get; set; } = [];

    public SceneObject? OpponentPowerupMergePlaceHolder { get; set; }

    public SceneObject[] OpponentPowerupMergeTargetBoards { get; set; } = [];

    /// <summary>
    /// Here x picks the piece skin and the entry in opponentDesc, while count is still the slot.
    /// The label starts empty.
    /// </summary>
    public void setUpOpponentCollectTarget(int x, int count)
    {
        opponentDesc[x] = PlaceOpponentGoal(count, PieceSkin(PlainKind, x), 4, OpponentTargetRef, "");
        if (DorvLevelParserXML.isanimalRescueGame)
        {
            Log.Info("Text switched off");
            OpponentTextHolders[count].Active = false;
        }
    }

    public void setupOpponentTreasureTarget(int count)
    {
        PlaceOpponentIcon(count, PieceSkin(TreasureKind), 4, OpponentTreasureRef);
        // No new label is made: the existing one moves to this slot, and takes its place relative
        // to the new parent.
        opponentTreasureText?.Owner.SetParent(OpponentTextHolders[count], keepWorldPose: false);
    }

    /// <summary>
    /// Shares its label field and icon list with setOpponentFrozenTarget, so after both calls the
    /// field holds the later label and the list holds both icons.
    /// </summary>
    public void setOpponentHiddenTarget(int count) =>
        OpponentFrozenCountText =
            PlaceOpponentGoal(count, HiddenCandySkin, 2, OpponentFrostRef, $"{Majority(Level.HiddenCandiesCount)}");

    public void setOpponentFrozenTarget(int count) =>
        OpponentFrozenCountText =
            PlaceOpponentGoal(count, PanelSkin(PanelKind.Ice), 3, OpponentFrostRef, $"{Majority(Level.FrozenCount)}");

    public void setOpponentRockTarget(int count) =>
        OpponentRockCountText =
            PlaceOpponentGoal(count, PanelSkin(PanelKind.Rock), 3, OpponentRockRef, $"{Majority(Level.rockCount)}");

    public void setOpponentLockTarget(int count) =>
        OpponentLockCountText =
            PlaceOpponentGoal(count, PanelSkin(PanelKind.Lock), 3, OpponentLockRef, $"{Majority(Level.lockCount)}");

    public void setOpponentShadedTarget(int count) => OpponentShadedPanelText =
        PlaceOpponentGoal(count, PanelSkin(PanelKind.Shaded), 3, OpponentShadedPanelRef, $"{Majority(Level.ShaddedpanelCount)}");

    /// <summary>
    /// Returns the new label, which the caller must store to be able to change the count later.
    /// </summary>
    Label PlaceOpponentGoal(int slot, Template skin, float size, List<SceneObject> icons, string text)
    {
        PlaceOpponentIcon(slot, skin, size, icons);
        return NewCount(OpponentTextHolders[slot], text);
    }

    void PlaceOpponentIcon(int slot, Template skin, float size, List<SceneObject> icons)
    {
        var icon = GoalIcon.Create(skin, OpponentCollectObjBoards[slot], size, imageLocalScale);
        icon.LocalPosition = imageLocalpos;
        icons.Add(icon);
        // The holder's own sprite is switched on only once its slot has a goal.
        OpponentTextHolders[slot].Get<Sprite>().Enabled = true;
    }
}
