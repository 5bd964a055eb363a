/*
 * Decodes one level element eagerly: the constructor reads the attributes through an
 * AttributeReader, then finds the board element named by "bid" in the same document and decodes
 * that as well. A value that fails a check raises a LevelFormatException, so no half-read entry is
 * ever handed out. LevelDocument.FormatProblems depends on this, building entries just to collect
 * their faults. DorvLevelParserXML copies the decoded values into the shared level record, where a
 * null often means that the record keeps what it had.
 */
using System.Xml.Linq;

namespace Brevika.Game.Boards;

/// <summary>One level element of a level file with its board, decoded. A null number is an empty attribute.</summary>
public sealed class LevelEntry
{
    public const int FewestColours = 3;

    internal LevelEntry(int number, XElement element, LevelDocument document)
    {
        // Must be set before the reader is made, because Name is computed from it and every fault
        // carries that name.
        Number = number;
        var attributes = new AttributeReader(element, Name);
        DeclaredColours = attributes.Number("activeObj", attributes.Required("activeObj"));
        if (DeclaredColours > LevelVO.ColourCount)
        {
            throw attributes.Fault("activeObj", $"there are only {LevelVO.ColourCount} colours");
        }

        BoardId = attributes.Required("bid");
        (ScoreGoal, StarScore) = ReadScore(attributes);
        Moves = attributes.RequiredNumber("moves");
        Seconds = attributes.RequiredNumber("timebase");
        (Treasures, HasShortTreasureValue) = ReadTreasures(attributes);
        Merges = attributes.OptionalNumber("meregethings") ?? 0;

        int[] characters = attributes.Numbers("charCheck");
        // "5" gives (5, 1) and an absent attribute (0, 1); the second part is never below 1.
        Characters = (characters.ElementAtOrDefault(0), Math.Max(1, characters.ElementAtOrDefault(1)));

        Help = attributes.OptionalNumber("showhelp");
        Backdrop = attributes.OptionalNumber("ingamebg") ?? 0;
        // Called only for its fault when the attribute is missing, since Numbers reads a missing
        // one as an empty list.
        attributes.Required("collecttarget");
        CollectTargets = attributes.Numbers("collecttarget");
        PowerupTargets = ReadPowerupTargets(attributes);
        Falls = [.. attributes.Items("pFall").Select(item =>
            PowerFall.Parse(item)
            ?? throw attributes.Fault("pFall", $"\"{item}\" is not like 3b#20, with a letter from a to o"))];
        // Null differs from 0, so an absent or empty attribute also gives true; only a written 0
        // gives false.
        RemovesStartMatches = attributes.OptionalNumber("preMatch") != 0;
        FavouredShare = (attributes.OptionalNumber("fallingPiecePercentage") ?? 0) * 0.01f;
        Blockers = attributes.Optional("blockers");

        int[] hidden = attributes.Numbers("findCandy");
        // Missing parts become 0, so "4" gives (4, 0, 0), while null marks a level without the
        // attribute's numbers.
        Hidden = hidden.Length == 0 ? null : (hidden[0], hidden.ElementAtOrDefault(1), hidden.ElementAtOrDefault(2));
        Cream = attributes.OptionalNumber("jellycount") ?? 0;

        var board = document.Child(BoardId) ?? throw attributes.Fault("bid", $"there is no board \"{BoardId}\"");
        // A null Help compares as false, so the rows need "pieceColor" only when Help is above 0.
        Board = new(board, Name, Help > 0 ? Colours : null);
    }

    public int Number { get; }

    public string Name => "lv" + Number;

    public int DeclaredColours { get; }

    public int Colours => Math.Max(FewestColours, DeclaredColours);

    public string BoardId { get; }

    public LevelBoard Board { get; }

    public int? ScoreGoal { get; }

    public int? StarScore { get; }

    public int? Moves { get; }

    public int? Seconds { get; }

    public (int Total, int AtOnce)? Treasures { get; }

    /// <summary>Whether "treasures" holds a count without its second part, which sets no goal.</summary>
    public bool HasShortTreasureValue { get; }

    public int Merges { get; }

    public (int Total, int AtOnce) Characters { get; }

    public int? Help { get; }

    public int Backdrop { get; }

    public IReadOnlyList<int> CollectTargets { get; }

    public IReadOnlyList<int>? PowerupTargets { get; }

    public IReadOnlyList<PowerFall> Falls { get; }

    public bool RemovesStartMatches { get; }

    public float FavouredShare { get; }

    public string? Blockers { get; }

    public (int Groups, int Squares, int Pairs)? Hidden { get; }

    public int Cream { get; }

    /// <summary>"5000" is a goal, with full stars at twice that; "7000X" sets the star score alone.</summary>
    static (int? Goal, int? Stars) ReadScore(AttributeReader attributes)
    {
        string text = attributes.Required("score");
        if (text == "")
        {
            return (null, null);
        }

        // Number caps the value at 10,000,000, so doubling it below cannot overflow.
        int value = attributes.Number("score", text.Split('X')[0]);
        return text.Contains('X') ? (null, value) : (value, 2 * value);
    }

    static ((int, int)? Goal, bool IsShort) ReadTreasures(AttributeReader attributes)
    {
        string text = attributes.Required("treasures");
        // The shortest full form, "3_1", has three characters. "12" therefore gives no goal and
        // counts as short, "3_" gives no goal but is not short, and "123" goes on to fault below.
        if (text.Length < 3)
        {
            return (null, text != "" && !text.Contains('_'));
        }

        return attributes.Numbers("treasures") is [var total, var atOnce, ..]
            ? ((total, atOnce), false)
            : throw attributes.Fault("treasures", $"\"{text}\" is not like 3_1");
    }

    static int[]? ReadPowerupTargets(AttributeReader attributes)
    {
        if (string.IsNullOrEmpty(attributes.Optional("cpt")))
        {
            return null;
        }

        int[] targets = new int[LevelVO.PowerupTargetCount];
        foreach (string item in attributes.Items("cpt"))
        {
            int index = item[^1] - 'a';
            if (index < 0 || index >= targets.Length)
            {
                throw attributes.Fault("cpt", $"\"{item}\" does not end in a letter from a to l");
            }

            // "12c" puts 12 at index 2; a repeated letter overwrites the earlier count, and a
            // letter alone faults because no number is left.
            targets[index] = attributes.Number("cpt", item[..^1]);
        }

        return targets;
    }
}
