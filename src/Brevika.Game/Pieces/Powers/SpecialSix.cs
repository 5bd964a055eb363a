namespace Brevika.Game.Pieces;

/// <summary>
/// The party cake, which clears the whole board. Only levels place it: the run of six that it matches makes a colour piece.
/// </summary>
public sealed class SpecialSix : PowerPiece
{
    const int WaveScore = 50;

    protected override MovePath MergeFlight => MovePath.Perabolic;

    public override bool performPower(int[] arrayRef)
    {
        doPower6Match(arrayRef);
        return false;
    }

    public override bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub)
    {
        if (execute && pdSub.isDestructible)
        {
            StartSteps(doPower6Merge(posX1, posY1, posX2, posY2));
        }

        return pdSub.isDestructible;
    }

    public void doPower6Match(int[] arrayRef) => Wave(gm.iBoard(arrayRef), WaveScore);

    protected override bool IsMadeBy(Runs runs) => runs.Longest >= 5;

    protected override void MakeSpecial(Board pivot, Runs runs)
    {
        pivot.convertToSpecial(SpecialFive.mee, 0);
        pivot.panelHit();
        Welcome(pivot);
    }

    Steps doPower6Merge(int x1, int y1, int x2, int y2)
    {
        gm.mergePieces(x1, y1, x2, y2, false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        doPower6Match(gm.board[x2, y2].arrayRef);
    }
}
