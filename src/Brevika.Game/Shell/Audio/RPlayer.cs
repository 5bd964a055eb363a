/*
 * Plays a scene's music and effects on separate sources, subject to one mute flag for music and
 * one for effects. OnWake publishes the component, calls for the saved switches and starts the
 * music if that is the default. The enable and disable methods change a flag and its sources
 * together, and the effect methods all end in Play, which checks the flag and the clip number.
 */
namespace Brevika.Game.Shell;

/// <summary>The older player of a scene: one music source and four effect sources, each with its own clips.</summary>
public sealed class RPlayer : Component
{
    /// <summary>
    /// Turns a delay counted in samples into seconds: 22,050 samples become 0.5.
    /// </summary>
    const float SamplesPerSecond = 44_100;

    /// <summary>
    /// True means silent, the reverse of SETTINGUTILS.music, hence the negation in FollowSwitches.
    /// </summary>
    public bool ismutemusic;
    public bool ismutesound;

    public static RPlayer? obj { get => field.OrNull(); private set; }

    public required SoundSource MUSICSOURCE { get; init; }
    public required SoundSource SOUNDSOURCE { get; init; }
    public required SoundSource SOURCE3 { get; init; }
    public required SoundSource SOURCE4 { get; init; }
    public required SoundSource SOURCE5 { get; init; }
    public Sound? bg_music_clip { get; init; }
    public Sound[] soundclips { get; init; } = [];
    public Sound[] source3clips { get; init; } = [];
    public Sound[] source4clips { get; init; } = [];
    public Sound[] source5clips { get; init; } = [];
    public bool PlayMusicDefault { get; init; } = true;
    public bool PlayMusicLoop { get; init; } = true;

    public void PlayBgM(bool sloop)
    {
        if (!ismutemusic)
        {
            (MUSICSOURCE.Clip, MUSICSOURCE.Loop) = (bg_music_clip, sloop);
            MUSICSOURCE.Play();
        }
    }

    public void StopBgM()
    {
        if (!ismutemusic)
        {
            MUSICSOURCE.Stop();
        }
    }

    public void EnableMusic()
    {
        Switch(on: true, MUSICSOURCE);
        // Must be cleared before PlayBgM, which does nothing while it is set. The music is told to
        // play again and loops whatever PlayMusicLoop says.
        ismutemusic = false;
        PlayBgM(true);
    }

    public void DisableMusic()
    {
        ismutemusic = true;
        Switch(on: false, MUSICSOURCE);
    }

    /// <summary>Mutes or unmutes its sources to match the player's switches.</summary>
    public void FollowSwitches()
    {
        // Only the flags and sources change here; unlike EnableMusic, this does not start the
        // music.
        ismutemusic = !SETTINGUTILS.music;
        Switch(SETTINGUTILS.music, MUSICSOURCE);
        SwitchSounds(SETTINGUTILS.sound);
    }

    public void EnableSounds() => SwitchSounds(on: true);

    public void DisableSounds() => SwitchSounds(on: false);

    /// <summary>Plays at once; unlike the other sources, this one ignores the delay.</summary>
    public void PlayClip(int clipindex, int delayy = 0) => Play(SOUNDSOURCE, soundclips, clipindex, 0);

    public void PlaySource3Clip(int clipindex, int delayy = 0, string Empty = "") => Play(SOURCE3, source3clips, clipindex, delayy);

    public void PlaySource4Clip(int clipindex, int delayy = 0)
    {
        // A clip asked for while this source is playing is dropped, whereas the other effect
        // sources take the new clip at once.
        if (!SOURCE4.IsPlaying)
        {
            Play(SOURCE4, source4clips, clipindex, delayy);
        }
    }

    public void PlaySource5Clip(int clipindex, int delayy = 0) => Play(SOURCE5, source5clips, clipindex, delayy);

    protected override void OnWake()
    {
        obj = this;
        // Both calls come before the music starts, because PlayBgM looks at ismutemusic.
        SETTINGUTILS.GetSaved_MusicStatus();
        SETTINGUTILS.GetSaved_SoundStatus();
        if (PlayMusicDefault)
        {
            PlayBgM(PlayMusicLoop);
        }
    }

    static void Switch(bool on, params ReadOnlySpan<SoundSource> sources)
    {
        // Enabled and Mute are always set as opposites, so a source is either on and audible or
        // off and muted.
        foreach (var source in sources)
        {
            (source.Enabled, source.Mute) = (on, !on);
        }
    }

    void SwitchSounds(bool on)
    {
        ismutesound = !on;
        Switch(on, SOUNDSOURCE, SOURCE3, SOURCE4, SOURCE5);
    }

    void Play(SoundSource source, Sound[] clips, int index, int delaySamples)
    {
        // A number outside the list finds no clip, and the source keeps what it had.
        if (!ismutesound && clips.ElementAtOrDefault(index) is { } clip)
        {
            source.Clip = clip;
            source.Play(delaySamples / SamplesPerSecond);
        }
    }
}
