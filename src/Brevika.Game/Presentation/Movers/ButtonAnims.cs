namespace Brevika.Game.Presentation;

/// <summary>Gives one part of a figure, or a decoration, a small motion that repeats with rests in between.</summary>
public sealed class ButtonAnims : Component
{
    const float PauseBetweenHalves = 0.05f;
    const float LongestRestFactor = 10;

    Vector3 scaleOfObj;
    bool shouldStopAnim;
    float rotateZ;
    float posY;

    /// <summary>What moves; its own object when not set.</summary>
    public SceneObject? TargetObj { get; init; }

    public AnimType TargetAnim { get; init; }

    /// <summary>Sways from the part's own angle; otherwise from about upright.</summary>
    public bool RotateEulerAngles { get; init; }

    public float TargetTime { get; init; }
    public float WaitTimeToLoop { get; init; }

    /// <summary>A share of the scale, a distance or degrees, by the motion.</summary>
    public float Amount { get; init; }

    public float defaultWaitTime { get; init; } = 0.3f;

    /// <summary>Starts by itself on waking.</summary>
    public bool IsDefault { get; init; }

    public bool SingleShot { get; init; }
    public bool LoopAtRandom { get; init; }

    SceneObject Target => TargetObj ?? Owner;

    float Half => TargetTime / 2;

    /// <summary>One cycle, which then starts the next on this component.</summary>
    public Steps StartAnim(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        if (shouldStopAnim)
        {
            shouldStopAnim = false;
            yield break;
        }

        var motion = TargetAnim != AnimType.LEFTRIGHTORUPDOWN ? TargetAnim : Chance.Pick([AnimType.UPDOWN, AnimType.LEFTRIGHT]);
        switch (motion)
        {
            case AnimType.POPUPEFFECT:
                Owner.ScaleFrom(Owner.LocalScale.XY() * new Vector2(1 - Amount, 1 + Amount), TargetTime, Ease.OutElastic);
                StartNext(TargetTime);
                break;
            case AnimType.BOUNCE:
                Target.PunchPosition(Axes.Y(Amount), TargetTime);
                StartNext(Half);
                break;
            default:
                StartSteps(OutAndBack(motion));
                break;
        }
    }

    /// <summary>The next cycle to begin ends without moving.</summary>
    public void StopAnim()
    {
        Owner.StopTweens();
        shouldStopAnim = true;
    }

    protected override void OnWake()
    {
        rotateZ = RotateEulerAngles ? Target.Angle : float.SinPi(Target.Angle / 360);
        posY = Target.LocalY;
        scaleOfObj = Target.LocalScale;
        if (IsDefault)
        {
            StartSteps(StartAnim(defaultWaitTime));
        }
    }

    Steps OutAndBack(AnimType motion)
    {
        PlayHalf(motion, Amount);
        yield return Delay.Seconds(Half + PauseBetweenHalves);
        PlayHalf(motion, -Amount);
        StartNext(Half);
    }

    void PlayHalf(AnimType motion, float change)
    {
        switch (motion)
        {
            case AnimType.ZOOMINOUT:
                scaleOfObj = scaleOfObj.XY() == Vector2.Zero ? Target.LocalScale : scaleOfObj;
                Target.ScaleTo(scaleOfObj * (change == Amount ? 1 - Amount : 1), Half, Ease.Linear);
                break;
            case AnimType.UPDOWN:
                posY += change;
                Target.MoveLocalTo(Axes.Y(posY), Half, Ease.Linear);
                break;
            case AnimType.LEFTRIGHT:
                Target.MoveLocalTo(Axes.X(Target.LocalX + change), Half, Ease.Linear);
                break;
            default:
                rotateZ += change;
                Target.RotateTo(rotateZ, Half, Ease.Linear);
                break;
        }
    }

    void StartNext(float motionLeft)
    {
        if (!SingleShot)
        {
            float rest = LoopAtRandom ? Chance.Between(WaitTimeToLoop, LongestRestFactor * WaitTimeToLoop) : WaitTimeToLoop;
            StartSteps(StartAnim(motionLeft + rest));
        }
    }
}
