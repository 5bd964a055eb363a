namespace Brevika.Game.Economy;

/// <summary>Marks the pivot that a booster's icon wiggles about. <see cref="BoosterStrip"/> does the moving.</summary>
public sealed class animatePower : Component;
