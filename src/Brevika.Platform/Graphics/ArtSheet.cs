/*
 * Parses an SVG file into named pictures and cuts single ones out again as standalone documents.
 * The constructor indexes elements by id and describes each drawing; Extract later starts from a
 * drawing and follows its references through that index, then through the palette's. It edits
 * copies made by AsGroup, so the parsed tree stays intact for the next call.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Brevika.Platform.Graphics;

/// <summary>One SVG file. Each of its symbols is a picture; a file without symbols is one picture.</summary>
sealed class ArtSheet
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Regex Reference = new(@"url\(#([^)]+)\)");

    readonly Dictionary<string, XElement> byId = [];
    readonly Dictionary<Picture, XElement> drawings = [];

    public ArtSheet(string name, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            foreach (var element in root.Descendants())
            {
                if ((string?)element.Attribute("id") is { } id)
                {
                    // When an id occurs twice, the later element wins.
                    byId[id] = element;
                }
            }

            // Without symbols the root itself is the only drawing, and it takes the sheet's bare
            // name.
            foreach (var drawing in root.Descendants(Svg + "symbol").DefaultIfEmpty(root))
            {
                drawings[Describe(drawing == root ? name : $"{name}/{drawing.Attribute("id")?.Value}", drawing)] = drawing;
            }
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            // Broken XML and bad numbers or viewBoxes surface as one exception type that names the
            // file.
            throw new InvalidDataException($"art/{name}.svg: {error.Message}", error);
        }
    }

    public IEnumerable<Picture> Pictures => drawings.Keys;

    public Picture? Find(string name) => Pictures.FirstOrDefault(picture => picture.Name == name);

    /// <summary>A document with one picture and just the definitions that it needs, from this sheet or the palette.</summary>
    public string Extract(Picture picture)
    {
        var body = AsGroup(drawings[picture]);
        var definitions = new XElement(Svg + "defs");
        // Holds the ids already in the output. Skipping them keeps definitions from being added
        // twice and ends circular references.
        var known = IdsIn(body).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(body));
        while (wanted.TryDequeue(out string? id))
        {
            if (known.Contains(id))
            {
                continue;
            }

            // The sheet's own definition goes before the palette's, also for references made
            // inside a palette definition.
            var definition = AsGroup(byId.GetValueOrDefault(id) ?? Art.Palette?.byId.GetValueOrDefault(id)
                ?? throw new InvalidDataException($"The picture \"{picture}\" refers to #{id}, which is not defined."));
            // A definition may contain an element that was already added on its own. Its copy
            // loses the id here, so that ids stay unique in the document.
            foreach (var inner in definition.Descendants().Attributes("id").Where(inner => known.Contains(inner.Value)).ToList())
            {
                inner.Remove();
            }

            definitions.Add(definition);
            known.UnionWith(IdsIn(definition));
            foreach (string next in ReferencesIn(definition))
            {
                wanted.Enqueue(next);
            }
        }

        // The frame becomes the viewBox, so the body keeps the coordinates it was drawn in.
        var frame = picture.Frame;
        return new XElement(Svg + "svg",
            new XAttribute("width", frame.Width),
            new XAttribute("height", frame.Height),
            new XAttribute("viewBox", $"{frame.Min.X} {frame.Min.Y} {frame.Width} {frame.Height}"),
            definitions,
            body).ToString(SaveOptions.DisableFormatting);
    }

    Picture Describe(string name, XElement drawing)
    {
        // The list pattern demands exactly four numbers, so a missing viewBox, read as an empty
        // array, fails here too. The optional pivot and slice fall back to the centre and zero
        // when their count is wrong.
        if (Numbers(drawing, "viewBox") is not [var x, var y, var width, var height])
        {
            throw new FormatException($"\"{name}\" needs a viewBox.");
        }

        var frame = new Box(new(x, y), new(x + width, y + height));
        return new Picture(name, frame, this)
        {
            Joint = Numbers(drawing, "data-pivot") is { Length: 2 } joint ? new Vector2(joint) : frame.Centre,
            Slice = Numbers(drawing, "data-slice") is { Length: 4 } slice ? new Vector4(slice) : default,
        };
    }

    /// <summary>
    /// Accepts spaces and commas alike: "0,0 24 24" gives four numbers, and a missing attribute
    /// gives none.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
        [.. ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    /// <summary>A copy in which symbols are plain groups, so that using one draws it in its own coordinates.</summary>
    static XElement AsGroup(XElement source)
    {
        var copy = new XElement(source);
        // The list is completed first, because the loop changes the names that the filter tests.
        foreach (var element in copy.DescendantsAndSelf().Where(element => element.Name.LocalName is "symbol" or "svg").ToList())
        {
            element.Name = Svg + "g";
            element.Attributes().Where(attribute => attribute.Name.LocalName is "viewBox" or "width" or "height").Remove();
        }

        return copy;
    }

    static IEnumerable<string> IdsIn(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Matching the local name finds both href and xlink:href; other attributes are searched for
    /// forms such as url(#shade).
    /// </summary>
    static IEnumerable<string> ReferencesIn(XElement element) => element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')]
        : Reference.Matches(attribute.Value).Select(match => match.Groups[1].Value));
}
