/*
 * Plays small levels whose attributes set a budget of moves or seconds, and checks what happens
 * when it runs out. The offer to continue either sells more of the budget, leads to the store when
 * the coins do not suffice, or ends in a lost level. The tests read the coins and lives from the
 * save and the remaining budget from the goals' text, starting from 50 coins and 5 lives.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class BudgetTests
{
    [Fact]
    public void A_continue_buys_five_moves_and_marks_no_treasure_exit_twice()
    {
        using var game = Play("moves=1 treasures=9_1").Match().UntilOffer().Tap("PlayOn").Wait(1);
        // The continue costs 25 of the 50 coins. Marking the exits again would raise the number of
        // arrows above five.
        Assert.Equal(
            (25, "5", 5),
            (game.Store.GetInt(Coins), game.Goals.MovesText.Text, game.Goals.TreasureArrowHolder.Children.Count));
        Assert.True(new Bot(game).PlayMove());
    }

    [Fact]
    public void A_continue_buys_fifteen_seconds_that_pass_at_one_a_second()
    {
        using var game = Play("timebase=3").UntilOffer();
        Assert.Contains("Out of Time", game.Texts);
        // After 5.5 of the 15 seconds, 9.5 are left and the text shows 9.
        game.Tap("PlayOn").Wait(5.5f);
        Assert.Equal("9", game.Goals.MovesText.Text);
        game.UntilOffer();
    }

    [Fact]
    public void A_timed_level_has_no_limit_of_moves_and_its_clock_stops_for_a_pause()
    {
        // Both limits are set, and play goes on after the single move, so the clock alone decides.
        using var game = Play("timebase=60 moves=1").Match().Wait(3);
        Assert.True(game.IsPlayable);

        // The time is read after the pause has opened, and five more seconds must not change it.
        float used = game.Tap("Ingame_Exit").Wait(0.5f).Goals.timeKeeper;
        Assert.Equal(used, game.Wait(5).Goals.timeKeeper);
    }

    [Fact]
    public void Without_coins_the_offer_goes_to_the_store_and_back_and_ignores_the_back_key_on_the_way()
    {
        using var game = Play("moves=1").Match().UntilOffer();
        game.Store.SetInt(Coins, 3);
        // The first back key falls between the offer and the store. The later pair closes the
        // store and then strikes during the way back, where it must not decline the offer.
        game.Tap("PlayOn").Back().Until(() => Store.Instance!.IsShown).Wait(1).Back().Frames(2).Back().UntilOffer();
        Assert.Equal((false, 1), (game.Goals.HasEnded, BackButton.CurrentlyOpenedPopups.Count));

        // Now that the offer is at rest, the back key declines it, which costs a life but no
        // coins.
        game.Back().UntilLost();
        Assert.Equal((3, 4), (game.Store.GetInt(Coins), game.Store.GetInt(Lives)));
    }

    [Fact]
    public void The_button_for_more_moves_comes_with_the_last_five_and_one_double_click_pays_once()
    {
        using var game = Play("moves=6");
        Assert.False(game.CanTap("AddMoves"));

        game.Match().Wait(3);
        // The pixel is read once so that both taps hit the same spot. One payment of 25 turns the
        // 5 moves left into 10.
        var pixel = TestGame.PixelOf(Stage.Find("AddMoves")!);
        game.TapAt(pixel).TapAt(pixel).Wait(1);
        Assert.Equal((25, "10", true), (game.Store.GetInt(Coins), game.Goals.MovesText.Text, game.IsPlayable));
    }

    /// <summary>
    /// In the first case the last move ends in the offer, in the second it reaches the score and
    /// ends in the result.
    /// </summary>
    [Theory]
    [InlineData("moves=1", "NoMovesPanel/Close")]
    [InlineData("moves=1 score=10", "LevelCom/Next")]
    public void The_offer_and_the_result_wait_for_a_store_that_was_opened_during_the_last_move(string attributes, string button)
    {
        using var game = Play(attributes).Wait(1);
        // Without coins the button opens the store while the move still runs. The level's end
        // falls into the ten seconds of waiting and must show once the store is closed.
        game.Store.SetInt(Coins, 0);
        game.Match().Tap("AddMoves").Wait(10).Tap("Store/Close").Until(() => game.CanTap(button));
    }

    [Fact]
    public void The_older_pages_lead_from_a_continue_without_coins_to_the_purchases_and_back()
    {
        using var game = Play("moves=1").Match().UntilOffer();
        // The current offer is put away first, so that the older page can be tested in its place.
        NoMovesPanel.Instance!.Close(false);
        game.Store.SetInt(Coins, 0);
        PopUpNavigator.obj!.showNoMovesPop();

        game.Tap("keepmoving").Tap("buy_0.99").Wait(1);
        // Choosing the product grants nothing until the sheet is confirmed. The 25 coins then pay
        // for the second attempt to continue, which leaves 0.
        Assert.Equal(0, game.Store.GetInt(Coins));
        game.Tap("PurchaseSheet/Confirm").Until(() => game.Store.GetInt(Coins) == 25).Wait(2);

        game.Tap("PUR_Close").Tap("keepmoving").Wait(1);
        Assert.Equal((0, "5", true), (game.Store.GetInt(Coins), game.Goals.MovesText.Text, game.IsPlayable));
    }

    [Theory]
    [InlineData("moves=9")]
    [InlineData("timebase=60")]
    public void Declining_to_skip_on_the_older_page_loses(string budget)
    {
        using var game = Play(budget);
        PopUpNavigator.obj!.ShowSkipLevelBoard();
        game.Tap("Skip_Level_No").UntilLost();
        Assert.Equal(4, game.Store.GetInt(Lives));
    }
}
