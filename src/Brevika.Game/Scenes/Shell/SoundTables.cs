/*
 * Fills the sound components of the menu, the map and the level with recipe names. Each scene
 * calls its own Add method, which turns an enum into a table through Of and Effect and places it
 * on an "AudioClipManager" object beside the shared voices and effects. The map and the level also
 * get an RPlayer with its own lists. Sounds are found by position or by member name, so order and
 * naming both matter.
 */
namespace Brevika.Game.Scenes;

/// <summary>Which recipe stands where in each scene's sound tables. An effect's recipe is named after its member.</summary>
public static class SoundTables
{
    /// <summary>The level's table, for the effects that are played by number.</summary>
    public static Sound[] Numbered => [.. Enum.GetValues<InGameSounds>().Select(Of)];

    public static Sound Of(InGameSounds member) => Effect(member, "music/level");

    public static Sound Of(LevelSelectionSounds member) => Effect(member, "music/map");

    public static Sound Of(MenuSounds member) => Effect(member, "music/menu");

    public static void AddMenu() => Add([.. Enum.GetValues<MenuSounds>().Select(Of)]);

    public static void AddMap()
    {
        Add([.. Enum.GetValues<LevelSelectionSounds>().Select(Of)]);
        AddOlderPlayer();
    }

    public static void AddLevel()
    {
        // Enum.GetValues sorts by value, so a sound's place equals its number only while the
        // members run from 0 without gaps.
        Add(Numbered);
        AddOlderPlayer(music: Of(MenuSounds.BG));
    }

    /// <summary>
    /// The member with value 0 stands for the scene's music; any other gives its own name, as Popup
    /// gives "effects/Popup". Renaming a member therefore changes the recipe it asks for.
    /// </summary>
    static Sound Effect(Enum member, Sound music) => Convert.ToInt32(member) == 0 ? music : $"effects/{member}";

    /// <summary>
    /// Numbers start at 1, so a count of 2 for "voices/Munch" gives Munch1 and Munch2.
    /// </summary>
    static Sound[] Series(string name, int count) => [.. Enumerable.Range(1, count).Select(number => (Sound)$"{name}{number}")];

    static void Add(Sound[] table) => Stage.Add("AudioClipManager").Add(new AudioClipManager
    {
        Sounds = table,
        CharacterSounds = ["voices/Cheer", "voices/Oops", "voices/Sigh", "voices/Wow", "voices/Giggle", "voices/Hmm"],
        FeedCharacterSounds = Series("voices/Munch", 2),
        LevelCompleteStar = Series("effects/Star", 3),
        GirlCharacterSounds = Series("voices/Girl", 4),
        BoyCharacterSounds = Series("voices/Boy", 3),
        Character_Sounds = [.. Series("voices/Antic", 8), "voices/RunIn", "voices/RunOff"],
        Match_Sounds = Series("effects/Match", 10),
        ComboSounds = Series("effects/Combo", 10),
    });

    static void AddOlderPlayer(Sound? music = null)
    {
        var player = Stage.Add("RPlayer");
        // These lists go by position, and inserting an entry shifts those after it. In
        // source5clips the closing sound fills 0 to 6, Cheer is 7, MoneyClaim 8 and the grunts 9
        // to 12.
        player.Add(new RPlayer
        {
            PlayMusicDefault = false,
            bg_music_clip = music,
            soundclips = [Of(InGameSounds.Button), Of(InGameSounds.LevelCompleteStar), Of(InGameSounds.Popup), .. Series("effects/Star", 3)],
            source3clips = [.. Series("voices/Antic", 8), .. Series("voices/Girl", 4), .. Series("voices/Boy", 3)],
            source4clips = [.. Enumerable.Repeat(Of(InGameSounds.Hint), 3), Of(InGameSounds.LevelComplete)],
            source5clips =
            [
                .. Enumerable.Repeat(Of(InGameSounds.Popupclose), 7), "voices/Cheer", Of(LevelSelectionSounds.MoneyClaim),
                .. Series("voices/Grunt", 4),
            ],
            MUSICSOURCE = player.Add<SoundSource>(),
            SOUNDSOURCE = player.Add<SoundSource>(),
            SOURCE3 = player.Add<SoundSource>(),
            SOURCE4 = player.Add<SoundSource>(),
            SOURCE5 = player.Add<SoundSource>(),
        });
    }
}
