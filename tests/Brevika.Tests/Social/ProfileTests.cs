/*
 * Checks the player's profile page and the figures behind it: name, picture, games played, won and
 * lost, and rank. The tests prepare these through saved values or by playing short levels, then
 * read them from the page, the store or MemoryGui.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public class ProfileTests
{
    [Fact]
    public void The_player_types_a_name_and_picks_a_picture_and_a_cancel_keeps_the_name()
    {
        using var game = TestGame.In(SceneNames.Map, new() { Save = { ["PlayerProfilePicIndex"] = 99, ["playedgames"] = 7, ["wongames"] = 3 } });
        game.Tap("Avatar").Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("Chef"));
        // Losses are worked out from the saved figures: 7 played less 3 won is 4.
        Assert.Equal("4", PlayerProfile.Instance!.LoseText.Text);

        // Enter confirms the first name, while Back abandons the second edit, so "Oops" must not
        // replace it.
        game.Tap("EditName").Type("Henrietta").PressKey(Key.Enter).Tap("EditName").Type("Oops").Back().Wait(1);
        game.Tap("ChangePicture").Tap("Choice3").Tap("PlayerProfile/Rank").Wait(1).Back().Wait(1);
        // The page shows only the first six letters; the store, checked below, keeps the full
        // name.
        Assert.Contains("Henrie", game.Texts);
        game.Back().Wait(1.5f);

        Assert.Equal(("Henrietta", 3), (game.Store.GetString("PlayerName"), game.Store.GetInt("PlayerProfilePicIndex")));
        Assert.False(GameManager.gamePaused || LevelsController.Instance!.IsPopupOpened);
    }

    [Fact]
    public void The_profile_counts_the_levels_played_won_and_lost_challenges_and_quits_among_them()
    {
        using var game = WithFullLives();
        game.Again("moves=1 score=10").UntilStarted().Match().UntilWon();
        game.Again("moves=1").UntilStarted().Match().UntilOffer().Tap("NoMovesPanel/Close").UntilLost();
        game.Again("moves=1 score=10", level: LevelDocument.ChallengeBase + 3).UntilStarted().Match().UntilWon();
        // Makes sure that the third game really counted as a challenge before the totals rely on
        // it.
        Assert.True(LevelsController.IsChallengeMode);
        game.Again("").UntilStarted().Quit().UntilLost();

        game.GoTo(SceneNames.Map).UntilCurtainIsUp().Tap("Avatar").Wait(1);
        var profile = PlayerProfile.Instance!;
        // Won, lost, won as a challenge and quit: four games, two won, and the quit counted as a
        // loss.
        Assert.Equal(("4", "2", "2"), (profile.TotalMatchesText.Text, profile.WinText.Text, profile.LoseText.Text));
    }

    /// <summary>
    /// The amount is not added up: 60 gives one point and 0 gives none. From 19 the next point
    /// makes 20, which returns the points to 0 and lifts rank 1 to 2; rank 10 stays at 10.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 60, 19, 1)]
    [InlineData(19, 1, 60, 0, 2)]
    [InlineData(19, 10, 60, 0, 10)]
    [InlineData(19, 1, 0, 19, 1)]
    public void Each_call_adds_one_point_and_twenty_make_a_rank(int xp, int rank, int amount, int xpAfter, int rankAfter)
    {
        using var game = TestGame.Start(new() { Save = { ["xp"] = xp, ["rank"] = rank } });
        MemoryGui.Instance!.RankUp(amount);
        Assert.Equal((xpAfter, rankAfter), (game.Store.GetInt("xp"), MemoryGui.Instance.GetRank()));
    }
}
