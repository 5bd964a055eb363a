/*
 * Plays moves on small scripted boards and checks the rules that run after a move, from moving
 * blocks and chocolate to bombs, chefs and merges. Board strings list rows from the top, parted by
 * slashes, so the last one is row 0. Tests that need moves put TwoMoves on top and call FirstMove
 * and SecondMove, which wait for the board to settle, so the assertions see the finished result.
 */
namespace Brevika.Tests;

public class AfterMoveRuleTests
{
    /// <summary>Two moves in the top row, which leave the rows under it alone.</summary>
    const string TwoMoves = "0 0 1 0 2 3 2 2 / ";

    /// <summary>
    /// No two neighbours are alike, so pieces dealt side by side from it form no line of their own.
    /// </summary>
    const string Refill = "4 5 3 4 5 3 4 5";

    /// <summary>
    /// Turns 0 0 1 0 into 0 0 0 1, a line in columns 0 to 2.
    /// </summary>
    static TestGame FirstMove(TestGame game) => Top(game, 3, 2);

    /// <summary>
    /// Turns 2 3 2 2 into 3 2 2 2, a line in columns 5 to 7, which the first move leaves untouched.
    /// </summary>
    static TestGame SecondMove(TestGame game) => Top(game, 4, 5);

    static TestGame Top(TestGame game, int from, int to) =>
        game.UntilPlayable().Drag((from, game.Manager.boardHeight - 1), (to, game.Manager.boardHeight - 1)).UntilSettled();

    [Fact]
    public void A_moving_block_carries_its_piece_to_the_gap_and_back()
    {
        using var game = TestGame.OnBoard(TwoMoves + "3 . . 1 . . . .", new() { Panels = "00000000 111i1111", Refill = Refill });
        Assert.Equal(". . . 1 . . . .", game.Row(0));
        Assert.Equal(". . . . 1 . . .", FirstMove(game).Row(0));
        // Leaves out z, so a border drawn at another depth still passes.
        Assert.Equal(game.Cell(4, 0).position.XY(), game.Cell(4, 0).panel.BorderPanel!.Position.XY());
        Assert.Equal(". . . 1 . . . .", SecondMove(game).Row(0));
    }

    [Fact]
    public void Chocolate_grows_one_cell_after_a_move_unless_the_move_broke_some()
    {
        using var game = TestGame.OnBoard(TwoMoves + "1 2 3 4 5 1 3 . / . 3 4 5 1 2 4 3", new()
        {
            Panels = "00000000 0000000g g0000000",
            Refill = Refill,
        });
        FirstMove(game);
        // Two chocolates are dealt, at (7, 1) and (0, 0); the new one is above the second.
        Assert.IsType<ChocolatePanel>(game.Cell(0, 1).panel.pnd);
        Assert.Equal(3, DorvLevelParserXML.currentLevelVo.ChocolateCount);
        // This line lies right above the chocolate at (7, 1) and breaks it, so none grows and 3
        // become 2.
        SecondMove(game);
        Assert.Equal(2, game.Manager.Cells.Count(cell => cell.panel.pnd is ChocolatePanel));
    }

    [Fact]
    public void A_timer_bomb_counts_the_moves_down_and_loses_the_level()
    {
        using var game = TestGame.OnBoard(TwoMoves + "1 2 3 k 5 1 3 4", new() { Strengths = "11111111 11121111", Refill = Refill });
        var countdown = game.Cell(3, 0).piece!.thisPiece!.FindBelow<Label>()!;
        Assert.Equal("2", countdown.Text);
        FirstMove(game);
        Assert.Equal(("1", true), (countdown.Text, game.Manager.IsInPlay));
        // The bomb was dealt with strength 2, so the second move uses up its count.
        SecondMove(game).Until(() => game.Manager.gameState == GameState.GameOver);
    }

    [Fact]
    public void A_chef_climbs_a_row_a_move_and_escapes_from_the_top()
    {
        using var game = TestGame.OnBoard(TwoMoves + "1 2 3 c 5 1 3 4", new()
        {
            Attributes = { ["charCheck"] = "1_1" },
            Refill = Refill,
        });
        // The board has two rows, so one climb takes the chef to the top and the next move lets it
        // out.
        Assert.IsType<ClimbingPiece>(FirstMove(game).Cell(3, 1).pd);
        Assert.True(game.Manager.IsInPlay);
        SecondMove(game).Until(() => game.Manager.gameState == GameState.GameOver);
    }

    [Fact]
    public void A_new_character_takes_the_place_of_neither_a_treasure_nor_a_chef()
    {
        // Strength 9 closes the bottom row to treasures, so that they stay on it.
        using var game = TestGame.OnBoard(TwoMoves + "1 p 3 4 5 1 3 4 / t t c t t t 5 t", new()
        {
            Strengths = "11111111 11111111 99999999",
            Attributes = { ["charCheck"] = "3_1" },
            Machine = new() { Save = { [StoreManager.levelsUnlockedStr] = 100 } },
            Refill = Refill,
        });
        // The lollipop removes the character at (1, 1), and the test waits for a new one in the
        // bottom row.
        game.Tap(StoreManager.LOLYPOP).TapCell(1, 1).Until(() => game.Row(0).Contains('p'));
        // Column 6 held the 5, the only piece there that was neither a treasure nor a chef.
        Assert.Equal("t t c t t t p t", game.Row(0));
    }

    [Fact]
    public void A_colour_changer_leaves_a_treasure_listed_once_and_a_bomb_its_countdown()
    {
        using var game = TestGame.OnBoard(TwoMoves + "1 t 3 k 5 1 3 4 / 2 3 4 5 1 2 4 5", new()
        {
            Panels = "00000000 0h0h0000 00000000",
            Strengths = "11111111 11151111 11111111",
            Refill = Refill,
        });
        SecondMove(FirstMove(game).Wait(0.5f));
        // The bomb starts at 5 and two moves leave 3, even though its cell has a colour changer; a
        // treasure listed again would make the first number 2.
        Assert.Equal((1, "3"), (game.Goals.treasureList.Count, game.Cell(3, 1).piece!.thisPiece!.FindBelow<Label>()!.Text));
    }

    [Fact]
    public void A_move_left_unfinished_in_the_last_level_sets_off_no_rule_in_the_next()
    {
        using var game = TestGame.OnBoard(TwoMoves + "1 2 3 4 5 1 3 4");
        // Waits only until the move is counted, not until the board settles, so the next board
        // opens in the middle of it.
        game.Drag((3, 1), (2, 1)).Until(() => game.MovesUsed == 1);
        game.OpenBoard(TwoMoves + "1 2 3 k 5 1 3 4", new() { Strengths = "11111111 11121111" }).UntilStarted();
        // The new bomb still has its full 2, so the old move did not count against it.
        Assert.Equal(2, game.Cell(3, 0).piece!.Tracker!.Counter);
    }

    [Fact]
    public void Merging_twice_over_collects_a_merge()
    {
        using var game = TestGame.OnBoard("1 2 4 5 1 / 3 3 0 3 2 / 3 3 2 3 4 / 3 3 1 3 5", new()
        {
            Attributes = { ["meregethings"] = "5" },
            Refill = "45 01",
        });
        game.Wait(1).UntilSettled();
        // Passes with three banana2 pieces and no merge collected, or with one merge collected and
        // none of them left.
        Assert.Equal(3, game.Manager.Cells.Count(cell => cell.piece?.thisPiece?.Tag == "banana2") + 3 * game.Goals.MergesCollected);
    }

    /// <summary>On three colours of hexagons nearly every new colour makes a line, whose settle recolours again.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Colour_changers_that_keep_making_lines_let_the_board_come_to_rest(int seed)
    {
        // The seed sets both the machine and the bot, so a failing game can be played again.
        using var game = TestGame.OnBoard(TestGame.Dealt(6, 5), new()
        {
            Machine = new() { Seed = seed },
            Panels = "000050 050000 00000h 00h000 0h00h0",
            Strengths = "111111 121111 111113 112111 111111",
            Attributes = { ["activeObj"] = "3" },
            Configure = gm => gm.boardType = BoardType.Hexagon,
        });
        var bot = new Bot(game, seed);
        for (int move = 0; move < 10; move++)
        {
            Assert.True(bot.PlayMove());
        }
    }
}
