/*
 * Builds the effects that follow a won level. Build makes one interface root with two effects
 * under it: the bonus overlay, run by BoomEffect, and the "Order up!" burst, run by CrumbetEffect.
 * WellDone stands apart in the world and needs the board and top bar that its animation works on.
 * StarSparkle and Confetti are pieces that other code can use as well; the bonus overlay has a
 * confetti shower of its own.
 */
namespace Brevika.Game.Scenes;

/// <summary>What plays between the winning move and the result.</summary>
static class Celebrations
{
    /// <summary>
    /// Names that complete a path under "pieces/plain/"; each needs a picture there.
    /// </summary>
    static readonly string[] Pastries = ["blue", "berry", "lime", "lemon", "chocolate", "white"];

    /// <summary>The burst where a star lands, in interface units.</summary>
    public static Template StarSparkle => new("StarSparkle", sparkle => sparkle.Add(new Particles
    {
        Pictures = ["effects/particles/star", "effects/particles/sparkle"],
        Colours = [0xffe45c, 0xffffff],
        Burst = 16,
        Life = 0.7f,
        Speed = (90, 190),
        Drag = 2,
        Width = (10, 20),
        Spin = (-200, 200),
    }));

    public static void Build()
    {
        var root = InterfaceRoot.Create("Celebration", LevelLayers.Celebration);
        AddBonusOverlay(root);
        AddBurst(root);
    }

    /// <summary>A shower of confetti, in interface units.</summary>
    public static SceneObject Confetti(SceneObject parent, string name) => parent.AddChild(name, y: 330).Add(new Particles
    {
        Pictures = ["effects/particles/confetti", "effects/particles/sprinkle", "effects/particles/star"],
        Colours = [0xff7fb0, 0xffe45c, 0x7fe6ee, 0xa5ec5c, 0xc58cf5],
        Size = new(InterfaceRoot.Width, 10),
        Rate = 45,
        Life = 2.6f,
        Speed = (160, 320),
        Heading = (255, 285),
        Width = (9, 17),
        Angle = (0, 360),
        Spin = (-260, 260),
    }).Owner;

    /// <summary>The hand-over to the level-complete popup, with the title that it can spell first.</summary>
    public static SceneObject WellDone(SceneObject board, SceneObject topBar)
    {
        const string Title = "WELL DONE";
        var root = Stage.Add("WellDone", z: -50);
        // The root starts inactive, and so does each letter below, so activating the root alone
        // does not show the title.
        root.Active = false;
        // Nine characters, 2.5 units apart, centred on the fifth: x runs from -10 to 10. The space
        // gets a label too, so the array matches the title index by index. A title of another
        // length needs another offset than 4.
        SceneObject[] letters = [.. Title.Select((letter, index) =>
            root.AddLabel("Letter", $"{letter}", 3, (index - 4) * 2.5f, 4, outline: Kit.Shade(Flavour.Pink)).Owner)];
        Array.ForEach(letters, letter => letter.Active = false);
        // The array has seven entries: top bar, board, then five empty children, "PlayArea2" to
        // "PlayArea6", whose numbers equal their indexes.
        return root.Add(new LevelCompleteAnimation
        {
            playAreaObjects = [topBar, board, .. Enumerable.Range(2, 5).Select(index => root.AddChild($"PlayArea{index}"))],
            weldoneTitle = letters,
        }).Owner;
    }

    static void AddBurst(SceneObject parent)
    {
        const int Gems = 10;
        var burst = parent.AddChild("CrumbetEffect", y: 80);
        // Added before the wheel and gems, so that it lies behind them.
        var tint = burst.AddChild("Tint");
        Kit.Tint(tint, 0.1f);
        var wheel = burst.AddSprite("Wheel", "level/banners/wheel", 520).Owner;
        SceneObject[] gems = [.. Enumerable.Range(0, Gems).Select(index =>
        {
            // Sine gives x and cosine y, so the gems go clockwise from the top. The half step
            // keeps the very top free: gem 0 stands at 18 degrees, about (46, 107), on an ellipse
            // 148 by 112.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / Gems);
            // With six pictures for ten gems, the remainder starts over at gem 6, which is "blue"
            // again.
            return burst.AddSprite("Gem", $"pieces/plain/{Pastries[index % Pastries.Length]}", 44, 148 * sin, 112 * cos).Owner;
        })];
        var sparkles = burst.AddChild("Sparkles").Add(new Particles
        {
            Pictures = ["effects/particles/sparkle"],
            Burst = 24,
            Rate = 20,
            Life = 0.9f,
            Speed = (120, 280),
            Width = (14, 28),
        });
        var plaque = burst.AddSprite("Plaque", "level/banners/plaque", 290, y: 10).Owner;
        Kit.Heading(plaque, "Title", "Order up!", 38, y: -6, width: 200, outline: Flavour.Pink);
        // The effect gets the parts themselves, so a renamed child does not break it, but a part
        // left out here would be missing there.
        burst.Add(new CrumbetEffect
        {
            EffectWheel = wheel,
            Popup = plaque,
            Gems = gems,
            ParticlesCrumbet = sparkles.Owner,
            tintImg = tint,
            Speed = 2,
        });
    }

    static void AddBonusOverlay(SceneObject parent)
    {
        // The title swells to a scale of 5 as it fades.
        const float TitleScale = 3.4f;
        var overlay = parent.AddChild("BoomEffect");
        var tint = Kit.Tint(overlay.AddChild("Tint"));
        var confetti = Confetti(overlay, "Confetti");
        var stand = overlay.AddChild("Stand", y: -112);
        var star = stand.AddSprite("Star", "level/hud/glow", 250, y: -20).Owner;
        SceneObject[] food =
        [
            Food("pieces/row/berry", -84, -58, -12),
            Food("pieces/column/blue", 84, -58, 18),
            Food("pieces/bomb/lime", 0, -62, -16),
        ];
        // The ribbon below is scaled by 1 / 3.4 in return, so it measures 310 while the title is
        // at its starting scale. At a scale of 5 it measures 310 * 5 / 3.4, about 456.
        var title = stand.AddChild("Title").Scaled(TitleScale);
        var ribbon = title.AddSprite("Ribbon", "level/banners/bonus-ribbon", 310).Owner.Scaled(1 / TitleScale);
        Kit.Heading(ribbon, "Text", "Bonus Bake", 29, y: 11, width: 190, outline: Flavour.Purple).Tint = Kit.Gold;
        overlay.Add(new BoomEffect
        {
            GameTitle = title,
            Elements = food,
            Star = star,
            LocalTint = tint,
            ParticlesCamera = confetti,
        });

        // A local function, so that it can add to the stand made above; the angle tilts each piece
        // on its own.
        SceneObject Food(string picture, float x, float y, float angle)
        {
            var element = stand.AddSprite("Food", picture, 66, x, y).Owner;
            element.Angle = angle;
            return element;
        }
    }
}
