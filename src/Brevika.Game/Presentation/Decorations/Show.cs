namespace Brevika.Game.Presentation;

/// <summary>Marks an object that is only there to be looked at.</summary>
public sealed class Show : Component;
