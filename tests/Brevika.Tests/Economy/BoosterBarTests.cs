/*
 * Checks the strip of eight boosters in a level: unlocking, arming, spending and buying. A slot
 * number indexes the saved counts, the strip's slots and the keys that name the buttons, so all of
 * them must keep the same order. Tests start a level with chosen coins, counts and unlocked
 * levels, tap buttons by key and then compare saved counts, highlights and the armed and paused
 * flags. Buying must leave neither a popup open nor the game paused.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class BoosterBarTests
{
    /// <summary>
    /// Two of each, so spending one leaves 1 and spending twice by mistake would show as 0.
    /// </summary>
    static int[] Stocked => [2, 2, 2, 2, 2, 2, 2, 2];

    static string[] Highlighted => [.. StoreManager.SlotKeys.Where((_, slot) => BoosterStrip.obj!.Slots[slot].Highlight.Active)];

    /// <summary>
    /// Slots 0 and 5 are there at level 5, slot 4 by level 6, slot 6 by 8 and slot 1 by 10. Slots
    /// 2, 3 and 7 appear in no row.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 5 })]
    [InlineData(6, new[] { 0, 4, 5 })]
    [InlineData(8, new[] { 0, 4, 5, 6 })]
    [InlineData(10, new[] { 0, 1, 4, 5, 6 })]
    public void Boosters_unlock_with_the_levels(int unlocked, int[] slots)
    {
        using var game = InLevel(0, Stocked, unlocked);
        Assert.Equal(slots, Enumerable.Range(0, 8).Where(BoosterStrip.IsSlotEnabled));
        // Each enabled slot must also have its unlock saved, so the two counts agree.
        Assert.Equal(slots.Length, StoreManager.BoosterUnlockStrings.Count(game.Store.Has));
    }

    [Fact]
    public void A_challenge_level_lends_all_five_without_unlocking_them()
    {
        using var game = TestGame.OnLevel(1001, Player(0, ("levelsUnlock_87", 2)));
        Assert.Equal([0, 1, 4, 5, 6], Enumerable.Range(0, 8).Where(BoosterStrip.IsSlotEnabled));
        // The slot works in this level, yet nothing is saved that would keep it unlocked
        // elsewhere.
        Assert.False(game.Store.Has("IsMagicUnlocked"));
    }

    [Fact]
    public void A_tap_arms_a_booster_in_place_of_the_last_and_a_second_tap_disarms_it()
    {
        using var game = InLevel(0, Stocked).Tap("loly_pwr").Tap("freeSwitch_pwr");
        Assert.Equal(["freeSwitch_pwr"], Highlighted);

        game.Tap("freeSwitch_pwr");
        Assert.Empty(Highlighted);
        game.AssertBoardTakesADrag();
        // Arming alone costs nothing: a unit is spent only when the booster is used.
        Assert.Equal(Stocked, SavedBoosters);
    }

    /// <summary>
    /// The second number is a lower limit, since pieces falling in afterwards may clear more.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(2, 7)]
    [InlineData(3, 5)]
    [InlineData(4, 11)]
    [InlineData(6, 9)]
    public void A_booster_clears_its_pieces_for_one_unit_and_no_move_however_often_the_piece_is_tapped(int slot, int leastCleared)
    {
        using var game = InLevel(0, Stocked);
        // Both rockets are switched on in every case, although only slots 2 and 3 need it.
        BoosterStrip.obj!.enableRocketH();
        BoosterStrip.obj.enableRocketV();
        game.Tap(Reveal(slot));
        var before = game.Manager.Cells.Select(cell => cell.piece).ToList();

        // The second tap comes five frames after the first, while the booster is still at work,
        // and must neither spend another unit nor do anything else.
        game.TapCell(3, 2).Frames(5).TapCell(3, 2).Wait(3).UntilPlayable();
        // Pieces are compared as objects, so a new piece of the same colour in a cell still counts
        // as a cleared one.
        Assert.InRange(before.Except(game.Manager.Cells.Select(cell => cell.piece)).Count(), leastCleared, before.Count);
        Assert.Equal(Stocked.Select((count, index) => index == slot ? 1 : count), SavedBoosters);
        Assert.Equal(("1", 0, false), (ExtraPack.mee!.specialPacks_txt[slot].Text, game.MovesUsed, Extrapack_btns.IsArmed));
        Assert.Empty(Highlighted);
        Assert.False(BoosterStrip.obj.lolipopanim.Active);
    }

    [Fact]
    public void The_mittens_keep_a_swap_that_makes_no_line()
    {
        using var game = InLevel(0, Stocked).Tap("freeSwitch_pwr");
        game.Drag((5, 4), (6, 4)).Wait(2).UntilPlayable();
        // Without the booster a swap that makes no line is taken back, so the changed row shows
        // that it was kept.
        Assert.Equal(("2 3 4 5 2 4 3", 1), (game.Row(4), SavedBoosters[5]));
    }

    [Fact]
    public void The_colour_changer_spends_a_unit_and_shows_its_next_colour()
    {
        using var game = InLevel(0, Stocked);
        BoosterStrip.obj!.enableColorChanger();
        game.Tap(Reveal(7)).TapCell(3, 2).Wait(4).UntilPlayable();
        Assert.Equal(1, SavedBoosters[7]);
        Assert.StartsWith("pieces/", ExtraPack.mee!.colorchangerPwr.Picture!.Name);
    }

    [Fact]
    public void A_locked_booster_says_when_it_unlocks_and_never_stays_armed()
    {
        // The first booster is armed before the locked one is tapped, so the popup also has to
        // take that arming away.
        using var game = InLevel(0, Stocked, unlocked: 7).Tap("loly_pwr").Tap("chocogrid_pwr").Wait(1);
        Assert.Contains("Unlocks after level 7", game.Texts);
        Assert.True(GameManager.gamePaused);
        Assert.Empty(Highlighted);
        game.Back().Wait(1);
        Assert.False(Extrapack_btns.IsArmed);

        // This button is made visible but its booster is not enabled, so the tap must not arm it.
        game.Tap(Reveal(2));
        Assert.False(Extrapack_btns.IsArmed);

        // While help is showing, the tap must open no popup, or the drag that follows would be
        // blocked.
        TargetBoard.IsHelpShowing = true;
        game.Tap("magic_pwr");
        Assert.Null(BackButton.CurrentPopup);
        game.AssertBoardTakesADrag();
    }

    [Fact]
    public void The_older_lock_page_appends_the_level_to_its_line()
    {
        using var game = InLevel(0, Stocked);
        var popup = BoosterLockPopup.Instance!;
        popup.ShowBoosterLockpopup(3, "Color Cake", 9);
        Assert.Equal(("Unlocks after level 9", true, true), (popup.UnlockText.Text, popup.LockBooster[3].Active, GameManager.gamePaused));
    }

    [Fact]
    public void An_empty_booster_is_bought_once_and_comes_armed()
    {
        // Backing out of the offer must cost nothing and lift the pause.
        using var game = InLevel(110, new int[8]).Tap("loly_pwr").Wait(1).Back().Wait(1);
        Assert.Equal((110, false, false), (Coins, Extrapack_btns.IsArmed, GameManager.gamePaused));

        // The price is 50, so the 60 coins left could pay again: a double tap that bought twice
        // would show in both numbers.
        game.Tap("loly_pwr").DoubleTap("BoosterBuyPanel/Purchase").Wait(1);
        Assert.Equal((60, 3, false), (Coins, SavedBoosters[0], GameManager.gamePaused));
        Assert.Equal(["loly_pwr"], Highlighted);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void Without_the_coins_the_panel_comes_back_from_the_store_with_the_booster_still_chosen()
    {
        using var game = InLevel(100, new int[8]).Tap("chocoplus_pwr").Wait(0.6f).DoubleTap("BoosterBuyPanel/Purchase");
        // Back is pressed all through the detour, first until the store shows and then until the
        // panel returns, so neither change may lose the chosen booster.
        game.BackUntil(() => Store.Instance!.IsShown).BackUntil(() => BoosterBuyPanel.Instance!.IsShown);
        Assert.Equal((100, true), (Coins, GameManager.gamePaused));

        game.Choose("BoosterBuyPanel/Purchase").Choose("Store/Buy1").Choose("Confirm");
        game.Until(() => game.CanTap("BoosterBuyPanel/Purchase"));
        // The store adds 25 coins to the 100, which is just the price of 125, so the purchase
        // leaves 0.
        Assert.Equal("125", BoosterBuyPanel.Instance!.CoinsText.Text);
        game.Choose("BoosterBuyPanel/Purchase").Wait(1);
        Assert.Equal((0, 3, false), (Coins, SavedBoosters[4], GameManager.gamePaused));
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void An_empty_rocket_is_sold_by_the_plain_box()
    {
        using var game = InLevel(80, new int[8]);
        BoosterStrip.obj!.enableRocketV();
        game.Tap(Reveal(3)).Tap("Boo_Conf_No").Wait(1);
        Assert.Equal((80, false, false), (Coins, Extrapack_btns.IsArmed, GameManager.gamePaused));

        game.Tap("rocketV_pwr").Frames(1);
        Assert.Contains("Available :80", game.Texts);
        game.DoubleTap("Boo_Conf_Yes").Wait(1);
        // From 80 coins the box takes 75 and adds three units.
        Assert.Equal((5, 3, false), (Coins, SavedBoosters[3], GameManager.gamePaused));
        Assert.False(BoosterStrip.obj.buyConformBox.Active);
    }

    [Fact]
    public void With_five_moves_left_one_unlocked_booster_wiggles()
    {
        // The level starts with six moves, so the single drag below brings it to five.
        using var game = InLevel(0, Stocked, unlocked: 1, new() { Attributes = { ["moves"] = "6" }, Refill = "45 23" });
        int[] Wiggling() => [.. Enumerable.Range(0, 8).Where(slot => BoosterStrip.obj!.Slots[slot].WigglePivot.HasTweens())];
        Assert.Empty(Wiggling());

        game.AssertBoardTakesADrag();
        game.Wait(2);
        // Exactly one slot may wiggle, and it must be one the player can use.
        Assert.True(BoosterStrip.IsSlotEnabled(Assert.Single(Wiggling())));
    }

    /// <summary>Switches on a button, as the three that the bar never shows need.</summary>
    static string Reveal(int slot)
    {
        // The key is returned so that the call can stand inside a tap on the same button.
        Stage.Find("AllBoosters")!.Child(StoreManager.SlotKeys[slot]).Active = true;
        return StoreManager.SlotKeys[slot];
    }
}
