using System.Globalization;
using System.Xml.Linq;

namespace Brevika.Game.Boards;

/// <summary>Reads the attributes of one element of a level file; a fault names <paramref name="owner"/>.</summary>
sealed class AttributeReader(XElement element, string owner)
{
    /// <summary>Keeps every sum and product of a file's numbers inside 32 bits.</summary>
    const int LargestNumber = 10_000_000;

    public string? Optional(string name) => element.Attribute(name)?.Value;

    public string Required(string name) => Optional(name) ?? throw Fault(name, "is missing");

    /// <summary>The number in an attribute that may be absent or empty.</summary>
    public int? OptionalNumber(string name) => Optional(name) is { Length: > 0 } text ? Number(name, text) : null;

    /// <summary>The number in an attribute that must be present but may be empty.</summary>
    public int? RequiredNumber(string name) => Required(name) is { Length: > 0 } text ? Number(name, text) : null;

    /// <summary>The non-empty parts between the underscores.</summary>
    public string[] Items(string name) => (Optional(name) ?? "").Split('_', StringSplitOptions.RemoveEmptyEntries);

    public int[] Numbers(string name) => [.. Items(name).Select(item => Number(name, item))];

    public int Number(string name, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            && number is >= 0 and <= LargestNumber
            ? number
            : throw Fault(name, $"\"{text}\" is not a number from 0 to {LargestNumber}");

    public LevelFormatException Fault(string name, string reason) => new(new(owner, name, reason));
}
