namespace Brevika.Game.Presentation;

/// <summary>Makes a button breathe: out, back, a rest, and again.</summary>
public sealed class Tweens : Component
{
    /// <summary>The scale that every pulse starts from and returns to.</summary>
    public Vector3 ScaleValue { get; private set; }

    /// <summary>Without effect: a scale is always local.</summary>
    public bool Islocal { get; set; }

    public EffectType ScaleEffectType { get; set; }

    /// <summary>The length of each half of a pulse.</summary>
    public float TotalTime { get; set; }

    /// <summary>The change as a share of the scale, from 0 to 1.</summary>
    public float ChangeAmount { get; set; }

    public bool LoopOn { get; set; }

    /// <summary>Starts by itself, after <see cref="DefaultWaitTime"/>.</summary>
    public bool IsDefault { get; set; }

    public float WaitAtLoop { get; set; }

    public float DefaultWaitTime { get; set; } = 0.3f;

    // The two halves of the last pulse, played again while nothing that shapes a pulse has changed, so that a button that
    // keeps breathing makes no garbage.
    Tween? growing;
    Tween? shrinking;
    (Vector3, float, EffectType, float) shapedBy;

    /// <summary>Ends a button's pulse and tweens and gives it a scale to rest at.</summary>
    public static void Settle(SceneObject button, Vector3 scale)
    {
        button.Find<Tweens>()?.StopAnim();
        button.StopTweens();
        button.LocalScale = scale;
    }

    /// <summary>Starts the pulse after <paramref name="t"/> seconds. The caller runs the sequence, usually on its popup.</summary>
    public Steps StartAnim(float t)
    {
        yield return Delay.Seconds(t);
        if (!IsCallPending(ScaleIncreaseButton))
        {
            // A button that is still popping in, or is held down, is not at the size that it should pulse around.
            while (Owner.HasTweens(TweenKind.Scale) || Pointer.Pressed == Owner)
            {
                yield return Delay.Frame;
            }

            ScaleValue = Owner.LocalScale;
        }

        ChangeAmount = Math.Clamp(ChangeAmount, 0, 1);
        if (LoopOn)
        {
            CallEvery(0, 2 * TotalTime + WaitAtLoop, ScaleIncreaseButton);
        }
        else
        {
            CallAfter(0, ScaleIncreaseButton);
        }
    }

    /// <summary>Leaves the scale where the pulse had brought it.</summary>
    public void StopAnim()
    {
        CancelCall(ScaleIncreaseButton);
        Owner.StopTweens();
    }

    public void ScaleIncreaseButton()
    {
        if (!Owner.IsActiveInScene)
        {
            // Tweens wait on a hidden object, and would pile up.
            return;
        }

        var shape = (ScaleValue, ChangeAmount, ScaleEffectType, TotalTime);
        if (growing is not null && shape == shapedBy)
        {
            growing.Restart();
            return;
        }

        (shapedBy, shrinking) = (shape, null);
        var (x, y, a) = (ScaleValue.X, ScaleValue.Y, ChangeAmount);
        if (ScaleEffectType == EffectType.HEARTBEAT)
        {
            growing = Owner.PunchScale(new Vector3(a), 2 * TotalTime);
            return;
        }

        Axes goal = ScaleEffectType switch
        {
            EffectType.XYINVERSE => new(x * (1 + a), y * (1 - a)),
            EffectType.YINVERSE => new(x * (a + 0.05f + 1), y * (1 + a)),
            EffectType.JELLYEFFECT_Y => new(x * (1 - a), y * (1 + a)),
            EffectType.JELLYEFFECT_X => Axes.X(x * (1 + a)),
            EffectType.JELLYEFFECTINX => Axes.X(x * (1 - a)),
            _ => new(x * (1 + a), y * (1 + a)),
        };
        var ease = ScaleEffectType == EffectType.JELLYEFFECT_XY ? Ease.Spring : Ease.Linear;
        growing = Owner.ScaleTo(goal, TotalTime, ease).Then(ScaleDecreaseButton);
    }

    public void ScaleDecreaseButton() => shrinking = shrinking?.Restart() ?? Owner.ScaleTo(ScaleValue, TotalTime, Ease.Linear);

    protected override void OnStart()
    {
        if (!IsCallPending(ScaleIncreaseButton))
        {
            ScaleValue = Owner.LocalScale;
        }

        if (IsDefault)
        {
            StartSteps(StartAnim(DefaultWaitTime));
        }
    }
}
