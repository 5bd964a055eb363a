namespace Brevika.Game.Scenes;

/// <summary>Bursts of stars for celebrations.</summary>
public static class Fireworks
{
    /// <summary>Interface units to one unit of the board, in which the effect layers are measured.</summary>
    const float InterfaceScale = 15;

    /// <summary>A short volley round a point of the interface, each time its parent is shown.</summary>
    public static void AddVolley(SceneObject parent, float radius) => parent.AddChild("Volley").Add(new EffectInstanceSpinwheel
    {
        Effects =
        [
            Burst(0xffe23e, new(-radius, radius * 0.7f, 0), InterfaceScale * 0.45f),
            Burst(0xff7ab8, new(radius, radius * 0.6f, 0), InterfaceScale * 0.45f),
            Burst(0x3cc8f5, new(radius, -radius * 0.6f, 0), InterfaceScale * 0.45f),
        ],
    });

    static Template Burst(Colour colour, Vector3 place, float scale) => new("Firework", effect =>
    {
        effect.LocalPosition = place;
        effect.Scaled(scale).EndAfter(1.4f);
        effect.AddBloom("glow", colour, 5, 12, 0.4f);
        var stars = effect.AddSparks("star", [colour, colour, Colour.White], 22, 1.9f, 7);
        (stars.Life, stars.Lift) = ((0.8f, 1.3f), -6);
    });
}
