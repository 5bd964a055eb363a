namespace Brevika.Game.Scenes;

/// <summary>Bursts of stars for celebrations.</summary>
public static class Fireworks
{
    /// <summary>Brings the effect layers, which are measured in board units, to a size that suits the interface.</summary>
    const float Scale = 9;

    /// <summary>An inactive object that fires a short volley round its parent each time it is activated.</summary>
    public static SceneObject AddVolley(SceneObject parent, float radius)
    {
        var volley = parent.AddChild("Volley");
        volley.Active = false;
        volley.Add(new EffectInstanceSpinwheel
        {
            Effects =
            [
                Burst(0xffb52e, -radius, radius * 0.7f),
                Burst(0xff5f9f, radius, radius * 0.6f),
                Burst(0x3cc8f5, radius, -radius * 0.6f),
            ],
        });
        return volley;
    }

    static Template Burst(Colour colour, float x, float y) => new("Firework", effect =>
    {
        effect.At(x, y).Scaled(Scale).EndAfter(1.4f);
        effect.AddBloom("glow", colour, 5, 12, 0.4f);
        var stars = effect.AddSparks("star", [colour, colour, Colour.White], 22, 1.9f, 7);
        (stars.Life, stars.Lift) = ((0.8f, 1.3f), -6);
    });
}
