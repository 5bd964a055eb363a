namespace Brevika.Platform.Audio;

/// <summary>One playing of a sound. The window follows these to make the noise; without one they simply run their time.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, Sound sound, float gain, bool loops, float delay) =>
        (Source, Sound, Gain, Loops, Position) = (source, sound, gain, loops, -delay);

    public Sound Sound { get; }
    public bool Loops { get; }
    public bool IsPaused { get; internal set; }
    public bool WasStopped { get; internal set; }

    /// <summary>Seconds into the sound; negative while it waits to begin.</summary>
    public float Position { get; internal set; }

    public bool HasEnded => WasStopped || (!Loops && Position >= Sound.Seconds);

    /// <summary>How loud it is now, with its source's and the mixer's volume.</summary>
    public float Volume => Source.Mute ? 0 : Math.Clamp(Gain * Source.Volume * Mixer.Volume, 0, 1);

    internal SoundSource Source { get; }

    float Gain { get; }
}
