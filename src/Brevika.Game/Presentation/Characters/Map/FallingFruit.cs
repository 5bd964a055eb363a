namespace Brevika.Game.Presentation;

/// <summary>A fruit that hangs until it is let go, then drops, bounces and rolls to a stop.</summary>
public sealed class FallingFruit : Component
{
    const float Gravity = 2200;
    const float Bounce = 0.35f;
    const float RollPerSpeed = 0.25f;
    const float Radius = 30;

    Vector2 speed;

    /// <summary>While set it stays where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set => (field, speed) = (value, Vector2.Zero);
    } = true;

    /// <summary>The local height at which it comes to lie.</summary>
    public float GroundY { get; init; }

    protected override void OnFrame()
    {
        if (IsKinematic)
        {
            return;
        }

        speed.Y -= Gravity * Clock.Delta;
        Owner.LocalPosition += (speed * Clock.Delta).WithZ(0);
        Owner.Angle -= float.RadiansToDegrees(speed.X * Clock.Delta / Radius);
        if (Owner.LocalY < GroundY)
        {
            Owner.LocalY = GroundY;
            float rebound = speed.Y < -2 * Gravity * Clock.Delta ? -speed.Y * Bounce : 0;
            speed = new(rebound * RollPerSpeed * MathF.Sign(Owner.LocalX), rebound);
        }
    }
}
