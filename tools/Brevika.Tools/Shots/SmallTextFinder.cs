/*
 * Acts as a painter that draws nothing: SceneDrawer sends it the current scene, and DrawText
 * measures each label and records the small ones. Search runs one such pass and returns the
 * complaints without repeats.
 */
using Brevika.Desktop.Drawing;

namespace Brevika.Tools;

/// <summary>Finds the texts on screen that are too small to read.</summary>
sealed class SmallTextFinder : IPainter
{
    const float SmallestInterfaceUnits = 10.9f;

    readonly List<string> found = [];

    public static List<string> Search()
    {
        var finder = new SmallTextFinder();
        new SceneDrawer().Draw(finder);
        return [.. finder.found.Distinct()];
    }

    public void Clip(Box area) { }

    public void DrawPicture(in Stroke stroke, in Quad place, in Quad source) { }

    public void DrawText(Label label, in Matrix3x2 toScreen, Colour tint)
    {
        // The length of the matrix's Y row is the vertical scale, even when the text is turned.
        // The last factor converts screen height to interface units.
        float size = new TextLayout(TextStyle.Of(label)).FontSize * toScreen.Y.Length() * InterfaceRoot.Height / VirtualScreen.Height;
        // Sizes of 1 or less are passed over, and so is text whose origin is off screen.
        if (size is > 1 and < SmallestInterfaceUnits && VirtualScreen.Area.Contains(toScreen.Translation))
        {
            found.Add($"\"{label.Text.ReplaceLineEndings(" ")}\" is only {size:0.0} units high");
        }
    }
}
