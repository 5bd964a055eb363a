/*
 * Keeps one music source on an object that outlives scene changes, so a clip plays on until
 * another replaces it or a caller stops it.
 */
namespace Brevika.Game.Shell;

/// <summary>The music player: one looping source for the whole run.</summary>
public sealed class BGSoundManager : Component
{
    static BGSoundManager? _instance;

    public static BGSoundManager Instance => Stage.InstanceOrNew(ref _instance, "BGSoundManager");

    public SoundSource Source => Owner.GetOrAdd<SoundSource>();

    public bool IsMute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    /// <summary>
    /// Takes percent, so 75 becomes 0.75.
    /// </summary>
    public void SetVolume(float percent) => Source.Volume = percent * 0.01f;

    public void PlayAudioClip(Sound? audioClip)
    {
        // The old music stops even when the new clip is null.
        Source.Stop();
        (Source.Clip, Source.Loop) = (audioClip, true);
        Source.Play();
    }

    public void StopPlaying() => Source.Stop();

    public void PauseSound() => Source.Pause();

    public void ResumeSound() => Source.Play();

    protected override void OnWake()
    {
        SetVolume(75);
        Owner.Persistent = true;
    }
}
