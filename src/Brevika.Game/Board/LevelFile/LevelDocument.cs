using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brevika.Game.Boards;

/// <summary>A parsed level file. It may come from outside, so it is read with limits and without DTDs.</summary>
public sealed class LevelDocument
{
    /// <summary>Daily challenge n is level <c>ChallengeBase + n</c>.</summary>
    public const int ChallengeBase = 1000;

    public const int MaxCharacters = 4_000_000;

    const string Root = "choco";
    const string Totals = "totallevels";

    readonly Dictionary<string, XElement> children = [];
    readonly List<string> repeatedNames = [];

    LevelDocument(XElement root)
    {
        foreach (var child in root.Elements())
        {
            if (!children.TryAdd(child.Name.LocalName, child))
            {
                repeatedNames.Add(child.Name.LocalName);
            }
        }

        var totals = new AttributeReader(Child(Totals) ?? throw new LevelFormatException(new(Totals, "", "is missing")), Totals);
        LevelCount = totals.OptionalNumber("count");
        ChallengeCount = totals.OptionalNumber("dccount");
        if (LevelCount > ChallengeBase || ChallengeCount > ChallengeBase)
        {
            throw totals.Fault(LevelCount > ChallengeBase ? "count" : "dccount", $"is above {ChallengeBase}");
        }

        if (totals.Optional("usermotivation") is { Length: >= 2 } code)
        {
            Motivation = code.Split('_') is [var failures, var fall] && PowerFall.Parse(fall) is not null
                ? (code, totals.Number("usermotivation", failures), fall)
                : throw totals.Fault("usermotivation", $"\"{code}\" is not like 6_3b#20");
        }

        Numbers = [.. children.Keys.Select(LevelNumber).OfType<int>().Order()];
    }

    public int? LevelCount { get; }

    public int? ChallengeCount { get; }

    /// <summary>The rule that lets a special fall in after so many failures.</summary>
    public (string Code, int Failures, string Fall)? Motivation { get; }

    /// <summary>The numbers of all level elements, ascending.</summary>
    public IReadOnlyList<int> Numbers { get; }

    /// <exception cref="LevelFormatException">The text is no level file.</exception>
    public static LevelDocument Parse(string text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            IgnoreWhitespace = true,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var root = XElement.Load(reader);
            return root.Name == Root ? new(root) : throw new LevelFormatException(new(Root, "", "is not the root element"));
        }
        catch (XmlException error)
        {
            throw new LevelFormatException(new(Root, "", error.Message));
        }
    }

    /// <summary>Parses a file and makes sure that every level of it can be read.</summary>
    /// <exception cref="LevelFormatException">It names the first fault.</exception>
    public static LevelDocument ParseValid(string text)
    {
        var document = Parse(text);
        return document.FormatProblems().FirstOrDefault() is { } problem ? throw new LevelFormatException(problem) : document;
    }

    /// <exception cref="LevelFormatException">The level is missing or broken.</exception>
    public LevelEntry Level(int number) =>
        new(number, Child("lv" + number) ?? throw new LevelFormatException(new("lv" + number, "", "is missing")), this);

    /// <summary>Everything that keeps a level from being read, at most one fault a level.</summary>
    public List<LevelProblem> FormatProblems()
    {
        List<LevelProblem> problems = [.. repeatedNames.Select(name => new LevelProblem(name, "", "occurs more than once"))];
        var promised = Enumerable.Range(1, Math.Max(1, LevelCount ?? 0))
            .Concat(Enumerable.Range(ChallengeBase + 1, ChallengeCount ?? 0));
        foreach (int number in promised.Union(Numbers).Order())
        {
            try
            {
                Level(number);
            }
            catch (LevelFormatException error)
            {
                problems.Add(error.Problem);
            }
        }

        return problems;
    }

    internal XElement? Child(string name) => children.GetValueOrDefault(name);

    static int? LevelNumber(string name) =>
        name is ['l', 'v', not '0', ..]
            && int.TryParse(name[2..], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
}
