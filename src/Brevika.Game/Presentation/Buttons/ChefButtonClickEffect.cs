namespace Brevika.Game.Presentation;

/// <summary>Squashes a button while it is held and lets it wobble back.</summary>
public sealed class ChefButtonClickEffect : Component
{
    const float WobbleSeconds = 1;

    static readonly Vector3 Squash = new(0.8f, 0.9f, 1);

    Vector3 mv_ButtonScale;
    bool isButtonDown;
    bool isButtonUp;

    public bool TweenToParent { get; init; }

    SceneObject Target => TweenToParent ? Owner.Parent! : Owner;

    public void ResumeTweens()
    {
        (isButtonDown, isButtonUp) = (false, false);
        Target.ResumeTweens();
    }

    // A button that starts collapsed, to be grown in later, would otherwise vanish at its first press.
    protected override void OnWake() => mv_ButtonScale = Target.LocalScale.X == 0 ? Vector3.One : Target.LocalScale;

    protected override void OnPress()
    {
        if (!isButtonDown && Owner.Find<Control>() is not { Interactive: false })
        {
            isButtonDown = true;
            Target.PauseTweens();
            Target.LocalScale = mv_ButtonScale * Squash;
        }
    }

    protected override void OnRelease()
    {
        if (isButtonDown && !isButtonUp)
        {
            isButtonUp = true;
            Target.LocalScale = mv_ButtonScale;
            Target.ScaleFrom((mv_ButtonScale * Squash).XY(), WobbleSeconds, Ease.OutElastic).Then(ResumeTweens);
            CallAfter(WobbleSeconds, ResumeTweens);
        }
    }

    /// <summary>A button that is hidden under the finger hears no release.</summary>
    protected override void OnDisabled()
    {
        if (isButtonDown && !isButtonUp)
        {
            Target.LocalScale = mv_ButtonScale;
            ResumeTweens();
        }
    }
}
