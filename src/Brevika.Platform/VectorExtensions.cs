/*
 * Makes new vectors with one component replaced, added or dropped; vectors are structs, so the
 * caller's own value stays as it was.
 */
namespace Brevika.Platform;

public static class VectorExtensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
