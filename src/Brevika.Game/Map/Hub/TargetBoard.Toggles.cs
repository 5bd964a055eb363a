/*
 * Keeps four settings in step with their pairs of on and off icons. Each public switch goes
 * through a private Switch method that changes the icons, the value in SETTINGUTILS and the saved
 * key. Sound and music also tell the player object, if there is one; hints and notifications stop
 * at the setting. setSounds and SetHintAndNotification bring the icons in line with what was
 * saved.
 */
namespace Brevika.Game.Map;

public sealed partial class TargetBoard
{
    public required SceneObject sound_on { get; init; }

    public required SceneObject sound_off { get; init; }

    public required SceneObject music_on { get; init; }

    public required SceneObject music_off { get; init; }

    public required SceneObject Notific_on { get; init; }

    public required SceneObject Notific_off { get; init; }

    public required SceneObject Hints_on { get; init; }

    public required SceneObject Hints_off { get; init; }

    public void SoundOn()
    {
        SwitchSound(true);
        RPlayer.obj?.EnableSounds();
    }

    public void SoundOff()
    {
        SwitchSound(false);
        RPlayer.obj?.DisableSounds();
    }

    public void MusicOn()
    {
        SwitchMusic(true);
        RPlayer.obj?.EnableMusic();
        RPlayer.obj?.PlayBgM(true);
    }

    public void MusicOff()
    {
        SwitchMusic(false);
        Log.Info("offfffffffffff");
        RPlayer.obj?.DisableMusic();
    }

    public void HintOn() => SwitchHints(true);

    public void HintsOff() => SwitchHints(false);

    public void Notific_On() => SwitchNotifications(true);

    public void Notific_Off() => SwitchNotifications(false);

    /// <summary>Shows the saved sound and music settings; the icons are built in their "on" state.</summary>
    public void setSounds()
    {
        // Loads the saved value into SETTINGUTILS.sound, so it must run before the test below;
        // music follows the same order. SoundOff and MusicOff also silence the player, not just
        // the icons.
        SETTINGUTILS.GetSaved_SoundStatus();
        if (!SETTINGUTILS.sound)
        {
            SoundOff();
        }

        SETTINGUTILS.GetSaved_MusicStatus();
        if (!SETTINGUTILS.music)
        {
            MusicOff();
        }
    }

    public void SetHintAndNotification()
    {
        SETTINGUTILS.GetSaved_HintStatus();
        // Applied whether on or off, so these icons come out right whatever state they were in.
        // The saved value is written back unchanged.
        SwitchHints(SETTINGUTILS.Hint);
        SwitchNotifications(SETTINGUTILS.GetSaved_Notificationtatus());
    }

    void SwitchSound(bool on)
    {
        (sound_on.Active, sound_off.Active) = (on, !on);
        // The field is set before saving because saveSoundKey is passed no value. The other three
        // Switch methods keep this order.
        SETTINGUTILS.sound = on;
        SETTINGUTILS.saveSoundKey();
    }

    void SwitchMusic(bool on)
    {
        (music_on.Active, music_off.Active) = (on, !on);
        SETTINGUTILS.music = on;
        SETTINGUTILS.saveMusicKey();
    }

    void SwitchHints(bool on)
    {
        (Hints_on.Active, Hints_off.Active) = (on, !on);
        SETTINGUTILS.Hint = on;
        SETTINGUTILS.saveHintKey();
    }

    void SwitchNotifications(bool on)
    {
        (Notific_on.Active, Notific_off.Active) = (on, !on);
        SETTINGUTILS.Notification = on;
        SETTINGUTILS.saveNotifytKey();
    }
}
