namespace Brevika.Game.Presentation;

/// <summary>Marks the object that builds a map's levels.</summary>
public sealed class LevelCreatorNew : Component;
