namespace Brevika.Platform;

/// <summary>What a run takes from outside. The same seed, clock and input give the same game.</summary>
public sealed record EngineOptions(string DataFolder)
{
    public int? Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>Replaces the network, for tests.</summary>
    public HttpMessageHandler? Network { get; init; }
}
