namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    MoveSearch Search => field ??= new MoveSearch(this, suggestedBoards, patternForSuggest);

    /// <summary>The settle step: once nothing moves it raises the settled event, then prepares the hint or shuffles.</summary>
    public void detectPossibleMoves()
    {
        if (checkedPossibleMove || isCheckingPossibleMoves || Array.Exists(Cells, static cell => cell.IsBusy))
        {
            return;
        }

        if (!ZIDRelay.CanCheckPossibleMatches)
        {
            // Only a board on which a sweep of every cell has found nothing is settled.
            Array.ForEach(Cells, static cell => cell.isActive = true);
            ZIDRelay.CanCheckPossibleMatches = true;
            return;
        }

        if (SpecialFive.BoardShouldNotStable)
        {
            return;
        }

        checkedPossibleMove = isCheckingPossibleMoves = true;
        try
        {
            Settle();
        }
        finally
        {
            isCheckingPossibleMoves = Board.IsShuffling;
        }
    }

    /// <summary>Whether the piece on a cell, of that colour, has a move.</summary>
    public bool checkNeighbourMatch(Board temp, int type)
    {
        var ways = boardType == BoardType.Hexagon ? MoveSearch.HexagonMoves : MoveSearch.SquareMoves;
        if (temp.pd is not NormalPiece)
        {
            foreach (var (direction, _) in ways)
            {
                if (specialToPosition(temp.boardEnumToReference(direction), temp))
                {
                    return true;
                }
            }
        }

        if (temp.pd is not { isSpecial: false })
        {
            return false;
        }

        foreach (var (direction, check) in ways)
        {
            if (checkThisPosition(temp.boardEnumToReference(direction), type, check))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether swapping the piece on <paramref name="origin"/> with its neighbour's would fire a combination.</summary>
    public bool specialToPosition(Board? neighbour, Board origin)
    {
        if (neighbour is not { isFilled: true, isFalling: false } || !origin.isFilled || !neighbour.panel.isSwitchable()
            || !Combine(origin, neighbour, execute: false))
        {
            return false;
        }

        Search.Note(neighbour);
        Search.Note(origin);
        return true;
    }

    public bool checkThisPosition(Board? cell, int type, Check dir) =>
        cell is not null && checkThisPosition(cell.X, cell.Y, type, dir, false);

    /// <summary>Whether a piece of that colour, moved in that direction onto the cell, would complete a line.</summary>
    public bool checkThisPosition(int xPos, int yPos, int mType, Check dir, bool checkPowerup)
    {
        bool completes = Search.CompletesLine(xPos, yPos, mType, dir, out bool makesSpecial);
        IsPowerup |= checkPowerup && makesSpecial;
        return completes;
    }

    void Settle()
    {
        ZIDRelay.onBoardStabilize();
        PlayerMadeAMoveCheck = false;
        gravityDelayTime = NewTime;

        // When a rule has changed the board, its moves are those that it has at the next settle.
        if (!checkedPossibleMove)
        {
            return;
        }

        if (ListPossibleMoves())
        {
            PrepareHint(Chance.Between(0, suggestedBoards.Count));
        }
        else if (gameState == GameState.GameActive && !Goals.isGameOver)
        {
            Board.IsShuffling = true;
            StartSteps(resetBoard());
        }
    }

    /// <summary>Lists the cells whose piece has a move; false when there is none.</summary>
    bool ListPossibleMoves()
    {
        suggestedBoards.Clear();
        patternForSuggest.Clear();
        foreach (var cell in Cells)
        {
            if (cell.isFilled && cell.panel.isSwitchable() && checkNeighbourMatch(cell, cell.piece.slotNum))
            {
                suggestedBoards.Add(cell);
            }
        }

        return suggestedBoards.Count > 0;
    }
}
