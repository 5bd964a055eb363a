/*
 * Drives the older result page, the older failed page and the older score bar, which a normal win
 * leaves hidden. Tests start a short level, call the page or show a result directly, wait out its
 * animation, and then check texts, star sizes, sounds, saved scores and the scene it leads to. The
 * waits follow the animations, so a change in their timing needs a change here.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class OlderPageTests
{
    /// <summary>
    /// Looked up on each use, because every test has a page of its own and a stored one would
    /// belong to an earlier game.
    /// </summary>
    static LcAnim Page => LcAnim.Obj!;

    [Fact]
    public void A_won_level_leaves_both_older_pages_out_of_sight()
    {
        using var game = Play("moves=1 score=10").Match().UntilWon();
        Assert.False(Page.Owner.Active);
        Assert.DoesNotContain(TestGame.Named("OlderResults").Single().AllBelow<Label>(), label => TestGame.IsOnScreen(label.Owner));
    }

    /// <summary>
    /// A result of 0 stars still shows one. The best score is the larger of the new one and the
    /// saved 500, so 300 leaves 500 and 700 replaces it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 300, 500)]
    [InlineData(2, 2, 700, 700)]
    [InlineData(3, 3, 500, 500)]
    public void The_result_shows_its_stars_keeps_the_best_score_and_leads_to_the_map(int stars, int shown, int score, int best)
    {
        using var game = Play("moves=9", level: 2);
        HighScoreTable.Write([40, 500]);
        game.ShowOlderResult(score, stars).Wait(6.5f);

        Assert.Equal(shown, new[] { Page.Star1, Page.Star2, Page.Star3 }.Count(star => star.LocalScale.X == 1));
        Assert.Equal(shown, game.Heard.Count(name => name.StartsWith("effects/Star")));
        Assert.Equal(("Level 2", $"{score}", $"{best}"), (Page.Level_no.Text, Page.Score.Text, Page.BestScore.Text));
        // Level 2 is entry 1. Only that entry may change, and the two scores written come back
        // filled with zeros to the full number of levels.
        Assert.Equal([40, best, .. new int[LevelsController.TotalLevels - 2]], IntArrayStore.Read(HighScoreTable.Key));
        game.Tap("LC_Next").UntilScene(SceneNames.Map);
        Assert.True(LController.isnextClicked);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(10, 100)]
    [InlineData(20, 0)]
    [InlineData(-1, 0)]
    public void A_challenge_pays_after_its_gold_box_unless_it_lies_outside_the_table(int index, int reward)
    {
        using var game = Play("moves=9");
        int coins = StoreManager.SHOWCOINS();
        game.ShowOlderResult(900, stars: 1, index).Wait(8);
        // Nothing is paid while the result shows; the reward comes after the gold box is closed.
        Assert.Equal(coins, game.Store.GetInt(Coins));

        game.Tap("GoldBoxCLose").Wait(6);
        Assert.Equal(coins + reward, game.Store.GetInt(Coins));
        int[] saved = IntArrayStore.Read("DailyHighScore");
        // The table has entries 0 to 19. Index 10 puts 900 in that entry alone, while 20 and -1
        // save nothing and pay nothing.
        Assert.Equal(reward == 0 ? [] : Enumerable.Range(0, 20).Select(entry => entry == index ? 900 : 0), saved);
        Assert.Contains($"Level {index + 1}", game.Texts);
        Assert.DoesNotContain("Best score", game.Texts);

        game.Tap("LC_Close").UntilScene(SceneNames.Map);
        Assert.False(LController.ChallengeMode);
    }

    [Fact]
    public void A_beaten_friend_comes_between_the_result_and_the_map()
    {
        using var game = Play("moves=9").ShowOlderResult(100, stars: 1);
        LcAnim.IsFBscoreBeated = true;
        game.Tap("LC_Next").Wait(2);
        // With a beaten friend, Next opens the share popup and stays in the level; closing the
        // popup leads to the map.
        Assert.Equal(SceneNames.Level, Stage.SceneName);
        game.Tap("FBShareBeatedpopup/Close").UntilScene(SceneNames.Map);
    }

    [Fact]
    public void Each_new_booster_is_announced_once()
    {
        using var game = Play("moves=9", save: new() { [Unlocked] = 11 }).ShowOlderResult(100, stars: 1).Wait(6);
        TargetBoard.LevelNo = 7;
        game.Store.Delete("IsGridUnlocked");
        // Nothing is reset between the two passes, so the second finds what the first recorded and
        // must stay silent.
        foreach (bool isNews in (bool[])[true, false])
        {
            Page.BoosterUnlockPopup();
            Page.checkUnlock();
            Assert.Equal(isNews, game.Wait(2).Texts.Contains("You have unlocked\nHorizaltal Power"));
            // The second announcement follows the first: it is up 7 seconds after the calls and
            // gone by 12.
            Assert.Equal(isNews, game.Wait(5).Texts.Contains("Flavour Bomb "));
            Assert.DoesNotContain("Flavour Bomb ", game.Wait(5).Texts);
        }

        Page.StartSteps(Page.showStarTween(0, Page.Star3, Vector3.One, new(0, 0, 20)));
        game.Wait(1);
        Assert.Equal((1, 20), (Page.Star3.LocalScale.X, Page.Star3.Angle));
    }

    [Theory]
    [InlineData("LF_Replay", 0, SceneNames.Level)]
    [InlineData("LF_Close", 1, SceneNames.Map)]
    public void The_failed_page_slides_in_and_leads_on(string button, int hasLoggedIn, string scene)
    {
        using var game = Play("moves=9", save: new() { ["FBLoginForFirstTime"] = hasLoggedIn });
        var page = LFAnim.obj!;
        Assert.Equal((hasLoggedIn == 0, false), (page.FreeCoinsImage.Active, game.CanTap(button)));
        page.startPageAnimation();
        // Replay loads a scene of the same name, so only the destroyed page proves that the button
        // led on.
        game.Wait(1.3f).Tap(button).Until(() => page.IsDestroyed);
        Assert.Equal(scene, Stage.SceneName);
    }

    [Fact]
    public void An_earned_star_flies_to_its_slot_and_flashes_there()
    {
        using var game = Play("moves=9").AddOlderScoreBar();
        var stars = bar.obj!;
        Assert.Equal(0, bar.bars!.LocalScale.X);
        // The slots are taken out of order to show that each call sets StarCount to its own
        // number: two stars first, then one, then three.
        foreach (var (slot, show) in new[] { (1, stars.ShowTwoStar), (0, stars.ShowOneStar), (2, (Action)stars.ShowThreeStar) })
        {
            show();
            game.Wait(1.8f);
            var place = stars.starposi[slot].Position;
            Assert.Equal((slot + 1, place, place), (bar.StarCount, stars.Stars[slot].Position, stars.YellowCircle.Position));
            Assert.True(stars.YellowCircle.LocalScale.X > 2);
            game.Wait(1);
            // A second after landing, the star has its resting size and the flash has shrunk away,
            // ready for the next slot.
            Assert.Equal((0.3f, 0), (stars.Stars[slot].LocalScale.X, stars.YellowCircle.LocalScale.X));
        }
    }
}
