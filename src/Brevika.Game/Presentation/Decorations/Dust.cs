namespace Brevika.Game.Presentation;

/// <summary>Marks drifting smoke or dust.</summary>
public sealed class Dust : Component;
