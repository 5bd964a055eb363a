/*
 * Holds two corners and derives the rest from them. The corners are kept as given, so Width or
 * Height is negative when Max lies below Min.
 */
namespace Brevika.Platform.Graphics;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely touch do not overlap, although Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that lie apart give an empty box, not a negative one: 0 to 1 with 3 to 4 gives 3
        // to 3.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add up the farthest corner on each axis: a 2 by 2 box turned by 45
        // degrees reaches 1.41 each way.
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y));
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}
