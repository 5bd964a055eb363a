namespace Brevika.Game.Boards;

// The rules that run when the board settles. Most of them act only after a move of the player's.
public static partial class ZIDRelay
{
    internal const float RecolourSeconds = 0.25f;

    const float ClimbHoldSeconds = 0.5f;

    /// <summary>
    /// After this many settles in a row that followed matches but no move, or once the matches since the move reach the bound
    /// of a cascade, a recolour picks a colour that makes no line, and keeps its own where every other would make one. New
    /// colours make lines, whose settle recolours again; with three colours on hexagons each of those cascades can run to its
    /// bound, and a few of them in a row keep the board moving for minutes.
    /// </summary>
    const int MostRecoloursInARow = 5;

    /// <summary>The settles in a row, since the player's last move, that came after matches and recoloured.</summary>
    public static int RecoloursSinceMove;

    /// <summary>Whether the board made matches since it last settled.</summary>
    public static bool HadMatches;

    /// <summary>The matches since the player's last move, over all the settles since.</summary>
    public static int MatchesSinceMove;

    /// <summary>Snaps every piece to its cell, except a character that has just begun its own swap.</summary>
    public static void SetupPiecesPositions()
    {
        foreach (var cell in gm.Cells.Where(cell => !cell.isFalling))
        {
            cell.applyTweening();
        }
    }

    /// <summary>Slides each moving block, with its piece, to the other cell of its pair.</summary>
    public static void CheckMovingBlock()
    {
        if (!IsFirstTimeDone)
        {
            BoardLayout.SetMovingBlockList();
            return;
        }

        if (!GameManager.PlayerMadeAMoveCheck || WinningConditions.MovingBlockListLevel.Count == 0)
        {
            return;
        }

        foreach (var pair in WinningConditions.MovingBlockListLevel)
        {
            var (first, second) = (gm.iBoard(pair[0]), gm.iBoard(pair[1]));
            if (first.panel.pnd is MovingPanel)
            {
                MoveBlock(first, second);
            }
            else if (second.panel.pnd is MovingPanel)
            {
                MoveBlock(second, first);
            }
        }

        AudioClipManager.Instance.Play(InGameSounds.PanelMove);
    }

    /// <summary>Grows one cell of chocolate after a move that broke none; true when it grew.</summary>
    public static bool CheckChocolateIncrease() =>
        GameManager.PlayerMadeAMoveCheck
        && !DorvLevelParserXML.currentLevelVo.FoundChocolateMatch
        && ((chocolateOldReference is { } newest && chocolateCreated(newest)) || Array.Exists(gm.Cells, chocolateCreated));

    /// <summary>Tries to grow chocolate from a cell into a neighbour.</summary>
    public static bool chocolateCreated(Board b)
    {
        var kind = b.panel.pnd;
        if (kind is not ChocolatePanel || kind.IsJustCreated)
        {
            kind.IsJustCreated = false;
            return false;
        }

        if (b.allNeighbourBoards.Find(cell => gm.CanCovertToPanel(cell.X, cell.Y)) is not { } victim)
        {
            return false;
        }

        AudioClipManager.Instance.Play(InGameSounds.ChocolateGrow);
        gm.CreatePanelDynamic(victim.X, victim.Y, PanelKind.Chocolate, 1, DorvLevelParserXML.currentLevelVo.ChocolateCount > 0);
        chocolateOldReference = victim;
        return true;
    }

    /// <summary>Gives rainbow pieces, and the pieces on colour changers, another colour at every settle but the first.</summary>
    public static void CheckColorChngePanel()
    {
        if (!IsFirstTimeDone)
        {
            IsFirstTimeDone = true;
            return;
        }

        // New colours keep making matches, which would drag out the end of a level that is already decided.
        if (!wc.hasColorChange || gm.NumOfActiveType < 2 || gm.gameState != GameState.GameActive)
        {
            return;
        }

        RecoloursSinceMove = GameManager.PlayerMadeAMoveCheck || !HadMatches ? 1 : RecoloursSinceMove + 1;
        bool sparesLines = RecoloursSinceMove > MostRecoloursInARow || MatchesSinceMove >= GameManager.MostCascadeMatches;
        foreach (var cell in gm.Cells)
        {
            if (cell.isFilled && (cell.panel.pnd is ColorChangerPanel || cell.pd is RainbowPiece))
            {
                Recolour(cell, cell.piece, sparesLines);
            }
        }
    }

    /// <summary>Lets one more special of each kind fall in.</summary>
    public static void MakePowersFallPossible() => wc.PowerupSpawnedAlready = new bool[WinningConditions.PowerSlots];

    /// <summary>Moves each chef up a row after a move, and brings in new ones. Once the level has ended they stay put.</summary>
    public static void CheckClimbingPiece()
    {
        if (!wc.isCharGame || wc.HasEnded)
        {
            return;
        }

        var chefs = gm.pieceManager.Get<ClimbingPiece>();
        if (!GameManager.PlayerMadeAMoveCheck)
        {
            if (!gm.Cells.Any(cell => cell.pd is ClimbingPiece))
            {
                chefs.GenerateOneMore();
            }

            return;
        }

        // From the top down, so that no chef is met twice.
        foreach (var cell in Enumerable.Reverse(gm.Cells).Where(cell => cell.pd is ClimbingPiece))
        {
            if (cell.top is null)
            {
                LetChefEscape(cell.piece!.thisPiece!);
            }
            else if (cell.top.isFilled && cell.top.panel.pnd is not LockedPanel)
            {
                Climb(cell, cell.top);
            }
        }

        if (wc.canGenerateClimbing())
        {
            chefs.GenerateOneMore();
        }
    }

    /// <summary>Counts every timer bomb down after a move.</summary>
    public static void CheckTimerBombPieces()
    {
        if (!GameManager.PlayerMadeAMoveCheck)
        {
            return;
        }

        foreach (var cell in Enumerable.Reverse(gm.Cells))
        {
            if (cell.pd is TimerBombPiece bomb && cell.piece!.Tracker is { } tracker)
            {
                bomb.WindUp(cell.piece, tracker.Counter - 1);
                if (tracker.Counter <= 0 && gm.gameState == GameState.GameActive)
                {
                    bomb.checkTocallFail(cell);
                }
            }
        }
    }

    static void MoveBlock(Board from, Board to)
    {
        // A piece that was passing through the gap must not be left behind without a cell.
        if (from.isFilled || to.isFilled)
        {
            (from.piece, to.piece) = (to.piece, from.piece);
            from.applyTweening(gm.gemSwitchSpeed, false);
            to.applyTweening(gm.gemSwitchSpeed, false);
        }

        var (block, gap) = (from.panel, to.panel);
        (from.panel, to.panel) = (gap, block);
        (gap.master, block.master) = (from, to);
        block.createPanels();
        gap.createPanels();
        block.defaultPanel?.MoveFrom(from.position.XY(), gm.gemSwitchSpeed);
        block.backPanel?.MoveFrom(from.position.XY(), gm.gemSwitchSpeed);
        block.BorderPanel?.MoveTo(to.position.XY(), gm.gemSwitchSpeed);
        gap.BorderPanel?.MoveTo(to.position.XY(), gm.gemSwitchSpeed);
        from.isActive = to.isActive = true;

        // The board settles again straight away, which would cut the slide short.
        gm.StartSteps(makeBoardActive(to, gm.gemSwitchSpeed));
    }

    static void Recolour(Board cell, GamePiece piece, bool sparesLines)
    {
        int colour;
        do
        {
            colour = Chance.Between(0, gm.NumOfActiveType);
        }
        while (colour == piece.slotNum);

        if (sparesLines)
        {
            // On a board at rest its own colour makes no line, when every other colour would.
            colour = gm.ColourWithoutLine(cell) ?? piece.slotNum;
            if (colour == piece.slotNum)
            {
                return;
            }
        }

        piece.resetMe(piece.pd!, colour);
        piece.thisPiece?.RotateFrom(-215, RecolourSeconds);
        piece.thisPiece?.ScaleFrom(0, RecolourSeconds);
        gm.StartSteps(gm.MakeBoardActive(RecolourSeconds, cell));
    }

    static void Climb(Board from, Board to)
    {
        (from.piece, to.piece) = (to.piece, from.piece);
        foreach (var cell in (Board[])[to, from])
        {
            cell.applyTweening(gm.gemSwitchSpeed, false);
            gm.StartSteps(makeBoardActive(cell, ClimbHoldSeconds));
        }
    }

    static void LetChefEscape(SceneObject chef)
    {
        onMouseDownFun.EndCLick = true;
        chef.MoveTo(Axes.Z(-10), 0.8f);
        chef.FadeTo(0, 0.7f).After(0.5f);
        chef.ScaleTo(new Vector3(5));
        Log.Info("Climbing Object levelfail");
        gm.StartSteps(wc.gameOver(true, 0.5f));
    }
}
