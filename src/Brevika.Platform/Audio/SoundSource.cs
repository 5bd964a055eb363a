namespace Brevika.Platform.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    Voice? main;

    public Sound? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying
    {
        get
        {
            foreach (var voice in Engine.Current.Mixer.Voices)
            {
                if (voice.Source == this && voice is { IsPaused: false, HasEnded: false })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play(float afterSeconds = 0)
    {
        if (main is { IsPaused: true, HasEnded: false } && main.Sound == Clip)
        {
            main.IsPaused = false;
            return;
        }

        main?.WasStopped = true;
        main = Start(Clip, 1, Loop, afterSeconds);
    }

    public void PlayOnce(Sound? sound, float volume = 1) => Start(sound, volume, loops: false, 0);

    public void Pause() => main?.IsPaused = true;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in Engine.Current.Mixer.Voices)
        {
            voice.WasStopped |= ReferenceEquals(voice.Source, this);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    Voice? Start(Sound? sound, float gain, bool loops, float delay) =>
        sound is not null && Enabled && Owner.IsActiveInScene ? Engine.Current.Mixer.Start(new Voice(this, sound, gain, loops, delay)) : null;
}
