/*
 * Opens a profile popup for the player or the opponent and pauses the board while it is up. Open
 * lets the subclass fill its labels first, then runs the base opening and sets
 * GameManager.gamePaused; Deactive lifts the pause again. The figures come from MemoryGui, which
 * must exist by then.
 */
namespace Brevika.Game.Social;

/// <summary>What the two profile popups share: they spring in, pause the board, and show one side's record.</summary>
public abstract class ProfilePopup : Popup
{
    protected static MemoryGui Holder => MemoryGui.Instance!;

    protected override PopupStyle Style => new() { InEase = Ease.Spring, OutEase = Ease.InBack, ButtonsAfter = 0 };

    public override void Open() => Open(isOpponent: false);

    public void Open(bool isOpponent)
    {
        Fill(isOpponent);
        base.Open();
        GameManager.gamePaused = true;
    }

    public override void Deactive()
    {
        base.Deactive();
        GameManager.gamePaused = false;
    }

    /// <summary>
    /// Losses are derived as games minus wins: 12 played and 7 won show 5 lost.
    /// </summary>
    protected static void ShowRecord(bool isOpponent, Label rank, Label played, Label won, Label lost)
    {
        var (games, wins) = isOpponent ? (Holder.OpponentPlayed, Holder.OpponentWon) : (Holder.Played, Holder.Won);
        (played.Text, won.Text, lost.Text) = ($"{games}", $"{wins}", $"{games - wins}");
        rank.Text = $"{(isOpponent ? Holder.OppenentRank : Holder.GetRank())}";
    }

    protected abstract void Fill(bool isOpponent);
}
