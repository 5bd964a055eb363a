/*
 * Runs the advert flow from consent to rewards against a headless device whose clock, network and
 * files the tests control. Ready gives the settings file unit ids, agrees to the consent form and
 * waits until adverts have started; most tests begin there and then call the wrapper directly.
 * What is on screen is judged by a scene object named Advert, and events without a visible trace
 * are read from the log.
 */
namespace Brevika.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Every kind of advert needs an id here. With no ids in the settings the consent is never
    /// recorded and adverts do not start.
    /// </summary>
    const string AllUnits = """
        { "adverts": { "appOpen": "a", "interstitial": "b", "rewarded": "c", "rewardedInterstitial": "d", "banner": "e", "rectangle": "f" } }
        """;

    /// <summary>
    /// Looked up at each use and not kept in a field, because tests restart the game midway.
    /// </summary>
    static AD_Wrapper Adverts => AD_Wrapper.instance!;

    static GoogleAdMobController_Single Controller => GoogleAdMobController_Single.instance!;

    static bool IsAdvertShowing => Stage.Find("Advert") != null;

    [Fact]
    public void Consent_comes_first_a_refusal_is_asked_again_and_an_agreement_is_kept()
    {
        using var game = TestGame.Start(WithUnits()).Wait(15);
        Assert.Equal((SceneNames.Splash, false), (Stage.SceneName, Adverts.adsInitialized));

        game.Tap("Decline").Wait(5);
        Assert.False(Adverts.adsInitialized);

        // A refusal is not kept, so the form is there again after the restart. Adverts start
        // between 0.9 and 1.2 seconds after agreeing.
        game.Restart().Tap("Agree").Wait(0.9f);
        Assert.False(Adverts.adsInitialized);
        game.Until(() => Adverts.adsInitialized, 0.3f);

        // Nothing is tapped this time, so adverts can start only if the agreement was stored.
        game.Restart().Until(() => Adverts.adsInitialized, 1.2f);
    }

    [Fact]
    public void Offline_at_the_first_start_no_form_shows_and_no_advert_starts_and_the_next_start_asks()
    {
        bool offline = true;
        using var game = TestGame.Start(WithUnits() with
        {
            Prepare = () => ((HeadlessDevice)Host.Device).Reachability = offline ? Reachability.None : Host.Device.Reachability,
        }).Wait(5);
        Assert.Equal((false, false, false), (game.CanTap("Agree"), game.Store.Has("GDPRConsent"), Adverts.adsInitialized));

        (offline, game.Device.Reachability) = (false, Reachability.LocalNetwork);
        game.Restart().Tap("Agree").Until(() => Adverts.adsInitialized, 1.3f);
    }

    [Fact]
    public void Without_unit_ids_no_consent_is_recorded()
    {
        using var game = TestGame.Start().Wait(4);
        Assert.Equal((false, false), (game.Store.Has("GDPRConsent"), Adverts.adsInitialized));
    }

    [Theory]
    [InlineData(FirstLoadOption.GDPR, false, true)]
    [InlineData(FirstLoadOption.ATT, false, true)]
    [InlineData(FirstLoadOption.ATT, true, false)]
    public void Only_without_flow_control_do_adverts_start_by_the_clock(FirstLoadOption first, bool flowControl, bool started)
    {
        using var game = TestGame.In(() => Stage.Add("Consent").Add(new GDPRAndATT
        {
            firstLoadOption = first,
            use_AdsFlowControl = flowControl,
        }));
        // The checks at 2.9 and 3.2 seconds enclose a delay of three seconds; with flow control
        // on, nothing has started even then.
        game.Wait(2.9f);
        Assert.False(Adverts.adsInitialized);
        game.Wait(0.3f);
        Assert.Equal(started, Adverts.adsInitialized);
    }

    [Fact]
    public void A_coin_pack_adds_to_the_balance_and_its_counter()
    {
        using var game = MapDriver.OpenMap();
        // The expected balance is worked out before the purchase, since the store's figure changes
        // with it.
        int expected = StoreManager.SHOWCOINS() + 135;
        AdManager.Instance.coinpack2();
        Assert.Equal(expected, StoreManager.SHOWCOINS());
        Assert.Contains($"{expected}", game.Texts);
    }

    [Fact]
    public void The_splash_ends_in_an_advert_whose_first_closing_reports_the_installation()
    {
        using var game = Ready().UntilScene(SceneNames.Logo).Wait(6);
        // Still being on the logo scene after six seconds shows that the advert holds the game
        // there until it is closed.
        Assert.Equal((true, SceneNames.Logo), (IsAdvertShowing, Stage.SceneName));

        game.Tap("Advert/Close").UntilScene(SceneNames.Loading, 5);
        Assert.Contains("App_First_Install", game.LogText());

        // The back key closes the advert as its button does, but the installation is not reported
        // a second time.
        game.Restart().UntilScene(SceneNames.Logo).Back().Wait(0.1f);
        Assert.Contains("App open ad closed.", game.LogText());
        Assert.DoesNotContain("App_First_Install", game.LogText());
    }

    /// <summary>
    /// Four hours are 240 minutes and the limit itself counts as expired. The few seconds spent in
    /// Ready do not push the 239 case over it.
    /// </summary>
    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    public void The_opening_advert_lasts_four_hours(int minutes, bool shown)
    {
        using var game = Ready();
        game.Time.Advance(TimeSpan.FromMinutes(minutes));
        Adverts.ShowAppOpen();
        Assert.Equal(shown, IsAdvertShowing);
    }

    [Fact]
    public void Play_shows_an_interstitial_that_holds_the_game_and_is_replaced_when_closed()
    {
        using var game = Ready().GoTo(SceneNames.Map).Tap("Level1").Wait(1).Tap("TargetPopup/Play").Wait(3);
        Assert.Equal((true, SceneNames.Map), (IsAdvertShowing, Stage.SceneName));

        // Closing lets the game go on to the level. The second call shows an advert without
        // further waiting, so a replacement must have been loaded meanwhile.
        game.Back().UntilScene(SceneNames.Level, 2);
        AdManager.Instance.ShowInterstitial();
        Assert.Equal((true, 2), (IsAdvertShowing, Adverts.interstitialCallCount));
    }

    [Fact]
    public void Offline_nothing_shows_or_counts_and_an_expired_advert_is_replaced_by_the_next_request()
    {
        using var game = Ready();
        game.Device.Reachability = Reachability.None;
        Adverts.ShowInterstitial();
        // A request that shows nothing must not raise the call count either.
        Assert.Equal((false, 0), (IsAdvertShowing, Adverts.interstitialCallCount));

        game.Device.Reachability = Reachability.CarrierData;
        // After two hours the loaded advert is out of date, so neither call below puts anything on
        // screen; only the later one from the menu script does.
        game.Time.Advance(TimeSpan.FromHours(2));
        Adverts.ShowInterstitial();
        game.Frames(4);
        Adverts.Interstitial_LowEnd();
        Assert.False(IsAdvertShowing);

        game.GoTo(() => Stage.Add("Buttons").Add<testmenu>());
        Stage.Find<testmenu>()!.Showmainad();
        Assert.True(IsAdvertShowing);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 5.1f, 1)]
    [InlineData(true, 5.1f, 1)]
    public void A_reward_comes_only_after_watching_and_the_next_advert_is_loaded(bool interstitial, float watched, int expected)
    {
        using var game = Ready();
        int rewards = 0;
        // Both kinds take the same callback, so one body can test either.
        Action<Action> show = interstitial ? Adverts.ShowRewardedInterstitial : Adverts.ShowRewarded;
        if (interstitial)
        {
            // This kind is not loaded in advance, so the first call shows nothing. Its callback
            // counts into the same variable and would spoil the expected total if it ran.
            show(() => rewards++);
            Assert.False(IsAdvertShowing);
            Controller.RequestAndLoadRewardedInterstitialAd();
            game.Frames(3);
        }

        show(() => rewards++);
        // Watching for 1 second earns nothing and 5.1 seconds earns one reward. The frames after
        // closing give the next advert time to load.
        game.Wait(watched).Tap("Advert/Close").Frames(5);
        Assert.Equal(expected, rewards);
        Assert.True(interstitial ? Controller.IsRewardedInterstitialAdAvailable() : Controller.IsRewardedAdAvailable());
    }

    [Fact]
    public void A_banner_replaces_the_last_one_and_does_not_appear_after_it_was_withdrawn()
    {
        using var game = Ready();
        Adverts.ShowBanner(AdvertPosition.Top, AdvertSize.Banner);
        // No frame passes between the two calls, yet only one banner may be left once both have
        // had time to load.
        Adverts.ShowBanner(AdvertPosition.Bottom, AdvertSize.Banner);
        game.Frames(3).Tap("Advert/Card").Frames(2);
        Assert.Single(TestGame.Named("Advert"));
        Assert.Contains("Banner ad recorded a click.", game.LogText());

        Adverts.ShowBanner(AdvertPosition.Top, AdvertSize.Banner);
        // The banner is withdrawn before its loading can finish; the frames that follow would
        // reveal a late arrival.
        Adverts.HideBanner();
        game.Frames(4);
        Assert.Equal((false, false), (IsAdvertShowing, Controller.IsBannerOnScreen()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_waiting_overlay_fills_in_five_seconds_with_or_without_its_rectangle(bool allowed)
    {
        using var game = Ready();
        RemoteConfigHandler.Instance!.MRECAd = allowed;
        var overlay = Adverts.FakeLoading!.Get<FakeLoading>();
        int ends = 0;
        overlay.Action = () => ends++;
        Adverts.ShowFakeLoading(InterShow: true);
        game.Wait(2.5f);
        // Half full after 2.5 seconds means that the whole bar takes five.
        Assert.Equal(0.5f, overlay.fillSlider.Fill, 0.01f);
        Assert.Equal(allowed, Controller.IsMrecOnScreen());

        game.Wait(2.7f);
        // At 5.2 seconds the action has run exactly once and the rectangle is gone, whether or not
        // it was allowed.
        Assert.Equal((1, false, true), (ends, Controller.IsMrecOnScreen(), ModalCard.IsShowing));
    }

    [Fact]
    public void The_stores_pages_open_only_when_the_settings_name_them()
    {
        using var game = TestGame.Start();
        AdManager.Instance.RateUS();
        Assert.Equal((0, 0), (game.Device.OpenedLinks.Count, game.Store.GetInt("Rateclick")));

        // The file has to be in place before the restart, which is when the new settings take
        // effect.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"),
            """{ "store": { "address": "https://s.test", "package": "a.b" } }""");
        game.Restart(scene: SceneNames.Map).Tap("SettingsButton").Wait(0.5f).Tap("AboutButton").Tap("Rate us");
        // The link joins the configured address, a fixed path and the package name, and must have
        // been opened just once.
        Assert.Equal("https://s.test/store/apps/details?id=a.b", Assert.Single(game.Device.OpenedLinks).ToString());
        Assert.Equal(1, game.Store.GetInt("Rateclick"));
    }

    static TestSetup WithUnits() => new() { Files = { ["settings.json"] = AllUnits } };

    /// <summary>
    /// The 1.3 seconds cover the start of adverts, about one second after agreeing, and the loading
    /// of the first ones.
    /// </summary>
    static TestGame Ready() => TestGame.Start(WithUnits()).Tap("Agree").Wait(1.3f);
}
