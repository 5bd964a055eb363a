/*
 * Builds the settings side page in two steps. Dress lays out the settings, about and more-games
 * panels, and Attach later adds the SettingPageAnim that moves between them. Hub creates its
 * TargetBoard between the two calls, as that component needs the toggles from Dress and is itself
 * read when SettingPageAnim wakes. The close actions go through Page, the static instance, so they
 * work only once Attach has run.
 */
namespace Brevika.Game.Scenes;

/// <summary>The hub's own side page for settings, about and more games. The map's gear opens the settings panel instead.</summary>
static class HubSettingsPage
{
    const float Width = 300;
    const float Height = 450;

    static SettingPageAnim Page => SettingPageAnim.obj!;

    public static SceneObject Dress(SceneObject hub)
    {
        var page = hub.AddChild("Settings", SettingPageAnim.ParkedX, 1, -9.022213f);
        // The page stands one unit up and the face one unit down, which cancels out and leaves the
        // panels centred on the hub's height.
        var face = page.Face().At(0, -1);
        var settings = face.AddChild("SettingPage");
        Toggles(settings.Framed("Settings", new(Width, Height), Flavour.Blue, "Setting_Close", _ => Page.HideSettingPage()));
        HubPages.DressAbout(SubPage(face, "AboutSubPage", "About", 330, () => Page.HideAboutPage()));
        SubPage(face, "MoreGamePage", "More Games", 560, () => Page.HideMgPage());
        return page;
    }

    public static void Attach(SceneObject page, SceneObject hub) => page.Add(new SettingPageAnim
    {
        SettingPage = page.Child("SettingPage"),
        AboutPage = page.Child("AboutSubPage"),
        MoreGamePage = page.Child("MoreGamePage"),
        FreeCoinsImg = page.Child("FreeCoins"),
        MgCamera = MoreGames(hub),
        HelpCam = hub.AddChild("HelpCam"),
    });

    /// <summary>
    /// Unlike Framed, this wires the close button directly and not through the dispatcher, so the
    /// button needs no name. The back key gets the same action.
    /// </summary>
    static SceneObject SubPage(SceneObject face, string name, string title, float height, Action close)
    {
        var subPage = face.AddChild(name);
        var panel = Kit.Panel(subPage, "Panel", Width, height);
        Kit.Header(panel, title, Flavour.Blue);
        Kit.CloseButton(panel, Width / 2 - 10, height / 2 - 4).OnClick(close);
        subPage.Add(new BackKeyPage { Close = close });
        return panel;
    }

    static void Toggles(SceneObject panel)
    {
        (string Name, string Icon)[] toggles = [("Sound", "sound"), ("Music", "music"), ("Notific", "bell"), ("Hints", "hint")];
        // The four columns stand at x -93, -31, 31 and 93. Each holds an on and an off button at
        // the same place, with only the on button active at first; Hub finds the pairs by the
        // names made here.
        foreach (var (index, (name, icon)) in toggles.Index())
        {
            float x = (index - 1.5f) * 62;
            Kit.RoundButton(panel, $"{name}_On", icon, x, 108, Flavour.Green, 54).Dispatched();
            Kit.RoundButton(panel, $"{name}_Off", $"{icon}-off", x, 108, Flavour.Grey, 54).Dispatched().Active = false;
        }

        SocialKit.ConnectButton(panel, y: 38, width: 220, height: 54).LoginStatusText!.Owner.Name = "LoginText";
        Kit.Button(panel, "LS_Help", "Help", y: -26, flavour: Flavour.Orange, width: 220, icon: "help").Dispatched();
        Kit.Button(panel, "Moregames", "More games", y: -90, flavour: Flavour.Purple, width: 220, icon: "download").Dispatched();
        Kit.Button(panel, "About_Btn", "About", y: -154, flavour: Flavour.Pink, width: 220, icon: "info").Dispatched();
    }

    /// <summary>The camera of the more-games page, and a card before it in each of the four animated styles.</summary>
    static SceneObject MoreGames(SceneObject hub)
    {
        var view = hub.AddChild("MgCamera");
        // The layer is set before the camera is added, because the camera's own list of layers is
        // read from it.
        view.Layer = MapLayers.MoreGames;
        view.Add(new Camera { HalfHeight = HubParts.CameraHalfHeight, Layers = [view.Layer], Order = MapLayers.HubOrder + 1 });
        // At least four pictures must be found: the first card takes a range of four, which throws
        // on a shorter array. The last card uses whatever was taken, up to five.
        Picture[] pastries = [.. Art.All("pieces/plain/").Take(5)];

        var first = Card(view, 0, pastries[0]);
        // Card returns the icon, so the arrow goes on its parent, the card itself, and does not
        // become part of the icon that the script animates.
        var arrow = first.Parent!.AddSprite("Arrow", "ui/icons/arrow-left", 0.6f, 1.08f).Owner;
        first.Add(new type1Script { arrowImg = arrow, type1SpirteList = pastries[..4] });
        Card(view, 1, "shell/notices/game").Add<type2script>();
        var third = Card(view, 2, "shell/notices/oven");
        SceneObject Spark(float x) => third.Parent!.AddSprite("Spark", "ui/kit/sparkle", 0.45f, x, 0.35f).Owner;
        // This script sits on the card and is given the icon and both sparks, while the other
        // three sit on the icon itself.
        third.Parent!.Add(new type3Script { MGIcon = third, type3Spark1 = Spark(1.13f), type3Spark2 = Spark(-1.18f) });
        Card(view, 3, pastries[0]).Add(new type4Script { type4SpirteList = pastries });
        return view;
    }

    /// <summary>Gives the card's icon.</summary>
    static SceneObject Card(SceneObject view, int row, Picture icon)
    {
        // Rows 0 to 3 come to heights 2.2, 0.5, -1.2 and -2.9, within the 5 units that the camera
        // sees either way.
        var card = view.AddChild("Promotion", y: 2.2f - row * 1.7f);
        Kit.Inset(card.Face(), "Card", 236, 100);
        return card.AddChild("Icon").Show(icon, 1.25f, 1.25f).Owner;
    }
}
