namespace Brevika.Game.Level;

// Taking treasures off the board when they reach the foot of their column.
public sealed partial class WinningConditions
{
    /// <summary>A stronger panel than this closes its column to treasures.</summary>
    const int StrongestTreasurePanel = 7;

    /// <summary>The cells from which treasures are taken.</summary>
    public List<Vector2> MyTreasurePanels = [];

    Sequence? collector;

    /// <summary>For each column, the cell that a treasure has to reach.</summary>
    public required List<Vector2> treasureGoal { get; init; }

    /// <summary>The marker under such a cell.</summary>
    public required Template TreassurePickUp { get; init; }

    public required SceneObject TreasureArrowHolder { get; init; }

    /// <summary>The collector, which runs for the rest of the scene.</summary>
    public Steps collectTreasure()
    {
        TreasurePel2Board();
        while (true)
        {
            TakeLandedTreasures();
            ShowRemaining(treasureText, numOfTreasures - treasuresCollected);
            ShowRemaining(opponentTreasureText, numOfTreasures - opponentTreasuresCollected);
            yield return Delay.Seconds(checkSpeed);
        }
    }

    /// <summary>Flies a treasure that the lollipop has taken, and that has been counted already.</summary>
    public Steps CollectTreasureWithLollypop(GamePiece gp)
    {
        // After the wait the piece has left the board.
        var (picture, position) = (PictureOf(gp.thisPiece), gp.master.position);
        yield return Delay.Seconds(0.8f);
        if (TreasureRef is [var icon, ..])
        {
            FlyToIcon(NextDummy("treasure", picture, position), icon, imageLocalScale);
        }
    }

    /// <summary>Finds the columns that treasures may fall into, and marks the cells where they leave.</summary>
    public void TreasurePel2Board()
    {
        CanSpawnTreasureColumns = [];
        foreach (var goal in treasureGoal.Take(gm.boardWidth))
        {
            var cell = gm.board[(int)goal.X, (int)goal.Y];
            if (cell.panel.durability > StrongestTreasurePanel)
            {
                continue;
            }

            if (cell.panel.pnd is not (EmptyPanel or PortalA or PortalB))
            {
                MarkTreasureExit(goal, cell.position + new Vector3(0, -1.9f, -2.4f), 1.65f);
            }

            CanSpawnTreasureColumns.Add((int)goal.X);
        }

        TreasureArrowHolder.SetParent(Owner);
    }

    /// <summary>Another way to choose the exits: the lowest cell of each column that holds a piece.</summary>
    public void TreasurePel1Board()
    {
        foreach (var goal in treasureGoal.Take(gm.boardWidth))
        {
            if (Cells.FirstOrDefault(cell => cell.X == goal.X && cell.Y >= goal.Y && cell.isFilled) is { } lowest)
            {
                MarkTreasureExit(new(goal.X, lowest.Y), lowest.position + new Vector3(0, -2, -1), 1.5f);
            }
        }
    }

    void MarkTreasureExit(Vector2 cell, Vector3 position, float size)
    {
        GoalIcon.Fit(TreassurePickUp.Create(TreasureArrowHolder, position), size);
        MyTreasurePanels.Add(cell);
    }

    /// <summary>The treasures that rest on an exit and wait for the collector. A continue lists the exits a second time.</summary>
    int TreasuresOnExits => MyTreasurePanels.Distinct().Count(exit => LandedTreasure(exit) is not null);

    /// <summary>The exit's cell when a treasure rests on it.</summary>
    Board? LandedTreasure(Vector2 exit) =>
        gm.board[(int)exit.X, (int)exit.Y] is { isFalling: false, isFilled: true, piece: { } piece } cell && treasureList.Contains(piece)
            ? cell
            : null;

    bool TakeLandedTreasures()
    {
        bool tookAny = false;
        foreach (var exit in MyTreasurePanels)
        {
            if (LandedTreasure(exit) is { } cell)
            {
                TakeTreasure(cell.piece!, cell);
                tookAny = true;
            }
        }

        return tookAny;
    }

    void TakeTreasure(GamePiece piece, Board cell)
    {
        var dummy = NextDummy("treasure", PictureOf(piece.thisPiece), cell.position);
        if (MainMenu.IsMultiPlayer && GameManager.GotMoveFromOpponent)
        {
            Fly(dummy, OpponentTreasureRef[0].Position, inFront: false);
            opponentTreasuresCollected++;
        }
        else
        {
            FlyToIcon(dummy, TreasureRef[0], imageLocalScale);
            treasuresCollected++;
        }

        if (MainMenu.IsMultiPlayer)
        {
            CanSpawnTreasureColumns = [cell.X];
        }

        piece.pd?.onPieceDestroyed(piece);
        piece.removePiece();
        treasureList.Remove(piece);
        gm.notifyBoardHasChanged();
    }
}
