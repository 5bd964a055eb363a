/*
 * Turns a share of time into a share of the way. At needs only the In curve of a family: Out is
 * that curve turned about, and InOut is half of each.
 */
namespace Brevika.Platform.Tweening;

public static class Easing
{
    /// <summary>The share of the way covered after a share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Relies on the order of the enum: OutCubic is 4, so its variant is 1 and its family 3,
        // InCubic; at 0.5 it gives 1 - 0.125 = 0.875.
        int variant = (int)ease % 3;
        var family = ease - variant;
        return (ease, variant) switch
        {
            (Ease.Linear, _) => t,
            (Ease.Spring, _) => 1 - (1 - t) * (1 - t) * float.CosPi(4.5f * t * t),
            (_, 0) => In(family, t),
            (_, 1) => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
    };

    /// <summary>A fall and three ever lower hops.</summary>
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Each parabola reaches 1 where the next takes over: at x = 2, 0.5 * 0.5 + 0.75 is 1.
        var (apex, height) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apex) * (x - apex) + height;
    }
}
