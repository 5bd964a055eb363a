using System.Buffers.Binary;

namespace Brevika.Game.Boards;

/// <summary>
/// Keeps a whole integer array under one key of the store: Base64 of a type marker and the little-endian elements.
/// </summary>
public static class IntArrayStore
{
    const byte IntegerMarker = 1;

    /// <returns>Always true: the store takes any text, and deals with a failing disk by itself.</returns>
    public static bool Write(string key, IReadOnlyList<int> values)
    {
        byte[] bytes = new byte[1 + sizeof(int) * values.Count];
        bytes[0] = IntegerMarker;
        for (int i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i), values[i]);
        }

        Host.Store.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    /// <summary>The stored array; empty when the key is absent or its value is damaged.</summary>
    public static int[] Read(string key)
    {
        if (!Host.Store.Has(key))
        {
            return [];
        }

        string text = Host.Store.GetString(key);
        byte[] bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out int length) || length % sizeof(int) != 1)
        {
            Log.Warning("Corrupt preference file for " + key);
            return [];
        }

        if (bytes[0] != IntegerMarker)
        {
            Log.Warning(key + " is not a Int32 array");
            return [];
        }

        return [.. bytes[1..length].Chunk(sizeof(int)).Select(element => BinaryPrimitives.ReadInt32LittleEndian(element))];
    }

    /// <summary>The stored array, or one of default values when the key is absent. Nothing is written.</summary>
    public static int[] Read(string key, int defaultValue, int defaultSize) =>
        Host.Store.Has(key) ? Read(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>
    /// For callers that index the result: a missing, damaged or short array is padded to <paramref name="size"/>.
    /// </summary>
    public static int[] ReadAtLeast(string key, int size, int padding = 0)
    {
        int[] stored = Read(key);
        return [.. stored, .. Enumerable.Repeat(padding, Math.Max(0, size - stored.Length))];
    }
}
