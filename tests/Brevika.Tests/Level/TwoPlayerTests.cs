/*
 * Checks how a duel shares out scores, targets and treasures between the player and the opponent,
 * and what its end leaves in the save. Duel fills the lives, sets the multiplayer flag and only
 * then opens the board; one test opens a shipped duel level instead. The static
 * GameManager.GotMoveFromOpponent names the side a move belongs to, so it is set before Match is
 * called. The asserts then compare the two sides' labels.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class TwoPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_counts_for_the_side_that_made_it(bool byOpponent)
    {
        // Between two players the first colour target is always colour 1.
        var setup =
            new BoardSetup { Panels = "00000 00000 00000 55500", Attributes = { ["collecttarget"] = "9", ["score"] = "1000" } };
        // The order of the replacements matters: 1 becomes 4 before 0 becomes 1. The other way
        // round, the former 0s would turn into 4 as well and merge with the former 1s.
        using var game = Duel(setup, Rows.Replace('1', '4').Replace('0', '1'));
        var (goals, gm) = (game.Goals, game.Manager);
        goals.setUpOpponentCollectTarget(1, 0);
        goals.setOpponentShadedTarget(1);
        // Three panels of kind 5 give each side a target of 2, the smallest majority: 3 / 2 + 1 =
        // 2.
        Assert.Equal(("2", "2"), (goals.ShadedPanelText!.Text, goals.OpponentShadedPanelText!.Text));

        GameManager.GotMoveFromOpponent = byOpponent;
        game.Match().Wait(0.5f).UntilSettled().Wait(1.5f);
        var displays = goals.Owner.Get<VisualManager>();
        var (mover, other) =
            byOpponent ? (displays.OpponentScoreText!, displays.ScoreText) : (displays.ScoreText, displays.OpponentScoreText!);
        // Just one side has scored, so the larger of the two scores is the mover's, and the other
        // label must still read 0.
        Assert.Equal(($"{Math.Max(gm.score, gm.opponentScore)}", "0"), (mover.Text, other.Text));
        // Three matched candies lower the mover's 9 to 6 and leave the other side at 9.
        Assert.Equal(byOpponent ? ("9", "6") : ("6", "9"), (goals.desc[1]!.Text, goals.opponentDesc[1]!.Text));
        Assert.Equal(
            byOpponent ? ("2", "done") : ("done", "2"),
            (goals.ShadedPanelRef[0].CountOf(), goals.OpponentShadedPanelRef[0].CountOf()));
        Assert.Equal(
            (byOpponent, 0),
            (GameProgressBar.Instance!.OpponentProgressBarImage!.Fill > 0, GameProgressBar.Instance.StarCount));
    }

    [Fact]
    public void Each_side_needs_more_than_half_of_an_obstacle()
    {
        // The digits hold four 4s, three 3s and three 2s, so the majorities are 4 / 2 + 1 = 3 and
        // 3 / 2 + 1 = 2 for the other two.
        using var game = Duel(new() { Panels = "44442 33322 00000 00000" });
        var goals = game.Goals;
        goals.setOpponentRockTarget(0);
        goals.setOpponentLockTarget(1);
        goals.setOpponentFrozenTarget(2);
        Assert.Equal(["3", "2", "2"], new[] { goals.RockRef, goals.LockRef, goals.FrostRef }.Select(icons => icons[0].CountOf()));
        Assert.Equal(
            ["3", "2", "2"],
            new[] { goals.OpponentRockRef, goals.OpponentLockRef, goals.OpponentFrostRef }.Select(icons => icons[0].CountOf()));
    }

    [Fact]
    public void A_treasure_goes_to_the_opponent_who_brought_it_down()
    {
        using var game = Duel(new() { Attributes = { ["treasures"] = "2_1" } }, Rows.Replace("1 2 0 1 3", "t 2 0 1 3"));
        GameManager.GotMoveFromOpponent = true;
        game.Match().Until(() => game.Goals.opponentTreasuresCollected == 1).Wait(0.5f);
        // The treasure lowers the opponent's count alone, so the player's still reads 2.
        Assert.Equal(("2", "1"), (game.Goals.TreasureRef[0].CountOf(), game.Goals.OpponentTreasureRef[0].CountOf()));
        Assert.Equal([0], game.Goals.CanSpawnTreasureColumns);
    }

    [Fact]
    public void The_shipped_hidden_candy_duel_is_won_by_a_majority_and_saves_nothing()
    {
        using var game = TestGame.Start();
        MainMenu.IsMultiPlayer = true;
        DorvLevelParserXML.ReadMultiPlayerLevelData();
        game.OpenLevel(4).UntilStarted();
        Assert.Equal(("2", "2"), (game.Goals.FrostRef[0].CountOf(), game.Goals.OpponentFrostRef[0].CountOf()));

        Assert.Equal(Outcome.Won, new Bot(game).PlayToEnd().Outcome);
        // A won duel unlocks no level, so the saved number stays 1, and it ends without a
        // LevelComplete board.
        Assert.Equal((1, null), (game.Wait(1).Store.GetInt(Unlocked), LevelComplete.Instance));
    }

    [Fact]
    public void A_lost_duel_costs_no_life()
    {
        using var game = Duel(new()).Quit().Wait(2);
        Assert.Equal((5, 0, null), (game.Store.GetInt(Lives), WinningConditions.ConsecutiveFailures, LevelFail.Instance));
    }

    /// <summary>
    /// Starts a duel with five lives on the given rows. The flag has to be set before OpenBoard,
    /// since the board is set up for one or two players as it opens.
    /// </summary>
    static TestGame Duel(BoardSetup setup, string rows = Rows)
    {
        var game = WithFullLives();
        MainMenu.IsMultiPlayer = true;
        return game.OpenBoard(rows, setup).UntilStarted();
    }
}
