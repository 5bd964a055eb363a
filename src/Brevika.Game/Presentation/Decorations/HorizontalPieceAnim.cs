namespace Brevika.Game.Presentation;

/// <summary>Marks the streak of a line piece.</summary>
public sealed class HorizontalPieceAnim : Component;
