/*
 * Tests the pieces tied to goals and dangers: gifts, surprises, blockers, timer bombs, chefs, the
 * gingerbread man and the mouse. A test puts the piece where a known move will or will not reach
 * it, often by way of Cross, and then reads the goals, the tallies or the cell. The tests that
 * expect a defeat wait for isGameOver or give the board extra time after it settles.
 */
namespace Brevika.Tests;

public class GoalPieceTests
{
    const string Plain = "0000000";

    /// <summary>Dragging (2, 3) onto (3, 3) clears row 3 and column 3.</summary>
    static readonly (int, int, string)[] Cross = [(2, 3, "5h"), (3, 3, "5v")];

    [Theory]
    [InlineData(7, 7, 50)]
    [InlineData(7, 12, 0)]
    public void A_gift_pays_only_on_the_newest_level(int level, int unlocked, int coins)
    {
        var machine = new TestSetup { Save = { [StoreManager.levelsUnlockedStr] = unlocked } };
        // The gift stands in row 3, which the cross clears. Level 7 pays 50 coins while 7 is the
        // highest unlocked level, and nothing once 12 is.
        using var bench = new PowerBench(new BoardSetup { Level = level, Machine = machine }, [.. Cross, (0, 3, "g")]);
        int before = bench.Game.Store.GetInt("STORE_COINS");
        Assert.Equal(coins, bench.Game.Drag((2, 3), (3, 3)).UntilSettled().Store.GetInt("STORE_COINS") - before);
    }

    [Fact]
    public void A_surprise_leaves_an_obstacle_only_on_a_plain_floor()
    {
        // The fourth word is y = 3, so the panel "h" lies under the surprise at (5, 3), while the
        // one at (0, 3) has a plain floor.
        string panels = $"{Plain} {Plain} {Plain} 00000h0 {Plain} {Plain} {Plain}";
        using var bench = new PowerBench(new BoardSetup { Panels = panels }, [.. Cross, (0, 3, "u"), (5, 3, "u")]);
        var game = bench.Game.Drag((2, 3), (3, 3)).UntilSettled();

        Assert.True(game.Cell(0, 3).panel is { pnd: FrostPanel or RockPanel or ShadedPanel, durability: >= 1 and <= 3 });
        Assert.IsType<ColorChangerPanel>(game.Cell(5, 3).panel.pnd);

        // A new obstacle is not one that the player has cleared.
        Assert.All(GSConfig.objCollectList[(int)Achievement.Ice..((int)Achievement.Shaded + 1)], tally => Assert.Equal(0, tally));
    }

    [Fact]
    public void A_blocker_falls_to_a_match_beside_it_and_a_rainbow_piece_changes_colour()
    {
        // The drag brings a 5 down between two others in row 3. The blocker at (2, 2) lies
        // directly below the left end of that match.
        using var game = TestGame.OnBoard(QuietBoard.With(7, (3, 4, "5"), (2, 3, "5"), (4, 3, "5"), (2, 2, "x"), (0, 0, "1r")));
        var blocker = game.Cell(2, 2).piece!;
        int colour = game.Cell(0, 0).piece!.slotNum;
        game.Drag((3, 4), (3, 3)).Until(() => game.Cell(0, 0).piece!.slotNum != colour);
        Assert.Null(blocker.pd);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_timer_bomb_on_its_last_move_fails_the_level_unless_a_power_takes_it(int row, bool goesOff)
    {
        // In row 3 both bombs are cleared by the cross and tallied as 2. In row 0 they stand clear
        // of it, and their last move runs out.
        using var bench = new PowerBench([.. Cross, (0, row, "k"), (6, row, "k")]);
        var game = bench.Game;
        Assert.Equal("1", game.Cell(0, row).piece!.thisPiece!.FindBelow<Label>()!.Text);

        game.Drag((2, 3), (3, 3)).UntilSettled().Wait(4);

        Assert.Equal((goesOff, goesOff), (TimerBombPiece.TimerStop, game.Goals.isGameOver));
        Assert.Equal(goesOff ? 0 : 2, GSConfig.objCollectList[15]);
    }

    [Fact]
    public void A_chef_starts_in_the_bottom_row_and_is_counted_once_when_caught()
    {
        string changers = $"{Plain} {Plain} {Plain} {Plain} {Plain} {Plain} hhhhhhh";
        using var bench = new PowerBench(new BoardSetup { Panels = changers, Attributes = { ["charCheck"] = "1_1" } }, (2, 3, "s"));
        var game = bench.Game;
        Assert.Equal((1, 1), (game.Row(0).Count(letter => letter == 'c'), game.Goals.charsOnBoard));

        // The wave reaches the whole board and may meet the chef more than once, yet he must be
        // counted a single time.
        game.Drag((2, 3), (3, 3)).UntilSettled();
        Assert.Equal((1, 0, true), (game.Goals.charsCollected, game.Goals.charsOnBoard, game.Goals.CharGamedone));
    }

    [Fact]
    public void The_gingerbread_man_climbs_once_a_move_and_escapes_only_after_a_further_move_in_the_top_row()
    {
        (int, int, string)[] twoMoves = [(2, 6, "5"), (3, 6, "5"), (4, 5, "5"), (4, 1, "5"), (6, 1, "5"), (5, 0, "5")];
        using var game = TestGame.OnBoard(QuietBoard.With(7, [(0, 5, "p"), .. twoMoves]), new() { Refill = "45 23" });

        // The match in the top row uses the first move. The extra wait leaves time for his climb
        // from (0, 5) to (0, 6), and reaching the top must not yet end the game.
        game.Drag((4, 5), (4, 6)).UntilSettled().Wait(2).UntilSettled();
        Assert.Equal((true, 1, false), (game.Cell(0, 6).pd is Pel_charpiece, game.MovesUsed, game.Goals.isGameOver));

        game.Drag((5, 0), (5, 1)).Until(() => game.Goals.isGameOver);
    }

    /// <summary>He changes places with the piece above him, which completes the bottom row unless a lock refuses the swap.</summary>
    [Theory]
    [InlineData('0', 1, 120)]
    [InlineData('3', 0, 60)]
    public void The_gingerbread_man_s_own_swap_costs_no_move_and_leaves_no_free_swap(char above, int row, int score)
    {
        (int, int, string)[] oneMove = [(2, 6, "5"), (3, 6, "5"), (4, 5, "5"), (6, 3, "f")];
        // His swap brings the 5 from (0, 1) down beside those at (1, 0) and (2, 0). The player's
        // match scores 60 and this one another 60, making 120; with the lock at (0, 1) only the
        // first 60 remain.
        using var game = TestGame.OnBoard(QuietBoard.With(7, [(0, 0, "p"), (0, 1, "5"), (1, 0, "5"), (2, 0, "5"), .. oneMove]), new()
        {
            Panels = $"{Plain} {Plain} {Plain} {Plain} {Plain} {above}000000 {Plain}",
            Refill = "01 23",
        });
        // Without gravity he stays in row 1 when the match beneath him is cleared, so the row
        // tells whether the swap took place.
        Array.ForEach(game.Manager.pieceTypes, kind => kind.allowGravity = false);

        game.Drag((4, 5), (4, 6)).UntilSettled().Wait(2).UntilSettled();

        Assert.IsType<Pel_charpiece>(game.Cell(0, row).pd);
        // The swap must count as no move of the player's, and both flags must be down again
        // afterwards.
        Assert.Equal((1, score, false), (game.MovesUsed, game.Manager.score, ExtraPack.Switchfreely || PieceTracker.EnemyMove));
    }

    [Fact]
    public void The_mouse_fails_the_level_from_the_top_row()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(7, (0, 6, "q"), (6, 0, "f")));
        // No move is made here: standing in the top row is enough to lose, within the limit of 2.
        game.Until(() => game.Goals.isGameOver, 2);
    }
}
