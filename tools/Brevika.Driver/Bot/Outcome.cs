namespace Brevika.Driver;

/// <summary>How a level that the bot played came to an end.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>The level neither ended nor took another move.</summary>
    Stuck,

    /// <summary>The game threw an exception.</summary>
    Error,
}
