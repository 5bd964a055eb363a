/*
 * Builds the hub's pages, most of them around a panel from Framed whose close action calls the
 * matching Hide method of TargetBoard. How a page is hidden differs, and whatever opens it must
 * undo the right thing. The store, the lives board, the challenges and the other games start at
 * scale zero, while the free lives and the friends page start inactive. The purchase ribbon stays
 * active at full scale and depends on the position its caller gave it.
 */
namespace Brevika.Game.Scenes;

/// <summary>The hub's pages, each built in the state in which it is out of sight.</summary>
static class HubPages
{
    public static SceneObject Store(SceneObject pages)
    {
        var page = pages.AddChild("Storepage").Scaled(0);
        var size = new Vector2(StoreBuilder.Width, StoreBuilder.Height);
        var panel = page.Framed("Coin Store", size, Flavour.Orange, "LS_PUR_Close", hub => hub.HideStorepage());
        Kit.Counter(panel, "Balance", "coin", "", y: 148, width: 120).Owner.Add<CoinBalance>();
        StoreBuilder.AddFootnote(panel);
        var cards = StoreBuilder.AddPacks(panel);
        // A card's position in the list is also the index passed to BuyProductID, so the order of
        // the packs has to agree with the purchaser's products. The loop variable is new in each
        // round, so every handler keeps its own index. Without a Purchaser a tap does nothing.
        foreach (var (index, card) in cards.Index())
        {
            card.Pressable().OnClick(() => Purchaser.Instance?.BuyProductID(index));
        }

        // The price labels are collected in the order of the cards, so a price index and a product
        // index mean the same card.
        page.Add(new StorePageAnim { BuyPrices = [.. cards.Select(card => card.LabelOf("Price"))] });
        return page;
    }

    /// <summary>The lives button finds this board by its name, and switches it off.</summary>
    public static SceneObject GetMoreLives(SceneObject pages)
    {
        var board = pages.AddChild("GetMoreLifes").Scaled(0);
        LivesBuilder.DressBoard(board);
        board.Add<GetMoreLifeAnim>();
        board.Add<Buttonfbasklives>();
        // DressBoard has to run first, since it is what puts a Closeit below the board; without
        // one this line would fail. The back key then runs that button's own closing action.
        board.Add(new BackKeyPage { Close = board.FindBelow<Closeit>()!.AfterAnim });
        return board;
    }

    public static SceneObject Challenges(SceneObject pages)
    {
        var page = pages.AddChild("ChallengeMode").Scaled(0);
        // The close button and the back key share this action, which also clears the static
        // ChallengeMode flag. The button further down only hides the page and leaves the flag
        // alone.
        var panel = page.Framed("Challenge Fair", new(300, 400), Flavour.Purple, "ChallengeClose", hub =>
        {
            LController.ChallengeMode = false;
            hub.HideChallengeMode();
        });
        Kit.Showcase(panel, "Fair", "map/marks/switch-challenge", 100, y: 54);
        Kit.Icon(panel, "coins", 56, -88, 14);
        Kit.Icon(panel, "trophy", 56, 88, 14);
        Kit.Text(panel, "Line", "Tricky levels wait at the night fair, and every win pays coins!", y: -60, lines: 3);
        Kit.Button(panel, "VisitFair", "Let's go!", y: -138, width: 180).OnClick(() =>
        {
            TargetBoard.obj!.HideChallengeMode();
            // ClickChallenge is the action of the map switch, so it runs only if the controller
            // exists and its camera is off. With the fair already in view, the button just closes
            // the page.
            if (DailyChallengeController.Instance is { DialyChallengeCamera.Enabled: false })
            {
                ChallengeButton.Instance?.ClickChallenge();
            }
        });
        return page;
    }

    public static SceneObject OtherGames(SceneObject pages)
    {
        var page = pages.AddChild("FreeDownloadGames").Scaled(0);
        var panel = page.Framed(
            "Take a Break", new(300, 370), Flavour.Blue, "FreeDownloadClose", hub => hub.HideFreeDownloadGames());
        Kit.Showcase(panel, "Game", "shell/notices/game", 90, y: 40);
        Kit.Text(panel, "Line", "Out of lives? Try another of our games while they grow back.", y: -56, lines: 3);
        Kit.Button(panel, "FreeLives", "Free lives", y: -126, width: 190, icon: "heart").OnClick(() =>
        {
            TargetBoard.obj!.HideFreeDownloadGames();
            TargetBoard.obj.ShowFreeLivesPage();
        });
        return page;
    }

    public static SceneObject FreeLives(SceneObject page)
    {
        var panel = page.Face().Framed("Free Lives", new(300, 390), Flavour.Pink, "FreeLivesClose", hub => hub.HideFreeLivesPage());
        Kit.Inset(panel, "Well", 240, 140, y: 40);
        panel.AddChild("Poster", y: 40).Show("shell/notices/game", 220, 120);
        Kit.Text(panel, "Line", "Try this game, then come back for two free lives.", y: -62);
        // Download and claim occupy the same place and both start at scale zero, so only one of
        // them should be scaled up at a time.
        Kit.Button(panel, "freeLivesDownload", "Download", y: -132, width: 200, icon: "download").Dispatched().Scaled(0);
        Kit.Button(panel, "freeLivesClaim", "Claim", y: -132, width: 200, icon: "heart").Dispatched().Scaled(0);
        page.Active = false;
        return page;
    }

    public static SceneObject Connect(SceneObject pages)
    {
        var page = pages.AddChild("FBpopup");
        var panel = page.Framed("Friends", new(300, 350), Flavour.Blue, "FBpopClose", hub => hub.HideFbPopup());
        panel.AddSprite("Friends", "shell/notices/friends", 190, y: 42);
        Kit.Text(panel, "Line", "Connect to see your friends on the map.", y: -46);
        var connect = Kit.Button(panel, "Connect", "Connect", y: -116, flavour: Flavour.Blue, width: 190, icon: "friends");
        connect.OnClick(Notices.LogIn);
        // The name matters: Hub looks up FreeCoins below this page to fill FreeCoinsImage.
        ShopParts.Rosette(connect, "+100", 94, 20).Name = "FreeCoins";
        page.Active = false;
        return page;
    }

    public static void About(SceneObject pages)
    {
        var page = pages.AddChild("AboutPage");
        // The action ignores the hub it is given and goes to the AboutPage component, which is
        // added below once the close button it needs exists.
        var panel = page.Framed("About", new(300, 330), Flavour.Pink, "About_Close", _ => AboutPage.obj!.HideAboutPage());
        DressAbout(panel);
        page.Add(new AboutPage { CloseBtn = panel.Child("About_Close") });
    }

    /// <summary>
    /// Shared with the settings page, which shows the same picture and line in its about panel.
    /// </summary>
    public static void DressAbout(SceneObject panel)
    {
        panel.AddSprite("Title", "shell/title", 210, y: 30);
        Kit.Text(panel, "Line", "A bakery match-3 game, made with butter and love.", y: -76);
    }

    public static SceneObject PurchaseDone(SceneObject page)
    {
        Kit.Ribbon(page.Face(), "Ribbon", "Purchase complete!", 290, flavour: Flavour.Green, height: 56);
        return page;
    }
}
