namespace Brevika.Platform.Tweening;

/// <summary>A tween whose effect is made when it begins, so that it can read its start values then.</summary>
sealed class ShareTween(SceneObject target, TweenKind kind, float seconds, Ease ease, Func<Action<float>> begin)
    : Tween(target, kind, seconds, ease)
{
    Action<float>? apply;

    private protected override void Begin() => apply = begin();

    private protected override void Apply(float share) => apply!(share);
}
