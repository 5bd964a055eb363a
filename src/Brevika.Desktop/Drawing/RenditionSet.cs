using SkiaSharp;

namespace Brevika.Desktop.Drawing;

/// <summary>The resolutions at which one picture or text has been painted.</summary>
sealed class RenditionSet(Box bounds, Func<int, int, SKBitmap> paint)
{
    const float StepsPerDoubling = 4;
    const float MostEnlarged = 1.04f;
    const float MostReduced = 1.6f;
    const int SmallestSide = 24;
    const int LargestSide = 4096;

    public Box Bounds => bounds;
    public List<Rendition> Renditions { get; } = [];

    /// <summary>
    /// The rendition to draw at a scale. When none is sharp enough one is ordered, and the nearest finished one stands in for it,
    /// so that something that grows never holds up a frame.
    /// </summary>
    public Rendition For(float scale, long frame, bool waitForSharp)
    {
        float longest = MathF.Max(bounds.Width, bounds.Height);
        scale = Math.Clamp(scale, SmallestSide / longest, LargestSide / longest);
        Rendition? sharp = null;
        Rendition? standIn = null;
        foreach (var rendition in Renditions)
        {
            if (rendition.Scale * MostEnlarged >= scale && rendition.Scale <= scale * MostReduced && !(sharp?.Scale < rendition.Scale))
            {
                sharp = rendition;
            }

            if (rendition.IsReady && (standIn is null || Mismatch(rendition, scale) < Mismatch(standIn, scale)))
            {
                standIn = rendition;
            }
        }

        sharp ??= Order(MathF.Min(LargestSide / longest, RoundUp(scale)));
        var chosen = sharp.IsReady || waitForSharp ? sharp : standIn ?? sharp;
        sharp.LastUsed = chosen.LastUsed = frame;
        return chosen;
    }

    static float Mismatch(Rendition rendition, float scale) => MathF.Abs(MathF.Log2(rendition.Scale / scale));

    static float RoundUp(float scale) => float.Exp2(MathF.Ceiling(MathF.Log2(scale / MostEnlarged) * StepsPerDoubling + 0.01f) / StepsPerDoubling);

    Rendition Order(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(bounds.Width * scale)), Math.Max(1, (int)MathF.Round(bounds.Height * scale)));
        Renditions.Add(new Rendition(scale, width * height * 4, Task.Run(() => paint(width, height))));
        return Renditions[^1];
    }
}
