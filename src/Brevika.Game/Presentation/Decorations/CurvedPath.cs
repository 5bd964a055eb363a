namespace Brevika.Game.Presentation;

/// <summary>Marks a picture that carries a stretch of road.</summary>
public sealed class CurvedPath : Component;
