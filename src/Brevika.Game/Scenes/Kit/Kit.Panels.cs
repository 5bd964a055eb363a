namespace Brevika.Game.Scenes;

public static partial class Kit
{
    const float NearestParkingY = 530;

    /// <summary>A popup parked above the screen: tint, crust, cream, icing, title and close button.</summary>
    public static PopupFrame Popup(
        SceneObject parent, string name, string title, float width = 300, float height = 340, Flavour icing = Flavour.Pink)
    {
        var root = parent.AddChild(name, y: MathF.Max(NearestParkingY, 380 + height / 2));
        Tint(root);
        var panel = Panel(root, "Panel", width, height);
        var heading = Header(panel, title, icing);
        var close = CloseButton(panel, width / 2 - 10, height / 2 - 4);
        return new PopupFrame(root, panel, heading, close, new(width, height));
    }

    /// <summary>Gives an object a black, blocking cover that reaches far beyond the screen.</summary>
    public static Sprite Tint(SceneObject target, float alpha = 0) => target.Add(new Sprite
    {
        Picture = Art.White,
        Size = Shell.Popup.CoverSize,
        Stretch = true,
        Tint = Colour.Black.WithAlpha(alpha),
        BlocksPointer = true,
    });

    /// <summary>Crust and cream. It blocks the pointer.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var panel = parent.AddPanel(name, "ui/kit/panel", width, height, x, y);
        panel.BlocksPointer = true;
        return panel.Owner;
    }

    /// <summary>Pours icing over the top of a panel and writes the title on it. Red and grey are not on offer.</summary>
    public static Label Header(SceneObject panel, string title, Flavour icing = Flavour.Pink)
    {
        var size = panel.Get<Sprite>().Size;
        panel.AddPanel("Icing", Flavoured("icing", icing), size.X + 8, 84, y: size.Y / 2 - 38);
        return Heading(panel, "Title", title, 26, y: size.Y / 2 - 23, width: size.X - 76, outline: icing);
    }

    /// <summary>A sunken well in the cream, for grouping.</summary>
    public static SceneObject Inset(SceneObject parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.AddPanel(name, "ui/kit/inset", width, height, x, y).Owner;

    /// <summary>A raised card, for a row of a list or an offer.</summary>
    public static SceneObject Card(SceneObject parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.AddPanel(name, "ui/kit/card", width, height, x, y).Owner;

    /// <summary>A picture on a lace doily with light turning behind it.</summary>
    public static Sprite Showcase(SceneObject parent, string name, Picture picture, float size, float x = 0, float y = 0)
    {
        var stand = parent.AddChild(name, x, y);
        Rays(stand, size * 2);
        stand.AddSprite("Doily", "ui/kit/doily", size * 1.3f);
        return stand.AddChild("Picture").Show(picture, size, size);
    }

    /// <summary>Golden rays that turn slowly.</summary>
    public static Sprite Rays(SceneObject parent, float size, float x = 0, float y = 0)
    {
        var rays = parent.AddSprite("Rays", "ui/kit/rays", size, x, y);
        rays.Tint = 0xffc93a;
        rays.Owner.RotateBy(-360, 24, Ease.Linear).Loop();
        return rays;
    }

    /// <summary>A banner in pink, orange, blue or green. The label's parent is the ribbon.</summary>
    public static Label Ribbon(
        SceneObject parent, string name, string text, float width = 240, float x = 0, float y = 0, Flavour flavour = Flavour.Pink,
        float height = 46)
    {
        var ribbon = Strip(parent, name, Flavoured("ribbon", flavour), width, height, x, y).Owner;
        return Heading(ribbon, "Text", text, height * 0.42f, y: height * 0.1f, width: width - height * 1.3f, outline: flavour);
    }

    /// <summary>A small count in red, green, blue or orange. The label's parent is the badge.</summary>
    public static Label Badge(
        SceneObject parent, string name, string text, float x = 0, float y = 0, Flavour flavour = Flavour.Red, float width = 24)
    {
        var badge = Strip(parent, name, Flavoured("badge", flavour), width, 24, x, y).Owner;
        return Heading(badge, "Text", text, 13, width: width - 3, outline: flavour);
    }

    /// <summary>A dark strip with an icon on its left end and a number. The label's parent is the strip.</summary>
    public static Label Counter(SceneObject parent, string name, string icon, string text, float x = 0, float y = 0,
        float width = 100)
    {
        var strip = Strip(parent, name, "ui/kit/counter", width, 30, x, y).Owner;
        Icon(strip, icon, 36, 6 - width / 2, 1);
        return Heading(strip, "Text", text, 15, x: 8, y: 1, width: width - 36);
    }

    /// <summary>A track with a green, pink, orange or blue bar, whose <see cref="Sprite.Fill"/> is the progress.</summary>
    public static Sprite Bar(
        SceneObject parent, string name, float width, float x = 0, float y = 0, Flavour flavour = Flavour.Green, float height = 24)
    {
        var track = Strip(parent, name, "ui/kit/bar-track", width, height, x, y).Owner;
        return Strip(track, "Fill", Flavoured("bar", flavour), width - height / 3, height * 2 / 3);
    }

    /// <summary>
    /// The blind for a change of scene. It covers the screen at y 0, is clear of it at y 680, and blocks the pointer.
    /// </summary>
    public static Sprite Curtain(SceneObject parent, string name = "Curtain")
    {
        var blind = parent.AddSprite(name, "shell/curtain", InterfaceRoot.Width);
        blind.Pivot = new(0.5f, 1 - InterfaceRoot.Height / 2 / blind.Size.Y);
        blind.Owner.Add(new Collider { Size = Shell.Popup.CoverSize });
        blind.Owner.AddSprite("Glow", "ui/kit/glow", 380, y: 10).Alpha = 0.7f;
        blind.Owner.AddSprite("Title", "shell/title", 280, y: 30);
        Heading(blind.Owner, "Text", "Loading...", 22, y: -56, outline: Flavour.Pink);
        return blind;
    }
}
