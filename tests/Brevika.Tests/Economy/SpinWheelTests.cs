/*
 * Opens the wheel on the map, spins it and compares the coins with the multiplier that the pointer
 * ends on. "SpinCount" and the saved start of the timer decide whether a spin is free, so tests
 * that need a paid spin save a count above zero first. The helper Spin taps the button, waits for
 * the wheel to stop and reads the multiplier from the topmost label.
 */
using System.Globalization;
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class SpinWheelTests
{
    static string Bet => Spinit.mee!.BetAmount.Text;

    [Fact]
    public void The_first_spin_is_free_and_every_spin_pays_the_slice_under_the_pointer()
    {
        using var game = OnMap(1000);
        StoreManager.AddCoins(7);
        game.Tap("SpinWheelBtn").Wait(1.5f).Tap("BetUp");
        Assert.Equal("Free", Bet);
        // The free spin pays as a bet of 5 but costs nothing. A multiplier of 1.5 would add 7,
        // because the fraction is dropped.
        int expected = 1007 + (int)(5 * Spin(game));
        Assert.Equal(expected, Coins);

        // After the free spin the bet stands at 5, rises by 5 a tap and stays at 20.
        foreach (int bet in new[] { 10, 15, 20, 20, 20, 20, 20, 20, 20, 20, 20 })
        {
            game.Tap("BetUp");
            Assert.Equal($"{bet}", Bet);
            expected += (int)(bet * Spin(game)) - bet;
            Assert.Equal((expected, $"{expected}"), (Coins, Spinit.mee!.TotalMoney.Text));
        }

        // Twelve spins were made, yet the saved count stops at 10.
        Assert.Equal(10, game.Store.GetInt("SpinCount"));
    }

    [Fact]
    public void A_spin_cannot_be_left_restarted_or_raised()
    {
        using var game = OnMap(100, ("SpinCount", 3)).Tap("SpinWheelBtn").Wait(1.5f).DoubleTap("Spin");
        // None of these inputs may reach a turning wheel. One bet of 5 has left 95 coins, although
        // Spin was tapped twice.
        game.Tap("BetUp").Tap("Spin_Close").Back().Wait(2);
        Assert.Equal((95, "5", true, false), (Coins, Bet, Spinit.IsTurning, LevelsController.Instance!.ProfilePic.Active));

        // The last tap lands on the wheel while it is closing, and must not start a spin that
        // nobody sees.
        game.Until(() => !Spinit.IsTurning).Tap("Spin_Close").Wait(0.35f).Tap(Spinit.mee!.Owner);
        Assert.False(Spinit.IsTurning);
        game.AssertMapIsFree();
    }

    [Fact]
    public void The_back_key_closes_the_still_wheel_and_only_then_leads_to_the_menu()
    {
        // The second back key comes half a second after the first and must still leave the player
        // on the map.
        using var game = OnMap(100).Tap("SpinWheelBtn").Wait(1.5f).Back().Wait(0.5f).Back();
        game.AssertMapIsFree();
        Assert.True(LevelsController.Instance!.ProfilePic.Active);

        game.Back().UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_bet_beyond_the_balance_does_not_turn_the_wheel()
    {
        // The saved spin rules out a free one, so the bet of 5 exceeds the 4 coins.
        using var game = OnMap(4, ("SpinCount", 1)).Tap("SpinWheelBtn").Wait(1.5f).Tap("Spin");
        Assert.Equal((4, false), (Coins, Spinit.IsTurning));
    }

    [Fact]
    public void The_free_spin_returns_after_a_day_and_starts_a_new_one()
    {
        using var game = OnMap(100).Tap("SpinWheelBtn").Wait(1.5f);
        Spin(game);
        game.Restart(TimeSpan.FromHours(23), SceneNames.Map).Tap("SpinWheelBtn").Wait(1.5f);
        Assert.Equal("5", Bet);

        // The 24th hour passes while the wheel is open, so the spin must turn free without
        // reopening it. The unchanged balance shows that it cost nothing.
        game.Time.Advance(TimeSpan.FromHours(1));
        int before = Coins;
        game.Wait(2).Tap("Spin");
        Assert.Equal((before, true), (Coins, Spinit.IsTurning));

        game.Until(() => !Spinit.IsTurning).GoTo(SceneNames.Map).Tap("SpinWheelBtn").Wait(3);
        Assert.Equal("5", Bet);
    }

    [Fact]
    public void A_saved_start_that_is_no_date_counts_as_a_day_ago()
    {
        // Month 13 makes no date, and the wheel must offer the free spin instead of failing.
        using var game = OnMap(0, ("SpinCount", 4), ("spinTimerStarted", "ok"), ("test", "false"), ("Year", 2026), ("Month", 13));
        game.Tap("SpinWheelBtn").Wait(2);
        Assert.Equal("Free", Bet);
    }

    /// <summary>Spins, and reads the multiplier that is written nearest to the pointer.</summary>
    static float Spin(TestGame game)
    {
        game.Tap("Spin").Until(() => !Spinit.IsTurning).Wait(0.6f);
        // The labels turn with the wheel, so the highest one is under the pointer. The character
        // before the number is cut off, and the invariant culture reads the decimal point the same
        // way on any machine.
        var top = TestGame.Named("Wheel/Value").MaxBy(value => value.Y)!;
        return float.Parse(top.Get<Label>().Text[1..], CultureInfo.InvariantCulture);
    }
}
