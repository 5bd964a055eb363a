namespace Brevika.Game.Boards;

/// <summary>The yellow colour blocker.</summary>
public sealed class ColorBlockerFour() : ColorBlocker(3);
