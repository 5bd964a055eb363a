namespace Brevika.Platform.Timing;

/// <summary>Game time, which moves in fixed steps, and the wall clock.</summary>
public static class Clock
{
    /// <summary>Slack for comparing times, so that 0.2 s is twelve frames in spite of rounding.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>The game seconds that one frame lasts.</summary>
    public static float Delta => ClockState.StepSeconds * Speed;

    /// <summary>Game seconds since the start.</summary>
    public static double Seconds => Engine.Current.Clock.Seconds;

    /// <summary>Seconds of frames since the start, whatever <see cref="Speed"/> was.</summary>
    public static double RealSeconds => (double)Frame / Engine.StepsPerSecond;

    public static long Frame => Engine.Current.Clock.Frame;

    /// <summary>How fast game time runs; 0 holds it.</summary>
    public static float Speed
    {
        get => Engine.Current.Clock.Speed;
        set => Engine.Current.Clock.Speed = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.Time.GetLocalNow().DateTime;
}
