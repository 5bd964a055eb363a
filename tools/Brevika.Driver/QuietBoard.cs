namespace Brevika.Driver;

/// <summary>Draws a square board of the colours 0 to 4 without a line, and without a move, for <see cref="TestGame.OnBoard"/>.</summary>
public static class QuietBoard
{
    public static int ColourAt(int x, int y) => (x + 2 * y) % 5;

    /// <summary>The board with some cells given their own word; y = 0 is the bottom row.</summary>
    public static string With(int size, params (int X, int Y, string Word)[] cells)
    {
        var words = cells.ToDictionary(cell => (cell.X, cell.Y), cell => cell.Word);
        var steps = Enumerable.Range(0, size);
        return string.Join(" / ", steps.Reverse().Select(y =>
            string.Join(' ', steps.Select(x => words.GetValueOrDefault((x, y), $"{ColourAt(x, y)}")))));
    }
}
