using System.Text.Json;

namespace Brevika.Platform.Storage;

/// <summary>The optional settings.json of the data folder. A name such as "adverts.banner" reaches into nested objects.</summary>
public sealed partial class Settings
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly JsonElement root;

    Settings(JsonElement root) => this.root = root;

    public string GetString(string name, string fallback = "") =>
        Find(name) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public bool GetBool(string name, bool fallback = false) =>
        Find(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public float GetNumber(string name, float fallback = 0) =>
        Find(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out float number) ? number : fallback;

    /// <summary>The entries of an array, each as settings of its own; the name "" reads an entry that is a plain value.</summary>
    public IReadOnlyList<Settings> GetList(string name) =>
        Find(name) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray().Select(entry => new Settings(entry))] : [];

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
