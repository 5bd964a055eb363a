namespace Brevika.Game.Presentation;

/// <summary>Nine points of the screen, row by row.</summary>
public enum ScreenAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Center,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
