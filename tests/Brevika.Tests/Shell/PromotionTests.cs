/*
 * Checks the promoted games: fetching their pictures, opening their links, the reward for a
 * download and the list that can be dragged. Promoting starts a game with the promotions below as
 * its settings file and a FakeWeb as its network, so no real request is made. Links that the game
 * opens are collected in Device.OpenedLinks, where the tests compare address, query and number.
 * The claim of a reward is followed through the store entries that it leaves.
 */
namespace Brevika.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// Two entries have a picture to fetch, the first of moreGames and the one of freeGames; the
    /// second of moreGames has an empty address, which hides its tile.
    /// </summary>
    const string Promotions = """
        { "promotions": {
            "moreGames": [{ "picture": "https://p.test/a.png", "link": "https://p.test/a" }, { "picture": "", "link": "https://p.test/b" }],
            "freeGames": [{ "picture": "https://p.test/free.png", "package": "test.free" }],
            "newGame": { "package": "test.fresh" } } }
        """;

    [Fact]
    public void A_tile_shows_its_picture_and_opens_its_link_and_one_without_a_picture_hides()
    {
        using var game = Promoting(new FakeWeb(FakeWeb.OnePixel)).GoTo(SceneNames.Map).Tap("SettingsButton").Wait(0.5f)
            .Tap("AboutButton");
        // The tile has a Picture before the answer arrives; only its Bitmap tells that the bytes
        // were fetched and read.
        game.UntilAnswered(() => TestGame.Named("AboutSlide/0").Single().Get<Sprite>().Picture!.Bitmap is not null);
        game.Tap("AboutSlide/0").Wait(0.3f);
        Assert.Equal("https://p.test/a", Assert.Single(game.Device.OpenedLinks).ToString());
        Assert.Empty(TestGame.Named("AboutSlide/1"));
    }

    [Fact]
    public void A_file_that_is_no_picture_is_tried_three_times_and_never_kept()
    {
        var web = new FakeWeb([1, 2, 3]);
        using var game = Promoting(web).GoTo(() => { });
        // Two pictures fail in each round, so three rounds give 6 failures. Split returns one
        // piece more than there are matches: 2 failures make 3 pieces, which is the first length
        // above 2. The wait then passes the pause before the next try.
        for (int failures = 2; failures <= 6; failures += 2)
        {
            game.UntilAnswered(() => game.LogText().Split("could not be fetched").Length > failures).Wait(5.1f);
        }

        // The extra 20 seconds would show a fourth try, which would raise the number of requests
        // above 6.
        game.Wait(20);
        Assert.Equal(6, web.Asked.Count);
        Assert.Empty(GameConfigs2015.MoreGameImages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_game_follows_a_declined_refill_only_when_there_is_one(bool promoted)
    {
        using var game = promoted ? Promoting(new FakeWeb(FakeWeb.OnePixel)) : TestGame.Start();
        // This static flag makes the map open the offer to buy lives as soon as it loads.
        LevelFail.OpenBuyLivesPopup = true;
        game.GoTo(SceneNames.Map).Wait(2).Tap("BuyLives/Close").Wait(2);
        Assert.Equal(promoted, DownloadFreeGame.Instance!.IsShown);

        if (promoted)
        {
            game.Tap("DownloadFreeGame/Download");
            Assert.Equal("?id=test.free", Assert.Single(game.Device.OpenedLinks).Query);
        }

        // Index 5 lies beyond the list, which holds one game or none. The call must leave the map
        // usable.
        DownloadFreeGame.Instance.Open(freeGameIndex: 5);
        game.Until(() => game.CanTap("Home"), 2);
    }

    [Fact]
    public void A_download_can_be_claimed_once_for_two_lives()
    {
        using var game = Promoting(new FakeWeb(), lives: 1);
        game.GoTo(SceneNames.Map).Tap("FreeLivesButton").Wait(1.5f).Tap("freeLivesDownload").Wait(3);
        Assert.Equal("?id=test.fresh&referrer=quinsor_2lives", Assert.Single(game.Device.OpenedLinks).Query);

        game.Tap("freeLivesClaim").Wait(2);
        Assert.Equal((true, false, false), (game.CanTap("Home"), game.CanTap("FreeLivesButton"), GameConfigs2015.cliamNow()));

        // The game has already been claimed, so asking again opens no second link and pays
        // nothing: 1 life at the start and 2 for the claim remain 3.
        GameConfigs2015.downLoadNewGame();
        game.Wait(1.2f);
        Assert.Equal((3, "test.fresh", "_test.fresh"),
            (game.Store.GetInt("GameLifes"), game.Store.GetString("Cdone"), game.Store.GetString("newgames")));
        Assert.Single(game.Device.OpenedLinks);
    }

    /// <summary>
    /// An ampersand would add a parameter of its own to the link. The id that ends in a newline is
    /// the case that a regular expression ending in $ lets through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a.b&referrer=thief")]
    [InlineData("a.b\n")]
    public void An_id_that_is_not_a_plain_package_opens_and_stores_nothing(string id)
    {
        // The id is planted both in the save and in currenGame, since downloading and trythis are
        // both tried with it.
        using var game = TestGame.Start(new() { Save = { ["CClaiming"] = id } });
        GameConfigs2015.currenGame = id;
        GameConfigs2015.downLoadNewGame();
        GameConfigs2015.mee!.trythis();
        Assert.Equal((0, false), (game.Device.OpenedLinks.Count, game.Store.Has("newgames")));
    }

    [Fact]
    public void The_list_of_games_follows_a_drag_as_far_as_its_length_allows_and_takes_no_click_meanwhile()
    {
        using var game = TestGame.Bare();
        GameConfigs2015.allMoregamesImgData = new string[7];
        var list = Stage.Add("List").Add<MoreGamesList>().Owner;
        game.Frames(1).Press(new(270, 100)).MovePointer(new(270, 300));
        // The drag covers 200 units down the screen and is followed at once, to -3.19 within 0.01.
        // Clicks are refused until the pointer is released, or the end of a drag would open a
        // game.
        Assert.Equal(-0.59f - 2.6f, list.LocalY, 0.01f);
        Assert.False(MoreGamesList.CanMoreGamesClick);

        game.Release(new(270, 300)).Wait(2);
        Assert.Equal((-24, true), (list.LocalY, MoreGamesList.CanMoreGamesClick));
    }

    static TestGame Promoting(FakeWeb web, int lives = 5) =>
        TestGame.Start(new() { Files = { ["settings.json"] = Promotions }, Network = web, Save = { ["GameLifes"] = lives } });
}
