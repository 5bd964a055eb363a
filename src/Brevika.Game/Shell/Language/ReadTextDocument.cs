namespace Brevika.Game.Shell;

/// <summary>Reads and splits the shipped tables.</summary>
public static class ReadTextDocument
{
    /// <summary>The shipped text of that name without its last line feed, or "" when there is none.</summary>
    public static string TextContains(string textDocName, bool isInResources) =>
        Assets.ReadText($"texts/{textDocName}.txt")?.TrimEnd('\n') ?? "";

    public static List<List<string>> SplitString(string data, char lineSeperator, char wordsSeperator) =>
        [.. data.Split(lineSeperator).Select(row => ArrayToList(row.Split(wordsSeperator)))];

    public static List<string> ArrayToList(string[] stringArray) => [.. stringArray];
}
