/*
 * Supplies the panel and its two resting places, while PageTween runs the shared order of flight,
 * backdrop and back key.
 */
namespace Brevika.Game.Presentation;

/// <summary>Opens and closes the about page.</summary>
public sealed class AboutTween : PageTween
{
    public static readonly Vector2 OpenAt = new(168, 0);
    public static readonly Vector2 ClosedAt = new(75, -283);

    public static AboutTween? myScript { get => field.OrNull(); private set; }

    public required SceneObject About_Obj { get; init; }

    public void AboutTween_In() => Open();

    /// <summary>
    /// Has no effect unless this page is on top of the back-key stack.
    /// </summary>
    public void AboutTween_Out() => Close();

    protected override void OnWake() => myScript = this;

    protected override void MoveIn() => FlyIn(About_Obj, OpenAt);

    protected override void MoveOut() => FlyOut(About_Obj, ClosedAt);
}
