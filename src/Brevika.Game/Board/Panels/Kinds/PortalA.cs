namespace Brevika.Game.Boards;

/// <summary>A portal's entrance. At game start it enters itself and its exit into the board's two portal lists.</summary>
public sealed class PortalA : PortalPanel
{
    public List<Board> boardA { get; } = [];

    public List<Board> boardB { get; } = [];

    static GameManager gm => ZIDUtils.gm;

    public override void onGameStart(Board board)
    {
        for (int x = 0; x < gm.boardWidth; x++)
        {
            if (LowestExit(x) is { } exit && exit.panel.durability == board.panel.durability)
            {
                Enter(board, boardA, gm.telePortBoardAList);
                Enter(exit, boardB, gm.telePortBoardBList);
            }
        }
    }

    /// <summary>Its piece falls on only through the exit.</summary>
    public override bool isSolid(BoardPanel bp) => true;

    /// <summary>The position one cell further along gravity.</summary>
    public int[] getExitPath(Board board)
    {
        var (x, y) = (board.arrayRef[0], board.arrayRef[1]);
        return gm.currentGravity switch
        {
            Gravity.UP => [x, y + 1],
            Gravity.DOWN => [x, y - 1],
            Gravity.LEFT => [x - 1, y],
            _ => [x + 1, y],
        };
    }

    static Board? LowestExit(int x) =>
        Enumerable.Range(0, gm.boardHeight).Select(y => gm.board[x, y]).FirstOrDefault(cell => cell.panel.pnd is PortalB);

    static void Enter(Board cell, List<Board> own, List<Board> shared)
    {
        if (!shared.Contains(cell))
        {
            own.Add(cell);
            shared.Add(cell);
        }
    }
}
