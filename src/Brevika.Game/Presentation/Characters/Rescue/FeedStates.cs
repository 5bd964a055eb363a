namespace Brevika.Game.Presentation;

/// <summary>The clips of a customer who is being fed, by the number that chooses them.</summary>
public enum FeedStates
{
    Idle01,
    Dance,
    Eat,
    Claps,
}
