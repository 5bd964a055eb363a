/*
 * Checks how the level text becomes six lists and a LevelVO record. Read installs a document, runs
 * xmlReady and fetches level 1; the lists are returned, while the other values land in the static
 * currentLevelVo, seen here as Level. xUnit creates the class anew for each test, so each one
 * starts with its own game and disposes it.
 */
namespace Brevika.Tests;

public sealed class LevelReadingTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    /// <summary>
    /// Reading the static each time matters, since a load may put a new record in its place.
    /// </summary>
    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_six_lists_run_from_the_top_row_and_top_strengths_carry_on()
    {
        var lists = Read("1a/jl", "pStrength=12/34 piecpowerary=0b/80 tpStrength=2c showhelp=7 pieceColor=01/23 isjelly=/10")!;
        // Digits go on into letters, so a is 10, j is 19 and l is 21. The tpStrength row "2c" is
        // repeated for the second row, giving 2, 12, 2, 12, whereas the empty first row of isjelly
        // reads as zeros.
        Assert.Equal([[1, 10, 19, 21], [1, 2, 3, 4], [0, 11, 8, 0], [0, 1, 2, 3], [2, 12, 2, 12], [0, 0, 1, 0]], lists);
        Assert.Equal([9, 9], Read("00", "showhelp=0")![3]);
    }

    [Fact]
    public void Attributes_fill_the_record()
    {
        Read(LevelText.OpenBoard,
            "activeObj=1 score=5000 treasures=3_1 meregethings=2 charCheck=4_2 ingamebg=6 collecttarget=9__8 "
            + "cpt=5a_2k pFall=3b#20 preMatch=0 fallingPiecePercentage=25 findCandy=4_2_1 jellycount=11 timebase=45");
        // An activeObj of 1 is raised to 3 colours, as fewer could not make a playable board.
        Assert.Equal(("lv1", 3, 5, 4), (Level.levelName, Level.activeCandyNums, Level.bwidth, Level.bheight));
        // The star score is twice the goal of 5000.
        Assert.Equal((5000, 10000, 30, 45), (Level.score, Level.starsScoreNumber, Level.moves, Level.timebase));
        Assert.Equal((3, 1, 2, 4, 2),
            (Level.treasuresCount, Level.treasuresonStage, Level.mergeCount, Level.CharCount, Level.MaxCharsOnBoard));
        // The empty part between the two underscores is dropped.
        Assert.Equal([9, 8], Level.collectTargets);
        // The letter chooses the slot, counted from a: 5a puts 5 in slot 0 and 2k puts 2 in slot
        // 10.
        Assert.Equal([5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0], Level.collectPowerupTargets);
        // For 3b#20 slot 1 gets a target of 3, and the 20 per cent is turned into an interval: 20
        // per cent of 30 moves is 6.
        Assert.Equal((3, 6), (Level.PowerupFallTarget[1], Level.PowerupFallPercentage[1]));
        Assert.Equal(
            (4, 2, 1, true), (Level.HiddenCandiesCount, Level.FourCandiesCount, Level.TwoCandiesCount, Level.isHiddenCandyLevel));
        Assert.Equal((false, 0.25f, 11, 6),
            (Level.eliminatePreStartMatch, Level.fallingPercentage, Level.JellyCount, WinningConditions.BGIndex));
    }

    [Fact]
    public void A_star_score_and_a_half_treasure_value_set_no_goal()
    {
        Read(LevelText.OpenBoard, "score=7000Xnote treasures=12");
        // An X after the number makes it a star score only, and the text behind it is ignored.
        // Treasures need both halves, so 12 without an underscore counts as none.
        Assert.Equal((0, 7000, 0), (Level.score, Level.starsScoreNumber, Level.treasuresCount));
    }

    [Fact]
    public void A_level_inherits_nothing_from_the_one_before()
    {
        Read("a8", "meregethings=2 charCheck=4_3 cpt=1a pFall=3b#20");
        Read("a8", "meregethings= charCheck=4");
        // Both boards hold the same panels, so a count of 2 would mean that the first level had
        // been added to the second. A charCheck without its second half allows one on the board.
        Assert.Equal((0, 1, 1, 1), (Level.mergeCount, Level.MaxCharsOnBoard, Level.ColorBlockerCount[0], Level.BearCount));
        Assert.Null(Level.collectPowerupTargets);
        Assert.Equal(0, Level.PowerupFallTarget.Sum());
    }

    [Theory]
    [InlineData("jk0l", 3, true, false, 0)]
    [InlineData("ll00", 2, false, false, 0)]
    [InlineData("9001", 0, false, true, 0)]
    [InlineData("0091", 0, false, false, 9)]
    public void Shaded_cells_and_the_rescue_mark_are_recognised(string row, int shaded, bool glass, bool rescue, int nines)
    {
        var panels = Read(row)![0];
        Assert.Equal(
            (shaded, glass, rescue), (Level.ShaddedpanelCount, Level.isGlassToBreak, DorvLevelParserXML.isanimalRescueGame));
        // A 9 in the first cell is the rescue mark and is taken out of the list. Anywhere else it
        // stays as a panel, so "0091" leaves a sum of 9.
        Assert.Equal((nines, 0), (panels.Where(code => code == 9).Sum(), Level.ColorBlockerCount.Sum()));
    }

    [Theory]
    [InlineData(6, false, "", 3)]
    [InlineData(6, false, "timebase=60", 6)]
    [InlineData(5, false, "", 0)]
    [InlineData(6, true, "", 0)]
    public void Enough_failures_let_a_special_fall_in_on_normal_levels(int failures, bool challenge, string budget, int interval)
    {
        game.Store.SetInt("LFC1", failures);
        LevelsController.IsChallengeMode = challenge;
        // The attribute asks for 6 failures and then gives 2 of slot d, which is 3, at 10 per cent
        // of the budget: 3 for 30 moves, 6 for a timebase of 60. With 5 failures or in challenge
        // mode both values stay 0.
        Read(LevelText.OpenBoard, "usermotivation=6_2d#10 " + budget);
        Assert.Equal((interval > 0 ? 2 : 0, interval), (Level.PowerupFallTarget[3], Level.PowerupFallPercentage[3]));
    }

    [Fact]
    public void Two_player_mode_reads_its_own_file_and_counts_hits()
    {
        MainMenu.IsMultiPlayer = true;
        // The mode alone is not enough: until its own file has been read there is no board.
        Assert.Null(DorvLevelParserXML.getMyBoardColumnsData(1, false));
        DorvLevelParserXML.ReadMultiPlayerLevelData();
        Assert.NotNull(DorvLevelParserXML.getMyBoardColumnsData(1, true));
        Assert.True(TargetPopup.IsOpponentCreatedGame);

        DorvLevelParserXML.MutiPlayerXMLDoc = LevelDocument.Parse(LevelText.Of("442", "pStrength=322"));
        DorvLevelParserXML.getMyBoardColumnsData(1, false);
        // Hits are added up, not cells: the two rocks of strength 3 and 2 make 5, and the one
        // frozen cell of strength 2 makes 2.
        Assert.Equal((5, 2), (Level.rockCount, Level.FrozenCount));
    }

    [Fact]
    public void A_broken_level_gives_no_board_and_says_so_for_four_seconds()
    {
        // The message needs a label in the scene, so the parser is added to the same object as
        // one.
        game.GoTo(() => Stage.Add("messageTxt").Add<Label>().Owner.Add<DorvLevelParserXML>()).Frames(2);
        // The second row is shorter than the first, which makes the level unreadable.
        Assert.Null(Read("abc/ab"));
        Assert.Null(DorvLevelParserXML.getMyBoardColumnsData(2, false));
        Assert.Null(DorvLevelParserXML.getMyBoardColumnsData(1, false));
        var message = Stage.Find<Label>()!;
        Assert.Equal("Digits Error in b", message.Text);
        // The wait goes just past the four seconds for which the message is shown.
        game.Wait(4.1f);
        Assert.Equal("", message.Text);
    }

    static List<int>[]? Read(string panels, string attributes = "")
    {
        // The document has to be in place before xmlReady runs, and both must come before the
        // level is fetched.
        DorvLevelParserXML.xmlDoc = LevelDocument.Parse(LevelText.Of(panels, attributes));
        DorvLevelParserXML.xmlReady();
        return DorvLevelParserXML.getMyBoardColumnsData(1, false);
    }
}
