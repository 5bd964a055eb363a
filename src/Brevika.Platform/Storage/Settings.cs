using System.Text.Json;

namespace Brevika.Platform.Storage;

/// <summary>The optional settings.json of the data folder. A name such as "adverts.banner" reaches into nested objects.</summary>
public sealed partial class Settings
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly JsonElement root;

    // Once checked, the table of what is read: a read of a name missing from it, or of another kind, is a fault of the game, as the
    // check would call that setting unread. Each such name is reported once, however often it is read.
    IReadOnlyList<SettingKey>? table;
    HashSet<string> faulted = [];

    Settings(JsonElement root) => this.root = root;

    public string GetString(string name, string fallback = "") =>
        Find(name, SettingKind.Text) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public bool GetBool(string name, bool fallback = false) =>
        Find(name, SettingKind.TrueOrFalse) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public float GetNumber(string name, float fallback = 0) =>
        Find(name, SettingKind.Number) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out float number) ? number : fallback;

    /// <summary>The entries of an array, each as settings of its own; the name "" reads an entry that is a plain value.</summary>
    public IReadOnlyList<Settings> GetList(string name)
    {
        var key = Declared(name, SettingKind.Texts, SettingKind.Objects);
        IReadOnlyList<SettingKey>? entryTable = key?.Kind == SettingKind.Texts ? [SettingKey.Text("")] : key?.EntryKeys;
        return Find(name) is { ValueKind: JsonValueKind.Array } list
            ? [.. list.EnumerateArray().Select(entry => new Settings(entry) { table = entryTable, faulted = faulted })]
            : [];
    }

    internal static Settings Load(string path)
    {
        try
        {
            return new(File.Exists(path) ? JsonElement.Parse(File.ReadAllText(path), Lenient) : default);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"settings.json is ignored: {error.Message}");
            return new(default);
        }
    }

    JsonElement? Find(string name, SettingKind kind)
    {
        Declared(name, kind, kind);
        return Find(name);
    }

    /// <summary>The row of the table for a read of one of two kinds, with no garbage, as a setting may be read often.</summary>
    SettingKey? Declared(string name, SettingKind kind, SettingKind orKind)
    {
        if (table is null)
        {
            return null;
        }

        for (int i = 0; i < table.Count; i++)
        {
            if (table[i].Name == name && (table[i].Kind == kind || table[i].Kind == orKind))
            {
                return table[i];
            }
        }

        if (faulted.Add(name))
        {
            string kinds = kind == orKind ? $"{kind}" : $"{kind} or {orKind}";
            Log.Fault(new InvalidOperationException($"The setting \"{name}\" is read as {kinds}, which the table of settings read does not say."));
        }

        return null;
    }

    JsonElement? Find(string name)
    {
        var node = root;
        foreach (string step in name.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            if (node.ValueKind != JsonValueKind.Object || !node.TryGetProperty(step, out node))
            {
                return null;
            }
        }

        return node;
    }
}
