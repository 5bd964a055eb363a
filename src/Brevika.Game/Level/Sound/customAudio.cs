namespace Brevika.Game.Level;

/// <summary>An effect of the <see cref="AudioPlayer"/> that does not pile up when it is asked for many times at once.</summary>
public sealed class customAudio
{
    const float RestSeconds = 0.1f;

    public Sound? audioClip { get; set; }

    public bool canPlay { get; private set; } = true;

    public void play()
    {
        if (audioClip is null || !canPlay || !SETTINGUTILS.sound || Stage.Find<AudioPlayer>() is not { enableSoundFX: true } audio)
        {
            return;
        }

        audio.player?.PlayOnce(audioClip);
        canPlay = false;
        audio.CallAfter(RestSeconds, () => canPlay = true);
    }
}
