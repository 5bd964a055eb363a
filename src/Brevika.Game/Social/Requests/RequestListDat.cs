namespace Brevika.Game.Social;

/// <summary>Names the button that belongs to a list of requests.</summary>
public sealed class RequestListDat : Component
{
    public required SceneObject SendLives { get; init; }
}
