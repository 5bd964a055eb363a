namespace Brevika.Game.Boards;

/// <summary>A floor that no hit changes.</summary>
public abstract class LastingFloorPanel : FloorPanel
{
    public sealed override bool gotHit(BoardPanel bp, bool isTopPanel) => false;
}
