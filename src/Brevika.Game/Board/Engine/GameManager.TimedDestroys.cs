namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const float PowerHoldSeconds = 0.2f;
    const float LastColourPieceSeconds = 1.3f;

    /// <summary>Destroys the cell's piece now, and keeps the cell from refilling for <paramref name="delay"/> seconds.</summary>
    public void destroyInTime(int[] arrayRef, float delay, int mScore) => destroyInTime(iBoard(arrayRef), delay, mScore, false);

    /// <inheritdoc cref="destroyInTime(int[], float, int)"/>
    public void destroyInTime(int x, int y, float delay, int mScore) => destroyInTime(board[x, y], delay, mScore, false);

    /// <inheritdoc cref="destroyInTime(int[], float, int)"/>
    public void destroyInTime(GamePiece gp, float delay, int mScore) => destroyInTime(gp.master, delay, mScore, false);

    /// <summary>Holds the cell for a while, and destroys its piece at the start or, when waiting, at the end of it.</summary>
    public void destroyInTime(Board cell, float delay, int mScore, bool waitToDestroy) =>
        StartSteps(destroyInTimeRoutine(cell, delay, mScore, waitToDestroy));

    public Steps destroyInTimeRoutine(Board _board, float delay, int mScore, bool waitToDestroy)
    {
        if (_board.isFilled && _board.piece.markedForDestroy)
        {
            yield return Delay.Frame;
        }

        _board.isBeingDelayed = true;
        if (!waitToDestroy)
        {
            Strike(_board, mScore);
        }

        yield return Delay.Seconds(delay);
        _board.isBeingDelayed = false;
        if (waitToDestroy)
        {
            Strike(_board, mScore);
        }
    }

    /// <summary>Marks the cell's piece now, and removes it later, wherever it is by then, without firing its power.</summary>
    public void destroyInTimeMarked(int x, int y, float delay, int mScore) => StartSteps(destroyInTimeMarkedRoutine(x, y, delay, mScore));

    /// <inheritdoc cref="destroyInTimeMarked(int, int, float, int)"/>
    public void destroyInTimeMarked(int[] arrayRef, float delay, int mScore) => destroyInTimeMarked(iBoard(arrayRef), delay, mScore);

    /// <inheritdoc cref="destroyInTimeMarked(int, int, float, int)"/>
    public void destroyInTimeMarked(GamePiece gp, float delay, int mScore) => destroyInTimeMarked(gp.master, delay, mScore);

    /// <inheritdoc cref="destroyInTimeMarked(int, int, float, int)"/>
    public void destroyInTimeMarked(Board cell, float delay, int mScore) => destroyInTimeMarked(cell.X, cell.Y, delay, mScore);

    public Steps destroyInTimeMarkedRoutine(int x, int y, float delay, int mScore)
    {
        if (!board[x, y].isFilled)
        {
            board[x, y].isFalling = false;
            yield return Delay.Frame;
        }

        // A treasure that has fallen onto the cell of a combination is not part of it.
        if (board[x, y].piece is not { pd.isDestructible: true } marked)
        {
            yield break;
        }

        if (marked.markedForDestroy)
        {
            yield return Delay.Frame;
        }

        marked.markedForDestroy = true;
        marked.Tracker?.Enabled = false;
        yield return Delay.Seconds(delay);

        if (!marked.IsOnBoard)
        {
            yield break;
        }

        var cell = marked.master;
        increaseScore(mScore, cell.arrayRef);
        cell.destroyMarked();
        if (!cell.panel.isDestructible())
        {
            cell.panelHit();
        }
    }

    /// <summary>Keeps a cell from refilling while its piece's power plays. It destroys nothing.</summary>
    public void DestroyBoard(int[] arrayRef) => StartSteps(DestroyBoard(arrayRef, PowerHoldSeconds));

    public Steps DestroyBoard(int[] arrayRef, float waitTime)
    {
        iBoard(arrayRef).isBeingDelayed = true;
        yield return Delay.Seconds(waitTime);
        iBoard(arrayRef).isBeingDelayed = false;
    }

    /// <summary>Keeps the piece on a cell from being matched or destroyed for a while.</summary>
    public void lockJustCreated(int x, int y, float time)
    {
        if (board[x, y] is not { isFilled: true, piece: var made } cell)
        {
            return;
        }

        made.justCreated = true;
        cell.isActive = false;
        CallAfter(time, () =>
        {
            made.justCreated = false;
            made.master.isActive = true;
        });
    }

    /// <summary>Exchanges two pieces. The first slides onto the second, which slides too only when both are to.</summary>
    public void mergePieces(int[] arrayRef1, int[] arrayRef2, bool both) => StartSteps(Merge(iBoard(arrayRef1), iBoard(arrayRef2), both));

    /// <inheritdoc cref="mergePieces(int[], int[], bool)"/>
    public void mergePieces(int posX1, int posY1, int posX2, int posY2, bool both) =>
        StartSteps(Merge(board[posX1, posY1], board[posX2, posY2], both));

    /// <summary>Splashes the colour of a cell's piece onto its neighbours.</summary>
    public void splashFromHere(int[] arrayRef) => splashFromHere(arrayRef[0], arrayRef[1]);

    /// <inheritdoc cref="splashFromHere(int[])"/>
    public void splashFromHere(int x, int y)
    {
        foreach (var neighbour in board[x, y].allNeighbourBoards)
        {
            if (board[x, y].piece is { thisPiece: not null } splashing)
            {
                neighbour.SplashDamage(splashing.slotNum);
            }
        }
    }

    /// <summary>Removes a colour piece that the end-of-level bonus has set off, once its beams have flown.</summary>
    public void DestroyItPel(GamePiece pcc) => StartSteps(destPel(pcc));

    public Steps destPel(GamePiece aa)
    {
        yield return Delay.Seconds(LastColourPieceSeconds);
        if (aa.thisPiece is { } shown)
        {
            shown.Name = GamePiece.SpentColourPieceName;
            aa.destroy(true);
        }
    }

    /// <summary>What a power does to one cell: a lock takes the blow for its piece, any other cover is hit first.</summary>
    void Strike(Board cell, int points)
    {
        if (cell.pd is { isDestructible: true })
        {
            increaseScore(points, cell.arrayRef);
        }

        if (cell.IsLocked)
        {
            cell.panelHit();
            return;
        }

        if (!cell.panel.isDestructible())
        {
            cell.panelHit();
        }

        splashFromHere(cell.arrayRef);
        cell.destroyBox();
    }

    Steps Merge(Board first, Board second, bool both)
    {
        first.isFalling = second.isFalling = true;
        (first.piece, second.piece) = (second.piece, first.piece);
        first.piece?.Tracker?.arrayRef = first.arrayRef;
        if (both)
        {
            first.applyTweening(gemSwitchSpeed, false);
        }

        second.applyTweening(gemSwitchSpeed, false);
        yield return Delay.Seconds(gemSwitchSpeed);
        first.isFalling = second.isFalling = false;
    }
}
