namespace Brevika.Game.Boards;

/// <summary>The cyan colour blocker.</summary>
public sealed class ColorBlockerTwo() : ColorBlocker(1);
