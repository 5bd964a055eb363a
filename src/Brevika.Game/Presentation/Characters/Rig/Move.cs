namespace Brevika.Game.Presentation;

/// <summary>A run of poses that any figure can perform.</summary>
public sealed class Move
{
    Move(IEnumerable<(float Time, Pose Pose)> keys) => Keys = [.. keys];

    public IReadOnlyList<(float Time, Pose Pose)> Keys { get; }

    public float Seconds => Keys[^1].Time;

    public static Move From(Pose start) => new([(0, start)]);

    /// <summary>Goes on through the poses, taking the same time for each.</summary>
    public Move To(float seconds, params Pose[] poses) =>
        new(Keys.Concat(poses.Select((pose, index) => (Seconds + seconds * (index + 1), pose))));

    /// <summary>Goes through the poses several times over.</summary>
    public Move Repeat(int times, float seconds, params Pose[] poses) =>
        To(seconds, [.. Enumerable.Repeat(poses, times).SelectMany(round => round)]);

    public Move Hold(float seconds) => To(seconds, Keys[^1].Pose);

    /// <summary>Carries on with another move, from wherever this one ends.</summary>
    public Move Then(Move next) => new(Keys.Concat(next.Keys.Skip(1).Select(key => (Seconds + key.Time, key.Pose))));

    public Move Changed(Func<Pose, Pose> change) => new(Keys.Select(key => (key.Time, change(key.Pose))));

    public Move Mirrored() => Changed(pose => pose.Mirrored());

    /// <summary>The same move, sped up or slowed down.</summary>
    public Move Lasting(float seconds) => new(Keys.Select(key => (key.Time * seconds / Seconds, key.Pose)));
}
