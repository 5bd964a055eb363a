namespace Brevika.Game.Map;

/// <summary>Marks the board that carries a level's stars.</summary>
public sealed class LevelStarBoardAnim : Component;
