/*
 * Plays one looping clip at a time and remembers whether it was paused. While isPauseCalled is
 * set, Playclip goes on with the held clip instead of starting the one it is given; Resume and
 * Stop clear the flag.
 */
namespace Brevika.Game.Shell;

/// <summary>Holds one looping effect, in the scene where it was first used.</summary>
public sealed class LoopSoundManager : Component
{
    static LoopSoundManager? _instance;

    bool isPauseCalled;

    public static LoopSoundManager Instance => Stage.InstanceOrNew(ref _instance, "LoopSoundManager");

    public SoundSource Source => Owner.GetOrAdd<SoundSource>();

    public bool IsMute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    /// <summary>Starts the clip, unless a paused one is waiting to go on.</summary>
    public void Playclip(Sound? clip, float volume)
    {
        Source.Volume = volume;
        // After pausing clip A, a call with clip B continues A at B's volume. Call Stop first to
        // change clips.
        if (isPauseCalled && Source.Clip is not null)
        {
            Resume();
            return;
        }

        Source.Stop();
        if (clip is not null)
        {
            Source.Clip = clip;
            Source.Play();
        }
    }

    public void Pause()
    {
        // A pause while nothing plays is not recorded, so the next Playclip starts its own clip.
        if (Source.IsPlaying)
        {
            isPauseCalled = true;
            Source.Pause();
        }
    }

    public void Resume()
    {
        isPauseCalled = false;
        if (!Source.IsPlaying)
        {
            Source.Play();
        }
    }

    public void Stop()
    {
        isPauseCalled = false;
        Source.Stop();
    }

    /// <summary>
    /// Takes percent, so 50 becomes 0.5, whereas Playclip passes its volume on unscaled.
    /// </summary>
    public void SetVolume(float percent) => Source.Volume = percent / 100;

    public void SoundFade(float volume, float time) => Source.VolumeTo(volume, time);

    protected override void OnWake() => Source.Loop = true;
}
