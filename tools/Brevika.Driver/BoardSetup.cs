namespace Brevika.Driver;

/// <summary>
/// The level that <see cref="TestGame.OnBoard"/> plays. Each grid is written as in a level file, one character a cell,
/// with its rows from the top and spaces or line breaks between them: <c>Panels = "000 040 000"</c>.
/// </summary>
public sealed record BoardSetup
{
    /// <summary>Panel codes; plain when not given.</summary>
    public string? Panels { get; init; }

    /// <summary>Panel strengths, and the countdowns of timer bombs; 1 when not given.</summary>
    public string? Strengths { get; init; }

    public string? TopStrengths { get; init; }

    /// <summary>1 where a cell starts covered with cream.</summary>
    public string? Cream { get; init; }

    /// <summary>
    /// Level attributes, such as <c>["moves"] = "5"</c>. Otherwise there are six colours, 99 moves and a score goal out of reach.
    /// </summary>
    public Dictionary<string, string> Attributes { get; init; } = [];

    /// <summary>
    /// The colours that each column deals in turn, the groups repeating across the board; random when not given.
    /// "45 23" never makes a line of new pieces alone.
    /// </summary>
    public string? Refill { get; init; }

    public int Level { get; init; } = 1;

    /// <summary>Changes the engine's settings before it wakes.</summary>
    public Action<GameManager>? Configure { get; init; }

    public TestSetup? Machine { get; init; }
}
