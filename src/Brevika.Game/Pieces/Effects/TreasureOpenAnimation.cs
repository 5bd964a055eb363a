namespace Brevika.Game.Pieces;

/// <summary>Names the two parts of a covered dish.</summary>
public sealed class TreasureOpenAnimation : Component
{
    public SceneObject? _foodItem { get; init; }
    public SceneObject? _TopCoverParent { get; init; }
}
