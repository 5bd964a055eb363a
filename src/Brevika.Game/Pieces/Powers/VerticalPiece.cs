/*
 * Defines when a match makes a column piece and what it does when it fires: performPower marks the
 * cell as firing, then clears from it towards the top and the bottom. Other code reaches the
 * single shared definition through mee.
 */
namespace Brevika.Game.Pieces;

/// <summary>The column piece, made by a horizontal or diagonal run of four.</summary>
public sealed class VerticalPiece : LinePiece
{
    const int SpawnSlot = 2;

    public static VerticalPiece mee { get; private set; } = null!;

    protected override MovePath MergeFlight => MovePath.Perabolic;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    public override bool performPower(int[] arrayRef)
    {
        MarkAsFiring(arrayRef);
        doVerticalPower(arrayRef);
        return true;
    }

    public void doVerticalPower(int[] arrayRef) =>
        ClearLine(gm.iBoard(arrayRef), animType.ARROWV, BoardDirection.Top, BoardDirection.Bottom);

    /// <summary>
    /// Until this has run mee is null, and SpecialFive reads it when it charges a colour with
    /// column pieces.
    /// </summary>
    protected override void OnStart() => mee = this;

    /// <summary>
    /// Runs leave out the pivot, so a count of 3 means four in line.
    /// </summary>
    protected override bool IsMadeBy(Runs runs) => runs.X.Count >= 3 || runs.TLBR.Count >= 3 || runs.TRBL.Count >= 3;

    protected override void moveToRootPos(Board pivot, Runs runs)
    {
        Play(InGameSounds.PowerMergeSound);
        Gather(pivot, runs.X);
    }

    protected override void MakeSpecial(Board pivot, Runs runs) => GatherAndConvert(pivot, runs, convertToVertical);

    void convertToVertical(Board cell) => ConvertInColour(cell);
}
