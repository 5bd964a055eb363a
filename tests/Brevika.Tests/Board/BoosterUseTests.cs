/*
 * Uses each booster on a small board and compares the cells it clears, the stock left and the
 * moves spent. Arm fills every slot with 3 and selects one booster, by its button where there is
 * one; the test then taps or drags and waits for the effect. PowerBench reports the cleared cells
 * as a picture in the same form as the constants below. Boosters never cost a move here, so a move
 * count above 0 means that the swap was treated as an ordinary one.
 */
namespace Brevika.Tests;

public class BoosterUseTests
{
    const string Popper = StoreManager.LOLYPOP;
    const string Cake = StoreManager.MAGICBALL;
    const string Cutters = StoreManager.CHOCO_PLUS_PWR;
    const string FlavourBomb = StoreManager.CHOCOGRID;

    /// <summary>
    /// The pictures list the rows from the top, y = 6, down to y = 0, and a # stands for a cleared
    /// cell.
    /// </summary>
    const string Nothing = "....... ....... ....... ....... ....... ....... .......";
    const string Centre = "....... ....... ....... ...#... ....... ....... .......";
    const string Cross = "...#... ...#... ...#... ####### ...#... ...#... ...#...";
    const string WideCross = "..###.. ..###.. ####### ####### ####### ..###.. ..###..";

    /// <summary>
    /// The setup is built anew on each read, so no two tests share its dictionaries.
    /// </summary>
    static BoardSetup Unlocked => new() { Machine = new() { Save = { [StoreManager.levelsUnlockedStr] = 100 } } };

    /// <summary>
    /// The booster is used on (3, 3). Colour 5 also stands at (0, 1), and the top row holds a move, so that no shuffle
    /// starts.
    /// </summary>
    [Theory]
    [InlineData(Popper, "5", Centre)]
    [InlineData(Popper, "t", Centre)]
    [InlineData(Cake, "5", "....... ....... ....... ...#... ....... #...... .......")]
    [InlineData(Cake, "5h", "....... ....... ....... ...#... ....... ####### .......")]
    [InlineData(Cake, "5v", "#...... #...... #...... #..#... #...... #...... #......")]
    [InlineData(Cake, "5b", "....... ....... ....... ...#... ##..... ##..... ##.....")]
    [InlineData(Cake, "f", "####### ####### ####### ####### ####### ####### #######")]
    [InlineData(Cake, "p", Centre)]
    [InlineData(Cake, "t", Nothing)]
    [InlineData(Cutters, "5", Cross)]
    [InlineData(Cutters, "5b", WideCross)]
    [InlineData(Cutters, "x", Nothing)]
    [InlineData(FlavourBomb, "5", "....... ....... ..###.. ..###.. ..###.. ....... .......")]
    [InlineData(FlavourBomb, "5b", "....... .#####. .#####. .#####. .#####. .#####. .......")]
    [InlineData(FlavourBomb, "5v", WideCross)]
    [InlineData(FlavourBomb, "t", Nothing)]
    [InlineData(StoreManager.ROCKET_H, "5", "....... ....... ....... ####### ....... ....... .......")]
    [InlineData(StoreManager.ROCKET_V, "5h", Cross)]
    [InlineData(StoreManager.ROCKET_V, "t", "...#... ...#... ...#... ....... ...#... ...#... ...#...")]
    public void A_booster_clears_its_cells_and_costs_one_however_often_the_piece_is_tapped(string key, string target, string cleared)
    {
        using var bench = new PowerBench(Unlocked, (3, 3, target), (0, 1, "5"), (6, 6, "0"), (5, 6, "0"));
        var game = Arm(bench.Game, key);

        // The second and third taps come 0.2 and 0.65 seconds after the first, while the booster
        // may still be at work, and must not be charged again.
        game.TapCell(3, 3).Wait(0.2f).TapCell(3, 3).Wait(0.45f).TapCell(3, 3).Wait(1.2f).UntilSettled();

        // The cake hands the target's power to the rest of its colour. With "5h" the piece at (0,
        // 1) clears row 1; with "5b" it clears a 3 × 3 block, cut to two columns by the edge of
        // the board.
        Assert.Equal(cleared, bench.Cleared);
        // A booster that clears nothing is not charged, so all 3 remain; otherwise 2 do.
        Assert.Equal((cleared == Nothing ? 3 : 2, 0), (ExtraPack.powerPacks[Slot(key)], game.MovesUsed));
        Assert.Equal(key == Popper && target == "t" ? 1 : 0, game.Goals.treasuresCollected);
        // On "x" the booster stays armed for another try. A treasure that gives no result also
        // costs nothing, yet it disarms the booster.
        Assert.Equal(target == "x", Extrapack_btns.IsArmed);
    }

    [Fact]
    public void The_cutters_on_a_colour_piece_turn_a_colour_into_column_pieces()
    {
        using var bench = new PowerBench(Unlocked with { Attributes = new() { ["activeObj"] = "5" } }, (3, 3, "f"));
        var game = Arm(bench.Game, Cutters).TapCell(3, 3).Wait(1).UntilSettled();
        // Five colours share the 48 other cells, which makes between 9 and 10 pieces of a colour
        // on average.
        Assert.InRange(game.Manager.matchPowerupCount[(int)PowerCounter.Column], 8, 10);
    }

    [Fact]
    public void The_flavour_bomb_on_a_colour_piece_holds_the_board_until_the_longer_of_its_two_powers_ends()
    {
        using var bench = new PowerBench(Unlocked, (3, 3, "f"));
        Arm(bench.Game, FlavourBomb).TapCell(3, 3).Wait(5);
        // The flag must still be up five seconds after the tap, so the shorter power has not
        // released the board.
        Assert.True(SpecialFive.BoardShouldNotStable);
        // No special may be left over: whatever the two powers created has gone off by the time
        // the board rests.
        Assert.Equal(0, bench.Game.UntilSettled().Manager.Cells.Count(cell => cell.pd is PowerPiece));
    }

    [Theory]
    [InlineData(Popper, 0.2f)]
    [InlineData(FlavourBomb, 0.7f)]
    public void A_booster_whose_piece_goes_meanwhile_is_kept_and_the_board_settles(string key, float after)
    {
        using var game = TestGame.OnBoard(QuietBoard.With(7, (0, 0, "f")), Unlocked);
        // The piece is destroyed by other means between the tap and the booster's effect. The
        // delay differs because each booster takes its own time to strike.
        Arm(game, key).TapCell(3, 3).Wait(after).Cell(3, 3).destroyBox();
        game.Wait(1).UntilSettled();
        // The full stock of 3 shows that the charge depends on the effect and not on the tap, and
        // the filled cell shows that the refill was not held up.
        Assert.Equal((3, true), (ExtraPack.powerPacks[Slot(key)], game.Cell(3, 3).isFilled));
    }

    [Fact]
    public void The_cake_converts_no_piece_that_has_taken_the_place_of_the_one_its_beam_was_sent_to()
    {
        using var bench = new PowerBench(Unlocked, (3, 3, "5h"), (0, 1, "5"), (0, 2, "t"), (6, 6, "f"));
        var game = Arm(bench.Game, Cake).TapCell(3, 3).Until(() => Stage.Find("ColourBeam") is not null);
        // While the beam is on its way to the 5 at (0, 1), the treasure from (0, 2) is moved into
        // that cell. Were the beam bound to the cell and not to the piece, the treasure would be
        // converted.
        game.Manager.mergePieces(0, 1, 0, 2, both: true);
        Assert.IsType<TreasurePiece>(game.Wait(1).Cell(0, 1).pd);
    }

    [Fact]
    public void The_oven_mitts_keep_any_swap_even_of_two_specials()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(7, (2, 3, "5b"), (3, 3, "f")), Unlocked);
        Arm(game, StoreManager.FREESWITCH).Drag((2, 3), (3, 3)).Wait(1);
        // Each special now stands where the other was and neither has gone off, as a normal swap
        // of the two would have made them do.
        Assert.True(game.Cell(2, 3).pd is SpecialFive && game.Cell(3, 3).pd is BombPiece);
        Assert.Equal((2, 0), (ExtraPack.powerPacks[Slot(StoreManager.FREESWITCH)], game.MovesUsed));
    }

    [Fact]
    public void The_colour_changer_dresses_a_colour_in_the_one_on_the_bar()
    {
        using var bench = new PowerBench(Unlocked, (3, 3, "5"), (0, 1, "5h"), (6, 6, "f"));
        var game = Arm(bench.Game, StoreManager.COLORCHANGER);
        // The bar decides the colour, so the expected one is read from it before the tap.
        int colour = ExtraPack.ColorPowerNumber;
        game.TapCell(3, 3).Wait(2);
        Assert.Equal(game.Manager.PlainKind.skin[colour], game.Cell(3, 3).piece!.thisPiece!.Source);
        // The row piece keeps its kind and changes only its colour, so its picture comes from the
        // skins of its own kind.
        Assert.Equal(HorizontalPiece.mee.skin[colour], game.Cell(0, 1).piece!.thisPiece!.Source);
    }

    [Fact]
    public void A_booster_that_the_bar_does_not_offer_gives_way_to_a_drag()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(7, (2, 3, "f")), Unlocked);
        // The key is set directly, without Arm, so the bar does not offer this rocket.
        Extrapack_btns.selectedPowerIs = StoreManager.ROCKET_H;
        // The tuple is evaluated from left to right, so the drag is over when IsArmed is read.
        Assert.Equal((1, false), (game.Drag((2, 3), (3, 3)).MovesUsed, Extrapack_btns.IsArmed));
    }

    /// <summary>
    /// The same index serves SlotKeys and powerPacks. A key that is not listed gives -1, which
    /// fails at the first array access.
    /// </summary>
    static int Slot(string key) => Array.IndexOf(StoreManager.SlotKeys, key);

    /// <summary>The rockets and the colour changer have no button that a player could reach.</summary>
    static TestGame Arm(TestGame game, string key)
    {
        Array.Fill(ExtraPack.powerPacks, 3);
        if (BoosterStrip.IsSlotEnabled(Slot(key)))
        {
            return game.Tap(key);
        }

        // The bar has to offer these boosters before one is selected, or the selection would give
        // way to the next drag.
        BoosterStrip.obj!.enableRocketH();
        BoosterStrip.obj.enableRocketV();
        BoosterStrip.obj.enableColorChanger();
        Extrapack_btns.selectedPowerIs = key;
        return game;
    }
}
