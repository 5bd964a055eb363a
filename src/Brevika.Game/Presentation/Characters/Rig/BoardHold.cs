namespace Brevika.Game.Presentation;

/// <summary>A pause that a character takes for its entrance. Giving it back never lifts a pause that someone else holds.</summary>
public readonly struct BoardHold
{
    readonly int? claim;

    BoardHold(int? claim) => this.claim = claim;

    public static BoardHold Take()
    {
        if (GameManager.gamePaused)
        {
            return default;
        }

        GameManager.gamePaused = true;
        return new BoardHold(GameManager.PauseClaims);
    }

    public void Release()
    {
        if (claim == GameManager.PauseClaims)
        {
            GameManager.gamePaused = false;
        }
    }
}
