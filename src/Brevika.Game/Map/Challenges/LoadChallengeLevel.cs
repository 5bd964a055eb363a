namespace Brevika.Game.Map;

/// <summary>Marks an entry of the challenge list.</summary>
public sealed class LoadChallengeLevel : Component;
