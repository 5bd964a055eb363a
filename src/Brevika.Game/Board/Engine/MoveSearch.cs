namespace Brevika.Game.Boards;

/// <summary>The line test behind the search for moves. It notes, for the next candidate, the pieces of each line it finds.</summary>
sealed class MoveSearch(GameManager gm, List<Board> candidates, List<List<SceneObject>> patterns)
{
    public static readonly (BoardDirection Direction, Check Check)[] SquareMoves =
    [
        (BoardDirection.Top, Check.UP),
        (BoardDirection.Bottom, Check.DOWN),
        (BoardDirection.Left, Check.LEFT),
        (BoardDirection.Right, Check.RIGHT),
    ];

    public static readonly (BoardDirection Direction, Check Check)[] HexagonMoves =
    [
        (BoardDirection.Top, Check.UP),
        (BoardDirection.Bottom, Check.DOWN),
        (BoardDirection.TopLeft, Check.TopLeft),
        (BoardDirection.TopRight, Check.TopRight),
        (BoardDirection.BottomLeft, Check.BottomLeft),
        (BoardDirection.BottomRight, Check.BottomRight),
    ];

    List<SceneObject> Pattern
    {
        get
        {
            while (patterns.Count <= candidates.Count)
            {
                patterns.Add([]);
            }

            return patterns[candidates.Count];
        }
    }

    /// <summary>Adds a cell's piece to the pattern of the next candidate.</summary>
    public void Note(Board cell)
    {
        if (cell.piece?.thisPiece is { } shown)
        {
            Pattern.Add(shown);
        }
    }

    /// <summary>Whether a piece of that colour, moved in that direction onto the cell, would complete a line.</summary>
    public bool CompletesLine(int x, int y, int colour, Check dir, out bool makesSpecial)
    {
        makesSpecial = false;
        if (!gm.IsOnBoard(x, y) || gm.board[x, y] is not { isFilled: true } cell || !cell.panel.isSwitchable())
        {
            return false;
        }

        int upright = Line(BoardDirection.Top, Check.UP, Check.DOWN, note: true);
        if (gm.boardType == BoardType.Hexagon)
        {
            return upright > 0
                || Line(BoardDirection.TopLeft, Check.TopLeft, Check.BottomRight, note: false) > 0
                || Line(BoardDirection.TopRight, Check.TopRight, Check.BottomLeft, note: false) > 0;
        }

        int across = Line(BoardDirection.Right, Check.RIGHT, Check.LEFT, note: true);
        makesSpecial = upright + across > 2;
        return upright + across > 0;

        // The other pieces of the line along one axis, or 0. The side that the piece comes from does not count.
        int Line(BoardDirection forward, Check movingForward, Check movingBack, bool note)
        {
            var back = Board.Opposite(forward);
            int ahead = dir == movingBack ? 0 : cell.RunLength(forward, colour);
            int behind = dir == movingForward ? 0 : cell.RunLength(back, colour);
            if (ahead + behind < 2)
            {
                return 0;
            }

            for (int i = 1; note && i <= ahead + behind; i++)
            {
                Note(i <= behind ? cell.getBoardFromDirection(back, i)! : cell.getBoardFromDirection(forward, i - behind)!);
            }

            return ahead + behind;
        }
    }
}
