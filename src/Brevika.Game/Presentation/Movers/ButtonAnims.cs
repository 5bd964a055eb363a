namespace Brevika.Game.Presentation;

/// <summary>Gives one part of a figure, or a decoration, a small motion that repeats with rests in between.</summary>
public sealed class ButtonAnims : Component
{
    const float PauseBetweenHalves = 0.05f;
    const float LongestRestFactor = 10;

    Vector3 scaleOfObj;
    bool shouldStopAnim;

    // The two halves of the motion there and back, kept so that a part that keeps moving makes no garbage.
    AnimType? halvesOf;
    Tween? outwardHalf;
    Tween? returnHalf;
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

    /// <summary>The cycles, one after another, each after its rest, until it is stopped.</summary>
    public Steps StartAnim(float waitTime)
    {
        for (float wait = waitTime; ; wait += Rest())
        {
            yield return Delay.Seconds(wait);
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
                    wait = TargetTime;
                    break;
                case AnimType.BOUNCE:
                    Target.PunchPosition(Axes.Y(Amount), TargetTime);
                    wait = Half;
                    break;
                default:
                    PlayHalf(motion, outward: true);
                    yield return Delay.Seconds(Half + PauseBetweenHalves);
                    PlayHalf(motion, outward: false);
                    wait = Half;
                    break;
            }

            if (SingleShot)
            {
                yield break;
            }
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

    /// <summary>Plays one half of a motion there and back; while the motion stays the same, each half plays its tween again.</summary>
    void PlayHalf(AnimType motion, bool outward)
    {
        if (motion != halvesOf)
        {
            (halvesOf, outwardHalf, returnHalf) = (motion, null, null);
        }

        if (outward)
        {
            outwardHalf = outwardHalf?.Restart() ?? NewHalf(motion, Amount);
        }
        else
        {
            returnHalf = returnHalf?.Restart() ?? NewHalf(motion, -Amount);
        }
    }

    Tween NewHalf(AnimType motion, float change)
    {
        switch (motion)
        {
            case AnimType.ZOOMINOUT:
                scaleOfObj = scaleOfObj.XY() == Vector2.Zero ? Target.LocalScale : scaleOfObj;
                return Target.ScaleTo(scaleOfObj * (change == Amount ? 1 - Amount : 1), Half, Ease.Linear);
            case AnimType.UPDOWN:
                posY += change;
                return Target.MoveLocalTo(Axes.Y(posY), Half, Ease.Linear);
            case AnimType.LEFTRIGHT:
                return Target.MoveLocalTo(Axes.X(Target.LocalX + change), Half, Ease.Linear);
            default:
                rotateZ += change;
                return Target.RotateTo(rotateZ, Half, Ease.Linear);
        }
    }

    float Rest() => LoopAtRandom ? Chance.Between(WaitTimeToLoop, LongestRestFactor * WaitTimeToLoop) : WaitTimeToLoop;
}
