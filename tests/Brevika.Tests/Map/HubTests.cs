/*
 * Checks the pages that open over the map: each must keep taps from the map while it is open and
 * hand the map back when it leaves. Pages are opened through the static TargetBoard,
 * SettingPageAnim and similar objects or by their buttons, and closed by button or back key.
 * Whether the map is free again is judged by CanTap, LController.isEnabled and
 * BackButton.CurrentPopup. Further tests cover what the map saves or shows on a visit, such as
 * booster unlocks, settings and the gold box.
 */
using static Brevika.Driver.MapDriver;

namespace Brevika.Tests;

public sealed class HubTests
{
    /// <summary>
    /// Maps the name of a page's close button to the action that opens the page. The last entry
    /// assigns currentLevel and passes the assigned value, 2, on to ShowElements in the same
    /// expression.
    /// </summary>
    static readonly Dictionary<string, Action> Pages = new()
    {
        ["LS_PUR_Close"] = () => Hub.ShowStorepage(),
        ["FreeLivesClose"] = () => Hub.ShowFreeLivesPage(),
        ["ChallengeClose"] = () => Hub.ShowChallengeMode(),
        ["FreeDownloadClose"] = () => Hub.ShowFreeDownloadGames(),
        ["About_Close"] = () => AboutPage.obj!.ShowAboutPage(),
        ["GetMoreLifes/Close"] = () => Buttonlives.obj!.ShowLifepage(),
        ["Setting_Close"] = () => SettingPageAnim.obj!.ShowSettingPage(),
        ["AboutSubPage/Close"] = () => SettingPageAnim.obj!.ShowAboutPage(),
        ["MoreGamePage/Close"] = () => SettingPageAnim.obj!.ShowMgPage(),
        ["TR_Close"] = () => Hub.ShowElements(DorvLevelParserXML.currentLevel = 2),
    };

    static TargetBoard Hub => TargetBoard.obj!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_page_blocks_the_map_and_gives_it_back_when_closed(bool byBackKey)
    {
        using var game = OpenMap(level: 2);
        foreach (var (closeButton, open) in Pages)
        {
            // The pages run one after another in the same game, so a page that leaves the map
            // blocked or an entry on the stack is caught at its own close button, which is the
            // assert's message.
            open();
            game.Wait(2);
            Assert.False(game.CanTap("Home"), closeButton);

            (byBackKey ? game.Back() : game.Tap(closeButton)).Wait(2);
            Assert.True(game.CanTap("Level2") && LController.isEnabled && BackButton.CurrentPopup is null, closeButton);
        }
    }

    /// <summary>A dim of at most 2% of the map's brightness, about five steps of 255: no player tells it from the bare map.</summary>
    const float LooksClear = 0.02f;

    /// <summary>
    /// Tests both sides of one moment. A tap made while the page is still leaving must not reach
    /// the map, and a tap made once page and overlay have cleared must.
    /// </summary>
    [Theory]
    [InlineData("SpinWheelBtn", "Spin_Close", "SpinWheel")]
    [InlineData("LivesButton", "GetMoreLifes/Close", "GetMoreLifes")]
    public void The_map_takes_a_tap_once_the_page_has_left_and_the_overlay_looks_clear(string opener, string close, string page)
    {
        using var game = OpenMap(level: 2).Wait(7);
        var level = Stage.Find("Level2")!;
        // The first pass taps as soon as the page no longer covers the level, the second when the
        // page is gone and the overlay is clear.
        foreach (bool hasLeft in (bool[])[false, true])
        {
            game.Tap(opener).Wait(2);
            var leaving = Stage.Find(page)!;
            var overlay = Hub.BlackImage;
            // What the player sees is the sprite's alpha times the node's opacity: 0.5 times 0.04
            // gives 0.02, which still counts as clear.
            bool clear() => !overlay.IsActiveInScene || overlay.Get<Sprite>().Alpha * overlay.Opacity <= LooksClear;
            bool gone() => !leaving.IsActiveInScene || leaving.LocalScale.X == 0;
            // Asks what a pointer at the level's pixel would hit. Nothing at all, or anything
            // outside the leaving page, counts as bare.
            bool bare() => Pointer.HitAt(TestGame.PixelOf(level))?.IsUnder(leaving) != true;

            // First the moment the page no longer stands over the level, while it may still be on its way out.
            game.Tap(close).Until(() => hasLeft ? clear() && gone() : bare(), seconds: 2).Tap(level).Wait(0.5f);
            // The tapped level opens its popup if the tap got through, so IsPopupOpened has to
            // equal hasLeft: false on the first pass, true on the second.
            Assert.True(hasLeft == LevelsController.Instance!.IsPopupOpened, hasLeft
                ? $"After {page} had left, the clear overlay still kept a tap from the map."
                : $"A tap while {page} was leaving reached the map.");
            game.Wait(2);
        }
    }

    [Fact]
    public void A_refill_without_the_coins_leads_to_the_store_page_and_back_to_a_usable_map()
    {
        using var game = OpenMap(level: 2).LoseAllLives().Tap("LivesButton").Wait(1).Tap("GetMoreLifes/Refill").Wait(3);
        Assert.True(game.CanTap("Storepage/Buy1") && !game.CanTap("Home"));

        // A single Back has to lead from the store page to the map, with no lives page left in
        // between.
        game.Back().Wait(2);
        Assert.True(game.CanTap("Level2") && BackButton.CurrentPopup is null);
    }

    [Fact]
    public void The_purchase_banner_leaves_by_itself_and_hiding_all_clears_an_open_page()
    {
        using var game = OpenMap(level: 2).Wait(1);
        Hub.ShowPurchaseDonePage();
        // The first wait makes sure that the banner was really seen. Without it, the second could
        // end at once on a page that had not yet been shown.
        game.Until(() => game.Texts.Contains("Purchase complete!"), seconds: 1).Until(() => !Hub.Buy_succesPage.Active, seconds: 1);

        Hub.ShowChallengeMode();
        game.Wait(1);
        Hub.HideAll();
        Assert.True(game.Wait(2).CanTap("Level2"));
    }

    [Fact]
    public void The_counters_work_straight_after_a_first_win_and_its_banner_opens_no_board()
    {
        using var game = TestGame.Start(new() { Save = { [StoreManager.levelsUnlockedStr] = 6 } });
        // Set before the map loads, this makes the visit count as the one after a first win, which
        // brings up the unlock banner.
        WinningConditions.Maxlevelplayed = true;
        game.GoTo(SceneNames.Map).UntilCurtainIsUp().Tap("LivesButton").Wait(1);
        // The counters must answer although the map itself is still held, as LController.isEnabled
        // shows.
        Assert.Equal((true, false), (game.CanTap("GetMoreLifes/Refill"), LController.isEnabled));

        game.Back().Tap("CoinsPlus").Wait(1);
        Assert.True(Store.Instance!.IsCurrent);

        game.Back().Until(() => game.Texts.Contains("Criss Cross Cutters")).Wait(7);
        Assert.Equal((true, false), (game.CanTap("Level6"), game.Texts.Contains("Criss Cross Cutters")));
        game.GoTo(SceneNames.Map).UntilCurtainIsUp();
        // The unlock is announced for one visit; loading the map again must find the flag cleared.
        Assert.False(Hub.powerupUnlock);
    }

    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "2")]
    [InlineData(6, "23")]
    [InlineData(9, "123")]
    public void Pre_level_boosters_are_recorded_as_they_unlock(int level, string unlocked)
    {
        using var game = OpenMap(level);
        // Joins the numbers of the boosters whose key is recorded, so level 6 gives "23": boosters
        // 2 and 3 are unlocked and booster 1 is not.
        Assert.Equal(unlocked, string.Concat("123".Where(n => game.Store.GetString($"booster{n}unlock", "") == "boosterunlocked")));
    }

    [Fact]
    public void The_toggles_save_their_settings_and_show_them_on_the_next_visit()
    {
        string[] toggles = ["Sound", "Music", "Notific", "Hints"];
        string[] keys = ["skey", "mkey", "NotifKey", "Hintkey"];
        using var game = OpenMap();
        // The first round taps the On buttons and expects 0 in the store. The second can find the
        // Off buttons only if the reloaded map shows what was saved, and its taps bring the values
        // back to 1.
        foreach (var (shown, stored) in ((string, int)[])[("On", 0), ("Off", 1)])
        {
            SettingPageAnim.obj!.ShowSettingPage();
            Array.ForEach(toggles, toggle => game.Wait(0.6f).Tap($"{toggle}_{shown}"));
            game.Wait(1).GoTo(SceneNames.Map).UntilCurtainIsUp();
            Assert.All(keys, key => Assert.Equal(stored, game.Store.GetInt(key)));
        }
    }

    [Fact]
    public void Help_parks_the_settings_page_and_starts_the_help_screens()
    {
        using var game = OpenMap();
        SettingPageAnim.obj!.ShowSettingPage();
        game.Wait(1).Tap("LS_Help").Until(() => game.CanTap("Continue"));
        Assert.False(SettingPageAnim.obj.SettingPage.Active);
    }

    [Theory]
    [InlineData("", "freeLivesDownload", "freeLivesClaim")]
    [InlineData("some.game", "freeLivesClaim", "freeLivesDownload")]
    public void The_free_lives_page_offers_the_download_first_and_then_the_claim(string claiming, string shown, string hidden)
    {
        using var game = OpenMap();
        // Written before the page opens, because the page chooses its button by this value: empty
        // offers the download, a name offers the claim.
        game.Store.SetString("CClaiming", claiming);
        Hub.ShowFreeLivesPage();
        game.Wait(2);
        Assert.Equal((true, false), (game.CanTap(shown), game.CanTap(hidden)));
    }

    [Theory]
    [InlineData(1004, "Coins50")]
    [InlineData(1005, "Coins100")]
    public void The_gold_box_opens_at_a_tap_and_pictures_its_coins_without_paying(int level, string prize)
    {
        using var game = OpenMap(level: 2);
        Stage.Build(() => GoldBoxBuilder.Add(TargetBoard.obj!.Owner));
        // The level decides the prize that is pictured: 1004 shows Coins50 and 1005 shows
        // Coins100.
        DorvLevelParserXML.currentLevel = level;
        int coins = StoreManager.SHOWCOINS();
        game.Tap("GoldBoxCLose").Wait(2);

        // The prize has come to rest at height 4.3, and the balance equals the one read before the
        // tap.
        Assert.Equal((4.3f, coins), (Stage.Find(prize)!.LocalY, StoreManager.SHOWCOINS()));
    }
}
