namespace Brevika.Game.Boards;

/// <summary>The plain floor, which every broken panel turns into.</summary>
public sealed class BasicPanel : LastingFloorPanel;
