namespace Brevika.Game.Level;

// The bonus of a won level: what is left of the budget becomes specials, and all specials go off.
public sealed partial class WinningConditions
{
    const int ConversionsPerBatch = 5;
    const float ConversionSeconds = 0.25f;

    /// <summary>How often a colour piece that is still clearing is passed over before it is set off again.</summary>
    const int MostSkips = 50;

    /// <summary>
    /// The bonus sets off at most this many specials, and two more for each piece that the budget buys. On a board of few
    /// colours the specials that it sets off make new ones faster than it can set them off, and the board would never settle;
    /// what is left of the budget then stays unspent. The bonuses of the shipped levels set off up to about 120.
    /// </summary>
    const int MostBonusSetOffs = 200;

    const int MostBonusSetOffsPerPiece = 2;

    int bonusSetOffs, bonusSetOffBound;

    bool IsBonusOver => bonusSetOffs >= bonusSetOffBound;

    public bool specialTheLeftovers = true;
    public bool popSpecialsBeforeEnd = true;
    public float secondsPerSpecial = 5;
    public int movesPerSpecial = 1;

    /// <summary>The seconds that have yet to be turned into specials.</summary>
    public float remainingTime;

    /// <summary>The cell of the special chosen last, and how often it has been passed over.</summary>
    public int PossX, PossY, PCountt;

    /// <summary>Up the columns, from the left.</summary>
    IEnumerable<Board> Cells => gm.board.Cast<Board>();

    /// <summary>Spends a move on a special, if there is a move and a plain piece left.</summary>
    public bool convertMoves()
    {
        if (MovesLeft <= 0 || !Cells.Any(HoldsPlainPiece))
        {
            return false;
        }

        StartSteps(randomSpecialABoard);
        allowedMoves -= movesPerSpecial;
        ShowBudget(MovesLeft);
        TuggocharAnim.obj?.MoonWalk();
        return true;
    }

    /// <summary>Spends some seconds on a special, if there is time and a plain piece left.</summary>
    public bool convertTime()
    {
        if (remainingTime < 1 || !Cells.Any(HoldsPlainPiece))
        {
            return false;
        }

        StartSteps(randomSpecialABoard);
        remainingTime = MathF.Max(0, remainingTime - secondsPerSpecial);
        ShowBudget((int)remainingTime);
        return true;
    }

    /// <summary>Turns a plain piece into a line piece or a bomb.</summary>
    public Steps randomSpecialABoard()
    {
        if (getRandomBoard() is not { } cell)
        {
            yield break;
        }

        AudioClipManager.Instance.Play(InGameSounds.ConvertSpecial);
        CustomAnimations.Instance!.doAnim(animType.CONVERTSPEC, cell.X, cell.Y, -1);
        GameProgressBar.Instance?.InstantiateStarEffect(cell.position);
        yield return Delay.Seconds(ConversionSeconds);

        if (cell.isFilled)
        {
            var kind = Chance.Pick([.. gm.pieceTypes.Where(kind => kind is HorizontalPiece or VerticalPiece or BombPiece)]);
            cell.convertToSpecialNoDestroy(kind, cell.piece!.slotNum);
        }
    }

    /// <summary>Any cell that holds a plain piece, or null when there is none.</summary>
    public Board? getRandomBoard() => Cells.Where(HoldsPlainPiece).ToList() is { Count: > 0 } cells ? Chance.Pick(cells) : null;

    public bool hasRemainingSpecials() => Cells.Any(HoldsSpecial);

    /// <summary>Sets off the first special, counting up the columns from the left.</summary>
    public void popASpecialPiece()
    {
        if (Cells.FirstOrDefault(HoldsSpecial) is not { } cell)
        {
            return;
        }

        (PossX, PossY) = (cell.X, cell.Y);
        if ((PossX, PossY) == (prevX, prevY) && cell.piece!.pd == gm.pieceTypes[ColourPieceKind])
        {
            if (++PCountt >= MostSkips)
            {
                (prevY, PCountt) = (-1, 0);
            }

            return;
        }

        cell.forceDestroyBox();
        gm.notifyBoardHasChanged();
        (prevX, prevY) = (PossX, PossY);
    }

    static bool HoldsPlainPiece(Board cell) => cell.isFilled && cell.piece!.pd is NormalPiece;

    static bool HoldsSpecial(Board cell) => cell.isFilled && cell.piece!.pd is not NormalPiece and { isDestructible: true };

    Steps PlayBonus()
    {
        var hurry = Owner.Add<BonusHurry>();
        int pieces = !specialTheLeftovers ? 0
            : isTimerGame ? (int)MathF.Ceiling(MathF.Max(0, SecondsLeft) / secondsPerSpecial)
            : isMaxMovesGame ? Math.Max(0, MovesLeft) : 0;
        bonusSetOffBound = MostBonusSetOffs + MostBonusSetOffsPerPiece * pieces;
        if (specialTheLeftovers)
        {
            yield return Delay.For(StartSteps(AwaitMoveSearch));
            if (isTimerGame)
            {
                remainingTime = SecondsLeft;
                yield return Delay.For(StartSteps(SpendBudget(() => remainingTime >= 1, convertTime)));
            }
            else if (isMaxMovesGame)
            {
                yield return Delay.For(StartSteps(SpendBudget(() => MovesLeft > 0, convertMoves)));
            }
        }

        yield return Delay.For(StartSteps(AwaitMoveSearch));
        while (popSpecialsBeforeEnd && hasRemainingSpecials() && !IsBonusOver)
        {
            SetOffASpecial();
            yield return Delay.Seconds(gm.gameUpdateSpeed);
            yield return Delay.For(StartSteps(AwaitMoveSearch));
        }

        hurry.Detach();
    }

    void SetOffASpecial()
    {
        popASpecialPiece();
        bonusSetOffs++;
    }

    /// <summary>The board looks for a possible move only when everything has come to rest.</summary>
    Steps AwaitMoveSearch()
    {
        while (!gm.checkedPossibleMove)
        {
            yield return Delay.Seconds(0.5f);
        }
    }

    /// <summary>Converts a batch, sets it off, waits for the board, and so on until nothing is left.</summary>
    Steps SpendBudget(Func<bool> anyLeft, Func<bool> convert)
    {
        while ((IsSettled || anyLeft()) && !IsBonusOver)
        {
            if (!IsSettled)
            {
                yield return Delay.Seconds(0.25f);
                continue;
            }

            if (!hasRemainingSpecials())
            {
                int converted = 0;
                for (; converted < ConversionsPerBatch && convert(); converted++)
                {
                    yield return Delay.Seconds(0.2f);
                }

                if (converted is > 0 and < ConversionsPerBatch)
                {
                    yield return Delay.Seconds(1);
                }

                if (!hasRemainingSpecials())
                {
                    yield break;
                }
            }

            while (hasRemainingSpecials() && !IsBonusOver)
            {
                ZIDRelay.isStabled = false;
                SetOffASpecial();
                yield return Delay.Seconds(gm.gameUpdateSpeed);
            }
        }
    }
}
