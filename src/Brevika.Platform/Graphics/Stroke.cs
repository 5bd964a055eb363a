namespace Brevika.Platform.Graphics;

/// <summary>A picture to draw, and the transform that lays the unit square onto the virtual screen.</summary>
public readonly record struct Stroke(Picture Picture, Matrix3x2 Frame, Colour Tint, bool Glows)
{
    /// <summary>How many virtual pixels the whole picture would cover at this scale; it decides how finely to rasterise.</summary>
    public Vector2 Detail { get; init; } = new(Frame.X.Length(), Frame.Y.Length());
}
