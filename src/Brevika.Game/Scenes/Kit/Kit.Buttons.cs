namespace Brevika.Game.Scenes;

public static partial class Kit
{
    /// <summary>A pill with a text, an icon or both. It has click feedback, and a pulse that its popup starts.</summary>
    public static SceneObject Button(
        SceneObject parent, string name, string text, float x = 0, float y = 0, Flavour flavour = Flavour.Green, float width = 170,
        float height = 54, string? icon = null)
    {
        var button = Strip(parent, name, Flavoured("button", flavour), width, height, x, y).Owner;
        float middle = height * 0.06f;
        float iconRoom = icon is null ? 0 : height * 0.6f;
        if (icon is not null)
        {
            Icon(button, icon, iconRoom, text == "" ? 0 : height * 0.56f - width / 2, middle);
        }

        Heading(button, "Text", text, height * 0.39f, iconRoom / 2, middle, width - height * 0.5f - iconRoom, flavour);
        return button.Pressable().Pulsing();
    }

    public static SceneObject RoundButton(
        SceneObject parent, string name, string icon, float x = 0, float y = 0, Flavour flavour = Flavour.Pink, float size = 50)
    {
        var button = parent.AddSprite(name, Flavoured("round", flavour), size, x, y).Owner;
        Icon(button, icon, size * 0.58f, y: size * 0.05f);
        return button.Pressable();
    }

    public static SceneObject CloseButton(SceneObject parent, float x, float y, string name = "Close") =>
        parent.AddSprite(name, "ui/kit/close", 44, x, y).Owner.Pressable();

    /// <summary>A button that looks like a switch. Its owner shows the state by setting <see cref="SwitchPicture"/>.</summary>
    public static Sprite Switch(SceneObject parent, string name, float x = 0, float y = 0, bool on = true)
    {
        var face = parent.AddSprite(name, SwitchPicture(on), 62, x, y);
        face.Owner.Pressable();
        return face;
    }

    /// <summary>A well with an icon, a caption and a switch. Gives the switch.</summary>
    public static Sprite SwitchRow(
        SceneObject parent, string caption, string icon, float y, float width, float height, bool on = true)
    {
        var well = Inset(parent, caption, width, height, y: y);
        Icon(well.AddSprite("Disc", "ui/kit/round-orange", 32, 21 - width / 2, -1).Owner, icon, 20, y: 1.5f);
        Text(well, "Caption", caption, 15, x: 94 - width / 2, width: 108, lines: 1, align: TextAlign.Left).Heavy = true;
        return Switch(well, $"{caption}Switch", width / 2 - 36, on: on);
    }

    public static Picture SwitchPicture(bool on) => on ? "ui/kit/toggle-on" : "ui/kit/toggle-off";

    /// <summary>A box that ticks itself when tapped.</summary>
    public static Toggle TickBox(SceneObject parent, string name, float x = 0, float y = 0, float size = 32)
    {
        var box = parent.AddSprite(name, "ui/kit/check-off", size, x, y).Owner;
        return box.Add(new Toggle { OnMark = box.AddSprite("Tick", "ui/kit/check-on", size).Owner });
    }

    /// <summary>Makes any picture a button with click feedback.</summary>
    public static SceneObject Pressable(this SceneObject target)
    {
        target.Add<Button>();
        target.Add<ChefButtonClickEffect>();
        return target;
    }

    /// <summary>Gives it the kit's pulse, which a popup starts on its buttons; elsewhere let it start by itself.</summary>
    public static SceneObject Pulsing(this SceneObject target, bool byItself = false)
    {
        var pulse = target.GetOrAdd<Tweens>();
        (pulse.TotalTime, pulse.ChangeAmount, pulse.LoopOn, pulse.WaitAtLoop) = (0.25f, 0.05f, true, 1);
        pulse.IsDefault = byItself;
        return target;
    }

    /// <summary>Follows an action with the click, so that switching the sound on is heard and switching it off is not.</summary>
    public static Action Clicking(Action action) => action + InterfaceSounds.Click;

    /// <summary>Binds a button, in place of any earlier binding.</summary>
    public static SceneObject OnClick(this SceneObject button, Action clicked)
    {
        button.Get<Button>().Clicked = clicked;
        return button;
    }
}
