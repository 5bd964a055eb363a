/*
 * Checks the notices that open over the map, the menu or a won level: how they close, what they
 * pay or sell, and when they appear. Some tests open a popup directly through its Instance or its
 * place under Popups, others bring about the condition that makes the game open it. Afterwards
 * they make sure that the player can go on, by tapping a button of the screen below or by waiting
 * for the next level.
 */
namespace Brevika.Tests;

public sealed class NoticeTests
{
    /// <summary>
    /// The numbers are the heights at which the popups come to rest. The two that rest at 15 leave
    /// IsPopupOpened false, the others set it.
    /// </summary>
    [Theory]
    [InlineData("ConnectPopUp", 0, true)]
    [InlineData("ComingSoonPopup", 15, false)]
    [InlineData("DiscountPopUp", 0, true)]
    [InlineData("InAppsDiscountPopup", 15, false)]
    [InlineData("ExternalPushPopup", 0, true)]
    [InlineData("FreeCoinsPushPopup", 0, true)]
    public void Each_closes_by_its_button_and_by_one_back_press_and_leaves_the_map_usable(string name, float restY, bool holdsMap)
    {
        using var game = MapDriver.OpenMap();
        var popup = Stage.Find("Popups")!.Child(name).Get<Popup>();
        popup.Open();
        // The second call must not add a second entry, or the single back press below would leave
        // one behind.
        popup.Open();
        game.Wait(1.2f);
        Assert.Equal((new Vector3(0, restY, 0), holdsMap), (popup.Owner.LocalPosition, LevelsController.Instance!.IsPopupOpened));

        game.Back().Wait(1.1f);
        Assert.Null(BackButton.CurrentPopup);

        popup.Open();
        game.Wait(1).Tap($"{name}/Close").Wait(1.1f);
        Assert.Equal((false, true), (popup.Owner.Active, game.CanTap("Home")));
    }

    [Fact]
    public void The_announced_offer_starts_a_purchase_and_the_update_notice_closes()
    {
        using var game = MapDriver.OpenMap();
        ExternalPushPopup.Instance!.Open();
        game.Wait(1).Tap("ExternalPushPopup/Buy").Wait(1);
        Assert.Contains(Purchaser.Products[0].Product.Title, game.Texts);

        game.GoTo(SceneNames.Menu);
        MainMenu.Instance!.gameUpdatePopup!.Active = true;
        game.Tap("Update").Tap("UpdatePopup/Close").Tap("Play");
    }

    [Fact]
    public void The_free_coins_are_paid_once_for_each_opening()
    {
        using var game = MapDriver.OpenMap();
        int before = StoreManager.SHOWCOINS();
        var popup = FreeCoinsPushPopup.Instance!;
        popup.Open();
        game.Wait(1).Tap("FreeCoinsPushPopup/Claim");
        // This goes past the button, which might refuse a second tap by itself, and so tests
        // Claim's own guard: the sum grows by 100, not 200.
        popup.Claim();
        game.Wait(4);
        Assert.Equal(before + 100, StoreManager.SHOWCOINS());
    }

    /// <summary>
    /// The start itself is counted too: 2 earlier starts make this the third, which invites, and 1
    /// makes it the second, which doesn't.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void From_the_third_start_a_win_is_followed_by_the_invitation_and_then_by_the_next_level(int earlierStarts, bool invited)
    {
        using var game = TestGame.OnLevel(1, new() { Save = { ["gameOpenCount"] = earlierStarts } });
        var bot = new Bot(game);
        // The body is empty because PlayMove does the work; it returns false when there is no
        // further move to play.
        while (bot.PlayMove())
        {
        }

        game.Tap("Next", patience: 200).Wait(1);
        Assert.Equal(invited, game.Texts.Contains("Bake together"));
        if (invited)
        {
            // After a win this popup rests at 55, while on the map it rests at 0.
            Assert.Equal(55, ConnectPopUp.Instance!.Owner.LocalY);
            game.Tap("ConnectPopUp/Close");
            Assert.Equal("effects/Popupclose", game.Heard[^1]);
        }

        game.Until(() => DorvLevelParserXML.currentLevel == 2, 5);
    }

    /// <summary>
    /// The number of unlocked levels goes one past the last level once that is won. With 0 beyond
    /// it, the last level is open but not yet won.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Coming_back_from_the_last_level_says_that_more_are_coming_only_once_it_is_won(int beyondLast, bool shown)
    {
        using var game = MapDriver.OpenMap();
        DorvLevelParserXML.currentLevel = LevelsController.TotalLevels;
        game.Store.SetInt(StoreManager.levelsUnlockedStr, LevelsController.TotalLevels + beyondLast);
        game.GoTo(SceneNames.Map).Wait(2);
        Assert.Equal(shown, game.Texts.Contains("Coming soon"));

        // A second visit to the map, now coming from the menu, must not show the notice again.
        game.GoTo(SceneNames.Menu).GoTo(SceneNames.Map).Wait(2);
        Assert.DoesNotContain("Coming soon", game.Texts);
    }
}
