using System.Xml.Linq;

namespace Brevika.Game.Boards;

/// <summary>The rows of one board element, decoded.</summary>
public sealed class LevelBoard
{
    public const int MaxWidth = 9;
    public const int MaxHeight = 10;

    /// <summary>Starts the complaint about rows of unequal length.</summary>
    public const string DigitsError = "Digits Error in ";

    const int LastPieceCode = 15;
    const int LastDigit = 9;
    const int LastLetter = 35;
    const int NoColour = 9;

    readonly List<LevelCell> cells = [];

    /// <param name="colours">The number of colours when the rows prescribe them; otherwise null.</param>
    internal LevelBoard(XElement board, string owner, int? colours)
    {
        var attributes = new AttributeReader(board, owner);
        var rows = board.Elements().Select(row => new AttributeReader(row, owner)).ToList();
        Height = rows.Count;
        Width = rows.FirstOrDefault()?.Required("panels").Length ?? 0;
        HasStrayNodes = board.Nodes().Any(node => node is not XElement);
        if (Width is < 1 or > MaxWidth || Height > MaxHeight)
        {
            throw attributes.Fault("bid", $"{board.Name} is {Width} by {Height}; a board is 1 to {MaxWidth} by 1 to {MaxHeight}");
        }

        // A row without top strengths goes on with those of the row above.
        string topStrengths = "";
        foreach (var (index, row) in rows.Index())
        {
            topStrengths = row.Optional("tpStrength") ?? topStrengths;
            string jellyText = row.Optional("isjelly") ?? "";
            int[] panels = Decode("panels", row.Required("panels"), PanelCode.IceOverShaded);
            int[] strengths = Decode("pStrength", row.Required("pStrength"), LastDigit);
            int[] pieces = Decode("piecpowerary", row.Required("piecpowerary"), LastPieceCode);
            int[]? colour = colours is { } count ? Decode("pieceColor", row.Required("pieceColor"), count - 1) : null;
            int[]? tops = topStrengths == "" ? null : Decode("tpStrength", topStrengths, LastLetter);
            int[]? jelly = jellyText == "" ? null : Decode("isjelly", jellyText, LastDigit);
            if (panels[0] == PanelCode.UncountedBlocker)
            {
                panels[0] = PanelCode.Plain;
                IsAnimalRescue = true;
            }

            for (int x = 0; x < Width; x++)
            {
                int y = Height - 1 - index;
                cells.Add(new(x, y, panels[x], strengths[x], pieces[x], colour?[x] ?? NoColour, tops?[x] ?? 0, jelly?[x] ?? 0));
            }

            int[] Decode(string name, string text, int largest)
            {
                if (text.Length != Width)
                {
                    throw row.Fault(name, $"{DigitsError}{board.Name}: row {index + 1} has {text.Length} cells, not {Width}");
                }

                return [.. text.Select(mark => ValueOf(mark) is { } value && value <= largest
                    ? value
                    : throw row.Fault(name, $"'{mark}' in row {index + 1} of {board.Name} is not a value from 0 to {largest}"))];
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether a row starts with '9': the collected pieces then feed the animal.</summary>
    public bool IsAnimalRescue { get; }

    /// <summary>Whether comments or text stand between the rows.</summary>
    public bool HasStrayNodes { get; }

    /// <summary>The cells in file order: top row first, left to right.</summary>
    public IReadOnlyList<LevelCell> Cells => cells;

    /// <summary>Whether the shaded panels are a goal; those under ice alone do not make them one.</summary>
    public bool HasGlassGoal => cells.Any(cell => cell.IsShaded && cell.Panel != PanelCode.IceOverShaded);

    public LevelCell? At(int x, int y) =>
        x >= 0 && x < Width && y >= 0 && y < Height ? cells[(Height - 1 - y) * Width + x] : null;

    public int Count(int panelCode) => cells.Count(cell => cell.Panel == panelCode);

    /// <summary>The six board lists: panel codes, strengths, piece codes, colours, top strengths and jelly flags.</summary>
    public List<int>[] ToLists() =>
    [
        [.. cells.Select(cell => cell.Panel)],
        [.. cells.Select(cell => cell.Strength)],
        [.. cells.Select(cell => cell.Piece)],
        [.. cells.Select(cell => cell.Colour)],
        [.. cells.Select(cell => cell.TopStrength)],
        [.. cells.Select(cell => cell.Jelly)],
    ];

    static int? ValueOf(char mark) => mark switch
    {
        >= '0' and <= '9' => mark - '0',
        >= 'a' and <= 'z' => mark - 'a' + 10,
        _ => null,
    };
}
