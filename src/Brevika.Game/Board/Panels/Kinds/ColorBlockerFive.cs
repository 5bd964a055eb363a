namespace Brevika.Game.Boards;

/// <summary>The chocolate colour blocker.</summary>
public sealed class ColorBlockerFive() : ColorBlocker(4);
