namespace Brevika.Platform.Audio;

/// <summary>All the sounds that are playing.</summary>
public sealed class Mixer
{
    float volume = 1;

    /// <summary>Raised for every sound that is started, audible or not.</summary>
    public event Action<Voice>? Started;

    /// <summary>The volume over everything.</summary>
    public static float Volume
    {
        get => Engine.Current.Mixer.volume;
        set => Engine.Current.Mixer.volume = value;
    }

    internal List<Voice> Voices { get; } = [];

    internal Voice Start(Voice voice)
    {
        Voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance()
    {
        foreach (var voice in Voices)
        {
            voice.Position += voice.IsPaused ? 0 : ClockState.StepSeconds;
        }

        Voices.RemoveAll(static voice => voice.HasEnded);
    }
}
