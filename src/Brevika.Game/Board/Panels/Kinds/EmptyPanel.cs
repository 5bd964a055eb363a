namespace Brevika.Game.Boards;

/// <summary>A hole in the board's shape. Pieces fall through it while a cell beyond it needs one.</summary>
public sealed class EmptyPanel : LastingFloorPanel
{
    public override bool allowsGravity(BoardPanel bp) =>
        bp.master.gm.countBlockedUnfilled(bp.master.arrayRef[0], bp.master.arrayRef[1], true) > 0;

    public override bool isSwitchable(BoardPanel bp) => false;

    public override bool isFillable(BoardPanel bp) => false;
}
