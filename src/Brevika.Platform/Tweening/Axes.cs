namespace Brevika.Platform.Tweening;

/// <summary>Values for some of the three axes; a tween leaves the others alone. A single number means x and y.</summary>
public readonly record struct Axes(float? OnX = null, float? OnY = null, float? OnZ = null)
{
    public static implicit operator Axes(Vector3 all) => new(all.X, all.Y, all.Z);

    public static implicit operator Axes(Vector2 plane) => new(plane.X, plane.Y);

    public static implicit operator Axes((float X, float Y) plane) => new(plane.X, plane.Y);

    public static implicit operator Axes((float X, float Y, float Z) all) => new(all.X, all.Y, all.Z);

    public static implicit operator Axes(float both) => new(both, both);

    public static Axes X(float x) => new(OnX: x);

    public static Axes Y(float y) => new(OnY: y);

    public static Axes Z(float z) => new(OnZ: z);

    /// <summary>The vector with the named axes replaced.</summary>
    public Vector3 Over(Vector3 rest) => new(OnX ?? rest.X, OnY ?? rest.Y, OnZ ?? rest.Z);

    /// <summary>The same axes, with their values taken from the vector.</summary>
    internal Axes Of(Vector3 values) => new(OnX is null ? null : values.X, OnY is null ? null : values.Y, OnZ is null ? null : values.Z);
}
