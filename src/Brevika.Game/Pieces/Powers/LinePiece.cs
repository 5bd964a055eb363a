/*
 * Gives row and column pieces their shared line clearing and the combination of two of them.
 * powerMatched accepts only another line piece, and its steps merge the pair, remove both unfired,
 * then fire the row power and the column power in turn.
 */
namespace Brevika.Game.Pieces;

/// <summary>What the row piece and the column piece share, including the cross that two of them make.</summary>
public abstract class LinePiece : PowerPiece
{
    /// <summary>How long a cleared cell stays empty.</summary>
    protected const float HoldSeconds = 0.2f;

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (IsFreeSwitchArmed || otherGp.pd is not LinePiece)
        {
            return false;
        }

        if (execute)
        {
            Count(PowerCounter.TwoLines);
            StartSteps(doPowerMergeHV(posA, posB, thisGp.master, otherGp.master));
        }

        return true;
    }

    protected void ClearLine(Board origin, animType effect, BoardDirection first, BoardDirection second)
    {
        gm.animScript.doAnim(effect, origin.arrayRef, ColourAt(origin));
        Play(InGameSounds.HorizontalVerticalPower);
        // Strike carries the origin's cream along both directions and spares colour pieces.
        Strike(origin, [.. origin.getAllBoardInDirection(first), .. origin.getAllBoardInDirection(second)], HoldSeconds);
    }

    Steps doPowerMergeHV(int[] posA, int[] posB, Board thisBd, Board otherBd)
    {
        gm.mergePieces(posA, posB, false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        ShareCream(thisBd, otherBd);
        RemoveUnfired(thisBd, 0.1f);
        RemoveUnfired(otherBd, 0.1f);
        gm.DestroyBoard(thisBd.arrayRef);
        gm.DestroyBoard(otherBd.arrayRef);
        // Both powers start from otherBd, a cell captured before the merge, so the cross keeps its
        // centre whatever happens to the pieces. The column follows one switch time after the row.
        HorizontalPiece.mee.doHorizontalPower(otherBd.arrayRef);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        VerticalPiece.mee.doVerticalPower(otherBd.arrayRef);
    }
}
