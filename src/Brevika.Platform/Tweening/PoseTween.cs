namespace Brevika.Platform.Tweening;

/// <summary>Takes some axes of a position, scale or rotation to a goal, or on by an amount.</summary>
sealed class PoseTween(SceneObject target, PosePart part, Axes goal, float seconds, Ease ease, bool relative = false)
    : Tween(target, part.Kind, seconds, ease)
{
    Vector3 from;
    Vector3 to;
    bool isReturning;

    Axes Goal => goal;
    PosePart Part => part;

    /// <summary>Jumps to <paramref name="start"/> and comes back.</summary>
    public static Tween From(SceneObject target, PosePart part, Axes start, float seconds, Ease ease)
    {
        // Home is where an unfinished return was heading; otherwise quick repeats would leave the object stranded.
        var home = part.Read(target);
        foreach (var earlier in Engine.Current.Tweens.On(target).OfType<PoseTween>())
        {
            if (earlier.isReturning && ReferenceEquals(earlier.Part, part))
            {
                home = earlier.Goal.Over(home);
                earlier.Stop();
            }
        }

        part.Write(target, start.Over(home));
        return new PoseTween(target, part, start.Of(home), seconds, ease) { isReturning = true };
    }

    private protected override void Begin()
    {
        from = part.Read(Target);
        to = relative ? from + goal.Over(Vector3.Zero) : goal.Over(from);
        if (Kind == TweenKind.Rotate && !relative)
        {
            from += 360 * Vector3.Round((to - from) / 360);
        }
    }

    private protected override void Apply(float share) =>
        part.Write(Target, goal.Of(share == 1 ? to : from + (to - from) * share).Over(part.Read(Target)));
}
