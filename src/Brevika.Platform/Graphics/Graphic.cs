namespace Brevika.Platform.Graphics;

/// <summary>A component that draws something.</summary>
public abstract class Graphic : Component
{
    public Colour Tint { get; set; } = Colour.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>The room that it takes, in its object's units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Which point of that room stands on the object, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>While enabled it takes the pointer like a collider, even when it is fully transparent.</summary>
    public bool BlocksPointer { get; set; }

    public Box LocalBounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Owner.Matrix);

    /// <summary>Draws it, given its object's transform to the screen and its tint with the ancestors' opacity.</summary>
    internal abstract void Draw(IPainter painter, in Matrix3x2 toScreen, Colour tint);
}
