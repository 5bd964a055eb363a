/*
 * Checks how a level's goals are announced, counted and turned into a win or a loss. Most tests
 * open a small fixed board, make its one known match or let a bot play, wait for the outcome, and
 * then read the goals, the panels on screen and the saved store. WonByTheMatch and WonOnItsBoard
 * build two-move levels whose single goal falls with the first match, which leaves one move to try
 * afterwards. Part of the state is static, on WinningConditions and DorvLevelParserXML, so tests
 * set it after the game has started.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Taken from the enum itself, so a goal added there is tested without a change here; First
    /// below throws if no untimed level of the file has it.
    /// </summary>
    public static TheoryData<LevelGoal> EveryGoal => [.. Enum.GetValues<LevelGoal>()];

    [Theory]
    [MemberData(nameof(EveryGoal))]
    public void The_first_level_with_each_goal_is_lost_when_the_moves_run_out_and_won_with_enough(LevelGoal goal)
    {
        using var game = TestGame.Start();
        var file = DorvLevelParserXML.xmlDoc!;
        int level =
            file.Numbers.First(number => file.Level(number) is { Seconds: not > 0 } entry && LevelGoals.Of(entry).Contains(goal));

        // The limit is set after opening, over the one from the file. One move must be too few for
        // every level chosen here.
        game.OpenLevel(level).Goals.allowedMoves = 1;
        Assert.Equal(Outcome.Lost, new Bot(game).PlayToEnd().Outcome);
        game.Tap("NoMovesPanel/Close").UntilLost();
        Assert.Equal((4, 1), (game.Store.GetInt(Lives), game.Store.GetInt(Unlocked)));

        // Retry loads the scene anew with a new Goals object, so the 300 moves must wait until
        // UntilNextLevel has seen the old one destroyed.
        game.Tap("Retry").UntilNextLevel().Goals.allowedMoves = 300;
        game.Goals.specialTheLeftovers = false;
        Assert.Equal(Outcome.Won, new Bot(game).PlayToEnd().Outcome);
        game.UntilWon();
        // The win costs no life: the 4 left by the loss remain, and the next level is unlocked.
        Assert.Equal((4, level + 1), (game.Store.GetInt(Lives), game.Store.GetInt(Unlocked)));
        // Scores are stored from index 0, so level 1 is entry 0.
        Assert.Equal(game.Manager.score, IntArrayStore.Read("HighScore")[level - 1]);
        // CountOf answers "done" when a slot has no label left, so a finished goal passes either
        // by that or by a count of 0.
        Assert.All(
            game.Goals.CollectObjBoards.Where(slot => slot.Active),
            slot => Assert.Contains(slot.Children[2].CountOf().Trim(), new[] { "done", "0" }));
    }

    [Theory]
    [InlineData("moves=25 score=5000", "Score 5000 in 25 Moves")]
    [InlineData("timebase=60 score=5000 collecttarget=9", "Score 5000 in 60 Seconds\nand Clear these Items")]
    [InlineData("moves=25 score=5000 meregethings=2", "Score 5000 in 25 Moves")]
    [InlineData("score=9X collecttarget=9 treasures=2_1", "Grab these Crumbets")]
    [InlineData("score=9X treasures=2_1 jellycount=5", "Pick the Strawberry")]
    [InlineData("score=9X jellycount=5", "Fill the Cream")]
    public void The_announcement_words_the_goals_and_holds_the_board_and_the_back_key(string attributes, string sentence)
    {
        // Open returns during the announcement, so the swap and the back key both arrive while the
        // board is held; neither may use a move or raise the quit board.
        using var game = Open(attributes).Wait(2).Match().Back().Wait(0.5f);
        Assert.Contains(sentence, game.Texts);
        Assert.Equal((0, false), (game.MovesUsed, QuitBoard.Instance!.IsShown));
    }

    [Fact]
    public void A_second_call_for_the_announcement_starts_nothing_twice()
    {
        using var game = Open("timebase=60 treasures=2_1").UntilStarted();
        game.Goals.ShowHintTarget();
        game.Goals.StartTimer();
        float before = game.Goals.timeKeeper;
        game.Wait(5);
        // A second timer running beside the first would add 10 in these five seconds, and a second
        // round of panels would make more than 5.
        Assert.Equal((5, 5, false), (game.Goals.timeKeeper - before, game.Goals.MyTreasurePanels.Count, GameManager.gamePaused));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(16, true)]
    [InlineData(31, true)]
    public void A_timed_level_whose_help_does_not_show_still_starts(int help, bool helpIsWanted)
    {
        using var game = Open($"timebase=60 showhelp={help}");
        DorvLevelParserXML.Dummies_ShowHelp = helpIsWanted;
        game.Wait(8);
        Assert.True(game.IsPlayable);
        // Of the 8 seconds waited, 3 to 5 are on the clock, so the level must have started 3 to 5
        // seconds after opening.
        Assert.InRange(game.Goals.timeKeeper, 3, 5);
    }

    /// <summary>
    /// Help 1 depends on the level as well, with four screens joined by # at level 3 and one at
    /// level 7. A number without screens gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "4#9#5#9")]
    [InlineData(1, 7, "100")]
    [InlineData(10, 1, "26")]
    [InlineData(11, 1, "17")]
    [InlineData(12, 1, "27")]
    [InlineData(21, 1, "36")]
    [InlineData(25, 1, null)]
    public void Help_numbers_name_their_screens(int help, int level, string? screens) =>
        Assert.Equal(screens, HelpScreens.For(help, level));

    [Fact]
    public void Colour_targets_cancel_the_obstacle_goals_and_blocker_icons_keep_their_kind_as_index()
    {
        using var game =
            TestGame.OnBoard(Rows, new() { Panels = "4000b 00000 0000d 00000", Attributes = { ["collecttarget"] = "9" } });
        var goals = game.Goals;
        Assert.Empty(goals.RockRef);
        Assert.Equal(3, goals.CollectObjBoards.Count(slot => slot.Active));
        // Panels b and d are counted at indices 1 and 3, and the list keeps six entries though
        // only two kinds are on the board.
        Assert.Equal(
            (6, "1", "1"),
            (goals.ColorBlockerRef.Count, goals.ColorBlockerRef[1].CountOf(), goals.ColorBlockerRef[3].CountOf()));
    }

    [Fact]
    public void A_treasure_that_lands_with_the_last_move_wins()
    {
        // The match clears the three 0s at the left of the bottom row, so the treasure above the
        // first of them drops to the bottom on the only move.
        using var game =
            Open("moves=1 score=9X treasures=1_1", rows: "2 2 3 2 1 / 3 3 1 3 2 / t 2 0 1 3 / 0 0 1 2 1").UntilStarted();
        game.Match().UntilWon();
        Assert.False(WinningConditions.isoutofMovesAndTime);
    }

    [Fact]
    public void Points_made_while_the_colour_counts_wait_still_win()
    {
        // The same match meets the score and the colour target, and it spends the only move, so
        // running out must not be declared while the colour count is pending.
        using var game = Play("moves=1 score=10 collecttarget=3").CollectingTheMatch().Match().UntilWon();
        Assert.False(WinningConditions.isoutofMovesAndTime);
    }

    [Theory]
    [InlineData("score", 0f)]
    [InlineData("score", 0.1f)]
    [InlineData("score", 0.22f)]
    [InlineData("score", 0.45f)]
    [InlineData("collect", 0f)]
    [InlineData("collect", 0.1f)]
    [InlineData("collect", 0.22f)]
    [InlineData("collect", 0.45f)]
    [InlineData("rescue", 0f)]
    [InlineData("rescue", 0.1f)]
    [InlineData("rescue", 0.22f)]
    [InlineData("rescue", 0.45f)]
    [InlineData("treasure", 0f)]
    [InlineData("treasure", 0.05f)]
    [InlineData("shaded", 0f)]
    [InlineData("ice", 0f)]
    [InlineData("cream", 0f)]
    [InlineData("candy", 0f)]
    [InlineData("chef", 0f)]
    [InlineData("order", 0f)]
    [InlineData("merge", 0f)]
    public void No_swap_is_taken_once_the_last_goal_is_met(string goal, float after)
    {
        using var game = WonByTheMatch(goal);
        Assert.Equal(goal == "rescue", DorvLevelParserXML.isanimalRescueGame);
        game.Match().Until(() => game.MovesUsed == 1).UntilSettled();
        // A swap known to be possible is tried, so a refusal can only come from the level being
        // over and not from a swap that makes no line.
        var (from, to) = game.PossibleMoves().First();
        game.Wait(after).Drag(from, to).Until(() => WinningConditions.islevelfinish).Wait(0.5f);
        Assert.Equal((1, "1"), (game.MovesUsed, game.Goals.MovesText.Text));

        bool offered = false;
        // The flag keeps an offer of more moves that shows before the result, even if the panel
        // has closed by the time of the assertion.
        game.Until(() => (offered |= NoMovesPanel.Instance!.IsShown) || LevelComplete.Instance is not null, 300).Wait(3);
        Assert.Equal((1, false, false), (game.MovesUsed, offered, WinningConditions.isoutofMovesAndTime));
        // One result page shows that the win ran once; the 5 lives given at the start are
        // untouched.
        Assert.Equal((1, 2, 5), (Stage.FindAll<LevelComplete>().Count(), game.Store.GetInt(Unlocked), game.Store.GetInt(Lives)));
    }

    /// <summary>A level of two moves whose one goal the first <see cref="LevelSteps.Match"/> meets, with a further move after it.</summary>
    static TestGame WonByTheMatch(string goal)
    {
        if (goal == "score")
        {
            return Play("moves=2 score=10");
        }

        if (goal is not ("collect" or "rescue"))
        {
            return WonOnItsBoard(goal);
        }

        // Rows has only colours 0 to 3, so refills of 4 and 5 cannot line up with the pieces
        // already there and add to the count.
        var game = WithFullLives().OpenBoard(Rows, new()
        {
            Panels = goal == "rescue" ? "90000 00000 00000 00000" : null,
            Refill = "45 54",
            Attributes = { ["moves"] = "2", ["score"] = "9X", ["collecttarget"] = "3" },
        });
        // The targets are sorted once the level has started; descending order gives the largest
        // count to colour 0, which the match clears.
        game.UntilStarted().CollectingTheMatch();

        // The animal is three pieces short of rescued.
        game.Manager.FoxHealth = 96;
        // The bar is scaled to 96 of 100 to agree with the health set above, and is skipped where
        // there is none.
        game.Manager.FoxHealthProgress?.LocalScale = new Vector3(0.96f, 1, 1);
        return game;
    }

    /// <summary>A level of two moves with one goal of the kind, on a board where <see cref="LevelSteps.Match"/> meets it.</summary>
    static TestGame WonOnItsBoard(string goal)
    {
        // Each board puts its goal where the bottom-row match reaches it. In "merge", for example,
        // the 5 above the gap drops into 5 5 0 5 and makes four. An unknown goal throws.
        var (rows, setup) = goal switch
        {
            // The board settles before the collector looks again at the treasure on its exit.
            "treasure" => ("1 2 0 1 3 / t 2 0 1 3 / 0 0 1 2 1", new BoardSetup { Attributes = { ["treasures"] = "1_1" } }),
            "shaded" => (Rows, new BoardSetup { Panels = "00000 00000 00000 55500" }),
            // The line breaks the frost above it; under the candy level's frost a candy hides.
            "ice" => (Rows, new BoardSetup { Panels = "00000 00000 22000 00000" }),
            "cream" => (Rows, new BoardSetup { Cream = "00000 00000 00000 10000", Attributes = { ["jellycount"] = "2" } }),
            "candy" => (Rows, new BoardSetup { Panels = "00000 00000 20000 00000", Attributes = { ["findCandy"] = "1_0_0" } }),

            // The row piece in the line takes the chef beside it, and fills the order for one fired row piece.
            "chef" => (Rows.Replace("0 0 1 2 1", "0h 0 1 2 c"), new BoardSetup { Attributes = { ["charCheck"] = "1_1" } }),
            "order" => (Rows.Replace("0 0 1 2 1", "0h 0 1 2 1"), new BoardSetup { Attributes = { ["cpt"] = "1a" } }),

            // Four bananas of colour 5 in a line, once they have ripened.
            "merge" => ("1 2 4 1 / 0 1 5 0 / 5 5 0 5", new BoardSetup { Attributes = { ["meregethings"] = "1" } }),
            _ => throw new ArgumentException(goal),
        };
        (setup.Attributes["moves"], setup.Attributes["score"]) = ("2", "9X");
        // The copy made by "with" shares the Attributes dictionary, so the moves and score written
        // just before go along.
        var started = WithFullLives().OpenBoard(rows, setup with { Refill = "45 54" }).UntilStarted();
        if (goal == "merge")
        {
            // The pieces exist only once the level has started, so they are ripened here and not
            // in the setup.
            foreach (var cell in started.Manager.Cells.Where(cell => cell.piece!.slotNum == 5))
            {
                cell.piece!.resetMe(cell.pd!, NormalPiece.SecondMergeSkin);
            }
        }

        return started;
    }

    [Fact]
    public void A_special_may_fall_once_for_each_settle_on_its_interval()
    {
        using var game = Play("");
        var goals = game.Goals;
        (goals.PowerupSpawned[3], goals.PowerupSpawnedPercentage[3], goals.PowerupSpawnedPercentage[4]) = (1, 2, 1);
        // The calls change state, so their order matters. The first uses up the grant of this
        // settle, and kind 4 is then refused even with an interval of 1.
        Assert.Equal([true, false, false], new[] { goals.canSpawnPower(3), goals.canSpawnPower(3), goals.canSpawnPower(4) });
        game.Match().Wait(0.5f).UntilSettled();
        // One settle later kind 3 is still refused, as its interval is 2.
        Assert.False(goals.canSpawnPower(3));
    }

    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(9, 8, 2)]
    [InlineData(12, 0, 0)]
    public void The_backdrop_and_the_tiles_follow_the_level(int asked, int backdrop, int tiles)
    {
        using var game = TestGame.Start();
        // Starting from 2, the cases that expect 1 and 0 show that opening a level sets the index
        // anew.
        WinningConditions.PanelIndex = 2;
        game.Again($"ingamebg={asked}");
        Assert.Equal((game.Goals.BGSprites[backdrop], tiles), (game.Goals.BGPlayArea!.Picture, WinningConditions.PanelIndex));
    }
}
