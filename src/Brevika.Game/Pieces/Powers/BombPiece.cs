namespace Brevika.Game.Pieces;

/// <summary>The bomb, made where two runs meet. It blasts the cells around it.</summary>
public sealed partial class BombPiece : PowerPiece
{
    const int SpawnSlot = 3;
    const float HoldSeconds = 0.1f;

    public static BombPiece mee { get; private set; } = null!;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    public override bool performPower(int[] arrayRef)
    {
        MarkAsFiring(arrayRef);
        doBombPower(arrayRef, 1);
        return true;
    }

    /// <summary>Strikes the cells up to a distance from a cell, but not that cell itself.</summary>
    public void doBombPower(int[] arrayRef, int radius)
    {
        var origin = gm.iBoard(arrayRef);
        gm.animScript.PlayBlast(origin, ColourAt(origin), radius);
        Play(InGameSounds.BombSoundFX);
        Strike(origin, gm.getBoardsFromDistance(arrayRef, 1, radius), HoldSeconds);
    }

    protected override void OnStart() => mee = this;

    protected override bool IsMadeBy(Runs runs) => runs.Directions >= 2;

    protected override void moveToRootPos(Board pivot, Runs runs) => Gather(pivot, runs.CellsOfRunsWith(2));

    protected override void MakeSpecial(Board pivot, Runs runs) => GatherAndConvert(pivot, runs, convertToBomb);

    void convertToBomb(Board cell) => ConvertInColour(cell);
}
