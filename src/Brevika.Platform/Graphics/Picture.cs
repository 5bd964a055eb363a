namespace Brevika.Platform.Graphics;

/// <summary>Something a sprite can show: a drawing of the shipped art, or a bitmap that arrived at run time.</summary>
public sealed class Picture
{
    const int LargestBitmapSide = 4096;

    readonly ArtSheet? sheet;

    internal Picture(string name, Box frame, ArtSheet? sheet)
    {
        Name = name;
        Frame = frame;
        Joint = frame.Centre;
        this.sheet = sheet;
    }

    /// <summary>The full name, such as "ui/icons/coin".</summary>
    public string Name { get; }

    /// <summary>The view box in the sheet's own coordinates, where y points down.</summary>
    public Box Frame { get; }

    /// <summary>The point it turns about, in the sheet's coordinates (data-pivot; the centre by default).</summary>
    public Vector2 Joint { get; internal init; }

    /// <summary>The left, top, right and bottom margins that keep their shape when it is stretched (data-slice).</summary>
    public Vector4 Slice { get; internal init; }

    /// <summary>The encoded file of a bitmap; null for a drawing.</summary>
    public byte[]? Bitmap { get; private init; }

    public Vector2 Size => Frame.Size;

    /// <summary><see cref="Joint"/> as a share of the size, from the bottom left.</summary>
    public Vector2 Pivot => new((Joint.X - Frame.Min.X) / Frame.Width, (Frame.Max.Y - Joint.Y) / Frame.Height);

    public static implicit operator Picture(string name) => Art.Get(name);

    /// <summary>A picture from the bytes of a PNG or JPEG file, or null when they are neither or it is too large.</summary>
    public static Picture? FromBitmap(byte[] file) =>
        BitmapHeader.SizeOf(file) is { X: > 0 and <= LargestBitmapSide, Y: > 0 and <= LargestBitmapSide } size
            ? new Picture("bitmap", new Box(Vector2.Zero, size), null) { Bitmap = file }
            : null;

    /// <summary>A stand-alone SVG document of a drawing; null for a bitmap.</summary>
    public string? ToSvg() => sheet?.Extract(this);

    public override string ToString() => Name;
}
