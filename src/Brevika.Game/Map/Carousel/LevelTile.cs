namespace Brevika.Game.Map;

/// <summary>One friend's tile in a list of scores.</summary>
public sealed class LevelTile : Component
{
    public required Label NameText { get; init; }

    public required Label ScoreText { get; init; }

    public required Sprite ProfilePic { get; init; }
}
