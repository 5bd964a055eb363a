/*
 * Photographs the map by dragging its camera to set places, and the popups and pages that open
 * over it. Reached opens a map with a made-up record of earlier results, and AddPage builds on it
 * for pages that are opened through a call. The theme series find both their level and their
 * camera places by arithmetic on the theme's index, so the order of the theme names matters.
 */
namespace Brevika.Tools;

/// <summary>Both maps from end to end, the level-start popup, and the hub's pages.</summary>
sealed class MapShots : ShotList
{
    /// <summary>Where the camera stops in each theme, from the theme's first piece.</summary>
    static readonly (string Place, float X)[] Stops =
        [("start", -9), ("quarter", 5.6f), ("middle", 25), ("late", 45.6f), ("end", 52.5f)];

    public MapShots()
    {
        Add("map-first-visit", () => MapDriver.OpenMap().Wait(1.5f));
        foreach (var (index, theme) in ((string[])["village", "orchard", "canyon", "peaks"]).Index())
        {
            AddSeries($"map-{theme}", snap =>
            {
                // Themes are 30 levels apart, and this lands on the 18th of each: village 18,
                // orchard 48, canyon 78, peaks 108.
                using var game = Reached(index * 30 + 18);
                foreach (var (place, x) in Stops)
                {
                    // Themes lie 66 apart along the map. Canyon has index 2, so its "start" is 132
                    // - 9 = 123.
                    game.DragMapTo(index * 66 + x).Wait(2);
                    snap(place);
                }
            });
        }

        AddSeries("map-gift", snap =>
        {
            // The string holds one digit for each level before the one reached: 30 digits for
            // level 31.
            using var game = MapDriver.OpenMap(31, new string('3', 30)).DragMapTo(53);
            snap("open");
            game.Tap("Claim").Wait(4);
            snap("claimed");
        });
        Add("map-start-first", () => MapDriver.OpenMap(2, "2").Tap("Level1").Wait(2));
        Add("map-start-boosters", () => Reached(14).Tap("Level14").Wait(2));
        // The short wait catches the curtain while it is still moving.
        Add("map-start-curtain", () => Reached(14).Tap("Level14").Tap("TargetPopup/Play").Wait(0.15f));
        AddSeries("map-challenges", snap =>
        {
            using var game = MapDriver.OpenMap(3, challenge: 4).DragMapTo(0).Tap("DailyChallenge").Wait(1);
            snap("page");
            game.Tap("VisitFair").Wait(1);
            foreach (int x in (int[])[-5, 2, 10, 29, 95])
            {
                game.DragMapTo(x).Wait(1.2f);
                snap($"at-{x}");
            }

            game.Tap("ChallengeList").Wait(2);
            snap("list");
        });
        AddSeries("map-menu", snap =>
        {
            using var game = TestGame.In(SceneNames.Menu).Wait(4);
            snap("decorations");
            game.Tap("SettingsButton").Wait(1);
            snap("settings");
            game.Tap("AboutButton").Wait(1);
            snap("about");
            game.Back().Tap("MoreGamesButton").Wait(1);
            snap("more-games");
        });
        Add("map-start-connected", () => Reached(14).Tap("Level14").Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(5));
        AddPage("gold-box", hub => Stage.Build(() => GoldBoxBuilder.Add(hub.Owner)));
        AddPage("unlock", _ => DcUnlockPopup.Instance!.Open());
        AddPage("lives", _ => Buttonlives.obj!.ShowLifepage());
        AddPage("store", hub => hub.ShowStorepage());
        AddPage("free-lives", hub => hub.ShowFreeLivesPage());
        AddPage("other-games", hub => hub.ShowFreeDownloadGames());
        AddPage("connect", hub => hub.ShowFBpopup());
        AddPage("about", _ => AboutPage.obj!.ShowAboutPage());
        AddPage("settings", _ => SettingPageAnim.obj!.ShowSettingPage());
        AddPage("more-games", _ => SettingPageAnim.obj!.ShowMgPage());
        // The assignment sets currentLevel to 2 and also passes 2 to ShowElements, so both hold
        // the same level.
        AddPage("older-target", hub => hub.ShowElements(DorvLevelParserXML.currentLevel = 2));
    }

    /// <summary>
    /// Repeats "3231" over the earlier levels so the map shows mixed results: level 7 gets the six
    /// digits "323132". Level 1 would get an empty string.
    /// </summary>
    static TestGame Reached(int level) =>
        MapDriver.OpenMap(level, string.Concat(Enumerable.Range(0, level - 1).Select(i => "3231"[i % 4])));

    /// <summary>
    /// TargetBoard.obj is read inside the delegate, after Reached has opened the map. Pages that
    /// belong to another object ignore the hub they are handed.
    /// </summary>
    void AddPage(string name, Action<TargetBoard> open) => Add($"map-page-{name}", () =>
    {
        var game = Reached(7);
        open(TargetBoard.obj!);
        return game.Wait(2);
    });
}
