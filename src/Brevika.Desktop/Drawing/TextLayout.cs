using SkiaSharp;

namespace Brevika.Desktop.Drawing;

/// <summary>A label's text broken into lines at the largest size that fits, ready to be painted at any resolution.</summary>
public sealed class TextLayout
{
    // All in shares of the font size.
    const float LineHeight = 1.22f;
    const float CapHeight = 0.714f;
    const float OutlineWidth = 0.13f;
    const float Drop = 0.07f;
    const float Overhang = 0.35f;

    const float MeasuredAt = 64;
    const float ShrinkStep = 0.96f;

    readonly TextStyle style;
    List<(string Text, float Width)> lines = [];
    readonly Box block;

    public TextLayout(TextStyle style)
    {
        this.style = style;
        using var font = Font(MeasuredAt);
        var room = style.Room;
        FontSize = style.FontSize;
        while (!TryBreak(font) && FontSize > style.FontSize / 4)
        {
            FontSize *= ShrinkStep;
        }

        var size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight * FontSize);
        float left = Place(room, size.X);
        block = new Box(new(left, room.Centre.Y - size.Y / 2), new(left + size.X, room.Centre.Y + size.Y / 2));
        Bounds = Box.Around(block.Centre, size + new Vector2(2 * Overhang * FontSize));
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>What <see cref="Paint"/> covers, in the label's units.</summary>
    public Box Bounds { get; }

    public SKBitmap Paint(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Glyphs are shaped at a fixed large size, because world labels are only a unit or two high.
        float unit = MeasuredAt / FontSize;
        canvas.Scale(width / Bounds.Width / unit, height / Bounds.Height / unit);
        canvas.Translate(-Bounds.Min.X * unit, Bounds.Max.Y * unit);
        using var font = Font(MeasuredAt);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * MeasuredAt };
        if (style.Outline is { } outline)
        {
            PaintLines(outline, SKPaintStyle.StrokeAndFill, Drop);
            PaintLines(outline, SKPaintStyle.StrokeAndFill, 0);
        }

        PaintLines(style.Ink, SKPaintStyle.Fill, 0);
        return bitmap;

        void PaintLines(Colour colour, SKPaintStyle how, float lower)
        {
            (paint.ColorF, paint.Style) = (new SKColorF(colour.R, colour.G, colour.B, colour.A), how);
            foreach (var (index, (text, lineWidth)) in lines.Index())
            {
                float baseline = block.Max.Y - ((index + 0.5f) * LineHeight + CapHeight / 2 + lower) * FontSize;
                canvas.DrawText(text, Place(block, lineWidth) * unit, -baseline * unit, SKTextAlign.Left, font, paint);
            }
        }
    }

    SKFont Font(float size) =>
        new(style.Heavy ? Typefaces.Heavy : Typefaces.Body, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    float Place(Box within, float width) => style.Align switch
    {
        TextAlign.Left => within.Min.X,
        TextAlign.Right => within.Max.X - width,
        _ => within.Centre.X - width / 2,
    };

    /// <summary>Breaks the text at the current size and says whether it then fits.</summary>
    bool TryBreak(SKFont font)
    {
        var room = style.Room.Size;
        lines = TextWrap.Lines(style.Text, room.X, text => font.MeasureText(text) * FontSize / MeasuredAt);
        float height = ((lines.Count - 1) * LineHeight + CapHeight) * FontSize;
        return (room.X <= 0 || lines.TrueForAll(line => line.Width <= room.X)) && (room.Y <= 0 || height <= room.Y);
    }
}
