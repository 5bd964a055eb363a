/*
 * Starts a repeating tween on its owner from the flags and values set at creation. Other code can
 * halt the tween with StopTween and start it again through the public methods, as the tree puller
 * does with the sway of its fruits' parent.
 */
namespace Brevika.Game.Presentation;

/// <summary>Keeps a prop of the map alive with one loop: the first that is set of scale, rotate and punch.</summary>
public sealed class All_LS_Animations : Component
{
    public string StartScale { get; } = "Give Scale values Here...";

    public bool isScale { get; init; }

    public float ScaleX { get; init; }

    public float ScaleY { get; init; }

    public float ScaleZ { get; init; }

    public string StartRotae { get; } = "Give Rotation values Here...";

    public bool isRotate { get; init; }

    public float RotateX { get; init; }

    public float RotateY { get; init; }

    public float RotateZ { get; init; }

    public string StartBloom { get; } = "Give Punch values Here...";

    public bool isPunch { get; init; }

    public float PunchX { get; init; }

    /// <summary>The only axis that is punched.</summary>
    public float PunchY { get; init; }

    public float PunchZ { get; init; }

    public string TimeNDelay { get; } = "Give Time N Delay  values Here...";

    public float Time { get; init; } = 1;

    public float Delay { get; init; } = 0.5f;

    /// <summary>
    /// The values are factors of the scale at the time of the call: 1.1 on a scale of 2 swings
    /// between 2 and 2.2. An axis left at 0 shrinks to nothing, so an unchanged axis needs 1.
    /// </summary>
    public void OnScale() =>
        Owner.ScaleTo(Owner.LocalScale * new Vector3(ScaleX, ScaleY, ScaleZ), Time, Ease.InOutSine).After(Delay).PingPong();

    /// <summary>Swings between minus and plus the angles.</summary>
    public void OnRotate()
    {
        var angles = new Vector3(RotateX, RotateY, RotateZ);
        // The tween starts from the current rotation, so this sets the other end of the swing,
        // held until the delay is over.
        Owner.Rotation = -angles;
        Owner.RotateTo(angles, Time, Ease.InOutSine).After(Delay).PingPong();
    }

    public void OnPunch() => Owner.PunchScale(Axes.Y(PunchY), Time).After(Delay).Loop();

    /// <summary>
    /// Puts back no rotation and a scale of one, not the values the prop had before its loop.
    /// </summary>
    public void StopTween()
    {
        Owner.StopTweens();
        (Owner.Rotation, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    protected override void OnStart()
    {
        if (isScale)
        {
            OnScale();
        }
        else if (isRotate)
        {
            OnRotate();
        }
        else if (isPunch)
        {
            OnPunch();
        }
    }
}
