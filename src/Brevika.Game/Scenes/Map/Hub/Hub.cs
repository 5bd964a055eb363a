/*
 * Assembles the hub under one root: a camera that draws only the hub's layer, a dark overlay, the
 * pages, the older target board and the settings page. Add first lets the builders make these
 * objects, then passes them to a single TargetBoard component, which it fills largely by looking
 * up children by name. Those names tie this code to the page builders, so a rename there has to be
 * followed here.
 */
namespace Brevika.Game.Scenes;

/// <summary>The hub: a fixed camera between the map's interface and its popups, with the overlay and the pages before it.</summary>
static class Hub
{
    const float PagesDepth = -9.5f;

    public static void Add(Label coins)
    {
        var root = Stage.Add("Hub");
        root.Layer = MapLayers.Hub;
        var camera = root.AddChild("HubCamera", z: -20)
            .Add(new Camera { HalfHeight = HubParts.CameraHalfHeight, Layers = [MapLayers.Hub], Order = MapLayers.HubOrder });
        root.Add(new UIResolutionSet { UICamera = camera });

        var overlay = root.AddChild("BlackImage");
        overlay.Opacity = 0.75f;
        // The camera shows 10 units of height, so an overlay 12 high reaches one unit past the top
        // and bottom.
        Kit.Tint(overlay).Size = new(8, 12);

        // Pages under this face are laid out in interface units. FreeLivesPopup and Buy_succesPage
        // hang from the root instead, are placed in world units, and get a face of their own
        // inside.
        var pages = root.Face(PagesDepth);
        var freeLives = HubPages.FreeLives(root.AddChild("FreeLivesPopup", y: 9.5f, z: PagesDepth));
        var banner = BoosterBannerBuilder.Add(root.AddChild("BannerRail", y: 5.05f, z: -8.5f), HubParts.InterfaceUnit);
        var board = OlderTargetBoard.Add(root);
        var settings = HubSettingsPage.Dress(root);
        var livesBoard = HubPages.GetMoreLives(pages);
        var connect = HubPages.Connect(pages);
        HubPages.About(pages);
        OlderBoosterPanelBuilder.Add(pages);
        // Lock and Plus occur in each slot, so they are looked up from the slot and not from the
        // board. The numbers in the field names do not follow one order: for the locks, the
        // unlocked icons and B_plus, 2 is the column and 3 the row, while for BS_PlusImg and the
        // stock texts 2 is the row and 3 the column.
        var (colour, row, column) = (board.Child("ColorBomb"), board.Child("HR_Power"), board.Child("VR_Power"));

        // The pages above are built before this component exists. Their handlers therefore read
        // TargetBoard.obj when they are pressed, not while they are being built.
        root.Add(new TargetBoard
        {
            BlackImage = overlay,
            TotalCoins = coins,
            Storepage = HubPages.Store(pages),
            ChallengeMode = HubPages.Challenges(pages),
            FreeDownloadGames = HubPages.OtherGames(pages),
            Buy_succesPage = HubPages.PurchaseDone(root.AddChild("Buy_succesPage", y: -10.5f, z: PagesDepth)),
            LifesPage = livesBoard,
            FBpopup = connect,
            FreeCoinsImage = connect.Child("FreeCoins"),
            FreeLivesPopup = freeLives,
            freeLivesPoster = freeLives.Child("Poster").Get<Sprite>(),
            FreeLiveDownLoad = freeLives.Child("freeLivesDownload"),
            FreeLiveClaim = freeLives.Child("freeLivesClaim"),

            Settings = settings,
            sound_on = settings.Child("Sound_On"),
            sound_off = settings.Child("Sound_Off"),
            music_on = settings.Child("Music_On"),
            music_off = settings.Child("Music_Off"),
            Notific_on = settings.Child("Notific_On"),
            Notific_off = settings.Child("Notific_Off"),
            Hints_on = settings.Child("Hints_On"),
            Hints_off = settings.Child("Hints_Off"),

            Banner = banner,

            LS_TargetBoard = board,
            levelno_text = board.LabelOf("Title"),
            target_Score = board.LabelOf("Goal"),
            star1 = board.Child("Star1"),
            star2 = board.Child("Star2"),
            star3 = board.Child("Star3"),
            FB_Share = board.Child("FbBtn"),
            PlayButton = board.Child("TR_Play"),
            TR_Close = board.Child("TR_Close"),
            loadingFrndsTxt = board.Child("LoadingFriends"),
            Booster1_Lock = colour.Child("Lock"),
            Booster2_Lock = column.Child("Lock"),
            Booster3_Lock = row.Child("Lock"),
            Booster1_Unlock = colour.Child("Icon"),
            Booster2_Unlock = column.Child("Icon"),
            Booster3_Unlock = row.Child("Icon"),
            B_plus1 = colour.Child("Plus"),
            B_plus2 = column.Child("Plus"),
            B_plus3 = row.Child("Plus"),
            BS_PlusImg1 = colour.Child("Empty"),
            BS_PlusImg2 = row.Child("Empty"),
            BS_PlusImg3 = column.Child("Empty"),
            Booster1_plustext = colour.LabelOf("Stock"),
            Booster2_plustext = row.LabelOf("Stock"),
            Booster3_plustext = column.LabelOf("Stock"),
        });

        // The settings page reads the hub when it wakes, so it comes after it.
        HubSettingsPage.Attach(settings, root);
    }
}
