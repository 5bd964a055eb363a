namespace Brevika.Platform;

/// <summary>The read-only files shipped beside the program.</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The text of a shipped file such as "levels/chocodata.xml", or null when there is none.</summary>
    public static string? ReadText(string path)
    {
        string file = Path.Combine(Root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The files of one kind under a folder, as sorted names without the folder and the extension.</summary>
    public static IEnumerable<string> List(string folder, string extension)
    {
        string root = Path.Combine(Root, folder);
        if (!Directory.Exists(root))
        {
            return [];
        }

        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
