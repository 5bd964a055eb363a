namespace Brevika.Driver;

/// <summary>The machine that a <see cref="TestGame"/> starts on.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Keys already in the save; each value an int, a float or a string.</summary>
    public Dictionary<string, object> Save { get; init; } = [];

    /// <summary>Files already in the data folder, such as "settings.json", by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public HttpMessageHandler? Network { get; init; }

    /// <summary>Runs before the first frame, for example to replace a service.</summary>
    public Action? Prepare { get; init; }
}
