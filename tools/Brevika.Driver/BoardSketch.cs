using System.Xml.Linq;

namespace Brevika.Driver;

/// <summary>
/// A board drawn as text, top row first, with a word for each cell: a colour 0 to 5 and for any but a plain piece a letter.
/// h row, v column, b bomb, f colour piece, s board-clearing, t treasure, c chef, k timer bomb, g gift, u surprise, x blocker,
/// r rainbow, p climbing character, q top-row character. Without a colour it keeps the one dealt, as "?" does; "." is no piece.
/// </summary>
sealed class BoardSketch(string rows)
{
    /// <summary>The letter of each piece kind, by its index.</summary>
    const string KindLetters = " hvbfstckguxrpq";

    readonly string[][] cells =
        [.. rows.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Words)];

    /// <summary>The word for a cell as it is now. Kinds whose colour does not count show only their letter.</summary>
    public static string WordFor(Board cell)
    {
        if (!cell.isFilled)
        {
            return ".";
        }

        string letter = KindLetters[Array.IndexOf(cell.gm.pieceTypes, cell.pd)].ToString().Trim();
        return cell.pd.isSpecial ? letter : $"{cell.piece.slotNum}{letter}";
    }

    public LevelDocument ToLevelFile(BoardSetup setup)
    {
        var level = new XElement($"lv{setup.Level}");
        Dictionary<string, string> defaults = new()
        {
            ["bid"] = "sketch",
            ["activeObj"] = "6",
            ["moves"] = "99",
            ["score"] = "1000000",
            ["timebase"] = "",
            ["treasures"] = "",
            ["collecttarget"] = "",
            ["preMatch"] = cells.Any(row => row.Contains("?")) ? "1" : "0",
        };
        foreach (var (name, value) in defaults.Concat(setup.Attributes))
        {
            level.SetAttributeValue(name, value);
        }

        var board = new XElement("sketch", cells.Select((words, row) => new XElement("row",
            new XAttribute("panels", Codes(setup.Panels, row, _ => '0')),
            new XAttribute("pStrength", Codes(setup.Strengths, row, word => word == "." && setup.Panels is null ? '2' : '1')),
            new XAttribute("piecpowerary", Codes(null, row, PieceCode)),
            new XAttribute("pieceColor", Codes(null, row, word => char.IsDigit(word[0]) ? word[0] : '0')),
            new XAttribute("tpStrength", Codes(setup.TopStrengths, row, _ => '1')),
            new XAttribute("isjelly", Codes(setup.Cream, row, _ => '0')))));
        return LevelDocument.Parse(new XElement("choco", new XElement("totallevels"), level, board).ToString());
    }

    /// <summary>Gives the pieces their colours, between the layout and the start. A level file can do that only on help levels.</summary>
    public void Paint(GameManager gm)
    {
        foreach (var cell in gm.Cells)
        {
            string word = cells[gm.boardHeight - 1 - cell.Y][cell.X];
            if (word == ".")
            {
                cell.piece?.removePiece();
            }
            else if (char.IsDigit(word[0]))
            {
                cell.piece?.slotNum = word[0] - '0';
            }
        }
    }

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    static char PieceCode(string word) => "0123456789abcde"[Math.Max(0, KindLetters.IndexOf(word[^1]))];

    string Codes(string? grid, int row, Func<string, char> otherwise) =>
        grid is null ? string.Concat(cells[row].Select(otherwise)) : Words(grid)[row];
}
