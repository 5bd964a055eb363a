namespace Brevika.Platform.Audio;

/// <summary>A clip by name, such as "level/Drop".</summary>
public sealed class Sound(string name)
{
    public string Name => name;

    public float Seconds => 0.5f;

    public static implicit operator Sound(string name) => new(name);
}
