namespace Brevika.Tests;

/// <summary>A quiet 7 by 7 board on which nothing falls or cascades, so that what a power clears can be read off it.</summary>
sealed class PowerBench : IDisposable
{
    public const int Size = 7;

    readonly Dictionary<(int X, int Y), GamePiece> dealt;

    /// <summary>Also the refill of the top row, which is not a colour of the quiet board.</summary>
    const string SpareColour = "5";

    public PowerBench(params (int X, int Y, string Word)[] cells)
        : this(new BoardSetup(), cells)
    {
    }

    public PowerBench(BoardSetup setup, params (int X, int Y, string Word)[] cells)
    {
        Game = TestGame.OnBoard(QuietBoard.With(Size, cells), setup with { Refill = SpareColour });
        foreach (var kind in Game.Manager.pieceTypes)
        {
            kind.allowGravity = kind.createdByMatch = false;
        }

        dealt = Game.Manager.Cells.ToDictionary(cell => (cell.X, cell.Y), cell => cell.piece!);
    }

    public TestGame Game { get; }

    /// <summary>The rows from the top, with # where the piece that was dealt has been destroyed.</summary>
    public string Cleared => Draw((x, y) => dealt[(x, y)].pd is null);

    public static string Draw(Func<int, int, bool> isMarked) => string.Join(' ', Enumerable.Range(0, Size).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, Size).Select(x => isMarked(x, y) ? '#' : '.'))));

    public void Dispose() => Game.Dispose();
}
