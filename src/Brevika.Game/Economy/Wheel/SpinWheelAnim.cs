namespace Brevika.Game.Economy;

/// <summary>Brings the spin wheel in and takes it away. The wheel is not on the back-key stack.</summary>
public sealed class SpinWheelAnim : Component
{
    /// <summary>The wheel's places are given in the hub's units, each this many units of the interface.</summary>
    const float HubUnit = 48;

    public const float RestY = -2.94f * HubUnit;
    public const float ParkedY = 12 * HubUnit;

    public static SpinWheelAnim? obj { get => field.OrNull(); private set; }

    public required SceneObject SpinBtn { get; init; }
    public required SceneObject CloseBtn { get; init; }

    /// <summary>Keeps taps from the map while the wheel shows.</summary>
    public required SceneObject Blocker { get; init; }

    /// <summary>Fires whenever it is activated.</summary>
    public required SceneObject Volley { get; init; }

    public bool IsOpen { get; private set; }

    public void ShowSpinWheel()
    {
        TargetBoard.obj?.ShowBlackImage();
        IsOpen = true;
        Owner.Active = true;
        Blocker.Active = true;
        Volley.Active = true;
        Owner.StopTweens();
        Owner.MoveLocalTo(Axes.Y(RestY), 1, Ease.OutBack);
        Animate(SpinBtn, 1, scaleAfter: 0.3f, fadeAfter: 0.3f);
        Animate(CloseBtn, 1, scaleAfter: 0.4f, fadeAfter: 0.4f);
    }

    /// <summary>Does nothing during a spin, which would otherwise never be paid.</summary>
    public void HideSpinWheel()
    {
        if (!IsOpen || Spinit.IsTurning)
        {
            return;
        }

        IsOpen = false;
        Volley.Active = false;
        Owner.MoveLocalTo(Axes.Y(ParkedY), 1, Ease.OutBack).After(0.4f);
        Animate(SpinBtn, 0, scaleAfter: 0.1f, fadeAfter: 0.2f).Then(AfterAnim);
        Animate(CloseBtn, 0, scaleAfter: 0.15f, fadeAfter: 0.25f);
    }

    public void AfterAnim()
    {
        TargetBoard.obj?.HideBlackImage();
        Owner.Active = false;
    }

    protected override void OnWake()
    {
        obj = this;
        Blocker.Active = false;
        SpinBtn.Scaled(0).Opacity = 0;
        CloseBtn.Scaled(0).Opacity = 0;
    }

    /// <summary>Scales and fades a button to 1 or 0, and gives the scaling.</summary>
    static Tween Animate(SceneObject button, float goal, float scaleAfter, float fadeAfter)
    {
        button.StopTweens();
        button.TweenValue(button.Opacity, goal, alpha => button.Opacity = Math.Clamp(alpha, 0, 1), 1, Ease.OutBack).After(fadeAfter);
        return button.ScaleTo(goal, 1, Ease.OutBack).After(scaleAfter);
    }
}
