namespace Brevika.Game.Tutorial;

/// <summary>One step of the guided tutorial. It points at a move, or it waits for OK. Cells are (column, row from the bottom).</summary>
public sealed record GuidedStep
{
    /// <summary>Which of the holder's message objects it shows.</summary>
    public int? Message { get; init; }

    /// <summary>Which of the holder's message boxes it shows.</summary>
    public int? Box { get; init; }

    public ((int X, int Y) From, (int X, int Y) To)? Move { get; init; }

    /// <summary>Which of the holder's pictures points at the move.</summary>
    public int Arrow { get; init; } = 3;

    /// <summary>The pieces that stand in front of the overlay, beside the two of the move.</summary>
    public (int X, int Y)[] Lifted { get; init; } = [];

    /// <summary>The part of a cell's panel that it explains.</summary>
    public Func<BoardPanel, SceneObject?>? PanelPart { get; init; }

    /// <summary>Dims the other lifted pieces a little, so that the pair stands out.</summary>
    public bool DimsTheRest { get; init; }

    /// <summary>Whether another step follows its OK.</summary>
    public bool LeadsOn { get; init; }
}
