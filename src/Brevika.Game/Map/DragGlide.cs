namespace Brevika.Game.Map;

/// <summary>The feel that every dragged map shares: it follows the finger, and glides on when let go.</summary>
static class DragGlide
{
    /// <summary>The slight drift with which a map appears.</summary>
    public const float FirstStep = 0.0023f;

    const float UnitsPerPixel = 0.013f;
    const float SpeedKeptEachFrame = 0.95f;

    /// <summary>Works out this frame's <paramref name="step"/> from the pointer's place along the dragged axis.</summary>
    public static void Follow(float pixel, ref bool held, ref float lastPixel, ref float moved, ref float step)
    {
        if (Pointer.WentDown)
        {
            held = true;
            lastPixel = pixel;
        }

        held &= Pointer.IsDown;
        if (held)
        {
            moved = pixel - lastPixel;
            lastPixel = pixel;
            step = moved * UnitsPerPixel;
        }
        else
        {
            step *= SpeedKeptEachFrame;
        }
    }

    /// <summary>Keeps a value within limits; when they cross, the upper one wins.</summary>
    public static float Within(float value, float min, float max) => MathF.Min(MathF.Max(value, min), max);
}
