/*
 * Loads both weights once, on first use, from the fonts folder beside the program; callers share
 * them and must not dispose them.
 */
using SkiaSharp;

namespace Brevika.Desktop.Drawing;

/// <summary>The two weights of the game's typeface.</summary>
public static class Typefaces
{
    public static SKTypeface Heavy { get; } = Load("ExtraBold");
    public static SKTypeface Body { get; } = Load("SemiBold");

    static SKTypeface Load(string weight) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"));
}
