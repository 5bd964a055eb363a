namespace Brevika.Game.Pieces;

/// <summary>The plain coloured piece, which matches in lines of three and has no power.</summary>
public sealed class NormalPiece : PieceDefinition
{
    public const int SecondMergeSkin = 10;

    const int FinishedMergeSkin = 11;
    const float MergeFlightSeconds = 1.75f;

    /// <summary>The bounds of the copy that flew to the merge goal last.</summary>
    public Box bounds;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch)
    {
        bool hasLine = linkedCubesX.Count > 1 || linkedCubesY.Count > 1 || linkedCubesTRBL.Count > 1 || linkedCubesTLBR.Count > 1;
        if (!hasLine || isCheckingPossibleMatch)
        {
            return hasLine;
        }

        var pivot = gm.board[xPos, yPos];
        switch (ZIDUtils.wc.ismergeGame ? pivot.piece!.thisPiece?.Tag : null)
        {
            case PieceTags.Banana:
                pivot.piece!.resetMe(gm.PlainKind, SecondMergeSkin);
                gm.MakeitActive(xPos, yPos);
                break;
            case PieceTags.PeeledBanana:
                gm.splashFromHere(xPos, yPos);
                CollectMerge(pivot, MovePath.Linear, isColourMatch: false);
                break;
            default:
                CheckIfJellyTileMatched(xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR);
                gm.splashFromHere(xPos, yPos);
                pivot.destroyBox();
                break;
        }

        GameManager.matchSoundIndex++;
        return true;
    }

    /// <summary>Counts a finished merge while its copy is in the air.</summary>
    public Steps PelMerge(int xx, int yy)
    {
        yield return Delay.Seconds(0.5f);
        ZIDUtils.wc.MergesCollected++;
        ZIDUtils.wc.collectMerge();
    }

    /// <summary>Finishes the merge on a pivot and flies it to its goal. The longer matches use this too.</summary>
    public void CollectMerge(Board pivot, MovePath path, bool isColourMatch)
    {
        var merged = pivot.piece!;
        merged.resetMe(gm.PlainKind, FinishedMergeSkin);
        StartSteps(PelMerge(pivot.X, pivot.Y));

        var shown = merged.thisPiece!;
        var copy = gm._dummypieces[gm._DummyCount];
        copy.StopTweens();
        copy.FindBelow<Sprite>()?.Picture = shown.FindBelow<Sprite>()?.Picture;
        bounds = ZIDUtils.findObjectBounds(copy);
        copy.LocalScale = shown.LocalScale;
        copy.LocalPosition = shown.Position.WithZ(-0.2f);

        pivot.forceDestroyBox();
        if (Stage.Find("mergePelkor") is { } icon)
        {
            PerabolicPath.FollowTarget(
                copy, path, icon.Position, MergeFlightSeconds, icon.LocalScale, icon.Parent, isColourMatch, false);
        }
        else
        {
            gm.DeactivateObj(copy);
        }
    }
}
