/*
 * Stores a flat set of integers, floats and strings as one JSON object sorted by key. Write fills
 * a .tmp file, turns the current file into .bak and moves the new one into place; Read tries the
 * main file, then .bak, then starts empty. A file that cannot be read is renamed by SetAside,
 * which keeps it from becoming the next backup. If even that fails, this object refuses to write
 * from then on.
 */
using System.Text;
using System.Text.Json;

namespace Brevika.Platform.Storage;

/// <summary>Reads and writes the store's file so that a crash at any moment leaves one that loads.</summary>
sealed class SaveFile(string path, LogFile log)
{
    /// <summary>Set when the file is there but could be neither read nor set aside: it must not be overwritten.</summary>
    bool isProtected;

    string Backup => path + ".bak";

    /// <summary>
    /// A crash between the two moves in Write leaves no main file, and .bak then supplies the
    /// previous values. A readable but empty object counts as a result, so the backup is not
    /// consulted.
    /// </summary>
    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(Backup) ?? [];

    public bool Write(KeyValuePair<string, object>[] values)
    {
        if (isProtected)
        {
            return false;
        }

        try
        {
            string temporary = path + ".tmp";
            using (var file = File.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(Format(values)));
                // The bytes must be on the disk before the renames, or a power cut could leave the
                // final name on an incomplete file.
                file.Flush(flushToDisk: true);
            }

            // Without a main file there is nothing to back up, and an existing .bak stays as it
            // is.
            if (File.Exists(path))
            {
                File.Move(path, Backup, overwrite: true);
            }

            File.Move(temporary, path);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log.Write("warning", $"The game could not be saved: {error.Message}");
            return false;
        }
    }

    static string Format(KeyValuePair<string, object>[] values) => "{\n" + string.Join(",\n", values
        .OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .Select(pair => $"  \"{JsonEncodedText.Encode(pair.Key)}\": {Format(pair.Value)}")) + "\n}\n";

    /// <summary>
    /// The text of a float decides its type on the next load: 1f prints as "1" and gets ".0" added,
    /// else Parse would return an int. Strings pass through UTF-8 bytes, which replaces unpaired
    /// surrogates.
    /// </summary>
    static string Format(object value) => value switch
    {
        string text => $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text))}\"",
        float number when $"{number:R}" is var text => text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0",
        _ => $"{value}",
    };

    /// <summary>
    /// Integers are tried first: 1 gives an int, 1.0 and 3000000000 give floats. Other kinds give
    /// null, and TryRead skips that entry alone.
    /// </summary>
    static object? Parse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => null,
    };

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            // Throws InvalidOperationException when the root is not an object, such as "[]", so
            // that file is set aside too. Of a repeated name the last usable value wins.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (Parse(property.Value) is { } value)
                {
                    values[property.Name] = value;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            SetAside(file, error);
            return null;
        }
    }

    void SetAside(string file, Exception reason)
    {
        // Takes the first free number, so earlier damaged copies survive: with .damaged1 present,
        // the next is .damaged2.
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            log.Write("warning", $"{Path.GetFileName(file)} is damaged and was kept as {Path.GetFileName(aside)}: {reason.Message}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            isProtected = true;
            log.Write("warning", $"{Path.GetFileName(file)} cannot be read, so nothing will be saved: {error.Message}");
        }
    }
}
