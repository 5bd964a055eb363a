/*
 * Puts together the main menu in one call to Build: first the camera and the backdrop in the
 * world, then the interface, then the two components that run it. MainMenu gets the camera, the
 * loading curtain and the update popup, and TitleAnimation gets the title, the buttons, the
 * mascot, the confetti and the play icon. Several of these are handed over inactive or disabled,
 * so they do nothing until something switches them on. The click handlers come last because they
 * need the finished menu and exit popup.
 */
namespace Brevika.Game.Scenes;

/// <summary>The main menu: the shop, the title, the hopping mascot, and the buttons to play and to quit.</summary>
public static class MenuScene
{
    const float CameraHalfHeight = 5;

    /// <summary>The camera starts this much too low and swings up, so the backdrop has room to spare.</summary>
    const float SwingHeight = 0.5f;

    /// <summary>With the pause between its halves, one hop lasts as long as the gap between the jump sounds.</summary>
    const float HopSeconds = 0.7f;

    public static void Build()
    {
        SoundTables.AddMenu();
        var camera = Scenery.MainCamera(CameraHalfHeight, y: -SwingHeight, z: -24);
        // The shop hangs halfway up the swing, so the camera is at most 0.25 off its centre. The
        // view is 10 high and the factor is 1 + 0.5 / 10 = 1.05, so a picture of the view's
        // proportions is 10.5 high and has just that 0.25 to spare at either edge.
        Stage.Add("Shop", y: -SwingHeight / 2, z: 5)
            .Show("shell/shop", 2 * camera.HalfWidth * (1 + SwingHeight / (2 * CameraHalfHeight)));
        MenuDecorations.Add();

        var screen = InterfaceRoot.Create("Menu");
        var title = Scenery.Title(screen, 330, y: 168, rocks: false);
        var play = Kit.Button(screen, "Play", "Play", y: -256, width: 210, height: 72, icon: "play").Pulsing(byItself: true);
        var quit = Kit.RoundButton(screen, "Exit", "power", -148, -286, Flavour.Red);
        var gear = MenuPages.Add(screen);
        var exit = ExitPages.AddPopup(screen);
        var update = Notices.AddUpdate(screen);

        var curtain = Curtain();
        var menu = screen.Add(new MainMenu { MainCamera = camera.Owner, LoadingBG = curtain, gameUpdatePopup = update.Owner });
        screen.Add(new TitleAnimation
        {
            GameTitle = title,
            PGSbuttons = [play, quit, gear],
            Character = Mascot(),
            PaperPartilces = Confetti(),
            PlayIcon = Nudging(play.Child("Icon")),
        });
        play.OnClick(() => menu.LoadLevelSelection(false));
        quit.OnClick(exit.showNewExitU5);
    }

    static SceneObject Mascot()
    {
        var mascot = Cast.Hopping(Stage.Add("Floor", y: -3.2f), Who.Mascot, 3.7f, HopSeconds);
        mascot.Owner.Add<MainCharacter>();

        var frames = mascot.BlinkFrames;
        // One round has 51 pictures: the first frame held for 48, then 1, 2, 1 to close and open
        // the eyes. More repeats make blinks rarer but also lengthen the round.
        var blink = mascot.Eyes.Owner.Add(new CustomAnimator
        {
            Speed = 0.94f,
            SpriteImages = [.. Enumerable.Repeat(frames[0], 48), frames[1], frames[2], frames[1]],
        });
        mascot.Owner.Add(new StartCue(() => blink.StartSteps(blink.StartAnim, 0f)));
        return mascot.Owner;
    }

    static SceneObject Confetti()
    {
        // At y 5.4 the confetti starts just above the view, whose top is at 5 once the camera is
        // level.
        var confetti = Stage.Add("Confetti", y: 5.4f, z: -1);
        // It is inactive before the particles are added, so none fall while the scene is being
        // built.
        confetti.Active = false;
        return confetti.Add(new Particles
        {
            Pictures = ["shell/props/confetti"],
            Colours = [0xff6fa3, 0xffd93a, 0x5fdaec, 0x9fe01a, 0xb983f5],
            Size = new(6, 0),
            Rate = 7,
            Life = 6,
            Speed = (1.2f, 1.9f),
            Heading = (255, 285),
            Width = (0.1f, 0.17f),
            Angle = (0, 360),
            Spin = (-200, 200),
        }).Owner;
    }

    static SceneObject Nudging(SceneObject icon)
    {
        // The keys are time, x and y. The icon rises by 6 and is back after half a second, then
        // rests for the remaining second of the loop.
        var nudge = new Clip("Nudge", 1.5f, loops: true).Move(icon, (0, 0, 0), (0.25f, 6, 0), (0.5f, 0, 0));
        // The animator starts disabled, and the icon itself is returned, so whoever holds the icon
        // can reach the animator on it.
        return icon.Add(new Animator(nudge) { Enabled = false }).Owner;
    }

    static Sprite Curtain()
    {
        // The curtain has an interface root of its own, one order above the default, to lie over
        // the menu.
        var root = InterfaceRoot.Create("Curtain", InterfaceRoot.DefaultOrder + 1);
        var cloth = Kit.Curtain(root.AddChild("LoadingPanel"));
        cloth.Owner.Add(new MoveUIBase
        {
            yDir = true,
            up = true,
            addValue = 680,
            time = 0.5f,
            effectType = Ease.OutCubic,
            directPlay = true,
        });
        // The cloth's parent is what gets hidden, so showing the curtain means activating that
        // parent and not just the returned sprite.
        cloth.Owner.Parent!.Active = false;

        var wheel = cloth.Owner.AddSprite("Wheel", "shell/props/wheel", 46, y: -104).Owner;
        wheel.Add<loadRotater>();
        // The bar sits on the root, which stays active while the panel is hidden. It relies on the
        // cloth having a child named Text with a label.
        root.Add(new ProgressBar { ProgressBarBg = wheel, ProgressStatusText = cloth.Owner.Child("Text").Get<Label>() });
        return cloth;
    }
}
