/*
 * Drags one special piece onto another and checks which cells clear, what is scored and which
 * counters rise. PowerBench sets up the board from (x, y, letters) entries and gives back the
 * cleared cells as a picture, which the tests compare with their own. UntilSettled must come
 * before the picture is read, because blasts and falls go on after the drag. Other tests cover
 * board edges, ice, hexagonal boards and the moment when the board reports itself stable, and the
 * last plays random moves from fixed seeds.
 */
namespace Brevika.Tests;

public class CombinationTests
{
    /// <summary>
    /// In these pictures each word is a row, from y = 6 at the top down to y = 0, each character is
    /// a column from x = 0, and # is a cleared cell.
    /// </summary>
    const string Cross = "...#... ...#... ...#... ####### ...#... ...#... ...#...";
    /// <summary>
    /// Three rows and three columns around (3, 3), where the dragged piece lands, so the picture is
    /// the same whichever of the two is dragged.
    /// </summary>
    const string WideCross = "..###.. ..###.. ####### ####### ####### ..###.. ..###..";
    /// <summary>
    /// The two cells of the pair, with (5, 5) and (0, 1), where the other pieces of colour 5 stand.
    /// </summary>
    const string OneColour = "....... .....#. ....... ..##... ....... #...... .......";
    /// <summary>
    /// Rows 5 and 1 belong to the loose pieces of colour 5, which act as row pieces here, and row 3
    /// to the pair itself.
    /// </summary>
    const string ThreeRows = "....... ####### ....... ####### ....... ####### .......";
    const string Everything = "####### ####### ####### ####### ####### ####### #######";

    /// <summary>Colour 5 stands only at (0, 1) and (5, 5). The first piece is dragged from (2, 3) onto the second at (3, 3).</summary>
    [Theory]
    [InlineData("5h", "5v", Cross, 420, "Row 1, Column 1, TwoLines 1")]
    [InlineData("5v", "5h", Cross, 420, "Row 1, Column 1, TwoLines 1")]
    [InlineData("5h", "5h", Cross, 420, "Row 2, TwoLines 1")]
    [InlineData("5v", "5v", Cross, 420, "Column 2, TwoLines 1")]
    [InlineData("5b", "5h", WideCross, 1040, "Row 1, Bomb 1, BombAndLine 1")]
    [InlineData("5h", "5b", WideCross, 1040, "Row 1, Bomb 1, BombAndLine 1")]
    [InlineData("5b", "5v", WideCross, 1040, "Column 1, Bomb 1, BombAndLine 1")]
    [InlineData("5v", "5b", WideCross, 1040, "Column 1, Bomb 1, BombAndLine 1")]
    [InlineData("5b", "5b", "....... ######. ######. ######. ######. ######. .......", 1360, "Bomb 2, TwoBombs 1")]
    [InlineData("f", "5", OneColour, 200, "Colour 1")]
    [InlineData("5", "f", OneColour, 200, "Colour 1")]
    [InlineData("f", "5h", ThreeRows, 560, "Row 3, Colour 1, ColourAndRow 1")]
    [InlineData("5h", "f", ThreeRows, 560, "Row 3, Colour 1, ColourAndRow 1")]
    [InlineData("f", "5v", "#.#..#. #.#..#. #.#..#. #.##.#. #.#..#. #.#..#. #.#..#.", 590, "Column 3, Colour 1, ColourAndColumn 1")]
    [InlineData("5v", "f", "#..#.#. #..#.#. #..#.#. #.##.#. #..#.#. #..#.#. #..#.#.", 590, "Column 3, Colour 1, ColourAndColumn 1")]
    [InlineData("f", "5b", "....### ....### .###### .###... ####... ##..... ##.....", 810, "Bomb 3, Colour 1, ColourAndBomb 1")]
    [InlineData("5b", "f", "....### ....### ..##### ..###.. #####.. ##..... ##.....", 810, "Bomb 3, Colour 1, ColourAndBomb 1")]
    [InlineData("f", "f", Everything, 2450, "Colour 2, TwoColours 1")]
    [InlineData("s", "5", Everything, 24500, "")]
    [InlineData("5", "s", Everything, 24500, "")]
    [InlineData("s", "5h", Everything, 22150, "Row 1")]
    [InlineData("5h", "s", Everything, 24500, "Row 1")]
    [InlineData("s", "5v", Everything, 21680, "Column 1")]
    [InlineData("5v", "s", Everything, 24500, "Column 1")]
    [InlineData("s", "5b", Everything, 22200, "Bomb 1")]
    [InlineData("5b", "s", Everything, 24500, "Bomb 1")]
    [InlineData("s", "f", Everything, 25050, "Colour 1")]
    [InlineData("s", "s", Everything, 24500, "")]
    [InlineData("f", "s", Everything, 24500, "Colour 1")]
    public void A_pair_clears_its_cells_scores_and_counts(string dragged, string partner, string cleared, int score, string counters)
    {
        // With five colours in play, a colour piece that draws its colour at random never takes that of the refill.
        var setup = new BoardSetup { Attributes = { ["activeObj"] = "5" } };
        using var bench = new PowerBench(setup, (2, 3, dragged), (3, 3, partner), (0, 1, "5"), (5, 5, "5"));
        // The drag swaps the pair, and each power works from where its piece lands. With "f"
        // dragged onto "5v" the line piece ends in column 2, so columns 0, 2 and 5 clear; the
        // other way round it ends in column 3, and columns 0, 3 and 5 clear.
        var game = bench.Game.Drag((2, 3), (3, 3)).UntilSettled();

        Assert.Equal(cleared, bench.Cleared);
        Assert.Equal(counters, Counters(game));
        Assert.Equal((1, score), (game.MovesUsed, game.Manager.score));
        Assert.DoesNotContain(Stage.Roots, root => root.Name == "ColourBeam");
    }

    [Theory]
    [InlineData("f", "x")]
    [InlineData("f", "t")]
    [InlineData("s", "t")]
    [InlineData("5b", "4")]
    public void Other_pairs_swap_back(string dragged, string partner)
    {
        using var bench = new PowerBench((2, 3, dragged), (3, 3, partner), (0, 0, "f"));
        // The loose "f" in the corner offers colour swaps to the search for moves before anything
        // is dragged, and the search must not raise the flag.
        Assert.False(ComboPopUp.IsColorBombUsed, "Looking for moves is not a colour swap.");
        Assert.Equal(0, bench.Game.Drag((2, 3), (3, 3)).Wait(1).MovesUsed);
        // A refused swap costs no move and clears nothing, so the picture has no # at all.
        Assert.DoesNotContain('#', bench.Cleared);
    }

    /// <summary>The wave runs from where the dragged piece lands, so a board-clearing partner is caught in it and goes off too.</summary>
    [Theory]
    [InlineData("s", "5", 1)]
    [InlineData("5", "s", 2)]
    public void Dragging_a_piece_onto_a_board_clearing_piece_gives_two_waves(string dragged, string partner, int waves)
    {
        using var bench = new PowerBench((2, 3, dragged), (3, 3, partner));
        var game = bench.Game.Drag((2, 3), (3, 3)).UntilSettled();
        // Waves are counted by their sound, since a second wave over an already cleared board
        // would not show in the picture.
        Assert.Equal(waves, game.Heard.Count(sound => sound == "effects/BombSoundFX"));
    }

    [Fact]
    public void Lines_stop_at_the_edge_spare_colour_pieces_set_off_bombs_and_carry_cream()
    {
        const string CreamInTheCorner = "0000000 0000000 0000000 0000000 0000000 0000000 1000000";
        using var bench = new PowerBench(new BoardSetup { Cream = CreamInTheCorner }, (1, 0, "5h"), (0, 0, "5b"), (4, 0, "f"), (6, 1, "5b"));
        // The row piece lands in the corner, so only rows 0 and 1 and columns 0 and 1 of its wide
        // cross lie on the board.
        var game = bench.Game.Drag((1, 0), (0, 0)).UntilSettled();

        // The bomb at (6, 1) is caught by row 1 and adds (5, 2) and (6, 2). The one gap in the
        // bottom row is the colour piece at (4, 0).
        Assert.Equal("##..... ##..... ##..... ##..... ##...## ####### ####.##", bench.Cleared);
        // The cream starts at (0, 0) only. It must reach both the end of a column and the cell of
        // the spared colour piece.
        Assert.True(game.Cell(4, 0).IsFilledWithJelly && game.Cell(1, 6).IsFilledWithJelly);
    }

    [Fact]
    public void A_wide_cross_also_runs_from_a_cell_that_a_fall_has_left_without_a_piece_record()
    {
        using var bench = new PowerBench((2, 3, "5b"), (3, 3, "5h"));
        bench.Game.Cell(3, 4).piece = null;
        bench.Game.Drag((2, 3), (3, 3)).UntilSettled();
        // Index 2 is the row y = 4, whose middle cell lost its record. Only that cell may be
        // missing, and the row must still run to both sides of it.
        Assert.Equal("###.###", bench.Cleared.Split(' ')[2]);
    }

    [Fact]
    public void On_a_hexagonal_board_a_row_piece_clears_both_diagonals()
    {
        using var bench = new PowerBench(new BoardSetup { Configure = gm => gm.boardType = BoardType.Hexagon }, (3, 4, "5h"), (3, 3, "5v"));
        bench.Game.Drag((3, 4), (3, 3)).UntilSettled();
        // Column 3 is the work of "5v". The row piece, landing on (3, 3), clears a line that
        // climbs one row for every two columns, through (0, 1), (1, 2), (2, 2), (3, 3), (4, 3),
        // (5, 4) and (6, 4), and the mirror image of that line.
        Assert.Equal("...#... ...#... ##.#.## ..###.. .#####. #..#..# ...#...", bench.Cleared);
    }

    [Fact]
    public void Two_bombs_keep_the_board_unsettled_until_their_second_blast()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(7, (2, 3, "5b"), (3, 3, "5b")));
        // Stops as soon as the board calls itself stable. If it did so between the two blasts, the
        // sounds of the second would be missing from the count below.
        game.Drag((2, 3), (3, 3)).Until(() => ZIDRelay.isStabled);
        Assert.True(game.Heard.Count(sound => sound == "effects/BombSoundFX") >= 4);
    }

    [Fact]
    public void A_frozen_piece_is_neither_turned_into_a_bomb_nor_left_swollen()
    {
        // The first word is the top row, so the ice lies on (6, 6), under the loose piece of
        // colour 5 that the pair would otherwise turn into a bomb.
        const string IceInTheCorner = "0000002 0000000 0000000 0000000 0000000 0000000 0000000";
        using var bench = new PowerBench(new BoardSetup { Panels = IceInTheCorner }, (2, 3, "f"), (3, 3, "5b"), (6, 6, "5"));
        var frozen = bench.Game.Drag((2, 3), (3, 3)).UntilSettled().Cell(6, 6);
        Assert.IsType<NormalPiece>(frozen.pd);
        // The piece must also be back at its usual size, not only unchanged in kind.
        Assert.Equal(frozen.defaultScale.X, frozen.piece!.thisPiece!.LocalScale.X);
    }

    [Fact]
    public void Colour_pieces_hit_by_the_wave_fall_and_are_gone_before_the_board_settles_and_the_treasure_is_not()
    {
        // The rock keeps the treasure off the bottom row, where it would be collected.
        const string RockAtTheFoot = "0000000 0000000 0000000 0000000 0000000 0000000 0000010";
        string rows = QuietBoard.With(7, (2, 3, "s"), (5, 4, "f"), (5, 5, "t"), (0, 6, "f"));
        using var game = TestGame.OnBoard(rows, new() { Panels = RockAtTheFoot, Refill = "45 23" });
        // The records are kept from before the drag, because after the falls and the refill these
        // cells hold other pieces.
        GamePiece[] colourPieces = [game.Cell(5, 4).piece!, game.Cell(0, 6).piece!];
        var treasure = game.Cell(5, 5).piece!;

        game.Drag((2, 3), (3, 3)).Until(() => ZIDRelay.isStabled);

        // A piece that is gone has no pd. This is checked at the first stable moment, so a piece
        // removed any later fails the test.
        Assert.All(colourPieces, piece => Assert.Null(piece.pd));
        Assert.True(treasure.IsOnBoard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_with_specials_among_obstacles_settles_and_keeps_every_treasure(int seed)
    {
        const string Panels = "0000000 0200g00 0003040 0500000 00h0200 0400003 1111111";
        // A third of the entries are "?", so about a third of the cells above the bottom row,
        // apart from those with a treasure, get no special piece.
        string[] words = ["?", "?", "?", "?", "?", "h", "v", "b", "b", "f", "s", "u", "x", "g", "r"];
        var random = new Random(seed);
        using var game = TestGame.Start(new() { Seed = seed });
        for (int round = 0; round < 6; round++)
        {
            // Treasures stand in the top row at x = 0, 3 and 6, which is where the 3 in the check
            // below comes from. The bottom row gets only "?".
            var cells = from x in Enumerable.Range(0, 7)
                        from y in Enumerable.Range(0, 7)
                        select (x, y, y == 6 && x % 3 == 0 ? "t" : y == 0 ? "?" : words[random.Next(words.Length)]);
            game.OpenBoard(QuietBoard.With(7, [.. cells]), new() { Panels = Panels }).UntilStarted();
            // Plays up to five moves and ends the round early when the board offers none.
            for (int move = 0; move < 5 && game.UntilPlayable().PossibleMoves() is [_, ..] moves; move++)
            {
                var (from, to) = moves[random.Next(moves.Count)];
                game.Drag(from, to).UntilSettled(120);
                // Each treasure is either still on the board or counted as collected. A sum below
                // 3 means that one was lost, and above 3 that one was counted twice.
                Assert.Equal(3, game.Manager.Cells.Count(cell => cell.pd is TreasurePiece) + game.Goals.treasuresCollected);
                Assert.All(game.Manager.Cells.Where(cell => cell.isFilled), cell =>
                    Assert.True(cell.piece is { markedForDestroy: false, Tracker.Enabled: true, thisPiece.Active: true }, game.Rows()));
            }
        }
    }

    /// <summary>
    /// Lists the counters above zero in the order of the enum, so an empty text means that no power
    /// was counted.
    /// </summary>
    internal static string Counters(TestGame game) => string.Join(", ", Enum.GetValues<PowerCounter>()
        .Where(counter => game.Manager.matchPowerupCount[(int)counter] > 0)
        .Select(counter => $"{counter} {game.Manager.matchPowerupCount[(int)counter]}"));
}
