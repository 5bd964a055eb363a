/*
 * Walks through the screens around the levels, from the splash to the adverts. The constructor
 * hands each static method to AddSeries as the play, so a method runs only when its series is
 * wanted and starts its own game. Inside a method the steps depend on each other: a page is closed
 * before the next is opened, and a tap needs its target on screen.
 */
namespace Brevika.Tools;

/// <summary>The start-up screens, the menu, the settings, the small popups and the advert cards.</summary>
sealed class ShellShots : ShotList
{
    /// <summary>
    /// Adverts gives this to the game as settings.json; the other series start without it. The
    /// moreGames list has three entries.
    /// </summary>
    const string Settings = """
        {
          "adverts": { "interstitial": "a", "rewarded": "b", "banner": "c", "rectangle": "d" },
          "links": { "privacy": "https://example.org/privacy" },
          "store": { "address": "https://example.org", "package": "org.example.brevika" },
          "promotions": { "moreGames": [{ "picture": "none" }, { "picture": "none" }, { "picture": "none" }] }
        }
        """;

    public ShellShots()
    {
        AddSeries("start", Startup);
        AddSeries("menu", Menu);
        AddSeries("settings", SettingsPanel);
        AddSeries("settings-over", SettingsOverMaps);
        AddSeries("notice", Notices);
        AddSeries("advert", Adverts);
    }

    static void Startup(Action<string> snap)
    {
        using var game = TestGame.Start().Wait(1);
        snap("splash");
        // The tap moves the splash on, and the wait for the Logo scene makes the next 1.6 count
        // from that scene's arrival.
        game.Tap("Street").UntilScene(SceneNames.Logo).Wait(1.6f);
        snap("walk");
        game.Wait(2.2f);
        snap("logo");
        game.UntilScene(SceneNames.Loading).Wait(0.7f);
        snap("loading");
    }

    static void Menu(Action<string> snap)
    {
        using var game = TestGame.In(SceneNames.Menu).Wait(5.2f);
        snap("rest");
        // Times add up: the menu is at rest at 5.2 and in its hop at 6.35.
        game.Wait(1.15f);
        snap("hop");
        game.Tap("Exit").Wait(2);
        snap("exit");
        // Stay has to close the exit question before Play is tapped; 0.55 then falls while the
        // curtain is moving.
        game.Tap("Stay").Tap("Play").Wait(0.55f);
        snap("curtain");
    }

    static void SettingsPanel(Action<string> snap)
    {
        using var game = TestGame.In(SceneNames.Map).Tap("SettingsButton").Wait(0.5f).Tap("MusicSwitch").Wait(1);
        snap("switches");
        game.Tap("Language").Wait(1);
        snap("languages");
        game.Tap("English").Tap("AboutButton").Wait(1);
        snap("about");
        game.Tap("Back").Tap("InboxButton").Wait(1);
        snap("inbox");
        game.Tap("Back").Tap("QuitButton").Wait(1);
        snap("exit");
        // Connecting from the invitation changes what the inbox shows, so settings and inbox are
        // opened again to photograph the messages.
        game.Back().Tap("InboxButton").Tap("Invitation/Connect").Tap("Confirm").Wait(4);
        game.Tap("SettingsButton").Wait(0.5f).Tap("InboxButton").Wait(1);
        snap("messages");
        game.Back().Wait(1);
        ExitPage.Obj!.ShowInviteOnly();
        game.Wait(2);
        snap("invite");
    }

    /// <summary>The settings over the map in its busiest moments: a booster's notice, a theme's sign, the fair, and mid-slide.</summary>
    static void SettingsOverMaps(Action<string> snap)
    {
        // A new map is opened for each level, with a 3 for every level before it: none for level
        // 1, 30 for level 31, 90 for level 91.
        foreach (var (name, level) in ((string, int)[])[("first", 1), ("booster", 7), ("orchard", 31), ("peaks", 91)])
        {
            using var game = MapDriver.OpenMap(level, new string('3', level - 1)).Wait(1.5f).Tap("SettingsButton").Wait(0.6f);
            snap(name);
            // Only the first pass goes on to the fair. The 0.05 wait catches the settings
            // mid-slide, and 0.5 more lets them arrive.
            if (level == 1)
            {
                game.Back().Wait(0.6f).Tap("ChallengeButton").Wait(1.5f).Tap("SettingsButton").Wait(0.05f);
                snap("sliding");
                game.Wait(0.5f);
                snap("fair");
            }
        }
    }

    static void Notices(Action<string> snap)
    {
        using var game = TestGame.In(SceneNames.Map).Wait(1);
        string[] names =
        [
            "ConnectPopUp", "ComingSoonPopup", "DownloadFreeGame", "DiscountPopUp", "InAppsDiscountPopup", "ExternalPushPopup",
            "FreeCoinsPushPopup",
        ];
        foreach (string name in names)
        {
            // The names must match children of "Popups" exactly. They are also lowercased into the
            // picture names, so ConnectPopUp gives notice-connectpopup.png.
            Stage.Find("Popups")!.Child(name).Get<Popup>().Open();
            game.Wait(1.7f);
            snap(name.ToLowerInvariant());
            // Closes this popup before the next one opens, so that pictures show one at a time.
            game.Back().Wait(1);
        }

        game.GoTo(SceneNames.Menu).Wait(3);
        // Switched on directly, with no opening animation to wait for.
        Stage.Find("Menu")!.Child("UpdatePopup").Active = true;
        snap("update");
    }

    static void Adverts(Action<string> snap)
    {
        using var game = TestGame.Start(new() { Files = { ["settings.json"] = Settings } }).Wait(1);
        snap("consent");
        // The consent card is answered before moving to the map, where the adverts are shown.
        game.Tap("Agree").GoTo(SceneNames.Map).Wait(2);
        var adverts = AD_Wrapper.instance!;
        adverts.ShowRewarded(null);
        game.Wait(2);
        snap("rewarded");
        game.Back();
        adverts.ShowBanner(AdvertPosition.Top, AdvertSize.Banner);
        game.Tap("SettingsButton").Wait(0.5f).Tap("AboutButton").Wait(1);
        snap("banner");
        // The banner is taken away first so that it does not appear in the rectangle's picture.
        adverts.HideBanner();
        adverts.ShowFakeLoading(false);
        game.Wait(3);
        snap("rectangle");
    }
}
