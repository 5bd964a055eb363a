using System.Xml.Linq;

namespace Brevika.Tests;

/// <summary>Writes one-level files for tests.</summary>
static class LevelText
{
    public const string OpenBoard = "00000/00000/00000/00000";

    /// <param name="panels">The rows' panel codes, top first, with "/" between rows.</param>
    /// <param name="attributes">
    /// "name=value" pairs between blanks. Row attributes take "/" between rows, and a bare name removes the attribute.
    /// </param>
    public static string Of(string panels = OpenBoard, string attributes = "")
    {
        string[] rowAttributes = ["pStrength", "piecpowerary", "pieceColor", "tpStrength", "isjelly"];
        var rows = panels.Split('/').Select(row => new XElement("row",
            new XAttribute("panels", row),
            new XAttribute("pStrength", new string('1', row.Length)),
            new XAttribute("piecpowerary", new string('0', row.Length)))).ToList();
        var totals = XElement.Parse("""<totallevels count="1"/>""");
        var level =
            XElement.Parse("""<lv1 bid="b" activeObj="5" moves="30" timebase="" score="90000" collecttarget="" treasures=""/>""");
        foreach (string[] pair in attributes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
        {
            string? value = pair.ElementAtOrDefault(1);
            if (rowAttributes.Contains(pair[0]))
            {
                rows.Zip(value!.Split('/')).ToList().ForEach(row => row.First.SetAttributeValue(pair[0], row.Second));
            }
            else
            {
                (pair[0] is "count" or "dccount" or "usermotivation" ? totals : level).SetAttributeValue(pair[0], value);
            }
        }

        return new XElement("choco", totals, level, new XElement("b", rows)).ToString();
    }
}
