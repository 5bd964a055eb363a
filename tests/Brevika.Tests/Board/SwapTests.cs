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
        game.Drag((0, 2), (1, 2)).UntilSettled();
        Assert.Equal((0, "0 1 2"), (game.MovesUsed, game.Row(2)));
    }

    [Fact]
    public void A_line_is_cleared_scored_and_refilled_from_above()
    {
        using var game = TestGame.OnBoard(OneMove, new() { Refill = "3 4 5" });
        game.Drag((2, 1), (2, 0)).UntilSettled();
        Assert.Equal("3 4 5 / 0 1 2 / 1 2 1", game.Rows());
        Assert.Equal((1, 3), (game.MovesUsed, game.Manager.matchCount[0]));
        Assert.Equal(30 * game.Manager.PlainKind.scorePerCube, game.Manager.score);
    }
}
