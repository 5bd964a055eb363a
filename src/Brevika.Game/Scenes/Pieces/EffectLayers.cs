namespace Brevika.Game.Scenes;

/// <summary>The layers from which effects are put together, each a child in front of the last. Sizes are in board units.</summary>
public static class EffectLayers
{
    /// <summary>In front of the pieces and the panels that cover them.</summary>
    const float Depth = -3;

    public static readonly Colour[] Party = [0xff4d5e, 0xff9a2e, 0xffe23e, 0x7fdc2a, 0x3cc8f5, 0xc77dff];

    public static Picture Particle(string name) => $"effects/particles/{name}";

    public static SceneObject AddLayer(this SceneObject effect, string name) =>
        effect.AddChild(name, z: Depth - 0.01f * effect.Children.Count);

    /// <summary>One picture that swells and fades.</summary>
    public static Particles AddBloom(this SceneObject effect, string picture, Colour colour, float from, float to, float seconds) =>
        effect.AddLayer("Bloom").Add(new Particles
        {
            Pictures = [Particle(picture)],
            Colours = [colour],
            Burst = 1,
            Life = seconds,
            Width = from,
            EndScale = to / from,
            FadeOut = 0.7f,
        });

    /// <summary>Bits that are thrown up and tumble down.</summary>
    public static Particles AddDebris(
        this SceneObject effect, string picture, Colour[] colours, int count, float width, float speed = 11) =>
        effect.AddLayer("Debris").Add(new Particles
        {
            Pictures = [Particle(picture)],
            Colours = colours,
            Size = new(1),
            Burst = count,
            Life = (0.5f, 0.85f),
            Speed = (speed * 0.5f, speed),
            Heading = (-20, 200),
            Drag = 2.5f,
            Lift = -20,
            Width = (width * 0.6f, width),
            EndScale = 0.6f,
            Angle = (0, 360),
            Spin = (-400, 400),
            FadeOut = 0.3f,
        });

    /// <summary>Bits that shoot out all round and hang at about <paramref name="reach"/> from the centre.</summary>
    public static Particles AddSparks(
        this SceneObject effect, string picture, Colour[] colours, int count, float width, float reach) =>
        effect.AddLayer("Sparks").Add(new Particles
        {
            Pictures = [Particle(picture)],
            Colours = colours,
            Burst = count,
            Life = (0.4f, 0.7f),
            Speed = (reach * 3.5f, reach * 6.5f),
            Drag = 6,
            Width = (width * 0.6f, width),
            EndScale = 0.4f,
            Angle = (0, 360),
            Spin = (-150, 150),
        });

    /// <summary>Lets an effect that nobody times end by itself.</summary>
    public static Particles EndAfter(this SceneObject effect, float seconds)
    {
        var clock = effect.Add(new Particles { Life = seconds });
        effect.Add<Lifespan>();
        return clock;
    }
}
