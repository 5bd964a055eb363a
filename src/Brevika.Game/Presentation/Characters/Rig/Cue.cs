namespace Brevika.Game.Presentation;

/// <summary>Lets a scene make a character react to play: it watches a number and calls back when that changes.</summary>
public sealed class Cue(Func<int> read, Action<int> changed) : Component
{
    int last;

    /// <summary>Calls back each time the condition comes true.</summary>
    public static Cue When(Func<bool> condition, Action react) => OnRise(() => condition() ? 1 : 0, react);

    /// <summary>Calls back once for each step that a count goes up.</summary>
    public static Cue OnRise(Func<int> count, Action react)
    {
        int seen = 0;
        return new Cue(count, now =>
        {
            for (; seen < now; seen++)
            {
                react();
            }

            seen = now;
        });
    }

    protected override void OnFrame()
    {
        int now = read();
        if (now != last)
        {
            last = now;
            changed(now);
        }
    }
}
