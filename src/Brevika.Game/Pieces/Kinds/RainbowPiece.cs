namespace Brevika.Game.Pieces;

/// <summary>A piece that takes a new colour whenever the board settles.</summary>
public sealed class RainbowPiece : InertPiece
{
    public override void onPieceCreated(GamePiece gp) => ZIDUtils.wc.hasColorChange = true;
}
