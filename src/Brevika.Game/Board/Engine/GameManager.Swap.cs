namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const int FreeSwitchSlot = 5;

    /// <summary>Whether the level still takes moves at all.</summary>
    public bool IsInPlay => !Goals.isGameOver && !onMouseDownFun.EndCLick;

    /// <summary>Asks to swap the piece on one cell with that on another; false when the swap is refused.</summary>
    public bool draggedFromHere(int[] origin, int[] partner)
    {
        if ((moveOnlyAfterSettle && !checkedPossibleMove) || !canMove || !IsInPlay || !IsOnBoard(partner[0], partner[1]))
        {
            return false;
        }

        var (from, to) = (iBoard(origin), iBoard(partner));
        if (!CanBeSwapped(from) || !CanBeSwapped(to))
        {
            return false;
        }

        if (!Combine(from, to, execute: true))
        {
            StartSteps(switchPositions(from.X, from.Y, to.X, to.Y));
        }
        else if (PieceTracker.EnemyMove)
        {
            EndFreeSwap(from, to);
        }
        else
        {
            CountMove();
            playerMadeAMove(from.X, from.Y, to.X, to.Y);
        }

        return true;
    }

    /// <summary>Swaps two pieces, and keeps the swap if it makes a line or is a free one.</summary>
    public Steps switchPositions(int x1, int y1, int x2, int y2)
    {
        var (from, to) = (board[x1, y1], board[x2, y2]);
        Board.setDelaycount = 0;
        AudioClipManager.Instance.Play(InGameSounds.SwitchDrop);
        from.isFalling = to.isFalling = true;
        (from.piece, to.piece) = (to.piece, from.piece);
        from.applyTweening(gemSwitchSpeed, false);
        to.applyTweening(gemSwitchSpeed, true);
        yield return Delay.Seconds(gemSwitchSpeed);

        // Both tests run, because with two players each notes whether it makes a special.
        bool madeLine = StandsInLine(from) | StandsInLine(to);
        if (!madeLine && !ExtraPack.Switchfreely)
        {
            StartSteps(revertMove(x1, y1, x2, y2));
            yield break;
        }

        from.ComeToRest();
        to.ComeToRest();
        bool isPlayers = !PieceTracker.EnemyMove;
        Pel_charpiece.switchChar = madeLine && isPlayers;
        if (isPlayers && madeLine)
        {
            CountMove();
        }
        else if (isPlayers)
        {
            animScript.StartSteps(animScript.HandAnimSwitchFree(from.position, to.position));
        }

        if (ExtraPack.Switchfreely)
        {
            EndFreeSwap(from, to);
        }
        else
        {
            playerMadeAMove(x1, y1, x2, y2);
        }
    }

    /// <summary>How many swaps have been taken back in this level; the characters react to each.</summary>
    public int SwapsTakenBack { get; private set; }

    /// <summary>Takes a swap back.</summary>
    public Steps revertMove(int x1, int y1, int x2, int y2)
    {
        var (from, to) = (board[x1, y1], board[x2, y2]);
        SwapsTakenBack++;
        GirlAnimController.Instance?.PlayAnim(GirlStates.WrongMove);
        AudioClipManager.Instance.Play(InGameSounds.WrongMove);
        canMove = false;
        (from.piece, to.piece) = (to.piece, from.piece);
        from.applyTweening(gemSwitchSpeed, gemSwitchSpeed);
        to.applyTweening(gemSwitchSpeed, false);
        yield return Delay.Seconds(gemSwitchSpeed);

        from.ComeToRest();
        to.ComeToRest();
        canMove = gameState == GameState.GameActive;
        if (isOpponentsSide)
        {
            ZIDRelay.HandleTurnToOpponent();
        }
    }

    /// <summary>Tells the kinds and the after-move rules of a move.</summary>
    public void playerMadeAMove(int x1, int y1, int x2, int y2)
    {
        ZIDRelay.isStabled = false;
        PlayerMadeAMoveCheck = true;
        shufflesSinceMove = 0;
        if (movingResetsCombo)
        {
            ZIDRelay.onComboEnd();
        }

        ZIDRelay.onPlayerMove();
        notifyBoardHasChanged();
    }

    /// <summary>Returns the booster bar to its rest state.</summary>
    public void commonCodeForPowerUps()
    {
        BoosterStrip.obj.OrNull()?.HiLightDownToNorm();
        ExtraPack.mee.OrNull()?.updatePowerpackText();
        Extrapack_btns.clearSelections();
    }

    static bool CanBeSwapped(Board cell) =>
        cell is { isFilled: true, isFalling: false } && cell.panel.isSwitchable() && cell.piece.Tracker is { Enabled: true };

    /// <summary>Asks the kinds of two filled cells whether their pieces combine; the first to say so takes the pair.</summary>
    static bool Combine(Board dragged, Board partner, bool execute)
    {
        var (first, second) = (dragged.piece!, partner.piece!);
        var (firstKind, secondKind) = (first.pd!, second.pd!);
        return firstKind.powerMatched(dragged.X, dragged.Y, partner.X, partner.Y, execute, firstKind, secondKind)
            || secondKind.powerMatched(dragged.X, dragged.Y, partner.X, partner.Y, execute, secondKind, firstKind)
            || firstKind.powerMatched(dragged.arrayRef, partner.arrayRef, execute, first, second)
            || secondKind.powerMatched(dragged.arrayRef, partner.arrayRef, execute, second, first);
    }

    /// <summary>Whether a line runs through the cell. Between them, the two directions tried leave out no side.</summary>
    bool StandsInLine(Board cell) => cell.canBeMatched()
        && (checkThisPosition(cell.X, cell.Y, cell.piece.slotNum, Check.TopLeft, MainMenu.IsMultiPlayer)
            || checkThisPosition(cell.X, cell.Y, cell.piece.slotNum, Check.UP, false));

    void CountMove()
    {
        if (!MainMenu.IsMultiPlayer)
        {
            moves++;
        }
    }

    /// <summary>A free swap, the booster's or a character's own, sets off none of the rules that follow a move.</summary>
    void EndFreeSwap(Board from, Board to)
    {
        if (!PieceTracker.EnemyMove)
        {
            ExtraPack.powerPacks[FreeSwitchSlot]--;
        }

        PieceTracker.EnemyMove = false;
        playerMadeAMove(from.X, from.Y, to.X, to.Y);
        PlayerMadeAMoveCheck = false;
        gravityDelayTime = NewTime;
        commonCodeForPowerUps();
        StoreManager.saveBoosterArray(ExtraPack.powerPacks);
        ExtraPack.Switchfreely = false;
    }
}
