namespace Brevika.Platform.Graphics;

/// <summary>Red, green, blue and alpha from 0 to 1. A number such as 0xff9cbd converts to an opaque colour.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour a, Colour b, float share) =>
        new(float.Lerp(a.R, b.R, share), float.Lerp(a.G, b.G, share), float.Lerp(a.B, b.B, share), float.Lerp(a.A, b.A, share));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
