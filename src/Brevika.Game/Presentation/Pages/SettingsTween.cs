/*
 * Slides its own object rather than a separate panel, and leaves the backdrop and back key to
 * PageTween. The place recorded on waking serves as the starting point of every entry.
 */
namespace Brevika.Game.Presentation;

/// <summary>Slides the settings page in from one side and out at the other.</summary>
public sealed class SettingsTween : PageTween
{
    const float SlideSeconds = 0.5f;

    Vector3 defaultPos;

    public static SettingsTween? myScript { get => field.OrNull(); private set; }

    public void SetTween_In() => Open();

    public void SetTween_Out() => Close();

    public void resetdefaultPos() => Owner.LocalPosition = defaultPos;

    public void ScaleToTween(SceneObject MyObj, float DelayVar) => MyObj.ScaleTo((1, 1), QuickSeconds, Ease.Linear).After(DelayVar);

    public void ScaleBackToTween(SceneObject MyObj, float DelayVar) =>
        MyObj.ScaleTo((0, 1), QuickSeconds, Ease.Linear).After(DelayVar);

    protected override void OnWake()
    {
        myScript = this;
        defaultPos = Owner.LocalPosition;
    }

    protected override void MoveIn() => Owner.MoveLocalTo((0, 0), SlideSeconds, Ease.OutBack);

    /// <summary>
    /// Leaves on the side opposite the start, then jumps back: from a start x of 800 it slides to
    /// -800 and returns to 800.
    /// </summary>
    protected override void MoveOut() => Owner.MoveLocalTo((-defaultPos.X, 0), SlideSeconds, Ease.OutBack).Then(resetdefaultPos);
}
