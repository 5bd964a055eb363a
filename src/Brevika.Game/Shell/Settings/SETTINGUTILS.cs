/*
 * Holds the sound, music, notification and hint switches in static properties and mirrors them in
 * Host.Store as 1 or 0. The GetSaved operations copy the store into the properties. Setting a
 * property alone neither stores nor mutes anything, so a caller sets it and then calls the
 * matching save operation. Sound and music also pass through SetSoundStatus, which applies both at
 * once.
 */
namespace Brevika.Game.Shell;

/// <summary>The player's four switches. Each is off until its load operation has run; a missing key reads as on.</summary>
public static class SETTINGUTILS
{
    public const string soundKEY = "skey";
    public const string musicKEY = "mkey";
    public const string NotifKey = "NotifKey";
    public const string HintKEY = "Hintkey";
    public const string LIVES_KEY = "GameLifes";

    public static bool sound { get; set; }
    public static bool music { get; set; }
    public static bool Notification { get; set; }
    public static bool Hint { get; set; }

    public static void GetSaved_SoundStatus()
    {
        sound = IsOn(soundKEY);
        KeepDefault(soundKEY);
        // Applies the music switch too, so the music stays muted here until GetSaved_MusicStatus
        // has run.
        SetSoundStatus();
    }

    public static void GetSaved_MusicStatus()
    {
        music = IsOn(musicKEY);
        KeepDefault(musicKEY);
        SetSoundStatus();
    }

    public static void GetSaved_HintStatus()
    {
        Hint = IsOn(HintKEY);
        // Hint is already true when the key is missing; the default is not written here, but the
        // hub, if there is one, is told.
        if (!Host.Store.Has(HintKEY))
        {
            TargetBoard.obj?.HintOn();
        }
    }

    public static bool GetSaved_Notificationtatus()
    {
        Notification = IsOn(NotifKey);
        if (!Host.Store.Has(NotifKey))
        {
            TargetBoard.obj?.Notific_On();
        }

        return Notification;
    }

    public static void saveSoundKey()
    {
        Save(soundKEY, sound);
        SetSoundStatus();
    }

    public static void saveMusicKey()
    {
        Save(musicKEY, music);
        SetSoundStatus();
    }

    public static void saveHintKey() => Save(HintKEY, Hint);

    public static void saveNotifytKey() => Save(NotifKey, Notification);

    /// <summary>Mutes or unmutes every player to match the switches.</summary>
    public static void SetSoundStatus()
    {
        BGSoundManager.Instance.IsMute = !music;
        LoopSoundManager.Instance.IsMute = !sound;
        SoundManager.Instance.IsMute = !sound;
        RPlayer.obj?.FollowSwitches();
    }

    /// <summary>
    /// Only a stored 1 is on; 0 or any other number is off.
    /// </summary>
    static bool IsOn(string key) => Host.Store.GetInt(key, 1) == 1;

    static void Save(string key, bool on) => Host.Store.SetInt(key, on ? 1 : 0);

    /// <summary>
    /// Writes only when the key is absent, so a stored 0 survives each load.
    /// </summary>
    static void KeepDefault(string key)
    {
        if (!Host.Store.Has(key))
        {
            Save(key, true);
        }
    }
}
