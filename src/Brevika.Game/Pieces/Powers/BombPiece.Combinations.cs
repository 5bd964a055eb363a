/*
 * Resolves a swap of a bomb with a line piece, a colour piece or another bomb. powerMatched
 * decides whether the pair combines and, when told to execute, counts the combination and starts
 * its steps. Pairs with a line piece borrow the row and column powers through ClearThreeLines,
 * while two bombs run doPowerMergeXX. The booster methods start the same steps directly, without
 * counting. The static mee instances must have been set by OnStart before any of this runs.
 */
namespace Brevika.Game.Pieces;

public sealed partial class BombPiece
{
    const float SecondBlastSeconds = 2;
    const float PulseScale = 1.45f;

    /// <summary>
    /// Whichever piece was dragged, the combination is centred on <paramref name="posB"/>, the cell it was dragged to.
    /// </summary>
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (IsFreeSwitchArmed || otherGp.pd is not (LinePiece or SpecialFive or BombPiece))
        {
            return false;
        }

        // Without execute the call only answers whether the pair combines, and leaves the board
        // and the counters alone.
        if (execute)
        {
            var (counter, steps) = otherGp.pd switch
            {
                LinePiece => (PowerCounter.BombAndLine, PerformWithHorizVert(posA, posB)),
                SpecialFive colour => (PowerCounter.ColourAndBomb, colour.doPowerMergeFiveBombPiece(posA, posB, otherGp, thisGp)),
                _ => (PowerCounter.TwoBombs, doPowerMergeXX(posA, posB, 2, thisGp, otherGp)),
            };
            Count(counter);
            StartSteps(steps);
        }

        return true;
    }

    /// <summary>For boosters: three rows through <paramref name="posB"/>, at once.</summary>
    public void HorizontalBomb(int[] posA, int[] posB) => StartSteps(doPowerMergeXH(posA, posB, isBooster: true));

    /// <summary>For boosters: three columns through <paramref name="posB"/>, at once.</summary>
    public void VerticleBomb(int[] posA, int[] posB) => StartSteps(doPowerMergeXV(posA, posB, isBooster: true));

    /// <summary>For boosters: the colour-and-bomb combination of the pieces on two cells, which may be the same.</summary>
    public void PelBombFive(int[] posA, int[] posB) =>
        StartSteps(SpecialFive.mee.doPowerMergeFiveBombPiece(posA, posB, gm.iBoard(posA).piece!, gm.iBoard(posB).piece!));

    Steps PerformWithHorizVert(int[] posA, int[] posB)
    {
        // Each set of steps first waits out its own merge. With a switch speed of s, the rows
        // clear after about s and the columns after about 2s.
        StartSteps(doPowerMergeXH(posA, posB, isBooster: false));
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        StartSteps(doPowerMergeXV(posA, posB, isBooster: false));
    }

    Steps doPowerMergeXH(int[] posA, int[] posB, bool isBooster) =>
        ClearThreeLines(posA, posB, isBooster, (0, 1), HorizontalPiece.mee.doHorizontalPower);

    Steps doPowerMergeXV(int[] posA, int[] posB, bool isBooster) =>
        ClearThreeLines(posA, posB, isBooster, (1, 0), VerticalPiece.mee.doVerticalPower);

    Steps ClearThreeLines(int[] posA, int[] posB, bool isBooster, (int X, int Y) aside, Action<int[]> clearLine)
    {
        // A booster has no swapped pair, so it skips the merge, the wait and the removal.
        if (!isBooster)
        {
            gm.mergePieces(posA, posB, false);
            yield return Delay.Seconds(gm.gemSwitchSpeed);
            UseUpPair(posA, posB, 0.1f);
        }

        Play(InGameSounds.HorizontalVerticalPower);
        var (x, y) = (posB[0], posB[1]);
        // With posB at (4, 5) and aside (0, 1), the lines start from (4, 5), (4, 4) and (4, 6). On
        // the edge, at (4, 0), the place (4, -1) is dropped and two lines remain.
        foreach (var cell in CellsAt((x, y), (x - aside.X, y - aside.Y), (x + aside.X, y + aside.Y)))
        {
            clearLine(cell.arrayRef);
        }
    }

    /// <summary>Two bombs blast wide, throb while the board refills, and blast again from where they have landed.</summary>
    Steps doPowerMergeXX(int[] posA, int[] posB, int radius, GamePiece thisGp, GamePiece otherGp)
    {
        // The hold is disposed when these steps end, so it spans both blasts and the wait between
        // them.
        using var hold = SpecialFive.HoldBoard();
        gm.mergePieces(posA, posB, true);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        // Removal is set for 2.1 seconds, just after the second blast at 2, so that the pair can
        // pulse and still tell where it is.
        UseUpPair(posA, posB, SecondBlastSeconds + 0.1f);
        var swollen = thisGp.master.defaultScale.XY() * PulseScale;
        thisGp.thisPiece?.ScaleTo(swollen, 0.5f).PingPong();
        otherGp.thisPiece?.ScaleTo(swollen, 0.5f).PingPong();
        doBombPower(posA, radius);
        doBombPower(posB, radius);
        yield return Delay.Seconds(SecondBlastSeconds);

        doBombPower(thisGp.master.arrayRef, 1);
        doBombPower(otherGp.master.arrayRef, 1);
        ZIDRelay.Unsettle();
    }

    void UseUpPair(int[] posA, int[] posB, float delay)
    {
        // Cream on either cell is passed to the other before the blasts, so a strike from posB can
        // spread cream that came from posA.
        ShareCream(gm.iBoard(posA), gm.iBoard(posB));
        RemoveUnfired(gm.iBoard(posA), delay);
        RemoveUnfired(gm.iBoard(posB), delay);
    }
}
