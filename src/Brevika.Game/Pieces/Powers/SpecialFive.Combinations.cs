/*
 * Decides whether swapping the colour piece with a neighbour merges the two, and plays out the
 * merge. powerMatched answers the question and, when told to execute, has Combine pick a sequence
 * by the partner's kind. Line and bomb partners share ConvertAndFire, which charges the pieces of
 * the partner's colour and hands them to FireInTurn; a second colour piece sets off a wave, and
 * other partners have their colour cleared. Beams start at the shared field aa, so a sequence must
 * set it before sending any.
 */
namespace Brevika.Game.Pieces;

public sealed partial class SpecialFive
{
    const float LinePauseSeconds = 0.4f;
    const float BombPauseSeconds = 0.2f;
    const float AfterglowSeconds = 0.5f;
    const float BombSwell = 1.2f;

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        // An armed free switch rules out every combination, so the answer is then false and
        // nothing starts.
        bool combines = !IsFreeSwitchArmed && otherGp.pd
            is NormalPiece or TimerBombPiece or SurprisePiece or ClimbingPiece or RainbowPiece or LinePiece or BombPiece or SpecialFive;
        // Without execute this only answers, and leaves the board and the counters untouched.
        if (combines && execute)
        {
            Combine(posA, posB, thisGp, otherGp);
        }

        return combines;
    }

    /// <summary>Turns every piece of the bomb's colour into a bomb and sets them off one by one.</summary>
    public Steps doPowerMergeFiveBombPiece(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp) =>
        ConvertAndFire(posA, posB, thisGp, otherGp, BombPiece.mee, rest: 2, BombPauseSeconds);

    static LinePiece LineKind(bool vertical) => vertical ? VerticalPiece.mee : HorizontalPiece.mee;

    void Combine(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        ComboPopUp.IsColorBombUsed = true;
        switch (otherGp.pd)
        {
            case LinePiece line:
                Count(line is VerticalPiece ? PowerCounter.ColourAndColumn : PowerCounter.ColourAndRow);
                StartSteps(doPowerMergeFiveVH(posA, posB, thisGp, otherGp, line is VerticalPiece));
                break;
            case BombPiece:
                Count(PowerCounter.ColourAndBomb);
                StartSteps(doPowerMergeFiveBombPiece(posA, posB, thisGp, otherGp));
                break;
            case SpecialFive:
                Count(PowerCounter.TwoColours);
                StartSteps(doPowerMergeFiveFive(posA, posB));
                break;
            default:
                StartSteps(specialMergeFive(posA, posB, thisGp, otherGp));
                break;
        }
    }

    Steps specialMergeFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        gm.mergePieces(posA, posB, true);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        aa = otherGp.position;
        StartSteps(specialFiveColored(posB, thisGp.master, otherGp.slotNum, 0.1f, true));
    }

    Steps doPowerMergeFiveVH(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, bool vertical) =>
        ConvertAndFire(posA, posB, thisGp, otherGp, LineKind(vertical), rest: 1, LinePauseSeconds);

    Steps doPowerMergeFiveFive(int[] posA, int[] posB)
    {
        gm.mergePieces(posA, posB, false);
        // The wave waits until the merge has had its switch time.
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        Wave(gm.iBoard(posB), scorePerCube, partner: gm.iBoard(posA));
    }

    /// <summary>
    /// Gives every piece of the partner's colour the partner's power, lets the player admire them, and fires them in turn.
    /// </summary>
    Steps ConvertAndFire(int[] posA, int[] posB, GamePiece colourPiece, GamePiece partner, PowerPiece kind, float rest, float pause)
    {
        // Released only when the whole sequence ends, so the board stays unsettled through all the
        // waits below.
        using var hold = HoldBoard();
        int colour = partner.slotNum;
        gm.mergePieces(posA, posB, true);
        ShareCream(gm.iBoard(posA), gm.iBoard(posB));
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        playSound();
        if (colourPiece.IsOnBoard)
        {
            RemoveUnfired(colourPiece.master, 0);
        }

        aa = partner.position;
        List<GamePiece> charged = [partner];
        // A lazy query, run afresh by each loop below. The second loop therefore also charges a
        // matching piece that arrived after the beams went out, and skips one that has left.
        var others = CellsOf(colour).Where(cell => cell.piece != partner);
        foreach (var cell in others)
        {
            BeamIfUncovered(cell);
            yield return Delay.Frame;
        }

        yield return Delay.Seconds(ChargeSeconds);
        // Only frost prevents charging. A piece behind another front panel gets no beam but is
        // still charged.
        foreach (var cell in others.Where(cell => !IsFrozen(cell)))
        {
            charged.Add(Charge(cell, kind, gm.iBoard(posA)));
            if (kind is BombPiece)
            {
                // A scale of 1 becomes 1.2 until Calm restores the cell's default scale just
                // before the piece is destroyed.
                cell.piece!.thisPiece!.LocalScale *= BombSwell;
            }
        }

        yield return Delay.Seconds(rest);
        yield return Delay.For(StartSteps(FireInTurn(charged, pause)));
        yield return Delay.Seconds(AfterglowSeconds);
    }

    void BeamIfUncovered(Board cell)
    {
        if (cell.panel.frontPanel == null)
        {
            SendBeam(cell);
        }
    }

    GamePiece Charge(Board cell, PowerPiece kind, Board creamSource)
    {
        // The cell must hold a piece; callers make sure by testing its colour first.
        var piece = cell.piece!;
        // A climbing piece keeps its kind, yet is returned like the others and so is destroyed in
        // its turn.
        if (piece.pd is not ClimbingPiece)
        {
            piece.specialMe(kind);
        }

        gm.animScript.doAnim(animType.CONVERTSPEC, cell.arrayRef, -1);
        SpreadCream(creamSource, cell);
        return piece;
    }

    /// <summary>
    /// Ends the beams and destroys the pieces in order. One that an earlier power has taken is passed over without a pause.
    /// </summary>
    Steps FireInTurn(IEnumerable<GamePiece> pieces, float pause)
    {
        EndBeams();
        // The filter runs as each piece is reached, after the preceding pauses, so it sees what
        // earlier blasts removed.
        foreach (var piece in pieces.Where(piece => piece.IsOnBoard))
        {
            // The cell is looked up through the piece now, because the piece may have fallen since
            // it was charged.
            Calm(piece.master);
            piece.master.destroyBox();
            // In multiplayer the loop never waits, so all the pieces go in one pass.
            if (!MainMenu.IsMultiPlayer)
            {
                yield return Delay.Seconds(pause);
            }
        }
    }
}
