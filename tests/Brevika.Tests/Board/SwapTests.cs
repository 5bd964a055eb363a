/*
 * Checks which drags swap two pieces, which swaps are taken back and what a completed line does to
 * the board, score and move count. Cells are (column, row) with row 0 at the bottom, so the last
 * line of a board's text is row 0. The drag returns before the swap has run its course, which lets
 * tests look at the middle of it before waiting for the board to settle.
 */
namespace Brevika.Tests;

public class SwapTests
{
    const string OneMove = """
        0 1 2
        1 2 0
        0 0 1
        """;

    [Fact]
    public void A_swap_without_a_line_is_undone_and_costs_no_move()
    {
        using var game = TestGame.OnBoard(OneMove);
        game.Drag((0, 2), (1, 2));
        // The cells exchange their pieces at once, before it is known whether a line results, so
        // the swap shows here and is gone after settling.
        Assert.Equal("1 0 2", game.Row(2));
        game.UntilSettled();
        Assert.Equal((0, "0 1 2"), (game.MovesUsed, game.Row(2)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_line_is_cleared_scored_and_refilled_whichever_piece_is_dragged(int fromRow, int toRow)
    {
        using var game = TestGame.OnBoard(OneMove, new() { Refill = "3 4 5" });
        game.Drag((2, fromRow), (2, toRow)).UntilSettled();
        // The bottom 0 0 0 goes, the two rows above fall by one, and the refill enters at the top
        // from left to right.
        Assert.Equal("3 4 5 / 0 1 2 / 1 2 1", game.Rows());
        Assert.Equal((1, 3), (game.MovesUsed, game.Manager.matchCount[0]));
        Assert.Equal(30 * game.Manager.PlainKind.scorePerCube, game.Manager.score);
        // Counts per colour on the final board: one 0, three 1s, two 2s and one each of 3, 4 and
        // 5.
        Assert.Equal([1, 3, 2, 1, 1, 1], game.Manager.PiecesInBoardCount[..6]);
    }

    [Fact]
    public void Drags_are_refused_on_a_lock_diagonally_while_paused_and_after_the_end()
    {
        // Panel text also starts with the top row, so the lock lies on (0, 2).
        using var game = TestGame.OnBoard(OneMove, new() { Panels = "300 000 000" });
        string before = game.Rows();
        Assert.Equal(before, game.Drag((1, 2), (0, 2)).Rows());

        // The pointer leaves the board and comes back on a piece that is no neighbour.
        game.Press(game.PixelOf((2, 1))).MovePointer(game.PixelOf((2, 1)) + new Vector2(80, 0));
        game.MovePointer(game.PixelOf((2, 0)) + new Vector2(80, -80)).MovePointer(game.PixelOf((1, 0)) + new Vector2(0, -80));
        game.MovePointer(game.PixelOf((1, 0))).MovePointer(game.PixelOf((2, 0))).Release(game.PixelOf((2, 0)));
        // The pointer ended on (2, 0), where a swap would make a line, so coming back must not
        // revive the drag.
        Assert.Equal(before, game.Rows());

        // The same drag makes a line on a free board, so only the pause, and after it the end
        // flag, can be what refuses it.
        GameManager.gamePaused = true;
        Assert.Equal(before, game.Drag((2, 1), (2, 0)).Rows());
        (GameManager.gamePaused, onMouseDownFun.EndCLick) = (false, true);
        Assert.Equal(before, game.Drag((2, 1), (2, 0)).Rows());
    }

    [Fact]
    public void A_piece_that_cannot_match_makes_no_line_with_two_of_its_colour()
    {
        using var game = TestGame.OnBoard("0 1 2 / 1 2 0u / 0 0 1 / 3 1 3 / 4 3 5");
        // This puts the marked 0 beside two others in row 2, where a plain 0 would complete the
        // line.
        game.Drag((2, 3), (2, 2)).UntilSettled();
        Assert.Equal((0, "0 0 1"), (game.MovesUsed, game.Row(2)));
    }

    [Fact]
    public void A_swap_taken_back_as_the_level_ends_does_not_allow_moves_again()
    {
        using var game = TestGame.OnBoard(OneMove);
        // Moves are blocked while the swap runs. The level ends inside that window, so undoing the
        // swap must not lift the block.
        game.Drag((0, 2), (1, 2)).Until(() => !game.Manager.canMove);
        game.Manager.StartSteps(game.Goals.gameOver(true, 0));
        Assert.False(game.Wait(0.5f).Manager.canMove);
    }

    [Fact]
    public void A_hexagonal_board_matches_along_its_diagonals()
    {
        // The odd column stands lower, so (0, 0), (1, 1) and (2, 1) lie on one diagonal.
        using var game = TestGame.OnBoard("1 2 0 / 4 0 3 / 0 5 1", new()
        {
            Refill = "3 4 5",
            Configure = gm => gm.boardType = BoardType.Hexagon,
        });
        // The 0 drops to (2, 1) and completes the diagonal. Each column loses one piece and gets
        // one from the refill.
        game.Drag((2, 2), (2, 1)).UntilSettled();
        Assert.Equal("3 4 5 / 1 2 3 / 4 5 1", game.Rows());
    }
}
