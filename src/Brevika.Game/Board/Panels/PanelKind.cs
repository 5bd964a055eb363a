namespace Brevika.Game.Boards;

/// <summary>The places in the board's table of panel kinds that code relies on.</summary>
public static class PanelKind
{
    public const int Plain = 0;
    public const int Empty = 1;
    public const int Ice = 2;
    public const int Lock = 3;
    public const int Rock = 4;
    public const int Shaded = 5;
    public const int RescueIce = 8;

    /// <summary>The blocker of colour 0; the five other colours follow.</summary>
    public const int FirstBlocker = 9;

    public const int Chocolate = 15;
}
