namespace Brevika.Game.Boards;

public sealed partial class Board
{
    /// <summary>Hits the panel. True when the hit took effect, and also when the cell was active already.</summary>
    public bool panelHit()
    {
        if (panel.gotHit())
        {
            isActive = true;
        }

        return isActive;
    }

    /// <summary>A piece of that colour has been cleared next to the cell.</summary>
    public void SplashDamage(int slotNum)
    {
        if (panel.splashDamage(slotNum))
        {
            isActive = true;
        }

        pd?.splashDamage(this);
        if (pd is GiftPiece or BlockerPiece)
        {
            destroyBox();
        }
    }

    /// <summary>The ordinary destroy of matches and powers, which respects what protects the piece.</summary>
    public void destroyBox()
    {
        if (piece is not { pd: { } kind, justCreated: false, markedForDestroy: false } doomed || !panel.isDestructible())
        {
            if (IsLocked)
            {
                panelHit();
            }

            return;
        }

        if (!kind.isDestructible)
        {
            panelHit();
            return;
        }

        if (RemoveIfSpent())
        {
            return;
        }

        doomed.markedForDestroy |= kind.performPower(arrayRef);
        bool firedPower = doomed.markedForDestroy;
        destroyThis();
        if (firedPower)
        {
            gm.DestroyBoard(arrayRef);
            doomed.markedForDestroy = false;
        }
    }

    /// <summary>The destroy of boosters and combinations, which nothing protects against.</summary>
    public void forceDestroyBox()
    {
        if (RemoveIfSpent() || piece is not { pd: { } kind, thisPiece.Tag: var tag, markedForDestroy: false } doomed)
        {
            return;
        }

        if (kind.performPower(arrayRef))
        {
            doomed.markedForDestroy = true;
            gm.DestroyBoard(arrayRef);
        }

        isFalling = false;
        bool panelTookTheBlow = Extrapack_btns.selectedPowerIs == StoreManager.LOLYPOP && panelHit();
        if (!panelTookTheBlow)
        {
            if (tag == PieceTags.Character && !wc.PelCharEscaped)
            {
                Log.Info("Collect climbing char...");
                doomed.CollectAsCharacter();
                Log.Info("call new character  " + kind.GetType().Name);
            }

            panelHit();
            if (tag == PieceTags.Colour && gm.gameState == GameState.GameFinalizing)
            {
                gm.DestroyItPel(doomed);
            }
            else
            {
                doomed.destroy(false);
            }
        }

        doomed.markedForDestroy = false;
    }

    /// <summary>Removes a piece that was marked earlier, without its power.</summary>
    public void destroyMarked()
    {
        piece?.markedForDestroy = false;
        if (!RemoveIfSpent())
        {
            piece?.destroy(false);
        }

        isFalling = false;
        panelHit();
    }

    /// <summary>The end of an ordinary destroy: the flight to the goal, the hit on the panel and the removal.</summary>
    public void destroyThis()
    {
        if (piece is not { pd: { } kind, thisPiece: { } shown } doomed)
        {
            return;
        }

        gm.NextFlightCopy();
        foreach (var icon in GameManager.GotMoveFromOpponent ? wc.OpponentTargetRef : wc.TargetRef)
        {
            checkOnDestroy(icon, doomed.GoalName);
        }

        kind.splashDamage(this);
        if (shown.Tag == PieceTags.Character && !wc.PelCharEscaped)
        {
            Log.Info("Collect climbing char");
            doomed.CollectAsCharacter();
            Log.Info($"{DorvLevelParserXML.currentLevelVo.CharCount}call new character  {wc.charsCollected}");
            if (wc.callNewCharpiece)
            {
                Log.Info("call new!!");
            }
        }

        isFalling = false;
        panelHit();

        // During play a colour piece stays until its own power removes it.
        if (shown.Tag != PieceTags.Colour || gm.gameState == GameState.GameFinalizing)
        {
            doomed.destroy(false);
        }
    }

    /// <summary>Turns the piece into a special that a match has made, and counts it for the achievements.</summary>
    public void convertToSpecial(PieceDefinition pd)
    {
        if (!isFilled)
        {
            return;
        }

        convertToSpecial(pd, piece.slotNum);
        AchievementCounters.Raise(pd switch
        {
            HorizontalPiece => Achievement.RowPieceMade,
            VerticalPiece => Achievement.ColumnPieceMade,
            BombPiece => Achievement.BombMade,
            SpecialSix => Achievement.BoardClearerMade,
            SpecialFive => Achievement.ColourPieceMade,
            _ => null,
        });
    }

    /// <summary>Fires the piece's power, if it has one, and turns it into another kind and colour.</summary>
    public void convertToSpecial(PieceDefinition pd, int newSlotNum)
    {
        if (isFilled)
        {
            this.pd.performPower(arrayRef);
            convertToSpecialNoDestroy(pd, newSlotNum);
        }
    }

    /// <summary>Turns the piece into another kind and colour without firing its power.</summary>
    public void convertToSpecialNoDestroy(PieceDefinition pd, int newSlotNum)
    {
        if (piece is { } converted)
        {
            converted.destroy(false);
            converted.slotNum = newSlotNum;
            converted.specialMe(pd);
        }
    }

    /// <summary>Places a piece that the level file prescribes, before play.</summary>
    public void setSpecialPiece(PieceDefinition pd, int timerVal)
    {
        if (!panel.hasStartingPiece || piece is null)
        {
            return;
        }

        piece.removePiece();
        if (pd is TimerBombPiece)
        {
            gm.BombTimer[X, Y] = timerVal;
        }

        if (pd.isSpecial)
        {
            piece.slotNum = pd is SpecialFive or SpecialSix
                ? pd.skinToUseDuringSpawn(X, Y)
                : Chance.Between(0, DorvLevelParserXML.currentLevelVo.activeCandyNums);
        }

        piece.pd = pd;
    }

    public void destroyAfterSomeTime() => piece?.destroy(false);

    /// <summary>
    /// After the level has ended a destroyed colour piece keeps its cell, unseen, while its power plays. The next destroy
    /// frees the cell; otherwise the bonus would wait for that piece for ever.
    /// </summary>
    bool RemoveIfSpent()
    {
        if (piece is not { pd: SpecialFive, thisPiece: null } spent)
        {
            return false;
        }

        spent.removePiece();
        WinningConditions.prevY = -1;
        return true;
    }
}
