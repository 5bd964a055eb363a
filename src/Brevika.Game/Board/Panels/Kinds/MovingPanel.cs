namespace Brevika.Game.Boards;

/// <summary>A tray that changes places with the hole beside it after every move, and carries its piece along.</summary>
public sealed class MovingPanel : LastingFloorPanel;
