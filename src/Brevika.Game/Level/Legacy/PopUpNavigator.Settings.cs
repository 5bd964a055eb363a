/*
 * Switches sound and music on or off, and folds or unfolds the column of buttons for it. The
 * switches go through SwitchSound or SwitchMusic, which set the icon pair, the audio player's flag
 * and the saved setting together. Switching off also silences RPlayer, and the music switches
 * start or pause the background player as well.
 */
namespace Brevika.Game.Level;

// The older column of settings buttons, which the pause panel has replaced.
public sealed partial class PopUpNavigator
{
    /// <summary>
    /// The three buttons fold to this one height, so they end up stacked on each other.
    /// </summary>
    const float FoldedY = -3.94f;

    AudioPlayer? ap;

    /// <summary>The buttons stand unfolded, so that <see cref="ShowExitButtons"/> folds them.</summary>
    public bool OnExit { get; set; }

    public required SceneObject sound_on { get; init; }

    public required SceneObject sound_off { get; init; }

    public required SceneObject music_on { get; init; }

    public required SceneObject music_off { get; init; }

    public required SceneObject Exit { get; init; }

    public required SceneObject soundBtn { get; init; }

    /// <summary>Its parent holds all three buttons.</summary>
    public required SceneObject musicBtn { get; init; }

    public void SoundOn() => SwitchSound(true);

    public void SoundOff()
    {
        SwitchSound(false);
        RPlayer.obj?.DisableSounds();
    }

    public void MusicOn()
    {
        SwitchMusic(true);
        ap?.bgmPlayer?.Play();
    }

    public void MusicOff()
    {
        SwitchMusic(false);
        RPlayer.obj?.DisableMusic();
        ap?.bgmPlayer?.Pause();
    }

    /// <summary>Applies the saved settings.</summary>
    public void setSounds()
    {
        // The saved value must be loaded before the test. Only a saved off leads to a call; a
        // saved on leaves icons and flags as they stand.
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

    /// <summary>Unfolds or folds the buttons.</summary>
    public void ShowExitButtons()
    {
        // OnExit is only read here, so the caller has to change it between unfolding and folding.
        Log.Info($"Settings buttons, folding: {OnExit}");
        blackbg.Active = !OnExit;
        musicBtn.Parent!.Z = OnExit ? -1 : -33;
        (SceneObject Button, float Y, float Seconds, float Delay)[] moves = OnExit
            ? [(musicBtn, FoldedY, 0.5f, 0), (soundBtn, FoldedY, 0.5f, 0.1f), (Exit, FoldedY, 0.5f, 0.2f)]
            : [(musicBtn, -1.92f, 0.7f, 0.4f), (soundBtn, 0.05f, 0.7f, 0.2f), (Exit, 2.21f, 1, 0)];
        // Unfolding starts Exit at once and musicBtn last, which arrives after 0.4 + 0.7 = 1.1
        // seconds. Folding starts with musicBtn and ends after 0.7.
        foreach (var (button, y, seconds, delay) in moves)
        {
            button.MoveLocalTo(Axes.Y(y), seconds).After(delay);
            button.ScaleTo(OnExit ? 0 : 1, seconds).After(delay);
        }
    }

    void SwitchSound(bool on)
    {
        (sound_on.Active, sound_off.Active) = (on, !on);
        ap?.enableSoundFX = on;
        SETTINGUTILS.sound = on;
        SETTINGUTILS.saveSoundKey();
    }

    void SwitchMusic(bool on)
    {
        (music_on.Active, music_off.Active) = (on, !on);
        ap?.enableMusic = on;
        SETTINGUTILS.music = on;
        SETTINGUTILS.saveMusicKey();
    }
}
