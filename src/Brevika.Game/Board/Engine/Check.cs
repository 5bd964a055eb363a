namespace Brevika.Game.Boards;

/// <summary>The direction in which a piece moves to the cell that a line test looks at; the way back is left out of the test.</summary>
public enum Check
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
    TopRight,
    TopLeft,
    BottomLeft,
    BottomRight,
}
