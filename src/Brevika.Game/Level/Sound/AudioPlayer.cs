/*
 * OnWake finds the sound sources and starts KeepMusicGoing, which looks every two seconds whether
 * the music has fallen silent and then has loadBGM pick and play another clip. Music needs both
 * switches on: enableMusic for this level and SETTINGUTILS.music for the whole game. The loop
 * reads them on each pass, so a change takes effect without a restart.
 */
namespace Brevika.Game.Level;

/// <summary>A level's own switches for music and effects, and a player that keeps a random clip of its list going.</summary>
public sealed class AudioPlayer : Component
{
    const float MusicCheckSeconds = 2;

    public bool enableMusic = true;
    public bool enableSoundFX = true;

    /// <summary>The source for effects.</summary>
    public SoundSource? player { get; set; }

    /// <summary>
    /// Falls back to the effects source in OnWake, so music and effects may share one.
    /// </summary>
    public SoundSource? bgmPlayer { get; set; }

    /// <summary>The music to choose from. Null means that the level has no music to switch.</summary>
    public Sound[]? bgm { get; set; } = [];

    public customAudio gameOverSoundFx { get; } = new();
    public customAudio switchSoundFx { get; } = new();
    public customAudio switchDropSoundFx { get; } = new();
    public customAudio DropSoundFx { get; } = new();
    public customAudio matchSoundFx { get; } = new();
    public customAudio specialMatchSoundFx { get; } = new();
    public customAudio badMoveSoundFx { get; } = new();
    public customAudio arrowSoundFx { get; } = new();
    public customAudio bombSoundFx { get; } = new();
    public customAudio matchFiveSoundFx { get; } = new();
    public customAudio matchSixSoundFx { get; } = new();
    public customAudio rockPanelHitFx { get; } = new();
    public customAudio shadedPanelHitFx { get; } = new();
    public customAudio icePanelHitFx { get; } = new();
    public customAudio lockedPanelHitFx { get; } = new();
    public customAudio convertingSpecialFx { get; } = new();
    public customAudio treasureCollectedFx { get; } = new();
    public customAudio treasureLostFx { get; } = new();
    public customAudio comboLowFx { get; } = new();
    public customAudio comboMidFx { get; } = new();
    public customAudio comboHighFx { get; } = new();

    public void loadBGM()
    {
        if (bgmPlayer is null || bgm is not { Length: > 0 })
        {
            return;
        }

        // The clip is set even while music is off, so that a later toggleBGM has something to
        // play.
        bgmPlayer.Clip = Chance.Pick(bgm);
        if (enableMusic && SETTINGUTILS.music)
        {
            bgmPlayer.Play();
        }
    }

    public void toggleBGM()
    {
        // The new state comes from what is heard, not from flipping the old flag: a playing clip
        // turns music off, while a silent or missing source turns it on.
        enableMusic = bgmPlayer is not { Clip: not null, IsPlaying: true };
        if (!enableMusic)
        {
            // The flag is already false here, so KeepMusicGoing does not take the paused source
            // for a finished clip and start another.
            bgmPlayer?.Pause();
            return;
        }

        // With the game's setting off the flag still stays true, and the loop starts the music
        // once the setting allows it.
        if (SETTINGUTILS.music)
        {
            bgmPlayer?.Play();
        }

        Log.Info("The level's music is on");
    }

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    protected override void OnWake()
    {
        // A source that was assigned beforehand wins over the search. This must come before the
        // next line, which copies the result.
        player ??= Stage.Find("AudioSource")?.Find<SoundSource>();
        bgmPlayer ??= player;
        if (player is null)
        {
            Log.Warning("audio source reference is null. Fix the AudioPlayer script reference !");
        }

        if (bgmPlayer is null)
        {
            Log.Warning("bgm audio source reference is null. Fix the AudioPlayer script reference !");
        }

        StartSteps(KeepMusicGoing);
    }

    Steps KeepMusicGoing()
    {
        while (true)
        {
            // A missing source, a missing WinningConditions or a finished game starts no new clip,
            // but one that is already playing runs on to its end.
            if (enableMusic && SETTINGUTILS.music && bgmPlayer is { IsPlaying: false }
                && WinningConditions.obj is { isGameOver: false })
            {
                loadBGM();
            }

            yield return Delay.Seconds(MusicCheckSeconds);
        }
    }
}
