using System.Text.Json;

namespace Brevika.Tools;

static class Report
{
    /// <summary>Prints a command's closing line of JSON and gives its exit code.</summary>
    public static int End(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return passed ? 0 : 1;
    }
}
