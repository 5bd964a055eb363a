namespace Brevika.Game.Boards;

/// <summary>The magenta colour blocker.</summary>
public sealed class ColorBlockerSix() : ColorBlocker(5);
