namespace Brevika.Game.Pieces;

public abstract partial class PowerPiece
{
    const float FlySeconds = 0.25f;

    /// <summary>How long a new special can be neither matched nor destroyed.</summary>
    const float NewbornSeconds = 0.3f;

    /// <summary>The way a finished banana flies to its goal icon.</summary>
    protected virtual MovePath MergeFlight => MovePath.Linear;

    public sealed override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch)
    {
        var runs = new Runs(linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR);
        bool matches = IsMadeBy(runs);
        if (matches && !isCheckingPossibleMatch)
        {
            ActOnPivot(gm.board[xPos, yPos], runs);
        }

        return matches;
    }

    protected abstract bool IsMadeBy(Runs runs);

    /// <summary>Flies the pieces of the runs into the pivot. The board destroys them as they arrive.</summary>
    protected virtual void moveToRootPos(Board pivot, Runs runs) { }

    /// <summary>Turns the pivot of a match into the special that it has earned.</summary>
    protected abstract void MakeSpecial(Board pivot, Runs runs);

    /// <summary>Spreads cream, gathers the runs, and converts the pivot when they have arrived.</summary>
    protected void GatherAndConvert(Board pivot, Runs runs, Action<Board> convert)
    {
        CheckIfJellyTileMatched(pivot.X, pivot.Y, runs.X, runs.Y, runs.TRBL, runs.TLBR);
        bool inPlay = gm.gameState == GameState.GameActive;
        if (inPlay)
        {
            moveToRootPos(pivot, runs);
        }

        StartSteps(ConvertAfter(pivot.piece!, inPlay ? FlySeconds : 0, convert));
    }

    protected static void Gather(Board pivot, IEnumerable<Board> cells)
    {
        foreach (var cell in cells)
        {
            if (cell != pivot && cell.pd is { isSpecial: false } && !cell.IsLocked)
            {
                cell.piece!.thisPiece?.MoveLocalTo(pivot.piece!.thisPiece!.LocalPosition, FlySeconds, Ease.InBack);
            }
        }
    }

    /// <summary>Makes a special of this kind that keeps the piece's colour, and hits the panel under it.</summary>
    protected void ConvertInColour(Board cell)
    {
        cell.convertToSpecial(this);
        cell.panelHit();
        Welcome(cell);
    }

    /// <summary>Shows off a special that a match has just made, and keeps it safe for its first moments.</summary>
    protected void Welcome(Board cell)
    {
        gm.animScript.doAnim(animType.STAR, cell.arrayRef, -1);
        gm.lockJustCreated(cell.X, cell.Y, NewbornSeconds);
    }

    void ActOnPivot(Board pivot, Runs runs)
    {
        switch (pivot.piece!.thisPiece?.Tag)
        {
            case PieceTags.Banana when ZIDUtils.wc.ismergeGame:
                pivot.piece.resetMe(gm.PlainKind, NormalPiece.SecondMergeSkin);
                break;
            case PieceTags.PeeledBanana when ZIDUtils.wc.ismergeGame:
                ((NormalPiece)gm.PlainKind).CollectMerge(pivot, MergeFlight, isColourMatch: this is SpecialFive);
                break;
            case PieceTags.Character or PieceTags.BombCharacter:
                pivot.destroyBox();
                break;
            default:
                MakeSpecial(pivot, runs);
                break;
        }
    }

    /// <summary>Follows the piece and not its cell, because in a cascade it may fall or be destroyed during the wait.</summary>
    static Steps ConvertAfter(GamePiece pivot, float delay, Action<Board> convert)
    {
        yield return Delay.Seconds(delay);
        if (pivot.IsOnBoard)
        {
            convert(pivot.master);
        }
    }
}
