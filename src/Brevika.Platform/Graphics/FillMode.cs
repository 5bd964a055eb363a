namespace Brevika.Platform.Graphics;

/// <summary>Where a partly filled sprite starts.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
}
