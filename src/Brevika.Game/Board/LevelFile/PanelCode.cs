namespace Brevika.Game.Boards;

/// <summary>What the characters of a row's "panels" attribute stand for ('a' is 10).</summary>
public static class PanelCode
{
    public const int Plain = 0;
    public const int Hole = 1;
    public const int Ice = 2;
    public const int Lock = 3;
    public const int Rock = 4;
    public const int Shaded = 5;
    public const int PortalEntrance = 6;
    public const int PortalExit = 7;
    public const int RescueIce = 8;

    /// <summary>A blocker of colour 0 that is no goal; at the start of a row it marks an animal-rescue level instead.</summary>
    public const int UncountedBlocker = 9;

    /// <summary>The blocker of colour 0; the five other colours follow.</summary>
    public const int FirstBlocker = 10;

    public const int Chocolate = 16;
    public const int ColourChanger = 17;
    public const int Moving = 18;
    public const int LockOverShaded = 19;
    public const int RockOverShaded = 20;
    public const int IceOverShaded = 21;
}
