namespace Brevika.Platform.Graphics;

/// <summary>
/// Shows a picture, in the world or the interface. The picture is fitted into <see cref="Graphic.Size"/> with its shape kept,
/// unless it is stretched or is a sliced panel.
/// </summary>
public sealed class Sprite : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Fills the whole size, whatever the picture's shape.</summary>
    public bool Stretch { get; set; }

    /// <summary>
    /// Units for each unit of a sliced picture's margins, which shrink further when the panel is too small for them. A picture
    /// sliced along one axis only keeps the shape of its ends instead.
    /// </summary>
    public float SliceScale { get; set; } = 1;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Slides the picture round within its frame, in shares of its size.</summary>
    public Vector2 Scroll { get; set; }

    internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Colour tint)
    {
        if (Picture is null || Fill <= 0 || Size.X <= 0 || Size.Y <= 0)
        {
            return;
        }

        bool sliced = Picture.Slice != Vector4.Zero;
        var size = Stretch || sliced ? Size : Picture.Size * MathF.Min(Size.X / Picture.Size.X, Size.Y / Picture.Size.Y);
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var frame = Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateScale(size * flip) * toScreen;
        var stroke = new Stroke(Picture, frame, tint, Glows);
        if (sliced)
        {
            DrawSliced(painter, stroke);
        }
        else if (FillMode == FillMode.Clockwise && Fill < 1)
        {
            DrawWedge(painter, stroke);
        }
        else if (Scroll != Vector2.Zero)
        {
            var seam = Scroll - new Vector2(MathF.Floor(Scroll.X), MathF.Floor(Scroll.Y));
            for (int i = 0; i < 4; i++)
            {
                var corner = new Vector2(i % 2, i / 2) - seam;
                DrawPatch(painter, stroke, new Box(corner, corner + Vector2.One), Quad.UnitBox);
            }
        }
        else
        {
            DrawPatch(painter, stroke, Quad.UnitBox, Quad.UnitBox);
        }
    }

    void DrawSliced(IPainter painter, in Stroke whole)
    {
        var (slice, source) = (Picture!.Slice, Picture.Size);
        var (near, far) = (new Vector2(slice.X, slice.W), new Vector2(slice.Z, slice.Y));
        var room = Size / Vector2.Max(near + far, new(1e-3f));
        float wanted = near.Y + far.Y == 0 ? Size.Y / source.Y : near.X + far.X == 0 ? Size.X / source.X : SliceScale;
        float scale = MathF.Min(wanted, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> to = [Vector2.Zero, near * scale / Size, Vector2.One - far * scale / Size, Vector2.One];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near / source, Vector2.One - far / source, Vector2.One];
        var stroke = whole with { Detail = whole.Detail * source * scale / Size };
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            DrawPatch(painter, stroke,
                new Box(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y)),
                new Box(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y)));
        }
    }

    /// <summary>Draws a part of the picture on a part of the frame, as far as the fill reaches.</summary>
    void DrawPatch(IPainter painter, in Stroke stroke, Box place, Box source)
    {
        float fill = MathF.Min(Fill, 1);
        var shown = place.Intersect(FillMode switch
        {
            FillMode.FromRight => new(new(1 - fill, 0), Vector2.One),
            FillMode.FromBottom => new(Vector2.Zero, new(1, fill)),
            FillMode.FromTop => new(new(0, 1 - fill), Vector2.One),
            _ => new Box(Vector2.Zero, new(fill, 1)),
        });
        if (shown.Width > 0 && shown.Height > 0)
        {
            var ratio = source.Size / place.Size;
            var part = new Box(source.Min + (shown.Min - place.Min) * ratio, source.Min + (shown.Max - place.Min) * ratio);
            painter.DrawPicture(stroke, Quad.Of(shown), Quad.Of(part));
        }
    }

    void DrawWedge(IPainter painter, in Stroke stroke)
    {
        var centre = new Vector2(0.5f);
        for (float turn = 0; turn < Fill; turn += 0.125f)
        {
            var end = Edge(MathF.Min(Fill, turn + 0.125f));
            var slice = new Quad(centre, Edge(turn), end, end);
            painter.DrawPicture(stroke, slice, slice);
        }

        static Vector2 Edge(float turn)
        {
            var ray = new Vector2(float.SinPi(2 * turn), float.CosPi(2 * turn));
            return new Vector2(0.5f) + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
        }
    }
}
