/*
 * Checks what a drag leaves behind when it lines up four or more pieces, or when it matches a
 * special that already lies on the board. The tests on the quiet board go through Deal, which
 * recolours the mates once the board is open; they then drag the pivot into the gap, wait on a
 * condition and read the board, score and counters. References to pieces are taken before the
 * drag, because pieces change cells while the board plays. The merge test sets up its own small
 * boards, where the same kind of match ripens pieces instead.
 */
namespace Brevika.Tests;

public class MakingSpecialsTests
{
    /// <summary>
    /// Each pair of digits is the x and y of a piece of colour 5. The one at (3, 4) is dragged down to (3, 3), where it becomes
    /// the special; the counters are the saved tallies of specials made.
    /// </summary>
    [Theory]
    [InlineData("23 43 53", "5v", "....... ....... ....... ..#.##. ....... ....... .......", 4 * 30, "ColumnPieceMade 1")]
    [InlineData("32 31 30", "5h", "....... ....... ....... ....... ...#... ...#... ...#...", 4 * 30, "RowPieceMade 1")]
    [InlineData("43 53 32 31", "5b", "....... ....... ....... ....##. ...#... ...#... .......", 5 * 40, "BombMade 1")]
    [InlineData("23 43 32 31", "5b", "....... ....... ....... ..#.#.. ...#... ...#... .......", 5 * 40, "BombMade 1")]
    [InlineData("13 23 43 53", "f", "....... ....... ....... .##.##. ....... ....... .......", 5 * 50, "")]
    [InlineData("13 23 43 53 32 31", "f", "....... ....... ....... .##.##. ...#... ...#... .......", 7 * 50, "")]
    [InlineData("03 13 23 43 53", "f", "....... ....... ....... ###.##. ....... ....... .......", 6 * 60, "")]
    public void A_long_or_crossing_match_leaves_a_special_on_the_pivot(string mates, string made, string cleared, int score, string counters)
    {
        using var game = Deal(mates, "5");
        // Pieces are remembered under the cell they were dealt to, so a # marks where a destroyed
        // piece started, wherever it went since. The pivot and the piece it swapped with survive,
        // which is why mates 23 43 53 give "..#.##." with a gap at x = 3.
        var dealt = game.Manager.Cells.ToDictionary(cell => (cell.X, cell.Y), cell => cell.piece!);
        var pivot = game.Cell(3, 4).piece!;
        // The wait has two stages, the pivot's change of kind and then the full count for colour
        // 5, so that score and counters are not read halfway. Three mates and the pivot make 4.
        game.Drag((3, 4), (3, 3)).Until(() => pivot.pd is PowerPiece).Until(() => game.Manager.matchCount[5] == mates.Split(' ').Length + 1);

        // The pivot's row is taken from its present cell, as it may have fallen; it is still in
        // column 3, the fourth word.
        Assert.Equal(made, game.Row(pivot.master.Y).Split(' ')[3]);
        Assert.Equal(cleared, PowerBench.Draw((x, y) => dealt[(x, y)].pd is null));
        Assert.Equal((score, counters), (game.Manager.score, Tallies()));
    }

    [Fact]
    public void On_a_hexagonal_board_a_diagonal_run_of_four_makes_a_column_piece_without_gathering_its_run()
    {
        // The odd columns stand lower, so (0, 0), (1, 1), (2, 1) and (3, 2) lie on one diagonal.
        var hexagons = new BoardSetup { Configure = gm => gm.boardType = BoardType.Hexagon };
        // The drag fills the gap at (2, 1) between (1, 1) and (3, 2), which makes the run four
        // long and the score 4 * 30 = 120.
        using var game = Deal("00 11 32", (2, 2, "5"), hexagons);
        var dealt = game.Manager.Cells.ToDictionary(cell => (cell.X, cell.Y), cell => cell.piece!);
        var (mate, home) = (game.Cell(1, 1).piece!, game.Cell(1, 1).position);
        // The wait ends at whichever comes first, the mate's destruction or its first step away
        // from home. The null check that follows therefore proves it was destroyed where it stood,
        // since a mate drawn to the pivot would have moved with its kind still set.
        game.Drag((2, 2), (2, 1)).Until(() => mate.pd is null || mate.thisPiece!.Position != home);
        Assert.Null(mate.pd);

        game.Wait(0.3f);
        Assert.Equal("5v", game.Row(1).Split(' ')[2]);
        Assert.Equal("....... ....... ....... ....... ...#... .#..... #......", PowerBench.Draw((x, y) => dealt[(x, y)].pd is null));
        Assert.Equal((4 * 30, "ColumnPieceMade 1"), (game.Manager.score, Tallies()));
    }

    [Theory]
    [InlineData("5h", "Row 1", 6)]
    [InlineData("5v", "Column 1", 6)]
    [InlineData("5b", "Bomb 1", 8)]
    public void A_special_fires_when_it_is_matched(string special, string counters, int cellsStruck)
    {
        using var game = Deal("23 43", special);
        game.Drag((3, 4), (3, 3)).Until(() => game.Manager.score > 0);
        Assert.Equal(counters, CombinationTests.Counters(game));
        // The row and the 3 by 3 block already contain both mates, so just the special itself is
        // added: 6 + 1 = 7 and 8 + 1 = 9. The column contains neither mate, so the special and
        // both mates are added: 6 + 3 = 9.
        Assert.Equal(special == "5v" ? cellsStruck + 3 : cellsStruck + 1, game.Manager.matchCount.Sum());
    }

    [Fact]
    public void The_special_is_made_from_the_pivot_even_if_it_has_fallen_meanwhile()
    {
        using var game = Deal("23 43 53", "5");
        var pivot = game.Cell(3, 4).piece!;
        game.Drag((3, 4), (3, 3)).Until(() => game.Manager.score > 0);
        game.Manager.gravityDelayTime = 0;
        // The pivot lies at (3, 3) after the drag, so emptying the cell below lets it drop to y =
        // 2 before it is checked.
        game.Cell(3, 2).destroyBox();
        game.Until(() => pivot.pd is VerticalPiece, 1);
        Assert.Equal(2, pivot.master.Y);
    }

    [Fact]
    public void On_a_merge_level_long_matches_ripen_and_collect_bananas_instead()
    {
        // Dragging the 3 at (2, 2) down turns the row "3 3 0 3" into four 3s, a run that makes a
        // column piece on the quiet board.
        using var game = TestGame.OnBoard("""
            0 1 3 0
            3 3 0 3
            1 2 4 1
            """, new() { Attributes = { ["meregethings"] = "2" }, Refill = "45 01" });
        var pivot = game.Cell(2, 2).piece!;
        game.Drag((2, 2), (2, 1)).Wait(0.4f);
        Assert.Equal((PieceTags.PeeledBanana, 0), (pivot.thisPiece!.Tag, game.Goals.MergesCollected));

        game.OpenBoard("0 1 5 0 / 5 5 0 5 / 1 2 4 1", new() { Attributes = { ["meregethings"] = "2" }, Refill = "42 01" }).UntilStarted();
        // The 5s are put at the second skin by hand while keeping their kind, so that one more
        // match collects them and the first ripening need not be played again.
        foreach (var cell in game.Manager.Cells.Where(cell => cell.piece!.slotNum == 5))
        {
            cell.piece!.resetMe(cell.pd!, NormalPiece.SecondMergeSkin);
        }

        game.Drag((2, 2), (2, 1)).UntilSettled().Wait(1);
        Assert.Equal(1, game.Goals.MergesCollected);
        Assert.DoesNotContain('v', game.Rows());
    }

    /// <summary>
    /// Counters at zero are left out, so a match that raises none gives the empty string that the
    /// "f" rows expect.
    /// </summary>
    static string Tallies() => string.Join(", ", Enum.GetValues<Achievement>()
        .Where(entry => GSConfig.objCollectList[(int)entry] > 0)
        .Select(entry => $"{entry} {GSConfig.objCollectList[(int)entry]}"));

    /// <summary>Colours the mates on the settled board, where a line among them waits unnoticed, as it would in a cascade.</summary>
    static TestGame Deal(string mates, string dragged) => Deal(mates, (3, 4, dragged), new BoardSetup());

    /// <summary>
    /// Each mate is an x digit followed by a y digit, so "23" gives '2' - '0' = 2 and then 3, and
    /// coordinates must stay within 0 to 9. The caller owns the returned game and has to dispose
    /// it.
    /// </summary>
    static TestGame Deal(string mates, (int X, int Y, string Word) dragged, BoardSetup setup)
    {
        var game = TestGame.OnBoard(QuietBoard.With(7, dragged, (6, 6, "f")), setup);
        foreach (string place in mates.Split(' '))
        {
            game.Cell(place[0] - '0', place[1] - '0').piece!.resetMe(game.Manager.PlainKind, 5);
        }

        return game;
    }
}
