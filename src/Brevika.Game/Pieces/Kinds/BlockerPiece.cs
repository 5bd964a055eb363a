namespace Brevika.Game.Pieces;

/// <summary>A pretzel that breaks runs, and that only a neighbouring match or a power removes.</summary>
public sealed class BlockerPiece : InertPiece
{
    const int SpawnSlot = 11;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    public override void onPieceDestroyed(GamePiece gp) => gm.animScript.doAnim(animType.BLOCKERPIECE, gp.master.arrayRef, -1);
}
