namespace Brevika.Platform.Storage;

/// <summary>
/// One setting that is read, by its dotted name, so that <see cref="Settings.Check"/> can tell a misspelt or misused entry of
/// settings.json from one that is read.
/// </summary>
/// <param name="Name">As its reader asks for it, "adverts.banner" for the key "banner" inside "adverts".</param>
/// <param name="Kind">What its reader takes; anything else leaves the reader with its default.</param>
public sealed record SettingKey(string Name, SettingKind Kind)
{
    /// <summary>For a list of objects: the keys read from each entry, by their own names within the entry.</summary>
    public IReadOnlyList<SettingKey> EntryKeys { get; init; } = [];

    public static SettingKey Text(string name) => new(name, SettingKind.Text);

    public static SettingKey TrueOrFalse(string name) => new(name, SettingKind.TrueOrFalse);

    public static SettingKey Number(string name) => new(name, SettingKind.Number);

    public static SettingKey Texts(string name) => new(name, SettingKind.Texts);

    public static SettingKey Objects(string name, params SettingKey[] entryKeys) => new(name, SettingKind.Objects) { EntryKeys = entryKeys };
}
