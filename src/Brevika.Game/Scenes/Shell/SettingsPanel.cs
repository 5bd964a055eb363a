/*
 * Builds the sliding panel and connects it to the map. Add lays out three slides in the same
 * place, gives their pieces to one SettingPanel, and wires every button to that component before
 * adding it to the root. The helpers below each build one part and hand back the objects Add
 * needs. Much is matched by position: slide numbers with the slides array, and switch rows with
 * their actions. The map's side buttons must all exist first, because their lists are copied here.
 */
namespace Brevika.Game.Scenes;

/// <summary>The panel that slides in from beyond the map's right edge to the middle: the settings, the about page and the inbox.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// These numbers are indexes into the slides array in Add, so change the two together.
    /// </summary>
    public const int SettingsSlide = 0;
    public const int AboutSlide = 1;
    public const int InboxSlide = 2;

    /// <summary>The width of a row of the inbox.</summary>
    public const float RowWidth = 208;

    const float Width = 252;
    const float Height = 500;
    const float OpenX = 0;

    /// <summary>High enough that the icing hides the notice of a new booster, which rests at the top of the screen.</summary>
    const float OpenY = 18;
    /// <summary>
    /// Rows count down from here in steps of RowSpacing: the four switches stand at 142, 95, 48 and
    /// 1, and the language row follows at -46.
    /// </summary>
    const float FirstRowY = 142;
    const float RowSpacing = 47;
    const float FootY = -198;
    /// <summary>
    /// Three tiles of 56, set 66 apart, take up 188 of the panel's 252. A fourth would need 254 and
    /// stick out.
    /// </summary>
    const int MostTiles = 3;

    /// <summary>
    /// The order matters beyond the layout: Add pairs these rows by position with the actions that
    /// flip them.
    /// </summary>
    static readonly (string Caption, string Icon)[] Switches =
        [("Sound", "sound"), ("Music", "music"), ("Notifications", "bell"), ("Hints", "hint")];

    /// <summary>Add it after all side buttons, which it moves.</summary>
    public static SettingPanel Add(MapHud hud, SceneObject popups)
    {
        // The root starts one full Travel to the right of its open place, so moving it left by
        // that distance brings it to OpenX.
        var root = popups.AddChild("SettingPanel", OpenX + SettingPanel.Travel, OpenY);
        // The tint is made with the panel but stays off, as the panel starts out of view.
        Kit.Tint(root).Enabled = false;
        SceneObject[] slides = [Slide(root, "Settings", Flavour.Pink), Slide(root, "About", Flavour.Orange),
            Slide(root, "Inbox", Flavour.Blue)];
        var settings = slides[SettingsSlide];
        SceneObject[] switches =
        [
            .. Switches.Select((row, i) =>
                Kit.SwitchRow(settings, row.Caption, row.Icon, FirstRowY - RowSpacing * i, RowWidth + 8, RowSpacing - 4).Owner),
        ];
        var language = LanguageRow(settings, FirstRowY - RowSpacing * Switches.Length);
        var help = Choice(settings, "Help", Flavour.Green, 0, 0);
        var about = Choice(settings, "About", Flavour.Orange, 1, 0);
        var inbox = Choice(settings, "Inbox", Flavour.Blue, 0, 1);
        var quit = Choice(settings, "Quit", Flavour.Red, 1, 1);
        // The list is made after the rows and the four choices, so it is drawn over them when it
        // opens.
        var languages = LanguageList(settings, language.LocalY);
        var (rows, invitation) = Inbox(slides[InboxSlide]);

        // The component is created early because the click handlers capture it, but it joins the
        // root only in the last line, when its fields and the wiring are complete.
        var panel = new SettingPanel
        {
            Sliders = slides,
            Toggles = switches,
            ToggleSprites_ON = [.. switches.Select(_ => Kit.SwitchPicture(true))],
            ToggleSprites_OFF = [.. switches.Select(_ => Kit.SwitchPicture(false))],
            RestrictPanel = hud.RestrictPanel,
            AllCanvases = [hud.Root.Get<InterfaceRoot>(), popups.Get<InterfaceRoot>()],
            FBRequestsParent = rows,
            RequestRow = SocialKit.MessageRow,
            ConnectFB = invitation,
            MultiLanguagesObj = languages,
            TargetFlag = language.Child("Flag").Get<Sprite>(),
            TargetLanguageText = language.Child("Name").Get<Label>(),
        };
        // The gear is added before the side buttons are copied on the next line, so it moves with
        // the rest. A button added to the hud later would not be in these copies.
        hud.AddCornerButton(Side.Right, "SettingsButton", "gear", Flavour.Blue, Kit.Clicking(() => panel.OpenPanel(SettingsSlide)));
        (panel.LevelSelectionLeftButtons, panel.LevelSelectionRightButtons) = ([.. hud.LeftButtons], [.. hud.RightButtons]);

        // Keep this in the order of Switches. Zip stops at the shorter list, so a fifth switch
        // without an action here would silently do nothing when tapped.
        Action[] flips = [panel.SoundOnOff, panel.MusicOnOff, panel.NotificationOnOff, panel.HintsOnOff];
        foreach (var (toggle, flip) in switches.Zip(flips))
        {
            toggle.OnClick(Kit.Clicking(flip));
        }

        // The list is switched off at this point, so the search has to include inactive objects or
        // it would find no entries.
        foreach (var entry in languages.AllBelow<LanguageData>(includeInactive: true))
        {
            entry.Owner.OnClick(Kit.Clicking(() => panel.SetLanguage(entry)));
        }

        language.OnClick(Kit.Clicking(panel.ShowAllLanguages));
        languages.OnClick(panel.CloseAllLanguages);
        help.OnClick(panel.ShowHelp);
        about.OnClick(Kit.Clicking(() => panel.OpenPanel(AboutSlide)));
        // The inbox slide is opened first and then filled, since the rows belong to that slide.
        inbox.OnClick(Kit.Clicking(() =>
        {
            panel.OpenPanel(InboxSlide);
            panel.ShowFBRequestsCustom();
        }));
        // This opens the lasting exit page, not the popup of a scene. It is looked up at the
        // click, and nothing happens if there is none.
        quit.OnClick(Kit.Clicking(() => ExitPage.Obj?.showNewExitU5()));
        // The panel is sent away before the login begins, so it does not stay open behind it.
        invitation.Child("Connect").OnClick(() =>
        {
            panel.HidePanel();
            Notices.LogIn();
        });
        About(slides[AboutSlide], panel);
        // The range skips the settings slide, which is where Back leads.
        foreach (var other in slides[1..])
        {
            Kit.Button(other, "Back", "Back", y: FootY, flavour: Flavour.Pink, width: 130, height: 44, icon: "arrow-left")
                .OnClick(Kit.Clicking(() => panel.OpenPanel(SettingsSlide)));
        }

        // The button hangs on the root at (116, 246), the top right corner, so one serves all the
        // slides.
        Kit.CloseButton(root, Width / 2 - 10, Height / 2 - 4).OnClick(panel.HidePanel);
        return root.Add(panel);
    }

    static SceneObject Slide(SceneObject root, string title, Flavour icing)
    {
        var slide = Kit.Panel(root, $"{title}Slide", Width, Height);
        Kit.Header(slide, title, icing);
        // Every slide starts hidden, because they lie on top of each other and only the chosen one
        // should be seen.
        slide.Active = false;
        return slide;
    }

    static SceneObject LanguageRow(SceneObject slide, float y)
    {
        var row = LanguageCard(slide, "Language", "English", y, RowWidth + 8);
        Kit.Icon(row.AddSprite("More", "ui/kit/round-blue", 28, 86).Owner, "arrow-down", 16, y: 1.5f);
        return row;
    }

    static SceneObject LanguageCard(SceneObject parent, string name, string language, float y, float width)
    {
        var card = Kit.Card(parent, name, width, RowSpacing - 3, y: y).Pressable();
        Kit.Icon(card, $"flag-{language.ToLowerInvariant()}", 30, 22 - width / 2, 1, "Flag");
        Kit.Text(card, "Name", language, 15, x: 100 - width / 2, y: 2, width: 116, lines: 1, align: TextAlign.Left).Heavy = true;
        return card;
    }

    /// <summary>A tap beside the list closes it.</summary>
    static SceneObject LanguageList(SceneObject slide, float rowY)
    {
        var list = slide.AddChild("Languages");
        list.Active = false;
        // The collider is as large as a popup's cover, not just the board, so that taps beside the
        // board reach the list and close it.
        list.Add(new Collider { Size = Popup.CoverSize });
        list.Add<Button>();
        // With the language row at -46 the board is centred at -25 and spans -76 to 26, which
        // hides the row it opens from.
        var board = list.AddPanel("Board", "ui/kit/plaque", RowWidth + 14, 102, y: rowY + 21).Owner;
        Kit.Heading(board, "Title", "Language", 17, y: 27);
        var entry = LanguageCard(board, "English", "English", -14, RowWidth - 14);
        Kit.Icon(entry, "tick", 24, 74, 2);
        entry.Add(new LanguageData
        {
            Language = LanguageSetup.English,
            Flag = entry.Child("Flag").Get<Sprite>(),
            SouteLangText = entry.Child("Name").Get<Label>(),
        });
        return list;
    }

    /// <summary>
    /// Two columns stand at -54 and 54 and two rows at -118 and -180. Quit, in column 1 and row 1,
    /// lands at (54, -180).
    /// </summary>
    static SceneObject Choice(SceneObject slide, string text, Flavour flavour, int column, int row) =>
        Kit.Button(slide, $"{text}Button", text, column * 108 - 54, -118 - row * 62, flavour, 104, 52);

    /// <summary>The links and the other games show only when the settings name them.</summary>
    static void About(SceneObject slide, SettingPanel panel)
    {
        slide.AddSprite("Name", "shell/title", 180, y: 144);
        Kit.Text(slide, "Version", $"Version {typeof(BrevikaGame).Assembly.GetName().Version?.ToString(3)}", 13, y: 98, lines: 1);
        Kit.Text(slide, "Blurb", "Swap the treats, fill the orders and bake your way from town to town!", 14, y: 58,
            width: RowWidth, lines: 3);
        SocialKit.ShareRow(slide, 2);

        // The pattern turns away both null and an empty list. It is read once, while the panel is
        // built, so games that arrive later do not appear on this slide.
        if (GameConfigs2015.allMoregamesImgData is { Length: > 0 } games)
        {
            Kit.Heading(slide, "MoreGames", "More games", 15, y: -54);
            int tiles = Math.Min(games.Length, MostTiles);
            for (int i = 0; i < tiles; i++)
            {
                // The row stays centred for any number of tiles: three stand at -66, 0 and 66, two
                // at -33 and 33. Dividing by 2f keeps the half step.
                Promotions.AddTile(slide, i, 56, (i - (tiles - 1) / 2f) * 66, -96);
            }
        }
        else
        {
            slide.AddSprite("Picture", "shell/notices/friends", 130, y: -92);
        }

        string privacy = Host.Settings.GetString("links.privacy");
        (string Text, bool Shown, Action Open)[] links =
        [
            ("Privacy", privacy != "", () => panel.privacypolicy(privacy)),
            ("Rate us", AdManager.Instance is { StoreAddress: not "", PackageName: not "" }, () => AdManager.Instance.RateUS()),
        ];
        // Hidden links are dropped before the places are worked out, so two links stand at -54 and
        // 54 and a single one in the middle.
        links = [.. links.Where(link => link.Shown)];
        foreach (var (i, link) in links.Index())
        {
            Kit.Button(slide, link.Text, link.Text, (i - (links.Length - 1) / 2f) * 108, -152, Flavour.Blue, 104, 38)
                .OnClick(link.Open);
        }
    }

    /// <summary>
    /// The list and the invitation fill the same space, and both are handed to the panel, which
    /// gets them as FBRequestsParent and ConnectFB. Rows must go into the returned Content so that
    /// they scroll.
    /// </summary>
    static (SceneObject Rows, SceneObject Invitation) Inbox(SceneObject slide)
    {
        Kit.Inset(slide, "Well", RowWidth + 12, 334, y: -2);
        var list = ScrollList.Create(slide, "Requests", new(RowWidth + 4, 322), y: -2);
        (list.RowStep, list.WhenEmpty) = (58, list.Owner.AddChild("Empty"));
        Kit.Icon(list.WhenEmpty, "letter", 90, y: 34);
        Kit.Text(list.WhenEmpty, "Line", "No messages just now.", y: -34, width: RowWidth - 16);

        var invitation = slide.AddChild("Invitation");
        Kit.Showcase(invitation, "Letter", "ui/icons/letter", 84, y: 76);
        Kit.Text(invitation, "Line", "Connect to get lives from your friends.", y: -22, width: RowWidth - 16);
        Kit.Button(invitation, "Connect", "Connect", y: -96, flavour: Flavour.Blue, width: 180, icon: "friends");
        return (list.Content, invitation);
    }
}
