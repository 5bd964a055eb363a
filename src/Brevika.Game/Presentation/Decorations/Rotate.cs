namespace Brevika.Game.Presentation;

/// <summary>Spins its object about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Owner.Rotation;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Clock.Delta) % 360;
        Owner.Rotation = angle;
    }
}
