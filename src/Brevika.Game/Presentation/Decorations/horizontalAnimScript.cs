namespace Brevika.Game.Presentation;

/// <summary>A long, thin flash.</summary>
public sealed class horizontalAnimScript() : LineFlash(new(0.4f, 5));
