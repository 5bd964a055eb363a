/*
 * Covers the challenge side of the map: the switch between the two maps, the challenge buttons and
 * their list, the unlock popup and the sign that leads there. Challenge n is played as level 1000
 * + n, and LevelsController.IsChallengeMode remembers which map is in use when the scene is loaded
 * again. Most tests open the map through OpenMap with chosen progress, while the last one builds a
 * bare scene for the small camera and heading components.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

public sealed class ChallengeTests
{
    static DailyChallengeController Fair => DailyChallengeController.Instance!;

    [Fact]
    public void The_switch_shows_one_map_at_a_time_and_a_challenge_is_played_under_its_thousand()
    {
        using var game = OpenMap(level: 1, challenge: 3).Tap("ChallengeButton");
        Assert.Equal((false, true), (game.CanTap("Level1"), game.Texts.Contains("Normal\nMode")));

        game.Tap("DCLevel 3").Wait(1);
        // Challenge 3 is stored as 1003, while the popup's title below shows the number without
        // the thousand.
        Assert.Equal((1003, true), (DorvLevelParserXML.currentLevel, LevelsController.IsChallengeMode));
        Assert.Contains("Level  3", game.Texts);

        game.GoTo(SceneNames.Map).UntilCurtainIsUp();
        Assert.True(game.CanTap("DCLevel 3"), "The map reopens on the challenges.");
        game.Tap("ChallengeButton").Frames(2);
        Assert.Equal((true, false, false), (game.CanTap("Level1"), game.CanTap("ChallengeList"), LevelsController.IsChallengeMode));
    }

    [Fact]
    public void Buttons_show_the_prize_of_their_band_and_mark_the_challenges_already_won()
    {
        using var game = OpenMap(challenge: 3);
        var gifts = Fair.Dclevels.Select(button => button.Child("Gift")).ToList();

        // Challenges 15 and 16 lie on either side of one band's edge, 35 and 36 on either side of
        // the next. The list counts from zero, hence n - 1.
        Assert.Equal(["50", "100", "100", "200"], ((int[])[15, 16, 35, 36]).Select(n => gifts[n - 1].FindBelow<Label>()!.Text));
        // Challenge 3 is open but not yet won, so the won picture stands on the first two alone.
        Assert.Equal([true, true, false, false], gifts.Take(4).Select(gift => gift.Get<Sprite>().Picture == Fair.GiftWon));
    }

    [Fact]
    public void The_list_opens_an_unlocked_challenge_and_leaves_nothing_on_the_back_key_stack()
    {
        using var game = OpenMap(challenge: 2).Tap("ChallengeButton").Tap("ChallengeList").Wait(1);
        Assert.False(game.CanTap("Challenge3/Play"));

        game.Tap("Challenge2/Play").Wait(3);
        Assert.Equal(1002, DorvLevelParserXML.currentLevel);
        // The list must have taken itself off the stack before the target popup was added.
        Assert.Equal([TargetPopup.Instance!.Owner], BackButton.CurrentlyOpenedPopups);

        // The first Back closes the target popup and the second must leave for the menu. An entry
        // left behind by the list would use up that second press, and the menu would not come
        // within the second allowed.
        game.Back().Wait(1).Back().UntilScene(SceneNames.Menu, seconds: 1);
    }

    [Fact]
    public void Before_the_challenges_are_unlocked_the_switch_only_says_so()
    {
        using var game = OpenMap();
        // Without this key the switch treats the challenges as locked and opens the popup in place
        // of the other map.
        game.Store.Delete("DCunlocked");
        bool closed = false;
        DcUnlockPopup.ClosePopupEvent += () => closed = true;
        game.Tap("ChallengeButton").Wait(1);
        Assert.True(DcUnlockPopup.Instance!.LockedText.IsActiveInScene);

        game.Tap("DcUnlockPopup/Ok").Wait(1);
        Assert.Equal((true, false), (closed, Fair.DialyChallengeCamera.Enabled));
    }

    [Fact]
    public void The_sign_leads_to_the_fair_or_without_lives_to_the_lives_board()
    {
        using var game = OpenMap(level: 5).Tap("DailyChallenge").Wait(1).Tap("VisitFair").Wait(1);
        Assert.True(Fair.DialyChallengeCamera.Enabled && LController.isEnabled);

        // The second tap on the switch returns to the normal map, where the sign can be tapped
        // again, now without lives.
        game.Tap("ChallengeButton").LoseAllLives().Tap("DailyChallenge").Wait(1);
        Assert.True(game.CanTap("GetMoreLifes/Refill"));
    }

    [Fact]
    public void The_small_parts_of_the_challenge_screens_fit_glide_and_switch()
    {
        using var game = TestGame.Bare(() =>
        {
            var view = Stage.Add("View", y: -4);
            view.Add<Camera>();
            view.Add<changeCamSize>();
            view.Add<ChallengeModeCam>();
            view.Add(new changingHeadding { askFrnds = view.AddChild("Ask"), inviteFrnds = view.AddChild("Invite") });
        });
        var view = Stage.Find("View")!;
        Assert.Null(Stage.Find("Ask"));
        changingHeadding.askFrndsHeadding = true;
        // The swipe keeps x at 270 and changes y alone; with the glide that follows it takes the
        // view from -4 to -8.5.
        game.Swipe(new(270, 100), new(270, 300)).Wait(1);

        Assert.Equal(3.3075f, view.Get<Camera>().HalfWidth, 0.001f);
        Assert.Equal(new Vector3(-0.3f, -8.5f, 0), view.LocalPosition);
        Assert.Equal((true, false), (view.Child("Ask").Active, view.Child("Invite").Active));
    }
}
