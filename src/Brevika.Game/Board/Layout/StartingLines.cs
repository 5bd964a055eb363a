namespace Brevika.Game.Boards;

/// <summary>Breaks up the lines of three that a newly dealt board happens to hold.</summary>
static class StartingLines
{
    /// <summary>A board whose lines cannot all be broken starts with them.</summary>
    const int MostTests = 10_000;

    static readonly BoardDirection[] SquareAxes = [BoardDirection.Top, BoardDirection.Right];
    static readonly BoardDirection[] HexagonAxes = [BoardDirection.Top, BoardDirection.TopLeft, BoardDirection.TopRight];

    /// <summary>Tries every cell, and starts over after each change because the new colour may form a line of its own.</summary>
    public static void RemoveAll(GameManager gm, Func<int, int, bool> breakLineAt)
    {
        if (!gm.eliminatePreStartMatch || gm.NumOfActiveType < 2)
        {
            return;
        }

        for (int tests = 0, i = 0; tests < MostTests && i < gm.Cells.Length; tests++)
        {
            i = breakLineAt(gm.Cells[i].X, gm.Cells[i].Y) ? 0 : i + 1;
        }
    }

    /// <summary>Deals a new piece to one cell of a line that starts on a filled cell, to the furthest that may change.</summary>
    public static bool Break(Board start, Func<Board, bool> isPrescribed)
    {
        var gm = start.gm;
        foreach (var direction in gm.boardType == BoardType.Hexagon ? HexagonAxes : SquareAxes)
        {
            if (!StartsRun(start, direction))
            {
                continue;
            }

            Board[] others = [start.getBoardFromDirection(direction, 2)!, start.getBoardFromDirection(direction, 1)!];
            var chosen = Array.Find(others, cell => cell.panel.hasStartingPiece && !isPrescribed(cell)) ?? start;
            chosen.createObject(gm.PlainKind, gm.ranType(chosen.X));
            return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the cell and the next two hold one colour. A cell that takes no piece, such as a hole, holds a stand-in while the
    /// board is dealt; it is never part of a line, and re-rolling a prescribed piece beside it would spoil a level's layout.
    /// </summary>
    static bool StartsRun(Board start, BoardDirection direction) => start.panel.hasStartingPiece
        && Enumerable.Range(1, 2).All(step => start.getBoardFromDirection(direction, step) is { } cell
            && cell.panel.hasStartingPiece && cell.canBeMatched() && cell.piece.slotNum == start.piece!.slotNum);
}
