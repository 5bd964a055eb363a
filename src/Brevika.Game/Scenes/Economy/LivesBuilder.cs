namespace Brevika.Game.Scenes;

/// <summary>The two places where coins buy lives: the popup for a player who has none, and the board behind the lives counter.</summary>
public static class LivesBuilder
{
    const float Width = 300;
    const float Height = 460;

    public static void AddPopup(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "BuyLives", "Out of Lives", Width, Height);
        var buy = AddContents(frame.Panel, "Purchase");
        var popup = frame.Attach(new BuyLives { Buttons = [buy] });
        buy.OnClick(popup.PurchaseLives);
    }

    /// <summary>Dresses the get-more-lives board, in interface units.</summary>
    public static void DressBoard(SceneObject board)
    {
        var panel = Kit.Panel(board, "Panel", Width, Height);
        Kit.Header(panel, "Lives");
        AddContents(panel, "Refill").Add<RefillLives>();
        Kit.CloseButton(board, Width / 2 - 10, Height / 2 - 4).Add<Closeit>();
    }

    /// <summary>The hearts, the countdown, the way to ask friends, and the refill button, which it gives.</summary>
    static SceneObject AddContents(SceneObject panel, string buttonName)
    {
        Kit.Rays(panel, 210, y: 87).Owner.SiblingIndex = 0;
        ShopParts.Float(panel.AddSprite("Hearts", "economy/lives/tray", 196, y: 83).Owner, 4);
        var well = Kit.Inset(panel, "Clock", 244, 70, y: -19);
        Kit.Text(well, "LivesCaption", "Lives", 13, -66, 20, 90, lines: 1);
        Kit.Text(well, "TimerCaption", "Next life in", 13, 54, 20, 110, lines: 1);
        well.Add(new UpdateLives
        {
            LivesTexts = [Kit.Counter(well, "Lives", "heart", "", -62, -10, 80)],
            TimerTexts = [Kit.Counter(well, "Countdown", "clock", "", 56, -10, 108)],
        });
        Kit.Text(panel, "Line", $"Fill up to {CountTimer.MAX_NO_OF_LIVES} lives right now!", 15, y: -73, lines: 1);
        SocialKit.AskLivesButton(panel, y: -177, width: 180);
        return ShopParts.CoinButton(panel, buttonName, "Refill", StoreManager.life_amt, -120, 216);
    }
}
