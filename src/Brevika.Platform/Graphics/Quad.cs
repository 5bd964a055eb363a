/*
 * Carries a rectangle's corners through an affine matrix, which may turn or skew them, so four
 * points are kept rather than a Min and Max.
 */
namespace Brevika.Platform.Graphics;

/// <summary>Four corners, in order round the edge.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static Box UnitBox => new(Vector2.Zero, Vector2.One);

    public static Quad Of(Box box) => new(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y));

    public Quad Transformed(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
