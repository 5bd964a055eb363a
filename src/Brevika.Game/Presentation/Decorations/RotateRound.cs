namespace Brevika.Game.Presentation;

/// <summary>Turns its object each frame, and can also swell it.</summary>
public sealed class RotateRound : Component
{
    const float DefaultSpeed = 8;

    public bool isEnable => IsRunning;

    /// <summary>Degrees a frame, when <see cref="IsCustomSpeed"/> is set.</summary>
    public float Speed { get; init; } = DefaultSpeed;

    public bool IsCustomSpeed { get; init; }

    public bool IsScaling { get; init; }

    public float scaleVal { get; init; } = 1.5f;

    public float timeVal { get; init; } = 1;

    public Repeat _looptype { get; init; }

    public Ease _ease { get; init; } = Ease.Linear;

    protected override void OnStart()
    {
        if (IsScaling)
        {
            Owner.ScaleTo(scaleVal, timeVal, _ease).Repeating(_looptype);
        }
    }

    protected override void OnFrame() => Owner.Angle += IsCustomSpeed ? Speed : DefaultSpeed;
}
