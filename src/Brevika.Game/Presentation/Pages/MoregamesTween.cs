/*
 * Gives PageTween a panel and the places it flies between; the base class handles the backdrop and
 * the back key.
 */
namespace Brevika.Game.Presentation;

/// <summary>Opens and closes the page of other games.</summary>
public sealed class MoregamesTween : PageTween
{
    public static readonly Vector2 OpenAt = new(128.5f, 0);
    public static readonly Vector2 ClosedAt = new(124, -280);

    public static MoregamesTween? myScript { get => field.OrNull(); private set; }

    public required SceneObject MG_Obj { get; init; }

    /// <summary>
    /// Goes through Open, which also registers the page for the back key.
    /// </summary>
    public void MGTween_In() => Open();

    public void MGTween_Out() => Close();

    protected override void OnWake() => myScript = this;

    protected override void MoveIn() => FlyIn(MG_Obj, OpenAt);

    protected override void MoveOut() => FlyOut(MG_Obj, ClosedAt);
}
