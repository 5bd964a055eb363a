namespace Brevika.Game.Boards;

/// <summary>The shape of the grid. On a hexagonal board the odd columns stand half a cell lower.</summary>
public enum BoardType
{
    Square,
    Hexagon,
}
