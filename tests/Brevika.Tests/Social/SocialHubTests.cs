/*
 * Drives FBMainMenu, the social hub, through a plain page of social buttons: logging in and out,
 * asking for lives, sending and accepting them, sharing, toasts and the internet check. Without a
 * ScriptedNetwork the game answers with its own SocialSheet, where Confirm and Cancel stand for
 * the player's decision; with one, a test controls the raw answers. Counts and friends are read
 * from the hub, the rest from the store, the screen texts and the clipboard.
 */
namespace Brevika.Tests;

public class SocialHubTests
{
    static FBMainMenu Hub => FBMainMenu.Instance!;

    [Fact]
    public void Only_a_confirmed_first_log_in_pays_and_it_is_kept_for_the_next_run()
    {
        using var game = TestGame.In(Buttons);
        int coins = game.Store.GetInt("STORE_COINS");

        // Waiting for the sheet's Cancel button makes sure that Back dismisses an open sheet and
        // does not come too early.
        game.Tap("ConnectButton").Until(() => game.CanTap("SocialSheet/Cancel")).Back().Wait(1);
        Assert.False(FBMainMenu.IsLoggedIn);
        // The second press on the same button logs out again, which is why "Connect" comes back.
        LogIn(game).Tap("ConnectButton").Wait(1);
        Assert.Contains("Connect", game.Texts);
        LogIn(game).Restart().Wait(2);

        // Two log-ins were confirmed, yet the coins grow by 100 only once.
        Assert.Equal((true, coins + 100, "Robin"), (FBMainMenu.IsLoggedIn, game.Store.GetInt("STORE_COINS"), GameStateManager.Username));
        Assert.NotEqual(Hub.DummyTex, Hub.GetProfilePic("109"));
    }

    [Fact]
    public void Lives_are_asked_for_sent_and_accepted_and_neither_a_cancel_nor_a_second_press_changes_the_count()
    {
        using var game = TestGame.In(Buttons, new() { Save = { ["newuser"] = 1, ["GameLifes"] = 1 } });

        // As a win's invitation to connect leaves it: the ask must still open the tabs.
        Hub.ShowInvitePopup = true;
        game.Tap("GetLivesButton").Tap("SocialSheet/Confirm").Wait(2).Tap("Playing").Tap("SelectAll").Tap("Friend");
        // SelectAll ticks everyone, so the tap on Friend afterwards takes one friend out, and
        // three are left to ask.
        Assert.Equal(["102", "103", "104"], FBMainMenu.AskLifeIds);
        game.Tap("Ask").Tap("SocialSheet/Confirm").Wait(1);
        Assert.Equal((6, "true"), (Hub.NoOfRequests, game.Store.GetString("fbinvited")));

        game.Tap("Buttons/Requests").Wait(1).Tap("Action").Tap("SocialSheet/Cancel").Wait(1);
        Assert.Equal(6, Hub.NoOfRequests);
        game.Tap("Action").Tap("SocialSheet/Confirm").Wait(1);
        // Sending deals with two of the six requests and closes the popup, so it has to be opened
        // again for the gifts.
        Assert.Equal((4, false), (Hub.NoOfRequests, FBMainMenu.IsFBPopupOpened));

        int lives = game.Store.GetInt("GameLifes");
        game.Tap("Buttons/Requests").Wait(1).Tap("Gifts").Tap("Tick");
        // The spot is taken before the first tap, because the button may no longer be there to
        // look up for the second.
        var accept = TestGame.PixelOf(TestGame.Named("RequestsPopup/Action").Single());
        game.TapAt(accept).TapAt(accept).Wait(1);
        // The three gifts are paid once in spite of the double tap, and lives stop at five. Of the
        // four requests one is left, and the restart below must not bring the others back.
        Assert.Equal((Math.Min(5, lives + 3), 1), (game.Store.GetInt("GameLifes"), Hub.NoOfRequests));
        game.Restart().Wait(1);
        Assert.Equal(1, Hub.NoOfRequests);
    }

    [Fact]
    public void A_scene_load_closes_an_open_social_popup()
    {
        using var game = TestGame.In(Buttons);
        game.Tap("GetLivesButton").Tap("SocialSheet/Confirm").Wait(1).GoTo(Buttons).Tap("Buttons/Requests").Wait(1);
        // The friends popup was open when the scene was rebuilt. The requests must now be the
        // current popup, with nothing of the friends list still showing.
        Assert.Same(Hub.RequestPopup, BackButton.CurrentPopup);
        Assert.DoesNotContain("All friends", game.Texts);
    }

    /// <summary>
    /// The answers range from text that is not JSON, through a wrong type at a known key, to
    /// entries that lack a field or have a slash in their id. Each is given to every question the
    /// hub asks.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"data": 5, "friends": [], "first_name": 3}""")]
    [InlineData("""{"data": [7, {"id": "../me_1", "message": "Life", "from": {"id": "2", "name": "A"}}, {"id": "3", "message": "Life"}]}""")]
    [InlineData("""{"friends": {"data": [{"id": "a/b", "first_name": "A"}, {"id": "4"}]}}""")]
    public void Malformed_answers_change_nothing(string answer)
    {
        var network = new ScriptedNetwork(_ => answer);
        using var game = TestGame.In(Buttons, network.Setup).Wait(3);

        Assert.Equal((0, 0), (Hub.NoOfRequests, FBMainMenu.PlayingFriends.Count));
        // The bound on questions shows that a bad answer does not set off endless retries during
        // the three seconds.
        Assert.InRange(network.Paths.Count, 3, 4);
        Assert.DoesNotContain("secret-token", File.ReadAllText(Host.DataFile("log.txt")));
    }

    [Fact]
    public void A_failed_picture_skips_one_friend_and_another_account_starts_afresh()
    {
        string friends = """[{"id": "2", "first_name": "A"}, {"id": "3", "first_name": "B", "picture": {"data": {"url": "good"}}}]""";
        // The lambda captures the variable friends and builds its text at each call, so the new
        // list assigned further down is what the second account receives.
        var network = new ScriptedNetwork(path => path.Contains("/picture")
            ? """{"data": {"url": "gone"}}"""
            : $$$"""{"friends": {"data": {{{friends}}}}}""");
        using var game = TestGame.In(Buttons, network.Setup).Wait(3);
        // A comes without a picture link and keeps the dummy, while B's "good" link gives
        // Art.White; one missing picture does not hold up the next friend.
        Assert.Equal([Hub.DummyTex, Art.White], FBMainMenu.AppFriendIds.Select(Hub.GetProfilePic));

        // The player's own picture is asked for as "me", then once by the id, and no more.
        var pictures = network.Paths.Where(path => path.Contains("/picture")).Select(path => path.Split("?")[0]);
        Assert.Equal(["/me/picture", "/1/picture"], pictures);

        (network.NextUser, friends) = ("9", """[{"id": "5", "first_name": "C"}]""");
        // The first press logs out and the second logs in as the account just set. Only its friend
        // C may then be listed.
        game.Tap("ConnectButton").Wait(1).Tap("ConnectButton").Wait(1).Tap("GetLivesButton").Wait(2);

        Assert.Equal(["C"], game.Texts.Where(text => text is "A" or "B" or "C"));
    }

    [Fact]
    public void Shares_compose_their_text_and_a_messaging_share_goes_to_the_clipboard()
    {
        using var game = TestGame.In(Buttons);
        (DorvLevelParserXML.currentLevel, LevelsController.IsChallengeMode) = (1005, true);
        game.Tap("ShareButton").Tap("SocialSheet/Confirm").Wait(1);
        // In challenge mode level 1005 is presented to the player as Level 5.
        Assert.StartsWith("Awesome! I got 3 Stars in Level 5 of Brevika", Hub.Description);

        Hub.TwitterShare("Play", "https://example.org");
        game.Wait(1);
        Assert.Equal("Play\nhttps://example.org", game.Device.Clipboard);
        Assert.Contains(game.Texts, text => text.Contains("clipboard"));
    }

    [Fact]
    public void A_question_outlasts_the_notice_before_it()
    {
        using var game = TestGame.In(Buttons);
        CustomToastPopup.Instance!.ShowToast("Notice");
        game.Wait(1);
        CustomToastPopup.Instance.Show("Again?", true, true, CustomToastPopup.REMATCH);
        // Three seconds give the earlier notice time to run out. Had its end closed the question
        // as well, there would be no Yes to tap.
        game.Wait(3).Tap("Toast/Yes").Wait(1);

        Assert.Equal((MemoryGui.GameState.SwitchToGame, null), (MemoryGui.Instance!.CurrentState, BackButton.CurrentPopup));
    }

    [Fact]
    public void The_older_tabs_bound_their_area_and_a_drag_stays_within_it()
    {
        // Declared outside the scene's lambda because the lambda assigns it and the last check
        // still needs it.
        SceneObject area = null!;
        using var game = TestGame.In(() =>
        {
            var camera = Stage.Add("Camera").Add(new Camera());
            var list = Stage.Add("List");
            (list.Tag, area) = ("Scroll", list.AddChild("Area"));
            list.Add(new Collider { Size = new(5) });
            list.Add(new Scroll { ScrollCamera = camera, ScrollAreas = [list.AddChild("Other"), area] });
            var tab = Stage.Add("Tab", y: 4);
            tab.Add(new Collider { Size = Vector2.One });
            tab.Add(new TabSelector { CurrentArea = 1, ScrollAreas = [list.Child("Other"), area] });
            for (int i = 0; i < 16; i++)
            {
                area.Add(new GetImage { PlayerNameText = new(), FriendImage = new() });
            }
        });

        game.Tap("Tab").Swipe(new(270, 300), new(270, 900), frames: 20);

        // However long the drag, the area must come to rest at its limit, just under 2.
        Assert.InRange(area.LocalY, 1.9f, 2);
    }

    /// <summary>
    /// No address means offline without a request, an instant answer means online, and an answer
    /// after five seconds counts as offline.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("https://example.org", 0, true)]
    [InlineData("https://example.org", 5, false)]
    public void The_internet_check_needs_an_address_and_gives_up_quickly(string probe, int answerSeconds, bool online)
    {
        var server = new SlowServer(answerSeconds);
        string settings = $$$"""{"social": {"probeAddress": "{{{probe}}}"}}""";
        using var game = TestGame.Start(new() { Network = server, Files = { ["settings.json"] = settings } });
        // Measures real time, since SlowServer delays by the system clock and not by game time.
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Assert.Equal((online, online), (FBMainMenu.IsInternetON, FBMainMenu.HasInternetConnection()));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Equal(probe != "", server.Asked > 0);
    }

    /// <summary>
    /// Expects a player who is logged out; when logged in, the same button logs out and no sheet
    /// appears to confirm.
    /// </summary>
    static TestGame LogIn(TestGame game) => game.Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(1);

    static void Buttons()
    {
        SoundTables.AddMap();
        var root = InterfaceRoot.Create("Buttons");
        SocialKit.ConnectButton(root, y: 100);
        SocialKit.AskLivesButton(root);
        SocialKit.ShareButton(root, y: -100);
        SocialKit.RequestsButton(root, 0, -200);
    }

    sealed class SlowServer(int seconds) : HttpMessageHandler
    {
        public int Asked { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked++;
            // Passing the token on lets the caller's cancellation end the delay early.
            await Task.Delay(TimeSpan.FromSeconds(seconds), cancellationToken);
            return new HttpResponseMessage();
        }
    }
}
