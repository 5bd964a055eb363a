/*
 * Keeps two lists, one of running sequences and one of delayed calls. Stop and Cancel only mark
 * entries as over, so they can be called from inside a running step or callback; the entries leave
 * the lists at the end of ResumeSequences and FireCalls.
 */
namespace Brevika.Platform.Timing;

/// <summary>Runs the sequences and the delayed calls, each in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Sequence> sequences = [];
    readonly List<DelayedCall> calls = [];

    public Sequence Start(Component runner, Steps steps, Delegate? method)
    {
        var sequence = new Sequence(runner, steps, method);
        sequences.Add(sequence);
        // The first step runs at once, after the sequence is listed, so sequences which that step
        // starts come behind it.
        sequence.Resume(first: true);
        return sequence;
    }

    public void Stop(Component runner, Delegate? method)
    {
        foreach (var sequence in sequences)
        {
            // Compares only the method, not the delegate's target, whereas Cancel compares whole
            // delegates.
            if (ReferenceEquals(sequence.Runner, runner) && (method is null || method.Method == sequence.Method?.Method))
            {
                sequence.Stop();
            }
        }
    }

    public void Schedule(Entity owner, Action method, float seconds, float? period) =>
        calls.Add(new DelayedCall(owner, method, period) { DueAt = Clock.Seconds + seconds });

    public void Cancel(Entity owner, Action? method)
    {
        foreach (var call in calls)
        {
            call.IsOver |= call.Matches(owner, method);
        }
    }

    public bool IsPending(Entity owner, Action method) => calls.Exists(call => !call.IsOver && call.Matches(owner, method));

    public void ResumeSequences()
    {
        for (int i = 0; i < sequences.Count; i++)
        {
            sequences[i].Resume();
        }

        sequences.RemoveAll(static sequence => sequence.IsDone);
    }

    public void FireCalls()
    {
        double now = Clock.Seconds + Clock.Tolerance;
        // The count is taken beforehand, so a call scheduled by a callback waits for the next
        // pass.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.DueAt > now)
            {
                continue;
            }

            Engine.Current.Tree.RunStarts();
            if (!call.IsOver && !call.Owner.IsDestroyed)
            {
                // Set before the callback runs, so that a repeating call can cancel itself from
                // within.
                call.IsOver = call.Period is null;
                // Counts from the due time, not from now: due at 2 with a period of 0.5, it is
                // next due at 2.5 even if it fired late.
                call.DueAt += call.Period ?? 0;
                Log.Guard(call.Method);
            }
        }

        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    sealed record DelayedCall(Entity Owner, Action Method, float? Period)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Entity owner, Action? method) => ReferenceEquals(Owner, owner) && (method is null || method == Method);
    }
}
