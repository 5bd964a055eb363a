namespace Brevika.Game.Scenes;

/// <summary>The panels, buttons and labels that every screen is made of, in interface units. See docs/kit.md.</summary>
public static partial class Kit
{
    /// <summary>The colour of sentences on cream.</summary>
    public static readonly Colour Ink = 0x6b3416;

    /// <summary>The colour of prices and rewards on a dark ground.</summary>
    public static readonly Colour Gold = 0xffe45c;

    /// <summary>The dark shade of a flavour, for outlining what is written on it.</summary>
    public static Colour Shade(Flavour flavour) => flavour switch
    {
        Flavour.Green => 0x1d5a14,
        Flavour.Pink => 0x8c1a47,
        Flavour.Blue => 0x0f4f84,
        Flavour.Orange => 0x8a4208,
        Flavour.Red => 0x7d0c20,
        Flavour.Purple => 0x46217f,
        Flavour.Grey => 0x5d514c,
        _ => 0x4a2210,
    };

    /// <summary>A picture of the kit in a flavour, such as "button" or "round".</summary>
    public static Picture Flavoured(string shape, Flavour flavour) => $"ui/kit/{shape}-{flavour.ToString().ToLowerInvariant()}";

    /// <summary>A white, outlined line for a title or a number. It shrinks to stay within the width.</summary>
    public static Label Heading(
        SceneObject parent, string name, string text, float size = 22, float x = 0, float y = 0, float width = 300,
        Flavour outline = Flavour.Cocoa)
    {
        var label = parent.AddLabel(name, text, size, x, y, outline: Shade(outline));
        label.Size = new(width, size * 1.5f);
        return label;
    }

    /// <summary>Brown sentences for cream and paper. They wrap, and shrink to stay within the lines.</summary>
    public static Label Text(
        SceneObject parent, string name, string text, float size = 16, float x = 0, float y = 0, float width = 240, int lines = 2,
        TextAlign align = default) =>
        parent.AddChild(name, x, y).Add(new Label
        {
            Text = text,
            FontSize = size,
            Tint = Ink,
            Heavy = false,
            Align = align,
            Size = new(width, size * 1.45f * lines),
        });

    /// <summary>A picture of "ui/icons" by its short name, or any picture by its full name, fitted into a square.</summary>
    public static Sprite Icon(SceneObject parent, string icon, float size, float x = 0, float y = 0, string name = "Icon") =>
        parent.AddChild(name, x, y).Show(icon.Contains('/') ? icon : $"ui/icons/{icon}", size, size);

    /// <summary>A picture that is sliced only sideways, with its ends kept round at any height.</summary>
    public static Sprite Strip(SceneObject parent, string name, Picture picture, float width, float height, float x = 0, float y = 0)
    {
        var strip = parent.AddPanel(name, picture, width, height, x, y);
        strip.SliceScale = height / picture.Size.Y;
        return strip;
    }
}
