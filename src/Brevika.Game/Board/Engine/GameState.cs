namespace Brevika.Game.Boards;

/// <summary>The state of play. It only moves forward, and only the goal controller moves it.</summary>
public enum GameState
{
    GameActive,
    GameFinalizing,
    GameOver,
}
