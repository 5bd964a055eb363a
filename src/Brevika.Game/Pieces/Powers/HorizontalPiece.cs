/*
 * Clears a row, or the diagonals on a board that is not square, from a given cell. A match reaches
 * it through GatherAndConvert, which calls moveToRootPos only while the game is active and then
 * runs convertToHorizontal on the pivot after the flight. performPower fires the finished piece,
 * while the combinations call doHorizontalPower through mee, which OnStart sets.
 */
namespace Brevika.Game.Pieces;

/// <summary>The row piece, made by a vertical run of four. On a hexagonal board it clears both diagonals instead of a row.</summary>
public sealed class HorizontalPiece : LinePiece
{
    const int SpawnSlot = 1;

    public static HorizontalPiece mee { get; private set; } = null!;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    public override bool performPower(int[] arrayRef)
    {
        // Only this path marks the piece; doHorizontalPower does not, so combinations can start it
        // from any cell.
        MarkAsFiring(arrayRef);
        doHorizontalPower(arrayRef);
        return true;
    }

    public void doHorizontalPower(int[] arrayRef)
    {
        if (gm.boardType == BoardType.Square)
        {
            ClearLine(gm.iBoard(arrayRef), animType.ARROWH, BoardDirection.Left, BoardDirection.Right);
        }
        else
        {
            ClearDiagonals(gm.iBoard(arrayRef));
        }
    }

    protected override void OnStart() => mee = this;

    /// <summary>
    /// The run lists leave out the pivot, so three linked cells and the pivot make the run of four.
    /// </summary>
    protected override bool IsMadeBy(Runs runs) => runs.Y.Count >= 3;

    protected override void moveToRootPos(Board pivot, Runs runs)
    {
        Play(InGameSounds.PowerMergeSound);
        Gather(pivot, runs.Y);
    }

    protected override void MakeSpecial(Board pivot, Runs runs) => GatherAndConvert(pivot, runs, convertToHorizontal);

    void convertToHorizontal(Board cell) => ConvertInColour(cell);

    void ClearDiagonals(Board origin)
    {
        gm.animScript.doAnim(animType.ARROWTLBR, origin.arrayRef, -1);
        gm.animScript.doAnim(animType.ARROWTRBL, origin.arrayRef, -1);
        Play(InGameSounds.HorizontalVerticalPower);
        ClearRay(BoardDirection.TopLeft, HoldSeconds);
        ClearRay(BoardDirection.TopRight, 0);
        ClearRay(BoardDirection.BottomLeft, 0);
        ClearRay(BoardDirection.BottomRight, 0);

        void ClearRay(BoardDirection direction, float hold) =>
            origin.getAllBoardInDirection(direction).ForEach(cell => gm.destroyInTime(cell.arrayRef, hold, scorePerCube));
    }
}
