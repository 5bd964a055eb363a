namespace Brevika.Game.Presentation;

/// <summary>A bystander of the map, who breathes all the time and blinks by running its animator one second in three.</summary>
public sealed class LS_CharAnim : Component
{
    const float HalfBreathSeconds = 0.5f;

    public required Animator Char { get; init; }

    /// <summary>The height scale after breathing out.</summary>
    public float y1 { get; init; } = 0.97f;

    /// <summary>The height scale after breathing in.</summary>
    public float y2 { get; init; } = 1;

    /// <summary>The animator, which blinks the eyes, runs this long at the start of every period.</summary>
    const float BlinkSeconds = 1;
    const float BlinkPeriod = 3;

    protected override void OnStart()
    {
        // Out first, then in and out for good, as one tween.
        Owner.ScaleTo(Axes.Y(y1), HalfBreathSeconds, Ease.Linear)
            .Then(() => Owner.ScaleTo(Axes.Y(y2), HalfBreathSeconds, Ease.Linear).Repeating(Repeat.BackAndForth));
        CallEvery(BlinkSeconds, BlinkPeriod, EyeBlink);
        CallEvery(BlinkPeriod, BlinkPeriod, EyeBlinkPlay);
    }

    void EyeBlink() => Char.Enabled = false;

    void EyeBlinkPlay() => Char.Enabled = true;
}
