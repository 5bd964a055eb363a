namespace Brevika.Game.Presentation;

/// <summary>Scrolls its object between two heights with the up and down keys or a drag.</summary>
public sealed class Imrell : Component
{
    const float Lowest = 7;
    const float Highest = 11;
    const float KeySpeed = 10;

    /// <summary>World units for each pixel dragged.</summary>
    public float speed { get; init; } = 0.05f;

    protected override void OnFrame()
    {
        Owner.Y = Math.Clamp(Owner.Y, Lowest, Highest);
        float keys = (Keyboard.IsHeld(Key.Up) ? 1 : 0) - (Keyboard.IsHeld(Key.Down) ? 1 : 0);
        float dragged = Pointer.IsDown ? Pointer.Movement.Y : 0;
        var (sin, cos) = float.SinCosPi(Owner.Rotation.Z / 180);
        Owner.Position += new Vector3(-sin, cos, 0) * (keys * KeySpeed * Clock.Delta + dragged * speed);
    }
}
