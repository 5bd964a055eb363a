/*
 * Checks what the game does with its save and with incoming messages from start-up on. The tests
 * start a game, often from a prepared save, act through static members such as
 * GameConfigs2015.mee, and then read the store or the log. Restart begins a new session on the
 * same save, so it shows what outlasts the first one.
 */
namespace Brevika.Tests;

public sealed class ApplicationHubTests
{
    [Fact]
    public void The_first_run_writes_only_missing_defaults_and_every_start_is_counted()
    {
        // Keys is saved as 0, which must not pass for a missing entry: the fallback of -1 would
        // reveal one. The absent CoinsEarned is filled with 10.
        using var game = TestGame.Start(new() { Save = { ["Keys"] = 0 } });
        Assert.Equal((true, 0, 10), (GameConfigs2015.isNewUser, game.Store.GetInt("Keys", -1), game.Store.GetInt("CoinsEarned")));

        game.Restart();
        Assert.Equal((false, 2, 2),
            (GameConfigs2015.isNewUser, game.Store.GetInt("sessioncount"), game.Store.GetInt("gameOpenCount")));
    }

    /// <summary>
    /// The first two rows start six minutes apart, on either side of the 24-hour limit. A missing
    /// limit or an unreadable time also ends the unlimited lives.
    /// </summary>
    [Theory]
    [InlineData("03/10/2026 12:06:00", 24f, true)]
    [InlineData("03/10/2026 12:00:00", 24f, false)]
    [InlineData("03/11/2026 11:59:00", null, false)]
    [InlineData("last Tuesday", 24f, false)]
    public void Unlimited_lives_expire_at_start_up(string since, float? hours, bool kept)
    {
        var setup = new TestSetup { Save = { ["unlimitedlives"] = since } };
        if (hours is { } limit)
        {
            setup.Save["Limit"] = limit;
        }

        using var game = TestGame.Start(setup);
        Assert.Equal((kept, kept, 3), (game.Store.Has("unlimitedlives"), game.Store.Has("Limit"), game.Store.GetInt("Keys")));
    }

    [Fact]
    public void Only_listed_messages_are_obeyed_and_the_account_stays_out_of_the_log()
    {
        using var game = TestGame.Start();
        var hub = GameConfigs2015.mee!;
        // The hub has a method called trythis, yet its name is refused as a message.
        Assert.False(hub.Receive("trythis"));
        Assert.True(hub.Receive("authenticationSucceededEvent", "secret-account"));
        hub.Receive("finishedSharingEvent", "it failed");
        hub.Receive("OnRateClicked", "yes");
        // The argument "yes" is not what gets stored: rated becomes "true". A sharing message that
        // carries a text leaves gplussharedone unset, while one without a text sets it to 1.
        Assert.Equal(("secret-account", "true"), (game.Store.GetString("PGSSignedIn"), game.Store.GetString("rated")));
        Assert.False(game.Store.Has("gplussharedone"));
        Assert.DoesNotContain("secret-account", game.LogText());

        hub.Receive("userSignedOutEvent");
        hub.Receive("finishedSharingEvent");
        Assert.Equal((false, 1), (game.Store.Has("PGSSignedIn"), game.Store.GetInt("gplussharedone")));
    }

    [Fact]
    public void Short_stored_counters_are_padded_and_checking_them_changes_nothing()
    {
        using var game = TestGame.Start();
        Assert.Equal(new int[18], IntArrayStore.Read(GSConfig.CountersKey));

        // Two stored counters come back as 18, the other 16 being zeros.
        IntArrayStore.Write(GSConfig.CountersKey, [60, 2]);
        game.Restart();
        GSConfig.CheckAchievments();
        Assert.Equal([60, 2, .. new int[16]], GSConfig.objCollectList);
        Assert.Equal(1, GSConfig.checkPowerUpAchievements());
    }

    [Fact]
    public void The_former_cloud_hooks_store_nothing_and_the_follow_up_uses_up_the_wish_for_scores()
    {
        using var game = MapDriver.OpenMap();
        // The keys are copied here, so that a later write to the store can't change the list it is
        // compared with.
        string[] before = [.. game.Store.Keys];
        var hooks = InitializeParseUser.mee!;
        hooks.saveReferrer("somewhere");
        InitializeParseUser.storeAnlyticsData("Like");
        Assert.Equal(before, game.Store.Keys);

        (hooks.FacebookLinkParse, FBMainMenu.ShoouldShowScores) = (true, true);
        hooks.StartSteps(hooks.LinkFacebookUser(0));
        game.Wait(6.2f);
        Assert.False(FBMainMenu.ShoouldShowScores);
        Assert.Contains("no name to look up", game.LogText());
    }
}
