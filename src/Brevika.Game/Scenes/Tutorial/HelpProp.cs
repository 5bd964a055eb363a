namespace Brevika.Game.Scenes;

/// <summary>A thing in a help picture, on a cell of its five columns and three rows.</summary>
public sealed record HelpProp(Picture Picture, int X, int Y, Fate Fate = Fate.Pops)
{
    /// <summary>Below 0 it lies over the cell's pastry, above 0 under it, and at 0 it takes its place.</summary>
    public float Depth { get; init; }

    public Picture? Becomes { get; init; }

    /// <summary>Written on it, like the moves left on a timer bomb.</summary>
    public string? Number { get; init; }

    /// <summary>Stands on the cell's upper (1) or lower (-1) edge, like a portal's mouth.</summary>
    public int Edge { get; init; }

    public HelpProp Over => this with { Depth = -1 };
    public HelpProp Under => this with { Depth = 1 };
}
