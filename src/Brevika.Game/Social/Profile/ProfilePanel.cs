namespace Brevika.Game.Social;

/// <summary>A short card of a player's record.</summary>
public sealed class ProfilePanel : ProfilePopup
{
    static ProfilePanel? _instance;

    public static ProfilePanel? Instance => InstanceOf(ref _instance);

    public required Label NameText { get; init; }
    public required Label RankText { get; init; }
    public required Label PlayedText { get; init; }
    public required Label WonText { get; init; }
    public required Label LostText { get; init; }

    /// <summary>It opens over the full profile, which goes on holding the map after the card has gone.</summary>
    protected override PopupStyle Style => base.Style with { HoldsMap = false };

    public void SetData(bool isOpponent)
    {
        NameText.Text = (isOpponent ? Holder.OpponentName : Holder.MyName) ?? "";
        ShowRecord(isOpponent, RankText, PlayedText, WonText, LostText);
    }

    protected override void Fill(bool isOpponent) => SetData(isOpponent);
}
