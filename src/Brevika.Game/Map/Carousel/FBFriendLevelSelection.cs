namespace Brevika.Game.Map;

/// <summary>A friend's marker on the older map.</summary>
public sealed class FBFriendLevelSelection : Component
{
    public required Sprite ProfilePic { get; init; }
}
