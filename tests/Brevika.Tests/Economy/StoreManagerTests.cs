/*
 * Checks the saved balance, the booster inventory and the pre-level stocks through StoreManager's
 * static methods, mostly without a scene. Changes of the balance travel over an event bus to a
 * listener, which writes them into the label "totalcoins". The listener must have woken in the
 * running game, so the counter tests use TestGame.In, and TestGame.Bare serves to show what
 * happens without it.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class StoreManagerTests
{
    [Fact]
    public void The_starting_coins_come_once_and_a_price_is_paid_only_in_full()
    {
        using var game = TestGame.Bare();
        Assert.False(StoreManager.GETMOVES());
        Assert.Equal(50, StoreManager.SHOWCOINS());

        // A refused price takes nothing, so the full 50 are still there for the next call.
        Assert.False(StoreManager.CHECK_COINS_AND_DEDUCT(51));
        Assert.True(StoreManager.CHECK_COINS_AND_DEDUCT(50));
        Assert.Equal(0, StoreManager.SHOWCOINS());

        // A balance of zero must not pass for a first run and bring the 50 coins again.
        game.Restart();
        Assert.Equal(0, StoreManager.SHOWCOINS());
    }

    [Fact]
    public void The_coin_counter_follows_every_change_of_the_balance()
    {
        // The label is assigned while TestGame.In builds the scene, so it is set before the first
        // check.
        Label counter = null!;
        using var game = TestGame.In(() => counter = InterfaceRoot.Create("Hud").AddLabel("totalcoins", "", 14), Player(100));

        StoreManager.AddCoins(20);
        Assert.Equal("120", counter.Text);
        // This call costs 25 coins, which takes the counter from 120 to 95.
        StoreManager.GETTIME();
        Assert.Equal("95", counter.Text);
        StoreManager.SaveCoins(7);
        Assert.Equal("7", counter.Text);
    }

    [Fact]
    public void The_event_bus_reaches_only_a_woken_listener_which_logs_the_events_that_it_cannot_show()
    {
        Label counter = null!;
        // The first game has to be disposed before the second starts. In it the coins change, but
        // the label stays empty because no listener is awake.
        using (TestGame.Bare(() => counter = InterfaceRoot.Create("Hud").AddLabel("totalcoins", "", 14)))
        {
            StoreManager.AddCoins(20);
            Assert.Equal("", counter.Text);
        }

        using var game = TestGame.In(() => { });
        ListenerClass.sendEventTypeOf(K4KEvents.TIME_BUY_STATUS, true);
        ListenerClass.sendEventTypeOf(K4KEvents.POWERUP_BUY_STATUS, StoreManager.SlotKeys[0]);
        Assert.Contains("***K4KEvent Fired timebuystatusfun =True", game.LogText());
        Assert.Contains("No Booster Panel in the Scene..", game.LogText());
    }

    /// <summary>
    /// A missing save and one that cannot be read both give the starting stock, while a readable
    /// one gives its own counts.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 2, 1, 0, 0, 2, 2, 2, 0 })]
    [InlineData("not an array", new[] { 2, 1, 0, 0, 2, 2, 2, 0 })]
    [InlineData("AQEAAAACAAAA", new[] { 1, 2, 0, 0, 0, 0, 0, 0 })]
    public void The_inventory_always_has_eight_slots(string? saved, int[] expected)
    {
        using var game = TestGame.Bare(setup: saved is null ? null : Player(0, ("BOOSTERSCRUMBET", saved)));
        Assert.Equal(expected, StoreManager.getBoosterArray());
    }

    [Fact]
    public void A_pre_level_stock_stays_between_none_and_three_and_counts_only_when_armed()
    {
        using var game = TestGame.Bare();
        StoreManager.SetBoosters(5, 1);
        StoreManager.SET_BOOSTER1(4);
        StoreManager.DEDUCT_A_BOOSTER3();
        // The calls hand in 5 and 4, yet no stock passes 3, and deducting from an empty stock
        // stays at 0.
        Assert.Equal([0, 3, 0], StoreManager.BoostersKeys.Select(key => game.Store.GetInt(key)));

        // Three pieces are in stock, but the count reads 0 until the booster is armed. After that
        // a deduction shows as 2.
        Assert.Equal(0, StoreManager.GET_BOOSTER2_SELECTED());
        StoreManager.isBooster2_selected = 1;
        StoreManager.DEDUCT_A_BOOSTER2();
        Assert.Equal(2, StoreManager.GET_BOOSTER2_SELECTED());
    }
}
