namespace Brevika.Game.Presentation;

/// <summary>
/// Slides its object sideways with the device's tilt. A desktop does not tilt, so the left and right keys stand in.
/// </summary>
public sealed class AccelerometerInput : Component
{
    const float StepPerFrame = 0.25f;

    public float Min { get; init; }
    public float Max { get; init; }

    protected override void OnFrame()
    {
        float tilt = (Keyboard.IsHeld(Key.Right) ? 1 : 0) - (Keyboard.IsHeld(Key.Left) ? 1 : 0);
        var (sin, cos) = float.SinCosPi(Owner.Angle / 180);
        Owner.LocalPosition += new Vector3(cos, sin, 0) * (StepPerFrame * tilt);
        Owner.LocalX = Owner.LocalX < Min ? Min : MathF.Min(Owner.LocalX, Max);
    }
}
