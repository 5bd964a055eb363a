namespace Brevika.Platform.Input;

/// <summary>The rectangle in which its object takes the pointer, in the world or the interface.</summary>
public sealed class Collider : Component
{
    /// <summary>In its object's units; when not set, the room of the object's graphic.</summary>
    public Vector2? Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>How far behind its object it lies in the world, so that others can take the pointer first.</summary>
    public float Depth { get; set; }

    public Box LocalBounds => Size is { } size ? Box.Around(Offset, size) : Owner.Find<Graphic>()?.LocalBounds ?? default;

    public Box Bounds => LocalBounds.Transformed(Owner.Matrix);
}
