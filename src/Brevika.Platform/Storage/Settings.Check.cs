using System.Text.Json;

namespace Brevika.Platform.Storage;

// The check at start that names, in log.txt, what in settings.json is passed over: a reader that meets a misspelt key or a value
// of another kind takes its default without a word, so the person setting the game up would otherwise never learn why.
public sealed partial class Settings
{
    const int LongestQuotedText = 40;

    /// <summary>
    /// Warns once of each entry of the file that none of <paramref name="read"/> reads, and of each value of another kind than its
    /// key's. Nothing that is read changes: such a value leaves its reader with the default, as it always did.
    /// </summary>
    /// <param name="read">Every setting that is read, by its full dotted name. From now on, a read of any other is a fault.</param>
    public void Check(IReadOnlyList<SettingKey> read)
    {
        table = read;

        // Undefined: there is no file, or it could not be read and has been reported as ignored already.
        if (root.ValueKind == JsonValueKind.Undefined)
        {
            return;
        }

        IEnumerable<string> problems = root.ValueKind == JsonValueKind.Object
            ? Walk(root, "", read)
            : [$"the file should hold an object of settings, not {Described(root)}; every setting keeps its default."];
        var named = new HashSet<string>();
        foreach (string problem in problems.Where(named.Add))
        {
            Log.Warning($"settings.json: {problem}");
        }
    }

    /// <summary>The problems of one object of the file, whose full name is <paramref name="prefix"/> and whose keys are named from it.</summary>
    static IEnumerable<string> Walk(JsonElement node, string prefix, IReadOnlyList<SettingKey> keys)
    {
        var seen = node.EnumerateObject().Select(entry => entry.Name).ToList();
        foreach (var (index, entry) in node.EnumerateObject().Index())
        {
            string name = prefix + entry.Name;

            // A name with a dot in it is never reached, as a dot always steps into an object.
            bool reachable = !entry.Name.Contains('.');
            var key = reachable ? keys.FirstOrDefault(key => key.Name == entry.Name) : null;
            SettingKey[] inner = reachable
                ? [.. keys.Where(key => key.Name.StartsWith(entry.Name + '.', StringComparison.Ordinal))
                    .Select(key => key with { Name = key.Name[(entry.Name.Length + 1)..] })]
                : [];

            if ((key is not null || inner.Length > 0) && seen.LastIndexOf(entry.Name) != index)
            {
                yield return $"\"{name}\" is given more than once; only the last is read.";
            }
            else if (key is not null)
            {
                foreach (string problem in Checked(entry.Value, name, key))
                {
                    yield return problem;
                }
            }
            else if (inner.Length > 0 && entry.Value.ValueKind == JsonValueKind.Object)
            {
                foreach (string problem in Walk(entry.Value, name + '.', inner))
                {
                    yield return problem;
                }
            }
            else if (inner.Length > 0)
            {
                yield return $"\"{name}\" should be an object of settings, not {Described(entry.Value)}; the settings in it keep their defaults.";
            }
            else if (!reachable && keys.Any(key => key.Name == entry.Name || key.Name.StartsWith(entry.Name + '.', StringComparison.Ordinal)))
            {
                yield return $"\"{name}\" is not read as one name; a dot steps into an object, so write it as {Nested(entry.Name)}. It is ignored.";
            }
            else
            {
                yield return $"\"{name}\" is not a setting the game reads; it is ignored. Beside it the game reads {Names(keys)}.";
            }
        }
    }

    static IEnumerable<string> Checked(JsonElement value, string name, SettingKey key)
    {
        switch (key.Kind)
        {
            case SettingKind.Text when value.ValueKind != JsonValueKind.String:
                yield return WrongKind(name, "a text", value);
                break;
            case SettingKind.Number when value.ValueKind != JsonValueKind.Number:
                yield return WrongKind(name, "a number", value);
                break;
            case SettingKind.TrueOrFalse when value.ValueKind is not (JsonValueKind.True or JsonValueKind.False):
                yield return WrongKind(name, "true or false", value);
                break;
            case SettingKind.Texts or SettingKind.Objects when value.ValueKind != JsonValueKind.Array:
                yield return WrongKind(name, key.Kind == SettingKind.Texts ? "a list of texts" : $"a list of objects with {Names(key.EntryKeys)}", value);
                break;
            case SettingKind.Texts:
                foreach (var (index, entry) in value.EnumerateArray().Index().Where(entry => entry.Item.ValueKind != JsonValueKind.String))
                {
                    yield return WrongKind($"{name}[{index}]", "a text", entry);
                }

                break;
            case SettingKind.Objects:
                foreach (var (index, entry) in value.EnumerateArray().Index())
                {
                    var problems = entry.ValueKind == JsonValueKind.Object
                        ? Walk(entry, $"{name}[{index}].", key.EntryKeys)
                        : [$"\"{name}[{index}]\" should be an object with {Names(key.EntryKeys)}, not {Described(entry)}; its keys keep their defaults."];
                    foreach (string problem in problems)
                    {
                        yield return problem;
                    }
                }

                break;
        }
    }

    /// <summary>"a.b" as it is written to be read: "a": { "b": … }.</summary>
    static string Nested(string dotted)
    {
        string[] steps = dotted.Split('.', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(": { ", steps.Select(step => $"\"{step}\"")) + ": …" + string.Concat(Enumerable.Repeat(" }", steps.Length - 1));
    }

    static string WrongKind(string name, string expected, JsonElement value) =>
        $"\"{name}\" should be {expected}, not {Described(value)}; the default is used.";

    static string Described(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{Shortened(value.GetString()!)}\"",
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "null",
    };

    static string Shortened(string text) => text.Length <= LongestQuotedText ? text : text[..LongestQuotedText] + "…";

    /// <summary>The names that stand at the level of <paramref name="keys"/>, each once, in alphabetical order: "a, b and c".</summary>
    static string Names(IEnumerable<SettingKey> keys)
    {
        string[] names = [.. keys.Select(key => key.Name.Split('.')[0]).Distinct().Order(StringComparer.OrdinalIgnoreCase)];
        return names.Length > 1 ? $"{string.Join(", ", names[..^1])} and {names[^1]}" : string.Concat(names);
    }
}
