namespace Brevika.Platform.Timing;

/// <summary>What a sequence waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Delay
{
    public static Delay Frame => default;

    internal float Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Sequence? Inner { get; private init; }

    public static Delay Seconds(float seconds) => new() { Length = seconds };

    /// <summary>A wait that <see cref="Clock.Speed"/> does not affect.</summary>
    public static Delay RealSeconds(float seconds) => new() { Length = seconds, IsReal = true };

    public static Delay Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits for another sequence to end.</summary>
    public static Delay For(Sequence sequence) => new() { Inner = sequence };
}
