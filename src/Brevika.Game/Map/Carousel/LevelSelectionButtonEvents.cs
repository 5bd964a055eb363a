namespace Brevika.Game.Map;

/// <summary>Marks the holder of the map's buttons.</summary>
public sealed class LevelSelectionButtonEvents : Component;
