namespace Brevika.Game.Presentation;

/// <summary>Punches an object when it is pressed and released, and then hands it back to its jelly wobble.</summary>
public sealed class mouseDownEffect : Component
{
    const float Punch = 0.2f;

    public Vector3 defaultScale { get; set; }

    public void Checkforjellyeffect()
    {
        Log.Info("--- checkForJellyEffect");
        Owner.LocalScale = defaultScale;
        Owner.Find<JellyScaleLoop>()?.loopIt();
    }

    /// <summary>A binding for objects whose tap does nothing more.</summary>
    public void ClickHandler()
    {
    }

    protected override void OnStart() => defaultScale = Owner.LocalScale.X == 0 ? Vector3.One : Owner.LocalScale;

    protected override void OnEnabled() => Owner.FindBelow<Sprite>()?.Tint = Colour.White;

    protected override void OnPress()
    {
        Log.Info("---- mouseDown ::");
        PunchAfresh();
    }

    protected override void OnRelease()
    {
        Log.Info("---- mouseUp ::");
        PunchAfresh().Then(Checkforjellyeffect);
    }

    Tween PunchAfresh()
    {
        Owner.StopTweens();
        Owner.LocalScale = defaultScale;
        return Owner.PunchScale(Punch);
    }
}
