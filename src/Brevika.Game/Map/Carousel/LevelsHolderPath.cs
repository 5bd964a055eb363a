namespace Brevika.Game.Map;

/// <summary>The path along which a slot of the carousel slides.</summary>
public sealed class LevelsHolderPath : Component
{
    public required Vector3[] PathToMove { get; init; }
}
