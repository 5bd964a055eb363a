/*
 * Plays the staggered entrance of the level-target board and puts its parts back to their hidden
 * state. startPageAnimation first calls HidePageAnimation, so a replay begins from the same
 * positions and scales as the first run.
 */
namespace Brevika.Game.Map;

/// <summary>The entrance of the older level-target board.</summary>
public sealed class TargetPage : Component
{
    const float Seconds = 0.5f;
    const float ParkedX = -10;
    const float LowerBoardStartY = 3.2f;

    /// <summary>The scale to which the booster icons grow.</summary>
    readonly float scalval = 1.3f;

    public static TargetPage? obj { get => field.OrNull(); private set; }

    public required SceneObject Board1 { get; init; }

    public required SceneObject Board2 { get; init; }

    public required SceneObject ColorBomb { get; init; }

    public required SceneObject Hpower { get; init; }

    public required SceneObject Vpower { get; init; }

    public required SceneObject PlayBtn { get; init; }

    public required SceneObject FbBtn { get; init; }

    public required SceneObject InviteBtn { get; init; }

    public required SceneObject TrClose { get; init; }

    public required SceneObject Cake { get; init; }

    public void startPageAnimation()
    {
        HidePageAnimation();
        Board1.Active = true;
        Board1.MoveLocalTo(Axes.X(0), Seconds);
        Board2.MoveLocalTo((0, LowerBoardStartY), Seconds);
        // The board comes in sideways at its start height and drops from 0.3 s on, 0.2 s before
        // the first move is due to end.
        Board2.MoveLocalTo((0, -0.87f), Seconds).After(0.3f);
        ColorBomb.ScaleTo(scalval, Seconds).After(0.5f);
        Hpower.ScaleTo(scalval, Seconds).After(0.7f);
        Vpower.ScaleTo(scalval, Seconds).After(0.9f);
        PlayBtn.ScaleTo(1, Seconds).After(1.1f);
        FbBtn.ScaleTo(1, Seconds).After(1.3f);
        InviteBtn.ScaleTo(1, Seconds).After(1.3f);
        Cake.ScaleTo(0.8f, Seconds).After(1.3f);
        // The last parts start at 1.3 s and take 0.5 s, so the entrance ends at about 1.8 s.
        TrClose.ScaleTo(1, Seconds).After(1.3f);
    }

    public void HidePageAnimation()
    {
        foreach (var part in (SceneObject[])[TrClose, Cake, ColorBomb, Hpower, Vpower, PlayBtn, FbBtn, InviteBtn])
        {
            // The tween is stopped before the scale is set, or a running one would overwrite the
            // 0.
            part.StopTweens();
            part.Scaled(0);
        }

        Board1.StopTweens();
        Board2.StopTweens();
        InviteBtn.LocalX = ParkedX;
        Board1.LocalX = ParkedX;
        Board2.At(ParkedX, LowerBoardStartY);
    }

    protected override void OnWake()
    {
        obj = this;
        // Parks the parts on waking, so that they stay out of view until startPageAnimation runs.
        HidePageAnimation();
    }
}
