namespace Brevika.Game.Pieces;

public abstract partial class PowerPiece
{
    const float FlySeconds = 0.25f;

    /// <summary>How long a new special can be neither matched nor destroyed.</summary>
    const float NewbornSeconds = 0.3f;

    /// <summary>The way a finished banana flies to its goal icon.</summary>
    protected virtual MovePath MergeFlight => MovePath.Linear;

    public sealed override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR,
        bool isCheckingPossibleMatch)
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

    /// <summary>Turns the pivot's piece into the new special.</summary>
    protected abstract void Convert(Board cell);

    protected virtual void MakeSpecial(Board pivot, Runs runs)
    {
        CheckIfJellyTileMatched(pivot.arrayRef[0], pivot.arrayRef[1], runs.X, runs.Y, runs.TRBL, runs.TLBR);
        bool inPlay = gm.gameState == GameState.GameActive;
        if (inPlay)
        {
            moveToRootPos(pivot, runs);
        }

        StartSteps(ConvertAfter(pivot.piece!, inPlay ? FlySeconds : 0));
    }

    protected static void Gather(Board pivot, IEnumerable<Board> cells)
    {
        foreach (var cell in cells)
        {
            if (cell != pivot && cell.pd is { isSpecial: false } && (cell.panel.topPnd ?? cell.panel.pnd) is not LockedPanel)
            {
                cell.piece!.thisPiece?.MoveLocalTo(pivot.piece!.thisPiece!.LocalPosition, FlySeconds, Ease.InBack);
            }
        }
    }

    /// <summary>Shows off a special that a match has just made, and keeps it safe for its first moments.</summary>
    protected void Welcome(Board cell)
    {
        gm.animScript.doAnim(animType.STAR, cell.arrayRef, -1);
        gm.lockJustCreated(cell.arrayRef[0], cell.arrayRef[1], NewbornSeconds);
    }

    void ActOnPivot(Board pivot, Runs runs)
    {
        switch (pivot.piece!.thisPiece?.Tag)
        {
            case PieceTags.Banana when ZIDUtils.wc.ismergeGame:
                pivot.piece.resetMe(gm.pieceTypes[0], 10);
                break;
            case PieceTags.PeeledBanana when ZIDUtils.wc.ismergeGame:
                CollectMerge(pivot);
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
    Steps ConvertAfter(GamePiece pivot, float delay)
    {
        yield return Delay.Seconds(delay);
        if (IsInPlay(pivot))
        {
            Convert(pivot.master);
        }
    }

    void CollectMerge(Board pivot)
    {
        pivot.piece!.resetMe(gm.pieceTypes[0], 11);
        StartSteps(PelMerge());
        var (look, copy) = (pivot.piece.thisPiece!, gm._dummypieces[gm._DummyCount]);
        copy.FindBelow<Sprite>()!.Picture = look.Get<Sprite>().Picture;
        copy.LocalScale = look.LocalScale;
        copy.LocalPosition = look.Position;
        pivot.forceDestroyBox();
        if (Stage.Find("mergePelkor") is { } icon)
        {
            PerabolicPath.FollowTarget(copy, MergeFlight, icon.Position, 1.75f, icon.LocalScale, icon.Parent, this is SpecialFive, false);
        }
    }

    static Steps PelMerge()
    {
        yield return Delay.Seconds(0.5f);
        ZIDUtils.wc.MergesCollected++;
        ZIDUtils.wc.collectMerge();
    }
}
