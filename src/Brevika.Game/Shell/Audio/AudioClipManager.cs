/*
 * Turns a scene's sound names and numbers into clips and passes them to the players. The enum
 * overloads cast the member to a table index and choose its volume, and the private Play then
 * sends index 0 to BGSoundManager as music and the rest to SoundManager as one-shot effects.
 * Character and feeding sounds come from their own lists and skip the table. A missing clip is
 * silently ignored.
 */
namespace Brevika.Game.Shell;

/// <summary>A scene's sounds: one table indexed by the scene's sound set, and the lists that their users play directly.</summary>
public sealed class AudioClipManager : Component
{
    const float CurtainVolume = 0.6f;

    static AudioClipManager? _instance;

    /// <summary>The scene's table. The menu, the map and the level each have one.</summary>
    public static AudioClipManager Instance => Stage.Instance(ref _instance)!;

    /// <summary>
    /// The order must match the scene's enum: LoadingIn is 3 in MenuSounds but 5 in
    /// LevelSelectionSounds, so the wrong enum plays another sound. A slot may be null.
    /// </summary>
    public Sound?[] Sounds { get; init; } = [];
    public Sound[] CharacterSounds { get; init; } = [];
    public Sound[] FeedCharacterSounds { get; init; } = [];
    public Sound[] LevelCompleteStar { get; init; } = [];
    public Sound[] GirlCharacterSounds { get; init; } = [];
    public Sound[] BoyCharacterSounds { get; init; } = [];

    /// <summary>The map's figures: 0 to 7 go with their antics, 8 with running in and 9 with running off.</summary>
    public Sound[] Character_Sounds { get; init; } = [];

    public Sound[] Match_Sounds { get; init; } = [];
    public Sound[] ComboSounds { get; init; } = [];

    /// <summary>
    /// An index below zero or past the end yields null, so it is refused just like an empty slot.
    /// </summary>
    public bool canPlay(int index) => Sounds.ElementAtOrDefault(index) is not null;

    public void Play(MenuSounds sound) => Play((int)sound, sound is MenuSounds.LoadingIn or MenuSounds.LoadingOut ? CurtainVolume : 1);

    public void Play(LevelSelectionSounds sound) => Play((int)sound, sound switch
    {
        LevelSelectionSounds.Button => 0.8f,
        LevelSelectionSounds.LoadingIn or LevelSelectionSounds.LoadingOut => CurtainVolume,
        _ => 1,
    });

    public void Play(InGameSounds sound) => Play((int)sound, sound switch
    {
        InGameSounds.Drop => 0.6f,
        InGameSounds.MatchSound or InGameSounds.HorizontalVerticalPower or InGameSounds.LevelComplete => 0.8f,
        InGameSounds.LoadingIn or InGameSounds.LoadingOut => CurtainVolume,
        _ => 1,
    });

    public void Play(int index) => Play(index, 1);

    public void PlayCharacterSound(int index) => SoundManager.Instance.PlayAudioClip(CharacterSounds.ElementAtOrDefault(index), 1);

    /// <summary>
    /// Alternates between the first two clips: 0, 2 and 4 give the first, 1, 3 and 5 the second.
    /// </summary>
    public void PlayFeedSound(int index) => SoundManager.Instance.PlayAudioClip(FeedCharacterSounds.ElementAtOrDefault(index % 2), 1);

    /// <summary>
    /// Goes straight to SoundManager, so even index 0 plays once as an effect here and leaves the
    /// music alone.
    /// </summary>
    public Steps PlaywithDelay(int soundIndex)
    {
        yield return Delay.Frame;
        SoundManager.Instance.PlayAudioClip(Sounds.ElementAtOrDefault(soundIndex), 0.5f);
    }

    /// <summary>
    /// Raises the music to full volume from the 75 percent that BGSoundManager starts with.
    /// </summary>
    public Steps BGvolumeChanger(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        BGSoundManager.Instance.SetVolume(100);
    }

    void Play(int index, float volume)
    {
        if (!canPlay(index))
        {
            return;
        }

        // Index 0 is BG in both MenuSounds and LevelSelectionSounds. The volume is not passed on,
        // because the music's loudness is kept by BGSoundManager.
        if (index == 0)
        {
            BGSoundManager.Instance.PlayAudioClip(Sounds[0]);
        }
        else
        {
            SoundManager.Instance.PlayAudioClip(Sounds[index], volume);
        }
    }
}
