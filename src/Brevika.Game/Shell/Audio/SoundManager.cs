/*
 * Plays each effect on the first free player in its pool and creates another when all are busy.
 * The player's PlayClip runs as steps on this component and marks it busy until the clip's length
 * has passed. Volume and mute changes reach the players through static events. The manager
 * outlives scene changes, and a newly loaded scene silences whatever is still sounding.
 */
namespace Brevika.Game.Shell;

/// <summary>Plays one-shot effects on a pool of sources that grows to the most that ever overlap.</summary>
public sealed class SoundManager : Component
{
    static SoundManager? _instance;

    /// <summary>
    /// The last template given is kept and also shapes sources created later by calls that pass
    /// none.
    /// </summary>
    Template? sourceTemplate;
    bool isMute;

    public delegate void SetVolumeDelegate(float percent);

    public delegate void MuteDelegate(bool isMute);

    public static event SetVolumeDelegate? SetVolumeEvent;

    public static event MuteDelegate? MuteEvent;

    public static SoundManager Instance => Stage.InstanceOrNew(ref _instance, "SoundManager");

    public int AudioSourcesLength { get; set; } = 1;

    /// <summary>The clips that are played by number, which only the portals do.</summary>
    public Sound[] Clips { get; set; } = SoundTables.Numbered;

    public List<PlaySound> AudioSources { get; } = [];

    public bool IsMute
    {
        get => isMute;
        set
        {
            // Remembered as well as announced, because a source created later missed the event and
            // takes its mute state from here.
            isMute = value;
            MuteEvent?.Invoke(value);
        }
    }

    public void PlayAudioClip(Sound? clip, float volume)
    {
        if (clip is not null)
        {
            // Three overlapping effects need three players; once one of them is free, the next
            // effect reuses it.
            var player = AudioSources.Find(static source => !source.isPlayingClip) ?? CreateAudioSource();
            StartSteps(player.PlayClip(clip, volume));
        }
    }

    public void PlayAudioClip(int clipNo) => PlayAudioClip(Clips.ElementAtOrDefault(clipNo), 1);

    public void PlayAudioClip(Template template, Sound? clip)
    {
        sourceTemplate = template;
        PlayAudioClip(clip, 1);
    }

    public void PlayAudioClip(Template template, int clipNo) => PlayAudioClip(template, Clips.ElementAtOrDefault(clipNo));

    /// <summary>Changes only what is playing now, because every play sets its own volume.</summary>
    public void SetVolume(float percent) => SetVolumeEvent?.Invoke(percent * 0.01f);

    public PlaySound CreateAudioSource()
    {
        var holder = sourceTemplate?.Create(Owner) ?? Owner.AddChild("");
        // A template may bring a source of its own, which is then used instead of adding a second.
        var source = holder.GetOrAdd<SoundSource>();
        (source.Mute, source.Volume) = (isMute, 1);
        AudioSources.Add(holder.Add(new PlaySound(source)));
        // Named after the count once added, so the first is AudioSource1.
        holder.Name = $"AudioSource{AudioSources.Count}";
        return AudioSources[^1];
    }

    protected override void OnWake() => Owner.Persistent = true;

    /// <summary>
    /// Only the sound stops; a player becomes free when its clip's time has run out.
    /// </summary>
    protected override void OnSceneLoaded() => AudioSources.ForEach(static source => source.StopPlaying());
}
