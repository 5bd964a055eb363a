namespace Brevika.Game.Scenes;

/// <summary>What keeps the views of the map scene apart: a layer for each camera, and their order from back to front.</summary>
public static class MapLayers
{
    public const int Journey = 8;
    public const int Challenges = 9;
    public const int Hub = 10;
    public const int MoreGames = 11;

    /// <summary>The order of the maps' cameras is 0.</summary>
    public const int HudOrder = 80;
    public const int HubOrder = 90;
    public const int PopupsOrder = InterfaceRoot.DefaultOrder;
    public const int CurtainOrder = 150;
}
