/*
 * Checks how lives are lost, refilled by the clock, bought and made unlimited for a time. The
 * saved count and the time the refill began are put in the store before the game starts, and the
 * clock is then moved by hand. A life returns every 15 minutes up to five. WithDisplay gives the
 * counter a bare display, while the purchase tests go through the map and its popups.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class LivesTests
{
    const string Noon = "2026-03-11T12:00:00.000";

    /// <summary>
    /// In the second row 33:20 have passed by noon: two periods give 1 + 2 = 3 lives, and 3:20 of
    /// the next leaves 11:40, shown as 11 : 39 after the short wait. A time in the future or an
    /// unreadable one starts a fresh period, and a very old one stops at five.
    /// </summary>
    [Theory]
    [InlineData(3, "2026-03-11T11:26:40.000", 5, "Full")]
    [InlineData(1, "2026-03-11T11:26:40.000", 3, "11 : 39")]
    [InlineData(1, "2026/03/11 11:26:40", 3, "11 : 39")]
    [InlineData(3, "2026-03-11T12:16:40.000", 3, "14 : 59")]
    [InlineData(3, "damaged", 3, "14 : 59")]
    [InlineData(0, "0001-01-01T00:00:00.000", 5, "Full")]
    public void Lives_catch_up_with_the_wall_clock_and_never_go_back(int saved, string since, int lives, string countdown)
    {
        using var game = WithDisplay(("GameLifes", saved), ("CounterTime", since));
        Assert.Equal(lives, Lives);
        Assert.Equal([$"{lives}", countdown], Shown);
    }

    [Fact]
    public void The_first_loss_starts_the_refill_and_a_long_suspend_pays_every_period()
    {
        using var game = WithDisplay();
        Assert.Equal(["5", "Full"], Shown);

        CountTimer.Instance.DecreaseLive();
        game.Time.Advance(TimeSpan.FromMinutes(5));
        // With the loss before it this makes six, so the count has to stop at 0.
        for (int loss = 0; loss < 5; loss++)
        {
            CountTimer.Instance.DecreaseLive();
        }

        game.Wait(0.7f);
        // The countdown still runs from the first loss five minutes ago: later losses do not
        // restart it.
        Assert.Equal(["0", "09 : 59"], Shown);

        game.Time.Advance(TimeSpan.FromMinutes(41));
        game.Wait(1);
        // About 46:02 have passed since the first loss. Three periods take 45:00, and the
        // remaining 1:02 leaves 13:58.
        Assert.Equal(["3", "13 : 58"], Shown);
        Assert.Equal(3, Lives);
    }

    [Fact]
    public void After_the_clock_was_set_back_the_next_life_is_at_most_one_period_away()
    {
        using var game = WithDisplay(("GameLifes", 3), ("CounterTime", "2026-03-11T13:00:00.000"));
        Assert.Equal(["3", "14 : 59"], Shown);

        game.Time.Advance(TimeSpan.FromMinutes(15));
        game.Wait(1);
        Assert.Equal(["4", "14 : 58"], Shown);
    }

    /// <summary>
    /// The limit is two hours: a grant from 11:00 still runs at noon, while one from 9:00 ended at
    /// 11:00. An unreadable time counts as ended.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11T11:00:00.000", 5)]
    [InlineData("2026-03-11T09:00:00.000", 4)]
    [InlineData("damaged", 4)]
    public void A_loss_is_free_only_while_unlimited_lives_run(string granted, int lives)
    {
        using var game = WithDisplay();
        game.Store.SetString("unlimitedlives", granted);
        game.Store.SetFloat("Limit", 2);

        CountTimer.Instance.DecreaseLive();
        // Keeping all five lives goes with keeping both saved keys. Once the time is over, the
        // loss counts and both are removed.
        Assert.Equal((lives, lives == 5, lives == 5), (Lives, game.Store.Has("unlimitedlives"), game.Store.Has("Limit")));
    }

    [Fact]
    public void The_offers_button_counts_down_the_unlimited_lives_that_were_bought()
    {
        using var game = OnMap(0).Tap("CoinsPlus").Choose("Store/Buy3").Choose("Confirm").Wait(2);
        var caption = TestGame.Named("UnlimitedLivesButton/Text").Single().Get<Label>();
        // Started minutes count as whole ones: a little over one minute after buying two hours, 1h
        // 59m is shown, and the last minute reads 1m.
        foreach (var (minutes, shown) in new[] { (1, "1h 59m"), (118, "1m"), (1, "Lives") })
        {
            game.Time.Advance(TimeSpan.FromMinutes(minutes));
            game.Wait(1.1f);
            Assert.Equal(shown, caption.Text);
        }
    }

    [Fact]
    public void Lives_given_before_any_display_has_woken_add_to_the_saved_ones()
    {
        using var game = TestGame.Start(Player(0, ("GameLifes", 2), ("CounterTime", Noon)));
        CountTimer.Instance.AddLives();
        // The two saved lives must be loaded before the two new ones are added, although no
        // display has done it.
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void Buying_lives_charges_once_and_gives_the_map_back()
    {
        using var game = OnMap(250, ("GameLifes", 0)).Tap("Level13").DoubleTap("BuyLives/Purchase");
        game.AssertMapIsFree();
        // A purchase costs 100, so the 150 left would have paid for a second one.
        Assert.Equal((150, 5), (Coins, Lives));
    }

    [Fact]
    public void Without_the_coins_the_popup_makes_a_detour_to_the_store_that_no_key_can_break()
    {
        using var game = OnMap(99, ("GameLifes", 0));
        int closes = 0;
        BuyLives.CloseEvent += () => closes++;
        SettingPanel.Instance!.HideLevelSelectionButtons();
        BuyLives.Instance!.OpenLivesPage();

        game.Wait(0.6f).DoubleTap("BuyLives/Purchase").BackUntil(() => Store.Instance!.IsShown);
        game.BackUntil(() => BuyLives.Instance.IsShown);
        // The popup only steps aside for the store, so its close event must not have been raised
        // yet.
        Assert.Equal((99, 0, 0), (Coins, Lives, closes));
        Assert.Single(BackButton.CurrentlyOpenedPopups);

        game.Choose("BuyLives/Purchase").Choose("Store/Buy1").Choose("Confirm").Choose("BuyLives/Purchase").AssertMapIsFree();
        // The store adds 25 to the 99 coins, and the lives cost 100, which leaves 24.
        Assert.Equal((24, 5), (Coins, Lives));
    }

    /// <summary>
    /// The rows are a paid refill, a full count that costs nothing, and one coin too few.
    /// </summary>
    [Theory]
    [InlineData(150, 2, 50, 5)]
    [InlineData(150, 5, 150, 5)]
    [InlineData(99, 2, 99, 2)]
    public void The_board_behind_the_lives_counter_refills_or_leads_to_the_store_page(int coins, int lives, int coinsLeft, int livesThen)
    {
        using var game = OnMap(coins, ("GameLifes", lives));
        game.Tap(Buttonlives.obj!.Owner).Wait(1).DoubleTap("Refill").Wait(3);
        Assert.Equal((coinsLeft, livesThen), (Coins, Lives));

        // With too few coins the store page is open by now, so that is the one to close.
        game.Tap(coins < 100 ? "LS_PUR_Close" : "GetMoreLifes/Close").AssertMapIsFree();
    }

    static IEnumerable<string> Shown => Stage.Find("Hud")!.AllBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// The wait of 0.7 seconds lets the display update and explains why a full period reads 14 :
    /// 59.
    /// </summary>
    static TestGame WithDisplay(params (string, object)[] saved) => TestGame.In(() =>
    {
        var hud = InterfaceRoot.Create("Hud");
        hud.Add(new UpdateLives { LivesTexts = [hud.AddLabel("Lives", "", 14)], TimerTexts = [hud.AddLabel("Timer", "", 14)] });
    }, Player(0, saved)).Wait(0.7f);
}
