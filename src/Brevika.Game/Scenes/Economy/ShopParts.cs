namespace Brevika.Game.Scenes;

/// <summary>The pieces that the shop's popups share.</summary>
public static class ShopParts
{
    /// <summary>A button that reads "verb, coin, price". Its price is the label "Price".</summary>
    public static SceneObject CoinButton(SceneObject parent, string name, string verb, int price, float y, float width = 200)
    {
        var button = Kit.Button(parent, name, "", y: y, width: width);
        Kit.Heading(button, "Verb", verb, 21, -width * 0.2f, 3, width * 0.42f, Flavour.Green);
        Kit.Icon(button, "coin", 30, width * 0.1f, 3);
        Kit.Heading(button, "Price", $"{price}", 21, width * 0.29f, 3, width * 0.25f, Flavour.Green);
        return button;
    }

    public static Label LabelOf(this SceneObject parent, string name) => parent.Child(name).Get<Label>();

    /// <summary>A red rosette with a short text, such as "x3".</summary>
    public static SceneObject Rosette(SceneObject parent, string text, float x, float y, float size = 50)
    {
        var rosette = parent.AddSprite("Rosette", "ui/kit/burst-red", size, x, y).Owner;
        rosette.Angle = -10;
        Kit.Heading(rosette, "Text", text, size * 0.36f, width: size * 0.76f, outline: Flavour.Red);
        return rosette;
    }

    /// <summary>A coin with an amount in gold beside it, centred as a pair.</summary>
    public static void Coins(SceneObject parent, int amount, float size, float x = 0, float y = 0)
    {
        float digits = $"{amount}".Length * size * 0.6f;
        Kit.Icon(parent, "coin", size * 1.25f, x - digits / 2 - size * 0.1f, y, "Coin");
        Kit.Heading(parent, "Amount", $"{amount}", size, x + size * 0.7f, y, digits + size).Tint = Kit.Gold;
    }

    /// <summary>The heart of unlimited lives with their hours under it.</summary>
    public static void Hours(SceneObject parent, int hours, float size, float x, float y)
    {
        var heart = Kit.Icon(parent, "heart-unlimited", size, x, y, "Hours").Owner;
        Kit.Heading(heart, "Text", $"{hours} h", MathF.Max(12, size * 0.33f), y: -size * 0.42f, width: size * 1.3f, outline: Flavour.Red);
    }

    /// <summary>A price with a red stroke through it.</summary>
    public static Label OldPrice(SceneObject parent, string text, float x, float y)
    {
        var label = Kit.Heading(parent, "OldPrice", text, 19, x, y, 96, Flavour.Grey);
        label.Owner.AddSprite("Stroke", "economy/offers/strike", 84);
        return label;
    }

    /// <summary>Lets a picture float gently up and down.</summary>
    public static void Float(SceneObject picture, float height = 5, float seconds = 1.3f) =>
        picture.MoveLocalTo(Axes.Y(picture.LocalY + height), seconds, Ease.InOutSine).PingPong();

    /// <summary>Sparkles that come and go over an area.</summary>
    public static void Twinkle(SceneObject parent, float width, float height, float y) =>
        parent.AddChild("Twinkle", y: y).Add(new Particles
        {
            Pictures = ["ui/kit/sparkle"],
            Size = new(width, height),
            Rate = 4,
            Life = (0.6f, 1),
            Width = (10, 20),
            FadeIn = 0.4f,
            Spin = 60,
        });

    /// <summary>A band of light in a window of that size. It crosses the window as its local x goes from -50 to 50.</summary>
    public static SceneObject LightSweep(SceneObject parent, float width, float height, float y)
    {
        var window = parent.AddChild("SweepWindow", y: y);
        window.Add(new Mask { Size = new(width, height) });
        float scale = (width + height) / 100;
        var light = window.AddChild("Track").Scaled(scale).AddPanel("LightSweep", "ui/kit/sweep", 60 / scale, height * 1.3f / scale, -50);
        light.Owner.Angle = -18;
        return light.Owner;
    }
}
