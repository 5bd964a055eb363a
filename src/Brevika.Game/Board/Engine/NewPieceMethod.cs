namespace Brevika.Game.Boards;

/// <summary>How empty cells are refilled.</summary>
public enum NewPieceMethod
{
    Appear,
    FallByGravity,
}
