namespace Brevika.Game.Presentation;

/// <summary>An icon of another game that keeps folding flat and opening again.</summary>
public sealed class type2script : Component
{
    /// <summary>Seconds from one flip to the next.</summary>
    const float flipSpeed = 0.6f;

    protected override void OnStart() => FlipOut();

    void FlipOut() => Flip(0, FlipIn);

    void FlipIn() => Flip(1, FlipOut);

    void Flip(float height, Action next)
    {
        Owner.ScaleTo(Axes.Y(height), 0.5f, Ease.Linear);
        CallAfter(flipSpeed, next);
    }
}
