/*
 * Looks up pictures by name and loads their sheets on first use. Find asks Sheet for the file, the
 * file's ArtSheet for the picture, and remembers the answer, even a null one; Get turns that null
 * into an exception.
 */
using System.Collections.Concurrent;

namespace Brevika.Platform.Graphics;

/// <summary>The shipped pictures by name: "folder/sheet/symbol", or "folder/file" for a file without symbols.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<string, Lazy<ArtSheet?>> Sheets = new();
    static readonly ConcurrentDictionary<string, Picture?> Pictures = new();

    /// <summary>Plain white, for tints and bars.</summary>
    public static Picture White { get; } = new("white", new Box(Vector2.Zero, Vector2.One), null);

    internal static ArtSheet? Palette => Sheet("palette");

    public static Picture Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");

    /// <summary>
    /// "ui/icons/star" is first sought as a symbol in the sheet "ui/icons", then as a whole file of
    /// that name.
    /// </summary>
    public static Picture? Find(string name) => Pictures.GetOrAdd(name, static name =>
        Sheet(name[..Math.Max(0, name.LastIndexOf('/'))])?.Find(name) ?? Sheet(name)?.Find(name));

    /// <summary>Every picture whose name starts with the prefix.</summary>
    public static IEnumerable<Picture> All(string prefix = "") => Assets.List("art", ".svg")
        .Where(sheet => sheet.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(sheet, StringComparison.Ordinal))
        .SelectMany(sheet => Sheet(sheet)!.Pictures)
        .Where(picture => picture.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is evaluated, so a sheet is
    /// parsed once.
    /// </summary>
    static ArtSheet? Sheet(string name) => Sheets.GetOrAdd(name, static name =>
        new(() => Assets.ReadText($"art/{name}.svg") is { } svg ? new ArtSheet(name, svg) : null)).Value;
}
