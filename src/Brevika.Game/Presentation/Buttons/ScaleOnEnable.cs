namespace Brevika.Game.Presentation;

/// <summary>A flash: pops in and fades away each time it is enabled.</summary>
public sealed class ScaleOnEnable : Component
{
    const float InSeconds = 0.25f;
    const float OutSeconds = 0.1f;

    protected override void OnEnabled()
    {
        Owner.ScaleFrom(Vector3.Zero, InSeconds, Ease.Linear);
        Owner.FadeTo(1, InSeconds, Ease.Linear);
        Owner.FadeTo(0, OutSeconds, Ease.Linear).After(InSeconds);
    }
}
