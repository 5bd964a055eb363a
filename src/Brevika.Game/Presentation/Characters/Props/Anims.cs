namespace Brevika.Game.Presentation;

/// <summary>Carries its object in a straight line for a while, starting over each time it is enabled.</summary>
public sealed class Anims : Component
{
    /// <summary>The mover goes in steps of its own, whatever the frame rate.</summary>
    public const float StepSeconds = 0.02f;

    int steps;

    /// <summary>The distance of one step.</summary>
    public float Speed { get; init; }

    /// <summary>How long it moves. Under a second it also shortens each step to that share.</summary>
    public float TimetoTravel { get; init; }

    public bool IsVertical { get; init; }

    public double startTime { get; private set; }

    public float customRate { get; init; }

    public Vector3 from { get; private set; }

    public Vector3 to { get; private set; }

    public void DestroyTheParent() => Owner.Parent?.Destroy();

    protected override void OnEnabled() => (startTime, steps, Owner.LocalPosition) = (Clock.Seconds, 0, Vector3.Zero);

    protected override void OnFrame()
    {
        while (steps * StepSeconds < Math.Min(TimetoTravel, Clock.Seconds - startTime))
        {
            steps++;
            from = Owner.LocalPosition;
            to = from + Speed * (IsVertical ? Vector3.UnitY : Vector3.UnitX);
            Owner.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(TimetoTravel, 0, 1));
        }
    }
}
