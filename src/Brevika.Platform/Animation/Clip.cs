namespace Brevika.Platform.Animation;

/// <summary>
/// Keyed motion for the parts of a figure. Each key is (seconds, value...), eased into the next. Moves and turns add to a part's
/// rest pose and scales multiply it; parts that a clip does not name return to rest.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>How values pass from key to key.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    internal Dictionary<(SceneObject Part, Channel Channel), (float Time, Vector2 Value)[]> Curves { get; } = [];
    internal Dictionary<Sprite, (float Time, Picture? Picture)[]> Pictures { get; } = [];
    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Move(SceneObject part, params (float Time, float X, float Y)[] keys) =>
        Add(part, Channel.Move, keys.Select(key => (key.Time, new Vector2(key.X, key.Y))));

    public Clip Turn(SceneObject part, params (float Time, float Degrees)[] keys) =>
        Add(part, Channel.Turn, keys.Select(key => (key.Time, new Vector2(key.Degrees))));

    public Clip Scale(SceneObject part, params (float Time, float X, float Y)[] keys) =>
        Add(part, Channel.Scale, keys.Select(key => (key.Time, new Vector2(key.X, key.Y))));

    /// <summary>Sets the opacity of the part and all under it.</summary>
    public Clip Fade(SceneObject part, params (float Time, float Opacity)[] keys) =>
        Add(part, Channel.Opacity, keys.Select(key => (key.Time, new Vector2(key.Opacity))));

    /// <summary>Swaps a sprite's picture at each key; null hides it.</summary>
    public Clip Show(Sprite sprite, params (float Time, Picture? Picture)[] keys)
    {
        Pictures[sprite] = keys;
        return this;
    }

    /// <summary>Calls back whenever the clip passes that time.</summary>
    public Clip At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    public Clip AtEnd(Action call) => At(seconds, call);

    internal Vector2 Sample((float Time, Vector2 Value)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector2.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    Clip Add(SceneObject part, Channel channel, IEnumerable<(float, Vector2)> keys)
    {
        Curves[(part, channel)] = [.. keys];
        return this;
    }
}
