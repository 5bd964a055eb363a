/*
 * Goes through the social features inside the real map, menu and level scenes, where their popups
 * share the screen with the lives page, the settings and the win screen. Besides the result of
 * each action, the tests check which page is current afterwards, as a popup has to give way to the
 * next and come back when that closes. BackButton holds the list of open popups that several
 * checks read.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

/// <summary>The social buttons and lists where the player meets them.</summary>
public class SocialScreenTests
{
    static FBMainMenu Hub => FBMainMenu.Instance!;

    [Fact]
    public void A_player_without_lives_asks_friends_and_takes_each_gift_once_from_the_inbox()
    {
        using var game = OnMap(lives: 0).Wait(6).Tap("Level1");
        game.Wait(1).Tap("GetLivesButton").Tap("SocialSheet/Confirm").Wait(2).Tap("SelectAll").Back().Wait(2);
        // Leaving the friends list without asking must lead back to the lives page it was opened
        // from.
        Assert.True(BuyLives.Instance!.IsCurrent);
        var marker = LevelsController.Instance!.ProfilePic.FindBelow<FBProfile>(includeInactive: true)!;
        Assert.Same(GameStateManager.UserTexture, marker.ProfileImage!.Picture);

        // The last visit left everyone ticked, and the first press of this one must tick them again.
        game.Tap("GetLivesButton").Wait(2).Tap("SelectAll").Tap("Ask").Tap("SocialSheet/Confirm").Wait(2).Back().Wait(1.5f);
        game.Tap("SettingsButton").Wait(1).Tap("InboxButton").Wait(1);
        // Seven requests wait. Cancelling leaves seven, sending a life makes six, and taking one
        // gift makes five.
        Assert.Equal(7, Hub.NoOfRequests);

        game.Tap("Message/Action").Tap("SocialSheet/Cancel").Wait(1);
        Assert.Equal(7, Hub.NoOfRequests);
        game.Tap("Message/Action").Tap("SocialSheet/Confirm").Wait(1);
        // Picks a row that is a gift and not a plea, and notes its place once, so that both taps
        // hit the same spot even if the list changes after the first.
        var gift = TestGame.PixelOf(Stage.FindAll<MessageHolder>().First(row => !row.IsToSendLife).ButtonName.Owner);
        game.TapAt(gift).TapAt(gift).Wait(1);
        // One life from two taps: the second tap neither pays again nor takes another request.
        Assert.Equal((5, 1), (Hub.NoOfRequests, game.Store.GetInt(Lives)));
    }

    [Fact]
    public void Asking_for_lives_before_the_friends_have_come_leaves_the_lives_page_in_place()
    {
        // An answer that is not JSON means that no friends ever arrive, so the button has nobody
        // to list.
        var setup = new ScriptedNetwork(_ => "<html>").Setup;
        (setup.Save[Lives], setup.Save["CounterTime"]) = (0, "2026-03-11T12:00:00.000");
        using var game = TestGame.In(SceneNames.Map, setup).Wait(6).Tap("Level1").Wait(1).Tap("GetLivesButton").Wait(2);

        Assert.True(BuyLives.Instance!.IsCurrent);
        Assert.False(FBMainMenu.IsFBPopupOpened);
    }

    [Fact]
    public void The_menu_s_settings_make_way_for_the_requests_and_come_back_after_a_gift_is_sent()
    {
        using var game = TestGame.In(SceneNames.Menu).Tap("SettingsButton").Wait(1);
        game.Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(1).Tap("SettingsPage/Requests").Wait(1);
        // Single also proves that the settings page left the list of open popups when the requests
        // appeared.
        Assert.Same(Hub.RequestPopup, Assert.Single(BackButton.CurrentlyOpenedPopups));

        game.Tap("Action").Tap("SocialSheet/Confirm").Wait(1);
        // The button's counter is read from the settings page, which is showing again once the
        // gift is sent.
        Assert.Equal("1", Stage.Find<FBMessageButton>()!.CounterTxt!.Text);
        // Closing the requests by hand must bring the settings back too; Back then closes them and
        // leaves the list empty.
        game.Tap("SettingsPage/Requests").Wait(1).Tap("RequestsPopup/Close").Wait(1).Back().Wait(1);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
    }

    /// <summary>
    /// Without a share host the text ends right after "Play Here :" and its line break; with one,
    /// the game adds its own path for that button to the host.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Map, "", "Whatsup", "")]
    [InlineData(SceneNames.Menu, "https://example.org", "Twitter", "https://example.org/brevika/tw/")]
    public void The_about_pages_put_a_share_on_the_clipboard_and_say_so(string scene, string host, string button, string link)
    {
        using var game = TestGame.In(scene, new() { Files = { ["settings.json"] = $$"""{"shareHost": "{{host}}"}""" } });
        game.Tap("SettingsButton").Wait(1).Tap("AboutButton").Wait(1).Tap(button).Wait(1);

        Assert.EndsWith($"Play Here :\n{link}", game.Device.Clipboard);
        Assert.Contains(game.Texts, text => text.Contains("clipboard"));
    }

    [Fact]
    public void A_win_is_shared_after_a_log_in_and_leads_past_the_beaten_friend_to_the_map()
    {
        // One move and a goal of ten points make the level winnable with a single match.
        using var game = Play("moves=1 score=10").Match().UntilWon();
        game.Tap("LevelCom/Share").Tap("SocialSheet/Confirm").Wait(1);
        Assert.Equal(ShareType.LEVEL_COMPLETE, Hub.TypeOfShare);
        Assert.Contains(game.Texts, text => text.Contains("nothing is posted"));

        // Nothing in the game supplies friends' scores, so the test stands in for the answers.
        var cloud = PlayFabInit.Instance;
        cloud.PlayerFBFriends = [new() { Name = "Poppy Lane", LevelScore = 1 }];
        game.Wait(2);
        // With the friend's score of 1 in place, showing the strip compares it with the player's,
        // and that is what puts the beaten-friend page between Next and the map.
        cloud.FriendsListInstance!.ShowFriends();
        game.Tap("LevelCom/Next").Wait(2).Tap("FBShareBeatedpopup/ShareButton").Wait(1);
        Assert.StartsWith("I beat Poppy Lane's high score on Level 1 in Brevika!", Hub.Description);
        game.Back().UntilScene(SceneNames.Map);
        // The flag is static, so it must be cleared here or the next level would start with it
        // set.
        Assert.False(LevelComplete.IsFBScoreBeaten);
    }

    [Fact]
    public void The_older_map_parts_offer_free_games_without_lives_and_put_the_old_strip_away()
    {
        using var game = OnMap(lives: 0).Wait(1);
        SliderControlHorizontal.mee!.InstantiateFriends();
        // Both older components sit on one object added to the running map: the first brings up
        // the free games offer, the second empties the strip filled just above.
        Stage.Build(() => Stage.Add("Older").Add<randomFBPopup>().Owner.Add<HideFBScroller>());
        game.Wait(1);

        Assert.True(game.CanTap("FreeDownloadClose"));
        Assert.Empty(SliderControlHorizontal.mee.ScrollParent.AllBelow<LevelTile>());
    }

    /// <summary>
    /// Saves a fixed counter time together with the lives. The gift test depends on no life
    /// returning by itself, since it expects exactly 1 after one gift.
    /// </summary>
    static TestGame OnMap(int lives) =>
        TestGame.In(SceneNames.Map, new() { Save = { [Lives] = lives, ["CounterTime"] = "2026-03-11T12:00:00.000" } });
}
