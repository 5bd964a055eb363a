namespace Brevika.Game.Boards;

/// <summary>A cell's links to its neighbours.</summary>
public enum BoardDirection
{
    Top,
    Bottom,
    Left,
    Right,
    BottomRight,
    BottomLeft,
    TopLeft,
    TopRight,
}
