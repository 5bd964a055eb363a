/*
 * Builds the menu's gear and its three pages, and joins them by click handlers. Add builds every
 * page up front; the gear then opens settings, and two buttons inside settings open the about page
 * and the list of games. Each page carries a tween component that holds its backdrop and has one
 * method to open and one to close, the latter going to the close button made by Framed. Settings
 * waits off to the side, while the other two go through FlyingPage and start shrunk to nothing.
 */
namespace Brevika.Game.Scenes;

/// <summary>The menu's gear and the pages behind it: settings, about and more games.</summary>
static class MenuPages
{
    const float Width = 290;
    /// <summary>
    /// The starting x of the settings page, more than three times the panel's width away from the
    /// centre.
    /// </summary>
    const float SettingsParkedX = 900;

    /// <summary>Gives the gear.</summary>
    public static SceneObject Add(SceneObject screen)
    {
        var gear = Kit.RoundButton(screen, "SettingsButton", "gear", 148, -286, Flavour.Blue);
        var settings = Settings(screen);
        var about = About(screen);
        var moreGames = MoreGames(screen);
        gear.OnClick(Kit.Clicking(settings.SetTween_In));
        // Both buttons are looked up by name, so these strings must stay equal to the names that
        // Settings gives them.
        settings.Owner.Child("AboutButton").OnClick(Kit.Clicking(about.AboutTween_In));
        settings.Owner.Child("MoreGamesButton").OnClick(Kit.Clicking(moreGames.MGTween_In));
        return gear;
    }

    static SettingsTween Settings(SceneObject screen)
    {
        // The backdrop hangs on the screen and not on the page, which starts 900 to the side and
        // would carry the backdrop along.
        var backdrop = Backdrop(screen);
        var page = screen.AddChild("SettingsPage", SettingsParkedX);
        // The behaviour has to exist before the panel, because Framed takes its closing method for
        // the close button.
        var behaviour = page.Add(new SettingsTween { BG_Black = backdrop });
        var panel = Framed(page, "Settings", 420, Flavour.Pink, behaviour.SetTween_Out);
        SwitchRow(panel, "Sound", "sound", 102, () => SETTINGUTILS.sound, () =>
        {
            // The save call takes no value, so the setting is flipped before it.
            SETTINGUTILS.sound = !SETTINGUTILS.sound;
            SETTINGUTILS.saveSoundKey();
        });
        SwitchRow(panel, "Music", "music", 50, () => SETTINGUTILS.music, () =>
        {
            SETTINGUTILS.music = !SETTINGUTILS.music;
            SETTINGUTILS.saveMusicKey();
        });
        SocialKit.ConnectButton(panel, x: -31, y: -20, width: 172, height: 50);
        SocialKit.RequestsButton(panel, 92, -20);
        Kit.Button(
            panel, "MoreGamesButton", "More games", y: -84, flavour: Flavour.Purple, width: 234, height: 50, icon: "download");
        Kit.Button(panel, "AboutButton", "About", y: -146, flavour: Flavour.Orange, width: 234, height: 50, icon: "info");
        return behaviour;
    }

    static void SwitchRow(SceneObject panel, string caption, string icon, float y, Func<bool> isOn, Action flip)
    {
        // The row is drawn once from the state at build time; after that only a click on it
        // updates the picture.
        var face = Kit.SwitchRow(panel, caption, icon, y, 234, 46, isOn());
        // The joined delegates run in order: flip changes the setting, then the picture is chosen
        // by asking isOn again. The other way round, the switch would show the state before the
        // click.
        face.Owner.OnClick(Kit.Clicking(flip + (() => face.Picture = Kit.SwitchPicture(isOn()))));
    }

    static AboutTween About(SceneObject screen)
    {
        var (root, backdrop, flyer) = FlyingPage(screen, "AboutPage", AboutTween.OpenAt, AboutTween.ClosedAt);
        // The tween sits on the root, which keeps its full scale, and gets the flyer as the object
        // to move.
        var behaviour = root.Add(new AboutTween { BG_Black = backdrop, About_Obj = flyer });
        var panel = Framed(flyer, "About", 440, Flavour.Orange, behaviour.AboutTween_Out);
        panel.AddSprite("Name", "shell/title", 210, y: 108);
        Kit.Text(panel, "Line", "A bakery match-3 game, made with butter and love.", y: 38);
        panel.AddSprite("Picture", "shell/notices/friends", 150, y: -48);
        SocialKit.ShareRow(panel, -140);
        return behaviour;
    }

    static MoregamesTween MoreGames(SceneObject screen)
    {
        const int columns = 3;
        const int mostTiles = 9;
        var (root, backdrop, flyer) = FlyingPage(screen, "MoreGamesPage", MoregamesTween.OpenAt, MoregamesTween.ClosedAt);
        var behaviour = root.Add(new MoregamesTween { BG_Black = backdrop, MG_Obj = flyer });
        var panel = Framed(flyer, "More Games", 440, Flavour.Purple, behaviour.MGTween_Out);
        // A missing list counts as zero games, and a list longer than nine is cut to three full
        // rows.
        int games = Math.Min(GameConfigs2015.allMoregamesImgData?.Length ?? 0, mostTiles);
        for (int i = 0; i < games; i++)
        {
            // Tiles fill rows from the left, with the middle column at x 0. Tile 5 has column 5 %
            // 3 = 2, so x = 82, and row 5 / 3 = 1 in whole numbers, so y = 86 - 100 = -14.
            Promotions.AddTile(panel, i, 72, (i % columns - 1) * 82, 86 - i / columns * 100);
        }

        // Without this an empty list would leave a bare panel.
        if (games == 0)
        {
            Kit.Showcase(panel, "Oven", "shell/notices/oven", 120, y: 24);
            Kit.Text(panel, "Line", "Our next games are still in the oven. Come back soon!", y: -116, lines: 3);
        }

        return behaviour;
    }

    /// <summary>A backdrop and a shrunken flyer, placed so that the flyer opens in the middle of the screen.</summary>
    static (SceneObject Root, SceneObject Backdrop, SceneObject Flyer) FlyingPage(
        SceneObject screen, string name, Vector2 open, Vector2 closed)
    {
        // The root is shifted by the opposite of the open position, so a flyer at its open
        // position lands on the screen's origin: -open + open = 0.
        var root = screen.AddChild(name, -open.X, -open.Y);
        return (root, Backdrop(root), root.AddChild("Flyer", closed.X, closed.Y).Scaled(0));
    }

    static SceneObject Backdrop(SceneObject parent)
    {
        var backdrop = parent.AddChild("BG_Black");
        // The tint starts disabled, so a page that has not been opened does not darken the menu.
        Kit.Tint(backdrop).Enabled = false;
        backdrop.Add(new MoveUIBase { alphaFade = true, alphaVal = 0.7f, time = 0.3f, effectType = Ease.Linear });
        return backdrop;
    }

    static SceneObject Framed(SceneObject page, string title, float height, Flavour icing, Action close)
    {
        var panel = Kit.Panel(page, "Panel", Width, height);
        Kit.Header(panel, title, icing);
        // The place is measured from the panel's centre to its top right corner: for a height of
        // 420 it is 290 / 2 - 10 = 135 and 420 / 2 - 4 = 206.
        Kit.CloseButton(panel, Width / 2 - 10, height / 2 - 4).OnClick(Kit.Clicking(close));
        return panel;
    }
}
