namespace Brevika.Game.Boards;

/// <summary>The lime colour blocker.</summary>
public sealed class ColorBlockerThree() : ColorBlocker(2);
