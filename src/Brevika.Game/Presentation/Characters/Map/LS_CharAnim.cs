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

    protected override void OnStart()
    {
        PlayAnim2();
        CallAfter(1, EyeBlink);
    }

    void PlayAnim() => Owner.ScaleTo(Axes.Y(y2), HalfBreathSeconds, Ease.Linear).Then(PlayAnim2);

    void PlayAnim2() => Owner.ScaleTo(Axes.Y(y1), HalfBreathSeconds, Ease.Linear).Then(PlayAnim);

    void EyeBlink()
    {
        Char.Enabled = false;
        CallAfter(2, EyeBlinkPlay);
    }

    void EyeBlinkPlay()
    {
        Char.Enabled = true;
        CallAfter(1, EyeBlink);
    }
}
