/*
 * Checks how gaps are filled: by pieces that fall, slide round obstacles or pass portals, and by
 * refills. A board with gaps is opened and left to settle, or pieces are destroyed on a timer, and
 * the rows are then compared as text, top row first. Refill fixes the new pieces, so each result
 * is exact.
 */
namespace Brevika.Tests;

public class GravityTests
{
    const string GapInTheMiddle = "0 1 2 / 3 . 4 / 5 0 1";

    [Theory]
    [InlineData(Gravity.DOWN, NewPieceMethod.FallByGravity, "0 2 2 / 3 1 4 / 5 0 1")]
    [InlineData(Gravity.UP, NewPieceMethod.FallByGravity, "0 1 2 / 3 0 4 / 5 2 1")]
    [InlineData(Gravity.LEFT, NewPieceMethod.FallByGravity, "0 1 2 / 3 4 2 / 5 0 1")]
    [InlineData(Gravity.RIGHT, NewPieceMethod.FallByGravity, "0 1 2 / 2 3 4 / 5 0 1")]
    [InlineData(Gravity.DOWN, NewPieceMethod.Appear, "0 1 2 / 3 2 4 / 5 0 1")]
    public void A_gap_is_filled_from_upstream_or_in_place(Gravity gravity, NewPieceMethod refill, string settled)
    {
        using var game = TestGame.OnBoard(GapInTheMiddle, new()
        {
            Refill = "2",
            Configure = gm => (gm.currentGravity, gm.newPieceMode, gm.acceleratedVelocity) = (gravity, refill, true),
        });
        // With gravity to the left, "3 . 4" becomes "3 4 2": the 4 moves over and the refill
        // enters on the right. With Appear the 2 is created in the gap itself and nothing moves.
        Assert.Equal(settled, game.Rows());
    }

    [Theory]
    [InlineData("round a rock, from the left", "000 040 000", "0 1 2 / 3 . 4 / 5 . 1", "2 1 2 / 0 . 4 / 5 3 1")]
    [InlineData("from the right past a lock", "000 340 000", "0 1 2 / 3 . 4 / 5 . 1", "0 1 2 / 3 . 2 / 5 4 1")]
    [InlineData("lower down under a wall", "000 444 000 000", "0 1 2 / . . . / 3 . 4 / 5 . 1", "0 1 2 / . . . / . . 4 / 5 3 1")]
    [InlineData("through a hole", "000 010 000", "0 1 2 / 3 . 4 / 5 . 1", "0 2 2 / 3 . 4 / 5 1 1")]
    [InlineData("in through two holes", "010 010 000", "0 . 2 / 3 . 4 / 5 . 1", "0 . 2 / 3 . 4 / 5 2 1")]
    [InlineData("through a portal", "600 000 007", "0 1 2 / 3 5 4 / 5 0 .", "2 1 2 / 3 5 4 / 5 0 0")]
    [InlineData("never straight out of an entrance", "600 000 007", "0 1 2 / . 5 4 / 5 0 3", "0 2 2 / 1 5 4 / 5 0 3")]
    public void Pieces_find_their_way(string way, string panels, string start, string settled)
    {
        using var game = TestGame.OnBoard(start, new() { Panels = panels, Refill = "2" });
        // In the first case the rock at (1, 1) blocks the column, so the 3 slides from (0, 1) into
        // (1, 0), the 0 drops after it and a 2 comes in on top. The name is part of the comparison
        // so that a failure shows which case it was.
        Assert.Equal((way, settled), (way, game.Rows()));
    }

    [Fact]
    public void A_long_run_stays_put_until_it_has_gone_into_its_special()
    {
        // One swap makes a run of four and, right under it, a run of three whose gap opens first.
        using var game = TestGame.OnBoard("2 3 4 5 / 0 0 1 0 / 1 1 0 2", new()
        {
            Refill = "45 23",
            Configure = gm => gm.delayedGravity = false,
        });
        game.Drag((2, 0), (2, 1)).UntilSettled();
        // All four 0s are counted, so none of them dropped into the gaps below before the run was
        // merged.
        Assert.Equal(4, game.Manager.matchCount[0]);
        Assert.Single(game.Manager.Cells, cell => cell.pd is VerticalPiece);
    }

    [Fact]
    public void A_cell_that_is_scheduled_twice_takes_one_piece()
    {
        using var game = TestGame.OnBoard("0 1 2 / 3 4 0 / 0 0 1", new() { Refill = "5" });
        var above = game.Cell(1, 1).piece!;
        game.Manager.destroyInTime(1, 0, 0.02f, 0);
        // The cell is cleared at once, while the timer set just before is still running. If both
        // took effect, the piece that fell in would be destroyed too and a second refill would
        // follow.
        game.Manager.DestroyBoard([1, 0]);
        game.Wait(1);
        Assert.Same(above, game.Cell(1, 0).piece);
        Assert.Equal("0 5 2 / 3 1 0 / 0 4 1", game.Rows());
    }

    [Fact]
    public void A_marked_destroy_spares_the_piece_that_has_taken_its_place()
    {
        using var game = TestGame.OnBoard("0 1 2 / 3 4 0 / 0 0 1", new() { Refill = "5" });
        game.Manager.destroyInTimeMarked(1, 0, 0.8f, 1);
        // This empties the cell before the marked destroy is due at 0.8 seconds, so the 4 from
        // above has moved in by then. The mark belongs to the old piece, so the 4 survives and
        // nothing is scored.
        game.Cell(1, 0).destroyAfterSomeTime();
        game.Wait(1);
        Assert.Equal(("0 4 1", 0), (game.Row(0), game.Manager.score));
    }

    [Fact]
    public void The_cells_still_to_fill_are_counted_as_far_as_each_count_reaches()
    {
        using var game = TestGame.Start().OpenBoard("0 / . / 1 / . / 2 / .", new() { Panels = "0 0 0 0 3 0" });
        var gm = game.Manager;
        // The gaps are at y = 4, 2 and 0, with a lock at y = 1. The first two counts give 2 of the
        // 3 gaps, since the lock cuts off the one below it.
        Assert.Equal((2, 2, 1), (gm.countBlockedUnfilled(0, 5, false), gm.countUnfilled(0, 5, false), gm.emptyBoxesBeyond(0, 5)));
    }
}
