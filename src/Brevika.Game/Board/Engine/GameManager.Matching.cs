namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    /// <summary>
    /// After this many matches without the board settling, a plain piece that comes to rest in a line takes a colour that
    /// makes none, where there is one. With three colours on hexagons nearly every new piece lands in a line, and the refill
    /// would keep the board moving for good. Cascades on the shipped levels stay far below it.
    /// </summary>
    internal const int MostCascadeMatches = 100;

    /// <summary>Starts the two loops after a wait. Until then the board is laid out but nothing moves or matches.</summary>
    public void BoardCheckStart(float seconds) => StartSteps(StartLoops(seconds));

    /// <summary>One pass of the match loop. The kinds with the higher indices, the stronger ones, get the first say on a cell.</summary>
    public void boardChecker()
    {
        if (currentCombo >= MostCascadeMatches)
        {
            Array.ForEach(Cells, BreakLineOfRestingPiece);
        }

        for (int kind = ZIDRelay.CanCheckPossibleMatches ? pieceTypes.Length - 1 : -1; kind >= 0; kind--)
        {
            foreach (var cell in Cells)
            {
                if (cell is { isActive: true, isFalling: false, isFilled: true }
                    && pieceTypes[kind].checkPattern(cell.X, cell.Y, kind, false))
                {
                    // Matching now rests until everything has fallen; the settle step switches it on again.
                    cell.isActive = false;
                    ZIDRelay.CanCheckPossibleMatches = false;
                    Board.setDelaycount = 0;
                }
            }
        }

        foreach (var cell in Cells)
        {
            cell.isActive = false;
        }
    }

    void BreakLineOfRestingPiece(Board cell)
    {
        if (cell is not { isActive: true, isFalling: false, isFilled: true } || !MayBeShuffled(cell) || !StartsMatch(cell, 0))
        {
            return;
        }

        if (ColourWithoutLine(cell) is { } colour)
        {
            cell.piece!.resetMe(cell.piece.pd!, colour);
            cell.piece.thisPiece?.ScaleFrom(0, ZIDRelay.RecolourSeconds);
        }
    }

    /// <summary>A colour other than its own in which the cell's piece would start no line, or none when every colour would.</summary>
    public int? ColourWithoutLine(Board cell)
    {
        var piece = cell.piece!;
        int before = piece.slotNum;
        int? found = null;
        foreach (int colour in ShuffleArray([.. Enumerable.Range(0, NumOfActiveType).Where(colour => colour != before)]))
        {
            piece.slotNum = colour;
            if (!StartsMatch(cell, 0))
            {
                found = colour;
                break;
            }
        }

        piece.slotNum = before;
        return found;
    }

    /// <summary>Asks a kind whether the runs through a cell make its match and, unless only probing, clears them.</summary>
    public bool validateMatch(
        int checkNum, int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch)
    {
        var kind = pieceTypes[checkNum];
        bool matched = kind.matchConditions(
            xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR, isCheckingPossibleMatch);
        if (!matched || isCheckingPossibleMatch)
        {
            return matched;
        }

        // A colour changer can make a line on a settled board, and the goal checks must not miss it.
        ZIDRelay.Unsettle();

        if (AudioClipManager.Instance.Match_Sounds is { Length: > 0 } sounds)
        {
            SoundManager.Instance.PlayAudioClip(sounds[checkMathSound()], 0.5f);
        }

        increaseCombo();
        increaseScore(kind.scorePerCube, xPos, yPos);

        List<Board>[] runs = [linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR];
        bool isCrossing = runs.Count(run => run.Count > 1) > 1;
        foreach (var run in runs)
        {
            bool isLong = run.Count > 2 || (run.Count == 2 && isCrossing);
            ClearRun(run, kind.scorePerCube, afterFlight: isLong && gameState == GameState.GameActive);
            run.Clear();
        }

        return true;
    }

    /// <summary>The index of the next match sound.</summary>
    public int checkMathSound()
    {
        if (matchSoundIndex >= AudioClipManager.Instance.Match_Sounds.Length)
        {
            matchSoundIndex = 0;
        }

        return matchSoundIndex;
    }

    /// <summary>Hides piece objects that are no longer the piece of their cell.</summary>
    public void removeOverlap()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var shown = Owner.Children[i];
            if (shown.Active && shown.Find<PieceTracker>() is { } tracker
                && iBoard(tracker.arrayRef) is { isFilled: true } cell && cell.piece.thisPiece != shown)
            {
                shown.Active = false;
            }
        }
    }

    /// <summary>Has the match loop look at a cell half a second from now.</summary>
    public void MakeitActive(int x, int y) => CallAfter(0.5f, () => board[x, y].isActive = true);

    /// <summary>Ends a colour changer's twirl and has the match loop look at the cell. The twirl's length is fixed.</summary>
    public Steps MakeBoardActive(float seconds, Board cell)
    {
        yield return Delay.Seconds(ZIDRelay.RecolourSeconds);
        if (cell.piece?.thisPiece.OrNull() is { } shown && !cell.isFalling)
        {
            shown.StopTweens();
            shown.LocalScale = cell.defaultScale;
            shown.LocalRotation = Vector3.Zero;
        }

        cell.isActive = true;
    }

    void ClearRun(List<Board> run, int points, bool afterFlight)
    {
        foreach (var cell in run)
        {
            if (afterFlight)
            {
                cell.isActive = false;
                cell.isBeingDelayed = true;
                StartSteps(destroyInTimeRoutine(cell, timeValidateMatch, points, true));
            }
            else
            {
                splashFromHere(cell.arrayRef);
                cell.destroyBox();
                increaseScore(points, cell.arrayRef);
            }
        }
    }

    Steps StartLoops(float seconds)
    {
        yield return Delay.Seconds(seconds);
        StartSteps(updater());
        StartSteps(boardCheckLooper());
    }

    /// <summary>The settle loop.</summary>
    Steps updater()
    {
        while (gameState != GameState.GameOver)
        {
            if (!Board.IsShuffling)
            {
                gravityCheck();
                detectPossibleMoves();
                removeOverlap();
            }

            yield return Delay.Seconds(gameUpdateSpeed);
        }
    }

    /// <summary>The match loop.</summary>
    Steps boardCheckLooper()
    {
        while (gameState != GameState.GameOver)
        {
            yield return Delay.Seconds(matchCheckSpeed);
            if (!Board.IsShuffling)
            {
                boardChecker();
            }
        }
    }
}
