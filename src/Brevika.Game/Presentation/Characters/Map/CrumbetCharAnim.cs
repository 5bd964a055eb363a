namespace Brevika.Game.Presentation;

/// <summary>A chef who swings both hands and may bob up and down.</summary>
public sealed class CrumbetCharAnim : Component
{
    /// <summary>The local height to which the body sinks.</summary>
    public const float LowestBodyY = -35;

    public required SceneObject RightHand { get; init; }

    public required SceneObject LeftHand { get; init; }

    public required SceneObject BodyPivot { get; init; }

    public bool Is_OnStart { get; init; }

    public bool AnimateBody { get; init; }

    public void AnimateChar()
    {
        RightHand.RotateTo(0, 1, Ease.Linear).PingPong();
        LeftHand.RotateTo(0, 1, Ease.Linear).PingPong();
        if (AnimateBody)
        {
            BodyPivot.MoveLocalTo(Axes.Y(LowestBodyY), 1, Ease.Linear).PingPong();
        }
    }

    public void StopAnimChar()
    {
        RightHand.StopTweens();
        LeftHand.StopTweens();
        BodyPivot.StopTweens();
    }

    protected override void OnStart()
    {
        if (Is_OnStart)
        {
            AnimateChar();
        }
    }
}
