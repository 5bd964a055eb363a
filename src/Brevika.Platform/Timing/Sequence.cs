/*
 * Steps an iterator through its waits: Resume runs one step, stores the Delay it yields and then
 * does nothing until IsDue holds. An exception from a step or a condition ends the sequence and is
 * logged. A destroyed runner or a changed ActiveSpell of its owner ends it too.
 */
namespace Brevika.Platform.Timing;

/// <summary>A running routine of steps and waits.</summary>
public sealed class Sequence
{
    readonly Steps steps;
    readonly int activeSpell;
    Delay wait;
    double dueAt;
    long waitingSince;
    bool ended;

    internal Sequence(Component runner, Steps steps, Delegate? method)
    {
        (Runner, Method, this.steps) = (runner, method, steps);
        activeSpell = runner.Owner.ActiveSpell;
        ended = !runner.Owner.IsActiveInScene;
    }

    public bool IsDone => ended || Runner.IsDestroyed || Runner.Owner.ActiveSpell != activeSpell;

    internal Component Runner { get; }
    internal Delegate? Method { get; }

    /// <summary>
    /// The frame test comes first, so a condition is not asked in the frame that set it. A missing
    /// condition or inner sequence gives null, which is not false and so passes.
    /// </summary>
    bool IsDue => Clock.Frame > waitingSince
        && (wait.IsReal ? Clock.RealSeconds : Clock.Seconds) >= dueAt
        && wait.Inner?.IsDone != false
        && wait.Condition?.Invoke() != false;

    public void Stop() => ended = true;

    /// <summary>Runs the next step if this is the first or the wait is over.</summary>
    internal void Resume(bool first = false)
    {
        try
        {
            if (IsDone || !(first || IsDue))
            {
                return;
            }

            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            (wait, waitingSince) = (steps.Current, Clock.Frame);
            dueAt = (wait.IsReal ? Clock.RealSeconds : Clock.Seconds) + wait.Length - Clock.Tolerance;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Fault(error);
        }
    }
}
