namespace Brevika.Game.Boards;

// There is no plan of a whole fall. Each empty cell pulls one piece from upstream, and each piece that has moved one cell
// asks the next cell to pull again.
public sealed partial class GameManager
{
    /// <summary>Offers every cell a refill.</summary>
    public void gravityCheck()
    {
        foreach (var cell in Cells)
        {
            dropPieces(cell.X, cell.Y);
        }
    }

    /// <summary>Starts refilling a cell, if it needs that.</summary>
    public void dropPieces(int x, int y)
    {
        if (!IsOnBoard(x, y) || Board.IsShuffling || !board[x, y].replacementNeeded())
        {
            return;
        }

        var cell = board[x, y];
        cell.isBeingDelayed = true;
        if (newPieceMode == NewPieceMethod.Appear)
        {
            StartSteps(appearModePieces(x, y));
        }
        else if (delayedGravity && cell.mustWait)
        {
            StartSteps(movePieces(x, y));
        }
        else
        {
            // A cell that nothing can reach is offered on every pass, and must cost no sequence.
            Pull(cell);
        }
    }

    /// <summary>The fall step of an empty cell, after the pause that opens a cascade.</summary>
    public Steps movePieces(int x, int y)
    {
        if (delayedGravity && board[x, y].mustWait)
        {
            yield return Delay.Seconds(gravityDelayTime);
            gravityDelayTime = 0;
        }

        Pull(board[x, y]);
    }

    /// <summary>Slides the piece that a cell has just received into place, and lets it fall on or land.</summary>
    public Steps animateMove(int x, int y)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        int stillToFill = countBlockedUnfilled(x, y, false);
        float seconds = FallSeconds(stillToFill);
        cell.FallIn(seconds);
        notifyBoardHasChanged();
        yield return Delay.Seconds(seconds);

        cell.ComeToRest();
        if (stillToFill > 0)
        {
            Drop(cell.boardEnumToReference(bd[2]));
            yield break;
        }

        cell.mustWait = true;
        Land(cell);
        AudioClipManager.Instance.Play(InGameSounds.Drop);
    }

    /// <summary>The cells downstream that still need a piece. With <paramref name="ignoreTotalCount"/> one is enough.</summary>
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount)
    {
        if (!board[x, y].panel.isStealable())
        {
            return 0;
        }

        int count = 0;
        for (var cell = Downstream(board[x, y]); cell is not null; cell = Downstream(cell))
        {
            // No piece falls straight into an exit or out of an entrance; one sent for such a cell would be left in a hole.
            if (cell.panel.pnd is PortalB || !cell.panel.allowsGravity())
            {
                break;
            }

            if (cell.IsVacant && ++count > 0 && ignoreTotalCount)
            {
                return count;
            }

            if (!cell.panel.isStealable() || (IsTeleportLevel && cell.panel.pnd is PortalA))
            {
                break;
            }

            // A hole in the board only passes pieces on.
            if (!cell.panel.hasStartingPiece)
            {
                count--;
            }
        }

        return count;
    }

    /// <summary>The cells downstream that need a piece, as far as the first that holds its piece fast.</summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        for (var cell = Downstream(board[x, y]); cell is not null; cell = Downstream(cell))
        {
            count += cell.replacementNeeded() ? 1 : 0;
            if (!cell.panel.isStealable() || (ignoreTotalCount && count > 0))
            {
                break;
            }
        }

        return count;
    }

    /// <summary>How many cells in a row, directly downstream, need a piece.</summary>
    public int emptyBoxesBeyond(int x, int y)
    {
        int count = 0;
        for (var cell = Downstream(board[x, y]); cell is not null && cell.replacementNeeded(); cell = Downstream(cell))
        {
            count++;
        }

        return count;
    }

    (int X, int Y) FallStep => currentGravity switch
    {
        Gravity.UP => (0, 1),
        Gravity.LEFT => (-1, 0),
        Gravity.RIGHT => (1, 0),
        _ => (0, -1),
    };

    /// <summary>The next cell in the direction of the fall by grid coordinates, on a hexagonal board too.</summary>
    Board? Downstream(Board cell)
    {
        var (x, y) = (cell.X + FallStep.X, cell.Y + FallStep.Y);
        return IsOnBoard(x, y) ? board[x, y] : null;
    }

    float FallSeconds(int stillToFill) => acceleratedVelocity && stillToFill >= 2 ? gravityDropSpeed / stillToFill : gravityDropSpeed;

    void Drop(Board? cell)
    {
        if (cell is not null)
        {
            dropPieces(cell.X, cell.Y);
        }
    }

    void Land(Board cell)
    {
        if (pieceDropExtraEffect)
        {
            cell.applyTweeningAfterEffects(gravityDropSpeed, null);
        }
    }

    /// <summary>Fills a cell from its portal, from upstream, from the side or with a new piece.</summary>
    void Pull(Board target)
    {
        target.isBeingDelayed = false;
        target.mustWait = false;

        // During the pause a landslide, or a second fall step for the same cell, may have filled it.
        if (!target.replacementNeeded())
        {
            return;
        }

        if (IsTeleportLevel && target.panel.pnd is PortalB)
        {
            PullThroughPortal(target);
            return;
        }

        var source = AimGravity(target);
        if (source is null)
        {
            if (!IsFedByPortal(target))
            {
                StartSteps(spawnNew(target.X, target.Y, gravityVector));
            }

            return;
        }

        bool belowEntrance = IsTeleportLevel && source.panel.pnd is PortalA;
        if (belowEntrance || source.causesLandslideEffect())
        {
            if (SideSource(source) is { } side)
            {
                source = side;
            }
            else if (belowEntrance || SlideInFurtherDown(target))
            {
                return;
            }
        }

        if (source.allowGravity())
        {
            MovePiece(source, target);
        }
    }

    void PullThroughPortal(Board exit)
    {
        int pair = telePortBoardBList.IndexOf(exit);
        if (pair >= 0 && pair < telePortBoardAList.Count
            && telePortBoardAList[pair] is { isFilled: true, isFalling: false, isBeingDelayed: false } entrance)
        {
            // The piece comes out of the exit's mouth; it does not cross the board to get there.
            AimGravity(exit);
            entrance.piece.thisPiece?.Position = exit.position - gravityVector / 2;
            entrance.piece.FadeIn(gravityDropSpeed);
            MovePiece(entrance, exit);
        }
    }

    /// <summary>Sets the directions of a fall step into the cell, and answers its upstream neighbour.</summary>
    Board? AimGravity(Board target)
    {
        bool isHexagon = boardType == BoardType.Hexagon;
        bool fromAbove = isHexagon && currentGravity is Gravity.LEFT or Gravity.RIGHT && Chance.Between(0, 2) == 1;
        var downstream = (currentGravity, isHexagon) switch
        {
            (Gravity.UP, _) => BoardDirection.Top,
            (Gravity.LEFT, false) => BoardDirection.Left,
            (Gravity.LEFT, true) => fromAbove ? BoardDirection.BottomLeft : BoardDirection.TopLeft,
            (Gravity.RIGHT, false) => BoardDirection.Right,
            (Gravity.RIGHT, true) => fromAbove ? BoardDirection.BottomRight : BoardDirection.TopRight,
            _ => BoardDirection.Bottom,
        };
        (bd[0], bd[1]) = (currentGravity, isHexagon) switch
        {
            (Gravity.LEFT or Gravity.RIGHT, _) => (BoardDirection.Top, BoardDirection.Bottom),
            (Gravity.UP, true) => (BoardDirection.TopLeft, BoardDirection.TopRight),
            (_, true) => (BoardDirection.BottomLeft, BoardDirection.BottomRight),
            _ => (BoardDirection.Left, BoardDirection.Right),
        };
        bd[2] = downstream;
        gravityVector = new Vector3(FallStep.X, FallStep.Y, 0) * size;
        return target.boardEnumToReference(Board.Opposite(downstream));
    }

    /// <summary>The first cell beside this one that can give its piece away.</summary>
    Board? SideSource(Board cell)
    {
        return Giving(cell.boardEnumToReference(bd[0])) ?? Giving(cell.boardEnumToReference(bd[1]));

        static Board? Giving(Board? side) => side is not null && !side.causesLandslideEffect() && side.allowGravity() ? side : null;
    }

    /// <summary>Fills the first of the empty cells downstream of a blocked one that can be fed from the side.</summary>
    bool SlideInFurtherDown(Board start)
    {
        for (var cell = start; cell.boardEnumToReference(bd[2]) is { } next && next.replacementNeeded(); cell = next)
        {
            if (SideSource(cell) is { } side)
            {
                MovePiece(side, next);
                return true;
            }
        }

        return false;
    }

    void MovePiece(Board source, Board target)
    {
        target.piece?.removePiece();
        target.piece = source.piece;
        source.piece = null;
        StartSteps(animateMove(target.X, target.Y));
        Drop(source);
    }

    /// <summary>On a portal level nothing drops into a column that begins with an exit, or that has no real cell.</summary>
    bool IsFedByPortal(Board edge)
    {
        if (!IsTeleportLevel)
        {
            return false;
        }

        var cell = edge;
        while (cell?.panel.pnd is EmptyPanel)
        {
            cell = cell.bottom;
        }

        return cell is null || cell.panel.pnd is PortalB;
    }
}
