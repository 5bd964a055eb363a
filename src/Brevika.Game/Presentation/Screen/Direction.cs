namespace Brevika.Game.Presentation;

/// <summary>The axes along which <see cref="UIResolutionSet"/> adapts an object.</summary>
public enum Direction
{
    X,
    Y,
    Z,
    XY,
    YZ,
    XZ,
    XYZ,
}
