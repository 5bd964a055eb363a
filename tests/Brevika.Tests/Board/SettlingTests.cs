/*
 * Checks what a board does once its pieces come to rest: hinting, shuffling, losing, winning and
 * going on with a cascade. Boards are written as text with rows split by slashes, and the last row
 * written is row 0. Cells are addressed as (column, row). Several tests act or read while the
 * board is still moving, so the order of waits and calls matters.
 */
namespace Brevika.Tests;

public class SettlingTests
{
    /// <summary>
    /// Moving the 0 at (2, 1) down to (2, 0) completes 0 0 0 in the bottom row.
    /// </summary>
    const string OneMove = "3 4 5 / 1 2 0 / 0 0 1";
    const string NoMove = "0 1 2 3 / 2 3 0 1 / 0 1 2 3 / 2 3 0 1t";

    [Fact]
    public void The_hint_pulses_the_pieces_of_a_move_until_the_board_changes()
    {
        using var game = TestGame.OnBoard(OneMove, new() { Refill = "3 4 5" });
        // No hint after 4.5 seconds and one a second later puts its start between the two.
        Assert.False(game.Wait(4.5f).Manager.HintShown);
        game.Wait(1);
        var pulsing = game.Manager.Cells.Where(cell => cell.piece!.thisPiece!.HasTweens(TweenKind.Value));
        Assert.Equal([(0, 0), (1, 0), (2, 1)], pulsing.Select(cell => (cell.X, cell.Y)));
        Assert.True(game.Manager.HintShown);

        game.Drag((2, 1), (2, 0)).UntilSettled();
        Assert.False(game.Manager.HintShown);
        // The pulse changes the scale, so each piece has to be back at its cell's own scale
        // afterwards.
        Assert.All(game.Manager.Cells, cell => Assert.Equal(cell.defaultScale.X, cell.piece!.thisPiece!.LocalScale.X, 0.001f));
    }

    [Fact]
    public void A_board_without_moves_is_shuffled_into_one_with_a_move_and_no_line()
    {
        using var game = TestGame.OnBoard(NoMove, new() { Panels = "0000 0000 0000 0000", Attributes = { ["activeObj"] = "4" } });
        // The shuffle is already running when the board is handed over, with no drag made.
        Assert.True(Board.IsShuffling);
        game.UntilPlayable(6);
        Assert.NotEmpty(game.PossibleMoves());
        Assert.Equal((0, 0), (game.Manager.score, game.MovesUsed));
        // The treasure began in the bottom right corner, so the shuffle must leave it there.
        Assert.IsType<TreasurePiece>(game.Cell(3, 0).pd);
        Assert.All(game.Manager.Cells, cell => Assert.Equal(cell.position, cell.piece!.thisPiece!.Position));
    }

    [Fact]
    public void A_board_that_no_colouring_can_give_a_move_is_lost_with_its_colours_as_they_were()
    {
        // A board two cells wide and high has no room for a line of three, so no arrangement can
        // help.
        using var game = TestGame.OnBoard("0 1 / 2 3");
        game.Until(() => game.Manager.gameState == GameState.GameOver);
        Assert.Equal("0 1 / 2 3", game.Rows());
        Assert.Equal(1, WinningConditions.ConsecutiveFailures);
    }

    [Fact]
    public void A_level_won_on_a_board_without_moves_still_comes_to_its_end()
    {
        // The drag makes 1 1 1 2. The refill then leaves 2 3 4 2, a single row without three
        // alike, so no move remains.
        using var game = TestGame.OnBoard("1 1 2 1", new() { Panels = "0000", Refill = "2 3 4 5" });
        game.Drag((3, 0), (2, 0)).Until(() => game.Manager.score > 0);
        // The ending starts as soon as the score rises, while the board still has to refill and
        // look for moves.
        game.Manager.StartSteps(game.Goals.gameOver(false, 0));
        game.Until(() => game.Manager.gameState == GameState.GameOver, 300);
    }

    [Fact]
    public void A_move_that_meets_the_goal_wins_even_if_it_leaves_a_board_that_cannot_be_shuffled()
    {
        using var game = TestGame.OnBoard("1 1 2 / . . 1", new()
        {
            Panels = "000 110",
            Attributes = { ["score"] = "1000X", ["collecttarget"] = "3" },
            Refill = "3 4 5",
            Configure = gm => gm.noMoreMoveResetTime = 0,
        });
        // The goal is three pieces of colour 1, which the one line made below provides.
        game.Goals.numToGet = [0, 3, 0, 0, 0, 0];
        game.Drag((2, 0), (2, 1)).Until(() => game.Manager.score > 0);

        // Without the cell under the row, no colouring gives a move.
        game.Manager.CreatePanelDynamic(2, 0, PanelKind.Empty, 1, inTarget: true);
        game.Until(() => game.Goals.HasEnded);
        // The level ends on a loss too, so this flag is what shows a win.
        Assert.True(WinningConditions.islevelfinish);
    }

    /// <summary>With three colours on hexagons nearly every new piece lands in a line.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_cascade_on_three_colours_of_hexagons_comes_to_rest(int seed)
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(9, 10), new()
        {
            Machine = new() { Seed = seed },
            Attributes = { ["activeObj"] = "3" },
            Configure = gm => gm.boardType = BoardType.Hexagon,
        });
        for (int move = 0; move < 3; move++)
        {
            // The wait comes first because moves can be listed reliably only on a board at rest,
            // and the last drag was given just one second.
            var (from, to) = game.UntilPlayable().PossibleMoves()[0];
            game.Drag(from, to).Wait(1);
        }

        game.UntilPlayable();
        Assert.DoesNotContain(game.Manager.Cells, cell => cell.isFilled && game.Manager.PlainKind.checkPattern(cell.X, cell.Y, 0, true));
    }

    [Fact]
    public void A_line_made_by_a_colour_changer_unsettles_the_board()
    {
        // Of three colours, whichever the changer takes completes one of the two pairs beside it.
        using var game = TestGame.OnBoard("0 1 1 3 3 4 / 4 5 1 5 4 3 / 2 2 0 4 5 4", new()
        {
            Panels = "000000 000000 00h000",
            Attributes = { ["activeObj"] = "3" },
            Refill = "4 5",
        });
        // The drag lines up three 3s at the top right. The wait then ends when the changer at (2,
        // 0) has turned its 0 into another colour.
        game.Drag((5, 1), (5, 2)).Until(() => game.Cell(2, 0).piece!.slotNum != 0);
        // The board reports itself stable here although the new colour has completed a line: a 1
        // joins the two above it, a 2 the two to its left.
        long settledScore = game.Manager.score;
        Assert.True(ZIDRelay.isStabled);
        game.Until(() => game.Manager.score > settledScore, 1);
        // Both flags must be down, or the board would count as settled during the late line.
        Assert.False(ZIDRelay.isStabled || game.Manager.checkedPossibleMove);
    }
}
