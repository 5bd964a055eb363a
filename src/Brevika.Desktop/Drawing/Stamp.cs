using Xna = Microsoft.Xna.Framework;

namespace Brevika.Desktop.Drawing;

/// <summary>A part of a texture on its way to the screen.</summary>
/// <param name="Place">Its corners in pixels of the target.</param>
/// <param name="Source">The same corners in the texture, as shares of its size from the top left.</param>
readonly record struct Stamp(Rendition Rendition, Box Clip, Quad Place, Quad Source, Xna.Color Colour)
{
    /// <summary>Whether it is a rectangle that has not been turned, so that any rectangle of it can be drawn alone.</summary>
    public bool IsUpright => IsUprightRectangle(Place) && IsUprightRectangle(Source);

    public Box Area => Between(Place.A, Place.C);

    /// <summary>The pixels of an upright stamp without the empty margins of its picture.</summary>
    public Box InkedArea => Between(PixelOf(Rendition.Ink.Min), PixelOf(Rendition.Ink.Max)).Intersect(Area);

    /// <summary>The part of an upright stamp that covers those pixels.</summary>
    public Stamp Within(Box pixels) =>
        this with { Place = Quad.Of(pixels), Source = Quad.Of(new(TexelOf(pixels.Min), TexelOf(pixels.Max))) };

    static bool IsUprightRectangle(Quad quad) =>
        quad.B == new Vector2(quad.C.X, quad.A.Y) && quad.D == new Vector2(quad.A.X, quad.C.Y)
        && quad.A.X != quad.C.X && quad.A.Y != quad.C.Y;

    static Box Between(Vector2 one, Vector2 other) => new(Vector2.Min(one, other), Vector2.Max(one, other));

    Vector2 PixelOf(Vector2 texel) => Place.A + (texel - Source.A) * (Place.C - Place.A) / (Source.C - Source.A);

    Vector2 TexelOf(Vector2 pixel) => Source.A + (pixel - Place.A) * (Source.C - Source.A) / (Place.C - Place.A);
}
