/*
 * Follows the way from a level button on the map to the running level, through the target popup
 * that shows stars, goal and Play. The popup is reached by tapping a button or by calling Open,
 * and Play hands the level number and the player's best score on through static fields. The tests
 * also cover when no target popup may open: a locked level, a player without lives and a level
 * that has no board.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

public sealed class LevelStartTests
{
    static TargetPopup Start => TargetPopup.Instance!;

    [Fact]
    public void A_tapped_level_shows_its_stars_and_Play_starts_it()
    {
        using var game = OpenMap(level: 3, stars: "12").DragMapTo(-7);
        // The array counts from zero, so 4321 is the best score of level 2.
        IntArrayStore.Write("HighScore", [10, 4321]);
        // The second tap must not open the popup again, as the single entry on the stack shows.
        game.Tap("Level2").Tap("Level2").Wait(1);

        Assert.Contains("Level  2", game.Texts);
        Assert.Equal(2, Start.Stars.Count(star => star.Get<Sprite>().Enabled));
        Assert.Single(BackButton.CurrentlyOpenedPopups);

        game.Tap("TargetPopup/Play");
        // Play goes out of use at once, so a second tap cannot start the level twice while the
        // scene changes.
        Assert.False(game.CanTap("TargetPopup/Play"));
        game.UntilScene(SceneNames.Level);
        Assert.Equal((2, 4321), (DorvLevelParserXML.currentLevel, SliderControlHorizontal.CurrentPlayerLevelBestScore));
    }

    [Fact]
    public void A_newcomer_wins_level_one_and_finds_the_progress_kept_after_a_restart()
    {
        using var game = TestGame.In(SceneNames.Map).Tap("Level1").Tap("TargetPopup/Play").UntilScene(SceneNames.Level);
        // The first level guides a newcomer, so its instructions are obeyed one at a time until
        // none follows. After that the bot plays freely.
        while (game.AwaitInstruction())
        {
            game.Obey();
        }

        var result = new Bot(game).PlayToEnd();
        Assert.True(result.Outcome == Outcome.Won, result.Detail);
        // The restart drops what is in memory, so the marker and the stars below must come from
        // the store.
        game.Tap("LevelCom/Close", patience: 60).UntilScene(SceneNames.Map).Restart(scene: SceneNames.Map).UntilCurtainIsUp();

        var map = LevelsController.Instance!;
        Assert.Equal("Level2", map.ProfilePic.Parent!.Name);
        Assert.InRange(map.Levels[0].StarsGot, 1, 3);
    }

    [Fact]
    public void Once_connected_the_placeholders_and_the_connect_button_are_gone_and_the_cloud_best_score_counts()
    {
        using var game = OpenMap().Tap("Level1").Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(5);
        Assert.False(Start._fakeFBLeaderboard.Active);

        game.Tap("TargetPopup/Close").Wait(1).Tap("Level1").Wait(2);
        Assert.False(Start._fakeFBLeaderboard.Active || game.CanTap("ConnectButton"));
        // The cloud's score is stored under "level" and the number. The test writes no local score
        // to compete with it, so 777 is the one taken.
        PlayFabInit.Instance.LocalPlayerData["level1"] = "777";
        game.Tap("TargetPopup/Play");
        Assert.Equal(777, SliderControlHorizontal.CurrentPlayerLevelBestScore);
    }

    [Fact]
    public void A_locked_level_does_nothing_and_without_lives_the_lives_shop_opens()
    {
        using var game = OpenMap(level: 1).Tap("Level2").Wait(1);
        Assert.Null(BackButton.CurrentPopup);

        game.LoseAllLives().Tap("Level1").Wait(1);
        Assert.True(BuyLives.Instance!.IsCurrent);
    }

    [Fact]
    public void It_closes_by_its_button_and_by_the_back_key_and_can_be_reopened_at_once()
    {
        using var game = OpenMap().Tap("Level1").Tap("TargetPopup/Close").Wait(0.1f);
        // The popup is opened again 0.1 seconds after its close button, and the long wait lets the
        // first closing run out. It must not shut the popup that has just been reopened.
        Start.Open(0);
        game.Wait(3);
        Assert.True(game.CanTap("TargetPopup/Play"));

        game.Back().Wait(2);
        Assert.Equal(
            (SceneNames.Map, null, false), (Stage.SceneName, BackButton.CurrentPopup, LevelsController.Instance!.IsPopupOpened));
        Assert.True(game.CanTap("Level1"));
    }

    [Fact]
    public void It_stays_closed_for_a_level_without_a_board()
    {
        using var game = TestGame.Start(new() { Save = { [StoreManager.levelsUnlockedStr] = 900 } });
        // Raising the total by one gives a level that counts as existing but has no board. The 900
        // saved levels keep it from being refused as locked.
        int missing = ++LevelsController.TotalLevels;
        game.GoTo(SceneNames.Map).UntilCurtainIsUp().Tap($"Level{missing}").Wait(2);

        Assert.False(Start.Owner.Active || LevelsController.Instance!.IsPopupOpened);
    }

    [Fact]
    public void The_first_goal_of_the_table_is_the_one_shown()
    {
        using var game = OpenMap();
        TargetPopup.Resettarget();
        // The goals are listed from the lowest rank to the highest and added without taking the
        // earlier ones away. The newest text can appear only if it outranks the rest. The last
        // step clears isanimalRescueGame, so the collect targets set earlier count as crumbets.
        var level = DorvLevelParserXML.currentLevelVo;
        (string Text, Action Add)[] fromLastToFirst =
        [
            ("Fill the Cream", () => level.JellyCount = 1),
            ("Reach Goal   500", () => level.score = 500),
            ("Remove all Blockers", () => level.ShaddedpanelCount = 1),
            ("Feed Hungry Hippo", () => (DorvLevelParserXML.isanimalRescueGame, level.collectTargets) = (true, [3])),
            ("Find the Hippo", () => level.HiddenCandiesCount = 1),
            ("Catch Climbing Chef", () => level.CharCount = 1),
            ("Pick the Strawberry", () => level.treasuresCount = 1),
            ("Grab these Crumbets", () => DorvLevelParserXML.isanimalRescueGame = false),
        ];
        foreach (var (index, (text, add)) in fromLastToFirst.Index())
        {
            add();
            Start.GetTargetData();
            // The sprites stand in the opposite order to the list: step 0 expects sprite 7 and
            // step 7 expects sprite 0.
            Assert.Equal((text, Start.TargetSprites[7 - index]), (Start.TargetText.Text, Start.TargetImage.Picture));
        }
    }
}
