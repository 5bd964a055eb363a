namespace Brevika.Game.Boards;

/// <summary>A kind that holds its cell fast: nothing falls in or out, swaps or is destroyed there while it stands.</summary>
public abstract class ObstaclePanel : PanelDefinition
{
    public override bool allowsGravity(BoardPanel bp) => false;

    public override bool isMatchable(BoardPanel bp) => false;

    public override bool isSwitchable(BoardPanel bp) => false;

    public override bool isDestructible(BoardPanel bp) => false;

    public override bool isStealable(BoardPanel bp) => false;

    public override bool isFillable(BoardPanel bp) => false;

    public override bool isSolid(BoardPanel bp) => true;
}
