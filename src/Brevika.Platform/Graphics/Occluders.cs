namespace Brevika.Platform.Graphics;

/// <summary>
/// The opaque rectangles of a frame, for leaving out what they hide. Without a graphics card a frame costs as much as the
/// pixels that are painted, and a tiled floor hides several layers.
/// </summary>
public sealed class Occluders
{
    const float Tolerance = 0.01f;

    /// <summary>A smaller one saves less than the extra quads cost.</summary>
    const float SmallestArea = 10_000;

    readonly List<(Box Area, int Order)> covers = [];

    public void Clear() => covers.Clear();

    /// <summary>Notes a rectangle that hides everything of a lower order, joined with any that extend it.</summary>
    public void Add(Box area, int order)
    {
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            if (MakeRectangle(covers[i].Area, area))
            {
                (area, order) = (area.Union(covers[i].Area), Math.Min(order, covers[i].Order));
                covers.RemoveAt(i);
                i = covers.Count;
            }
        }

        covers.Add((area, order));
    }

    /// <summary>Adds to <paramref name="visible"/> the parts of a rectangle of that order that may show.</summary>
    public void Cut(Box area, int order, List<Box> visible) => Cut(area, order, visible, 0);

    static bool MakeRectangle(Box a, Box b)
    {
        var apart = Vector2.Abs(a.Min - b.Min) + Vector2.Abs(a.Max - b.Max);
        return (apart.X < Tolerance || apart.Y < Tolerance) && a.Overlaps(b);
    }

    void Cut(Box area, int order, List<Box> visible, int firstCover)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        for (int i = firstCover; i < covers.Count; i++)
        {
            // The rim is spared, so that rounding can leave no pixel unpainted.
            var cover = new Box(covers[i].Area.Min + Vector2.One, covers[i].Area.Max - Vector2.One);
            if (covers[i].Order > order && cover.Width * cover.Height >= SmallestArea && cover.Overlaps(area))
            {
                var hidden = cover.Intersect(area);
                Cut(area with { Max = new(area.Max.X, hidden.Min.Y) }, order, visible, i + 1);
                Cut(area with { Min = new(area.Min.X, hidden.Max.Y) }, order, visible, i + 1);
                Cut(new(new(area.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)), order, visible, i + 1);
                Cut(new(new(hidden.Max.X, hidden.Min.Y), new(area.Max.X, hidden.Max.Y)), order, visible, i + 1);
                return;
            }
        }

        visible.Add(area);
    }
}
