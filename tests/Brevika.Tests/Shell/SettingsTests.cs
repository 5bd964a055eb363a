/*
 * Checks the settings panel: its switches, slides, language list and place on the screen. Opened
 * taps the settings button and waits until the panel has slid in, and most tests begin with it.
 * The last test judges by what is drawn: DrawnBox turns graphics into screen boxes, and
 * MapIsDimmed draws the scene once into a Covers painter that looks for a dark cover. Store
 * entries show what was saved, and the players' mute flags show what took effect.
 */
namespace Brevika.Tests;

public sealed class SettingsTests
{
    /// <summary>The screen but for a margin, since a picture that touches the edge reads as cut off.</summary>
    static readonly Box Clear = new(VirtualScreen.Area.Min + new Vector2(6), VirtualScreen.Area.Max - new Vector2(6));

    [Theory]
    [InlineData("SoundSwitch", "skey")]
    [InlineData("MusicSwitch", "mkey")]
    [InlineData("NotificationsSwitch", "NotifKey")]
    [InlineData("HintsSwitch", "Hintkey")]
    public void A_switch_starts_on_and_is_still_off_after_a_restart(string name, string key)
    {
        using var game = Opened(MapDriver.OpenMap());
        Assert.Equal(1, game.Store.GetInt(key));

        game.Tap(name).Restart(scene: SceneNames.Map);
        // The fallback of -1 tells a stored 0 from an entry that was never written.
        Assert.Equal(0, game.Store.GetInt(key, -1));
        Assert.Equal(Kit.SwitchPicture(false), SettingPanel.Instance!.Owner.Child(name).Get<Sprite>().Picture);
    }

    [Fact]
    public void The_sound_switches_reach_every_player_at_once_and_any_value_but_1_is_off()
    {
        // The saved 2 is not 1, so sounds start muted while music plays. One tap on each switch
        // turns both around.
        using var game = Opened(MapDriver.OpenMap(save: saved => saved["skey"] = 2));
        Assert.Equal((true, true, false), (SoundManager.Instance.IsMute, RPlayer.obj!.ismutesound, BGSoundManager.Instance.IsMute));

        game.Tap("SoundSwitch").Tap("MusicSwitch");
        Assert.Equal((false, false, true), (SoundManager.Instance.IsMute, RPlayer.obj.SOURCE5.Mute, BGSoundManager.Instance.IsMute));
        Assert.Equal((false, true), (RPlayer.obj.ismutesound, RPlayer.obj.ismutemusic));
    }

    [Fact]
    public void Changing_slides_keeps_one_entry_and_closing_gives_the_map_back()
    {
        using var game = Opened(MapDriver.OpenMap());
        Assert.True(LevelsController.Instance!.IsPopupOpened);
        Assert.False(game.CanTap("Home"));

        // Three changes of slide lie between opening and the back key. If each had added an entry
        // of its own, the single press below would not empty the stack.
        game.Tap("AboutButton").Tap("Back").Tap("InboxButton").Until(() => game.CanTap("Invitation/Connect"), 1);
        game.Back().Wait(0.6f);
        Assert.Equal((null, false), (BackButton.CurrentPopup, LevelsController.Instance.IsPopupOpened));
        Assert.True(game.CanTap("Home"));

        Opened(game).Tap("SettingPanel/Close").Tap("Home").UntilScene(SceneNames.Menu, 1);
    }

    [Fact]
    public void Choosing_a_language_saves_it_and_closes_the_list()
    {
        // The game starts in another language, so that the stored "english" can only come from the
        // tap.
        using var game = Opened(MapDriver.OpenMap(save: saved => saved["selectedLanguage"] = "dutch"));
        game.Tap("Language").Tap("English");
        Assert.Equal(("english", false), (game.Store.GetString("selectedLanguage"), SettingPanel.Instance!.MultiLanguagesObj.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_stands_wholly_on_screen_over_a_dimmed_map_with_the_notice_of_a_booster_hidden_behind_it(bool byBackKey)
    {
        using var game = MapDriver.OpenMap().Wait(1.5f);
        // The same check is made before, during and after, so a cover that was there all along
        // can't pass for the panel's own.
        Assert.False(MapIsDimmed(), "The map is dimmed before the panel opens.");

        Opened(game);
        var panel = DrawnBox(SettingPanel.Instance!.Owner);
        Assert.True(Within(panel, Clear), $"The panel stands at {panel}, at or beyond the edge of the screen.");
        var notice = TargetBoard.obj!.Banner.boosterunlock.Child("Card");
        Assert.True(notice.IsActiveInScene, "The notice of the new booster has gone before the panel opened.");
        // The light that turns behind the card is left out: its square turns beyond the round glow that it draws.
        var card = DrawnBox(notice.AllBelow<Graphic>().Where(graphic => graphic.Owner.Name != "Rays"));
        // The card is compared with the slide and not with the whole panel, whose box could be
        // larger than the part that hides the card.
        var slide = DrawnBox(SettingPanel.Instance.Sliders[SettingsPanel.SettingsSlide]);
        Assert.True(Within(card, slide), $"The notice of the new booster, at {card}, peeks out behind the panel at {slide}.");
        Assert.True(MapIsDimmed(), "The map is not dimmed behind the panel.");

        (byBackKey ? game.Back() : game.Tap("SettingPanel/Close")).Wait(0.6f);
        Assert.False(MapIsDimmed(), "The map stays dimmed after the panel has closed.");
        // The closed panel must lie off the screen but still have visible graphics, since DrawnBox
        // throws when it finds none.
        Assert.False(DrawnBox(SettingPanel.Instance.Owner).Overlaps(VirtualScreen.Area), "The closed panel still shows.");
        Assert.False(LevelsController.Instance!.IsPopupOpened);
    }

    static TestGame Opened(TestGame game) => game.Tap("SettingsButton").Wait(0.6f);

    /// <summary>Whether a black cover of at least half strength is painted over the whole screen.</summary>
    static bool MapIsDimmed()
    {
        // Dimmed is never set back to false, so every drawing needs a new painter.
        var painter = new Covers();
        new SceneDrawer().Draw(painter);
        return painter.Dimmed;
    }

    /// <summary>Where the pictures and texts under an object are drawn on the screen, leaving out any cover of the whole screen.</summary>
    static Box DrawnBox(SceneObject owner) => DrawnBox(owner.AllBelow<Graphic>());

    /// <summary>
    /// A cover is recognised by its exact size and left out, because it would stretch the box over
    /// the whole screen. Joining the boxes has no starting value, so an empty selection throws
    /// instead of giving an empty box.
    /// </summary>
    static Box DrawnBox(IEnumerable<Graphic> graphics) => graphics
        .Where(graphic => graphic.IsRunning && graphic.Alpha > 0 && graphic.Size != Popup.CoverSize)
        .Select(graphic =>
        {
            var view = View.Of(graphic.Owner)!;
            var (a, b) = (view.ToScreen(new(graphic.Bounds.Min, 0)), view.ToScreen(new(graphic.Bounds.Max, 0)));
            // Converting to the screen can swap top and bottom, so the smaller and larger
            // coordinates are sorted out again.
            return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
        })
        .Aggregate((all, next) => all.Union(next));

    /// <summary>
    /// Both boxes have upright sides, so two opposite corners inside are enough.
    /// </summary>
    static bool Within(Box inner, Box outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    sealed class Covers : IPainter
    {
        public bool Dimmed { get; private set; }

        public void Clip(Box area) { }

        public void DrawPicture(in Stroke stroke, in Quad place, in Quad source)
        {
            // The corners A and C lie opposite each other and span the picture once its frame has
            // been applied.
            var corners = place.Transformed(stroke.Frame);
            var drawn = new Box(Vector2.Min(corners.A, corners.C), Vector2.Max(corners.A, corners.C));
            // The tint is compared with its alpha set to 1, so only its colour counts there, and
            // its strength is tested separately: black at 0.75 dims, black at 0.4 doesn't.
            // Pictures are judged one by one, so two weak covers don't add up.
            Dimmed |= stroke.Tint.WithAlpha(1) == Colour.Black && stroke.Tint.A >= 0.5f && Within(VirtualScreen.Area, drawn);
        }

        public void DrawText(Label label, in Matrix3x2 toScreen, Colour tint) { }
    }
}
