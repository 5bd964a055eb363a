namespace Brevika.Platform.Scenes;

public abstract partial class Component
{
    static Scheduler Scheduler => Engine.Current.Scheduler;

    /// <summary>Runs a sequence up to its first wait. It ends when this object is deactivated; on an inactive one it never runs.</summary>
    public Sequence StartSteps(Steps steps) => Scheduler.Start(this, steps, null);

    /// <summary>Starts a sequence that <see cref="StopSteps"/> can end by the same method.</summary>
    public Sequence StartSteps(Func<Steps> method) => Scheduler.Start(this, method(), method);

    /// <inheritdoc cref="StartSteps(Func{Steps})"/>
    public Sequence StartSteps<T>(Func<T, Steps> method, T argument) => Scheduler.Start(this, method(argument), method);

    /// <summary>Ends every sequence of this component that was started by that method.</summary>
    public void StopSteps(Delegate method) => Scheduler.Stop(this, method);

    public void StopAllSteps() => Scheduler.Stop(this, null);

    /// <summary>Calls a method later, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => Scheduler.Schedule(this, method, seconds, null);

    public void CallEvery(float firstAfter, float period, Action method) => Scheduler.Schedule(this, method, firstAfter, period);

    /// <summary>Drops every delayed and repeated call of that method.</summary>
    public void CancelCall(Action method) => Scheduler.Cancel(this, method);

    public void CancelAllCalls() => Scheduler.Cancel(this, null);

    public bool IsCallPending(Action method) => Scheduler.IsPending(this, method);
}
