/*
 * Plays a clip on its source and marks itself busy for the clip's length, which is how
 * SoundManager finds a free player. While enabled it also follows the manager's volume and mute
 * events.
 */
namespace Brevika.Game.Shell;

/// <summary>One source of the <see cref="SoundManager"/>'s pool.</summary>
public sealed class PlaySound(SoundSource source) : Component
{
    public bool isPlayingClip { get; private set; }

    public Steps PlayClip(Sound audioClip, float volume)
    {
        isPlayingClip = true;
        source.Volume = volume;
        source.PlayOnce(audioClip);
        yield return Delay.Seconds(audioClip.Seconds);
        isPlayingClip = false;
    }

    /// <summary>
    /// Silences the source but does not free the player: isPlayingClip stays true until PlayClip
    /// has waited out the clip.
    /// </summary>
    public void StopPlaying() => source.Stop();

    protected override void OnEnabled()
    {
        SoundManager.SetVolumeEvent += HandleSetVolumeEvent;
        SoundManager.MuteEvent += HandleMuteEvent;
    }

    protected override void OnDisabled()
    {
        SoundManager.SetVolumeEvent -= HandleSetVolumeEvent;
        SoundManager.MuteEvent -= HandleMuteEvent;
    }

    /// <summary>
    /// The value is already a fraction: SoundManager.SetVolume turns 50 into 0.5 before raising the
    /// event.
    /// </summary>
    void HandleSetVolumeEvent(float percent) => source.Volume = percent;

    void HandleMuteEvent(bool isMute) => source.Mute = isMute;
}
