namespace Brevika.Platform.Tweening;

/// <summary>A change over time. Start one with the methods of <see cref="Tweener"/>, then chain its options.</summary>
public abstract class Tween
{
    public const float DefaultSeconds = 1;
    public const Ease DefaultEase = Ease.OutExpo;

    readonly float seconds;
    readonly Ease ease;
    float delay;
    double elapsed;
    float rest;
    Repeat repeat;
    bool backwards;
    bool inRealTime;
    Action? completed;
    Action? started;
    Action? updated;

    private protected Tween(SceneObject target, TweenKind kind, float seconds, Ease ease)
    {
        (Target, Kind, this.seconds, this.ease) = (target, kind, seconds, ease);
        Engine.Current.Tweens.Add(this);
        IsListed = true;
    }

    public TweenKind Kind { get; }
    public bool IsDone { get; private set; }

    internal SceneObject Target { get; }
    internal bool HasBegun { get; private set; }
    internal bool IsPaused { get; set; }

    /// <summary>Whether the runner holds it; it lets go of a tween once it is done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Waits first. The start value is read when the wait ends.</summary>
    public Tween After(float delay)
    {
        this.delay = delay;
        elapsed = -delay;
        return this;
    }

    /// <summary>
    /// Plays it again from the start, done or stopped, as a tween made now with the same settings would: it waits, then reads
    /// its start value and replaces a running tween of its kind. A motion that recurs can keep its tween this way rather than
    /// make a new one each time. One still running starts over at once: it holds still while it waits, where a new tween would
    /// let it run on until the wait ends.
    /// </summary>
    public Tween Restart()
    {
        (IsDone, HasBegun, IsPaused, backwards, elapsed) = (false, false, false, false, -delay);
        if (!IsListed)
        {
            Engine.Current.Tweens.Add(this);
            IsListed = true;
        }

        return this;
    }

    /// <summary>Calls back at the end, or at the end of each pass when it repeats; never when it is stopped or replaced.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public Tween WhenBegun(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween EachFrame(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween Repeating(Repeat mode, float restBetween = 0)
    {
        (repeat, rest) = (mode, restBetween);
        return this;
    }

    public Tween Loop(float restBetween = 0) => Repeating(Repeat.Loop, restBetween);

    public Tween PingPong(float restBetween = 0) => Repeating(Repeat.PingPong, restBetween);

    /// <summary>Runs whatever <see cref="Clock.Speed"/> is.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Abandon();
        }
    }

    internal void Advance()
    {
        IsDone |= Target.IsDestroyed;
        if (IsDone || IsPaused || !Target.IsActiveInScene)
        {
            return;
        }

        elapsed += inRealTime ? ClockState.StepSeconds : Clock.Delta;
        if (elapsed < Clock.Tolerance && (elapsed < 0 || seconds > 0))
        {
            return;
        }

        if (!HasBegun)
        {
            Engine.Current.Tweens.StopRivalsOf(this);
            HasBegun = true;
            Begin();
            started?.Invoke();
        }

        bool atEnd = elapsed >= seconds - Clock.Tolerance;
        float share = atEnd ? 1 : (float)(elapsed / seconds);
        Apply(!backwards ? ease.At(share) : repeat == Repeat.PingPong ? ease.At(1 - share) : 1 - ease.At(share));
        updated?.Invoke();
        if (atEnd && !IsDone)
        {
            IsDone = repeat == Repeat.None;
            backwards ^= repeat is Repeat.PingPong or Repeat.BackAndForth;
            elapsed = -rest;
            completed?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float share);

    private protected virtual void Abandon() { }
}
