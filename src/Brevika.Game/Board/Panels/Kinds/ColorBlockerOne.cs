namespace Brevika.Game.Boards;

/// <summary>The white colour blocker.</summary>
public sealed class ColorBlockerOne() : ColorBlocker(0);
