namespace Brevika.Game.Presentation;

/// <summary>Lets a highlighted button swell slowly to a random size.</summary>
public sealed class ChefUIHighlightAnimation : Component
{
    const float Seconds = 2;

    public Repeat _loopType { get; init; } = Repeat.PingPong;
    public Ease _easeType { get; init; } = Ease.Linear;

    public void EnableScriptAfterDelay(float delay) => CallAfter(delay, AnimationForButtons);

    public void AnimationForButtons() => Owner.ScaleTo(Chance.Between(1.05f, 1.15f), Seconds, _easeType).Repeating(_loopType);
}
