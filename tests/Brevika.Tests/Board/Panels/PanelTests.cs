/*
 * Follows panels through hits by matches, powers, the lollipop and two-player moves, and reads the
 * outcome from the panel, the goal counters and the saved achievements. Play opens a small board
 * with panel and strength strings laid over the pieces, and Match makes the one move and waits
 * until the board rests. Strings list rows from the top while y counts from the bottom, so Cell(1,
 * 0) is the second character of the last row. The counters belong to the static current level and
 * mean something only once a board is open.
 */
namespace Brevika.Tests;

/// <summary>
/// Every test swaps (3, 1) into (2, 1), which clears the three pieces of colour 0 on the left of the middle row.
/// </summary>
public class PanelTests
{
    const string Pieces = "2 3 2 3 1 / 0 0 1 0 2 / 1 2 1 2 3";

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    /// <summary>
    /// Adds up the obstacle goals so that one number serves whichever kind a case lays out.
    /// Counters go by layers: one obstacle of strength 2 counts as two.
    /// </summary>
    static int ObstaclesLeft => Level.rockCount + Level.FrozenCount + Level.lockCount + Level.BearCount + Level.ChocolateCount
        + Level.ShaddedpanelCount + Level.ColorBlockerCount.Sum();

    /// <summary>
    /// The hit panel lies right under the cleared cell (1, 1). Durability is strength less one, and
    /// a hit at durability 0 leaves the plain floor: rock of strength 3 starts at 2 and ends at 1,
    /// while frost of strength 1 is gone. Locked and shaded panels and the second colour blocker
    /// ignore a match beside them.
    /// </summary>
    [Theory]
    [InlineData('2', 1, typeof(BasicPanel), 0, 0)]
    [InlineData('2', 2, typeof(FrostPanel), 0, 1)]
    [InlineData('4', 1, typeof(BasicPanel), 0, 0)]
    [InlineData('4', 3, typeof(RockPanel), 1, 1)]
    [InlineData('8', 1, typeof(BasicPanel), 0, 0)]
    [InlineData('g', 1, typeof(BasicPanel), 0, 0)]
    [InlineData('a', 1, typeof(BasicPanel), 0, 0)]
    [InlineData('a', 2, typeof(ColorBlockerOne), 0, 1)]
    [InlineData('b', 1, typeof(ColorBlockerTwo), 0, 1)]
    [InlineData('3', 1, typeof(LockedPanel), 0, 1)]
    [InlineData('5', 1, typeof(ShadedPanel), 0, 1)]
    public void A_match_beside_a_panel_wears_down_only_the_brittle_kinds(
        char code, int strength, Type after, int durability, int left)
    {
        using var game = Play(Pieces, $"00000 00000 0{code}000", $"11111 11111 1{strength}111");
        Match(game);
        var panel = game.Cell(1, 0).panel;
        Assert.Equal((after, durability, left), (panel.pnd.GetType(), panel.durability, ObstaclesLeft));
        // The skin shown is picked by the remaining durability. Where the floor has no skin at
        // that index, the panel must have no picture in front or behind either.
        Assert.Same(panel.pnd.skin.ElementAtOrDefault(durability), (panel.frontPanel ?? panel.backPanel)?.Source);
    }

    /// <summary>
    /// The panel lies under the first of the three matched pieces. A lock takes the hit in place of
    /// its piece, so only two pieces of colour 0 are counted. Code j loses its top layer in the
    /// same way and keeps the shaded floor beneath with its one point.
    /// </summary>
    [Theory]
    [InlineData('5', 1, typeof(BasicPanel), 0, 3)]
    [InlineData('5', 2, typeof(ShadedPanel), 1, 3)]
    [InlineData('3', 1, typeof(BasicPanel), 0, 2)]
    [InlineData('3', 2, typeof(LockedPanel), 1, 2)]
    [InlineData('j', 1, typeof(ShadedPanel), 1, 2)]
    [InlineData('h', 1, typeof(ColorChangerPanel), 0, 3)]
    public void A_match_on_a_panel_hits_it_once_and_a_lock_saves_its_piece(
        char code, int strength, Type after, int left, int cleared)
    {
        using var game = Play(Pieces, $"00000 {code}0000 00000", $"11111 {strength}1111 11111");
        Match(game);
        var panel = game.Cell(0, 1).panel;
        Assert.Equal(
            (after, null, left, cleared), (panel.pnd.GetType(), panel.topPnd, ObstaclesLeft, game.Manager.matchCount[0]));
    }

    [Theory]
    [InlineData('2', 10)]
    [InlineData('3', 11)]
    [InlineData('4', 12)]
    [InlineData('5', 13)]
    [InlineData('8', 17)]
    [InlineData('c', null)]
    [InlineData('g', null)]
    public void A_power_that_breaks_a_panel_counts_its_goal_and_its_achievement(char code, int? achievement)
    {
        // The panel lies two rows under the match, where no splash reaches it before the power does.
        using var game =
            Play("4 5 4 5 4 / 2 3 2 3 1 / 0 0v 1 0 2 / 1 . 1 2 3 / 3 1 2 3 1", $"00000 00000 00000 01000 0{code}000");
        // The swap completes the line of colour 0 that holds the power piece at (1, 2). Its power
        // has to reach (1, 0) past the hole at (1, 1).
        game.Drag((3, 2), (2, 2)).Until(() => game.Cell(1, 0).panel.pnd is BasicPanel, seconds: 3);
        Assert.Equal(0, ObstaclesLeft);
        // Lists the index of each counter above zero, so a hit booked under a wrong or second
        // achievement fails too. Codes c and g must leave no counter raised.
        Assert.Equal(achievement is null ? [] : [achievement.Value], IntArrayStore.Read("objCollectedCount").Index()
            .Where(counter => counter.Item > 0).Select(counter => counter.Index));
    }

    /// <summary>
    /// The match in the row above hits the top layer once. Under k the cell starts empty, under l
    /// it has a piece, and both must end with a piece that can be swapped, on a shaded floor that
    /// still counts as one goal.
    /// </summary>
    [Theory]
    [InlineData('k', false)]
    [InlineData('l', true)]
    public void A_top_layer_rules_the_cell_until_it_breaks_and_leaves_the_glaze(char code, bool holdsPiece)
    {
        using var game = Play(Pieces, $"00000 00000 0{code}000");
        var panel = game.Cell(1, 0).panel;
        Assert.Equal((holdsPiece, true, false, false),
            (game.Cell(1, 0).isFilled, panel.isSolid(), panel.isMatchable(), panel.isSwitchable()));

        Match(game);
        Assert.Equal((null, null, 1), (panel.topPnd, panel.frontPanel, Level.ShaddedpanelCount));
        Assert.True(panel.pnd is ShadedPanel && panel.isSwitchable() && game.Cell(1, 0).isFilled);
    }

    /// <summary>
    /// Kind 18 at strength 2 has durability 1 and drops to 0; at strength 1 it gives way to the
    /// plain floor. Kind 19 loses two points, so strength 3 goes from 2 to 0, and strength 2 is not
    /// enough to stay.
    /// </summary>
    [Theory]
    [InlineData(18, 2, typeof(bearRescue))]
    [InlineData(18, 1, typeof(BasicPanel))]
    [InlineData(19, 3, typeof(aTemplate2))]
    [InlineData(19, 2, typeof(BasicPanel))]
    public void The_floors_that_no_level_code_names_lose_one_and_two_points_a_hit(int kind, int strength, Type after)
    {
        using var game = Play(Pieces);
        var panel = game.Cell(0, 1).panel;
        panel.setType(game.Manager.panelTypes[kind], strength - 1);
        Match(game.UntilPlayable());
        Assert.Equal((after, 0), (panel.pnd.GetType(), panel.durability));
    }

    /// <summary>
    /// The chocolate at (4, 0) has two neighbours, the bomb at (4, 1) and the cell (3, 0). The
    /// match on the left touches none of them, so the chocolate grows, and only (3, 0) is open to
    /// it. The goal rises from 1 to 2 with it.
    /// </summary>
    [Fact]
    public void Untouched_chocolate_grows_into_the_goal_but_not_over_a_timer_bomb()
    {
        using var game = Play("2 3 2 3 1 / 0 0 1 0 k / 1 2 1 2 3", "00000 00000 0000g", "11111 11119 11111");
        Match(game);
        Assert.Equal((typeof(ChocolatePanel), false), (game.Cell(3, 0).panel.pnd.GetType(), game.Cell(3, 0).isFilled));
        Assert.Equal((2, "2"), (Level.ChocolateCount, game.Goals.ChocolateCountText!.Text));
        Assert.NotNull(game.Cell(3, 0).panel.BorderPanel);
    }

    [Fact]
    public void A_panel_made_during_play_counts_the_one_it_replaces_and_not_itself()
    {
        // Two shaded panels are the goal. The new one at (4, 0) is made with inTarget false and
        // leaves it at 2; the rock laid over (0, 0) removes a shaded panel, which counts as
        // collected.
        using var game = Play(Pieces, "00000 00000 55000");
        game.Manager.CreatePanelDynamic(4, 0, PanelKind.Shaded, 2, inTarget: false);
        Assert.Equal((2, 0), (Level.ShaddedpanelCount, GSConfig.objCollectList.Sum()));
        game.Manager.CreatePanelDynamic(game.Cell(0, 0), PanelKind.Rock, 1);
        Assert.Equal((1, 1), (Level.ShaddedpanelCount, GSConfig.objCollectList.Sum()));
    }

    /// <summary>
    /// Digits pair the cells: entrance (4, 0) and exit (0, 2) share 3, entrance (3, 0) and exit (1,
    /// 2) share 4. Pieces therefore cross over, and the order along the row does not decide.
    /// </summary>
    [Fact]
    public void An_exit_is_refilled_from_the_entrance_of_its_own_digit()
    {
        using var game = Play(Pieces, "77000 00000 00066", "34111 11111 11143");
        Assert.Equal(
            [(3, 1), (4, 0)], game.Manager.telePortBoardAList.Zip(game.Manager.telePortBoardBList, (from, to) => (from.X, to.X)));
        // Taken before the move, because these very pieces must turn up at the exits.
        var (first, second) = (game.Cell(4, 0).piece, game.Cell(3, 0).piece);
        game.Drag((3, 1), (2, 1)).Until(() => game.Cell(0, 2).piece == first && game.Cell(1, 2).piece == second, seconds: 3);
    }

    [Theory]
    [InlineData('4', 1, false, true)]
    [InlineData('c', 1, false, true)]
    [InlineData('l', 1, false, true)]
    [InlineData('4', 0, false, false)]
    [InlineData('4', 1, true, false)]
    public void The_lollipop_smashes_one_obstacle_while_it_is_in_stock_and_the_game_runs(
        char code, int stock, bool paused, bool smashes)
    {
        using var game = Play(Pieces, $"00000 00000 0000{code}");
        var panel = game.Cell(4, 0).panel;
        ExtraPack.powerPacks = [stock, 0, 0, 0, 0, 0, 0, 0];
        (Extrapack_btns.selectedPowerIs, GameManager.gamePaused) = (StoreManager.LOLYPOP, paused);

        // As the first tap on the bar leaves it: a second tap there would put the popper away.
        Extrapack_btns.clickcount[0] = 1;
        game.TapCell(4, 0).Wait(1.5f);
        // Stock, selection and click count change only with a smash; a tap that does nothing must
        // leave all three as they were.
        Assert.Equal((smashes, smashes ? 0 : stock), (!panel.isSolid(), ExtraPack.powerPacks[0]));
        Assert.Equal((smashes ? "None" : StoreManager.LOLYPOP, smashes ? 0 : 1), (Extrapack_btns.selectedPowerIs, Extrapack_btns.clickcount[0]));
        Assert.False(BoosterStrip.obj!.lolipopanim.Active, "The hammer has been left on the board.");
    }

    /// <summary>
    /// Two obstacles side by side, one of strength 2, make a goal of 3. The match hits both once,
    /// and 2 is more than half of 3, so the mover's goal drops to 0. The same two hits by the
    /// opponent go to the opponent's counter and leave the goal at 3.
    /// </summary>
    [Theory]
    [InlineData("00000 00000 44000", false, 0)]
    [InlineData("00000 00000 22000", false, 0)]
    [InlineData("00000 33000 00000", false, 0)]
    [InlineData("00000 55000 00000", false, 0)]
    [InlineData("00000 00000 44000", true, 3)]
    public void With_two_players_each_hit_counts_for_the_mover_and_more_than_half_ends_the_goal(
        string panels, bool opponent, int left)
    {
        using var game = TestGame.Start();
        MainMenu.IsMultiPlayer = true;
        // The two-player flag has to be set between starting the game and opening the board, which
        // is why OnBoard is not used here. The strength 2 goes to the row that has the obstacles:
        // the middle one if the bottom row is plain.
        game.OpenBoard(
            Pieces, new() { Panels = panels, Strengths = panels.EndsWith("00000") ? "11111 21111 11111" : "11111 11111 21111" });
        game.UntilStarted();
        GameManager.GotMoveFromOpponent = opponent;
        Assert.Equal(3, ObstaclesLeft);

        game.Drag((3, 1), (2, 1)).Until(() => game.Manager.score + game.Manager.opponentScore > 0);
        int player = Level.PlayerRockCount + Level.PlayerFrozenCount + Level.PlayerLockCount + Level.PlayerShadedCount;
        Assert.Equal((opponent ? 0 : 2, opponent ? 2 : 0, left), (player, Level.OpponentRockCount, ObstaclesLeft));
    }

    /// <summary>
    /// The refill uses colours 4 and 5, which Pieces does not have, so new pieces cannot line up
    /// with those already there.
    /// </summary>
    static TestGame Play(string pieces, string? panels = null, string? strengths = null) =>
        TestGame.OnBoard(pieces, new() { Panels = panels, Strengths = strengths, Refill = "45 5" });

    /// <summary>
    /// Waits for a move count of exactly 1, so it serves only for the first move of a game.
    /// </summary>
    static void Match(TestGame game) => game.Drag((3, 1), (2, 1)).Until(() => game.MovesUsed == 1, seconds: 1).UntilSettled();
}
