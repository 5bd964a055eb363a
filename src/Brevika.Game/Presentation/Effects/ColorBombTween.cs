namespace Brevika.Game.Presentation;

/// <summary>The colour piece's gentle swing.</summary>
public sealed class ColorBombTween : Component
{
    Vector3 DefualtPos;
    SceneObject Pivot = null!;

    public void AnimatePiece()
    {
        Pivot.LocalPosition = DefualtPos;

        // A pooled piece comes back in the middle of its last swing.
        Owner.StopTweens(TweenKind.Rotate);
        Owner.Angle = 0;
        Owner.RotateTo(15, 1, Ease.Linear).PingPong();
    }

    protected override void OnWake()
    {
        Pivot = Owner.Parent!;
        DefualtPos = Pivot.LocalPosition;
    }

    protected override void OnStart() => Pivot.LocalPosition = DefualtPos.WithZ(-0.1f);
}
