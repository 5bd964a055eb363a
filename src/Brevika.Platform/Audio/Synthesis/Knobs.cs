namespace Brevika.Platform.Audio;

/// <summary>The name=value settings of a recipe or a line, falling back on those of what it is based on.</summary>
sealed class Knobs(IEnumerable<string> words, Knobs? basis = null)
{
    readonly Dictionary<string, string> values = words.Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[^1]);

    public string? Text(string name) => values.GetValueOrDefault(name) ?? basis?.Text(name);

    public bool Has(string name) => Text(name) is not null;

    public float Number(string name, float fallback = 0) => Text(name) is { } text ? float.Parse(text) : fallback;

    public float[] Numbers(string name) => Text(name) is { } text ? [.. text.Split(',', '/').Select(float.Parse)] : [];
}
