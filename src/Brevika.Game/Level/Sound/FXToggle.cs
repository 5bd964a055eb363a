/*
 * Finds the audio player and the four buttons by name on waking, then shows the faces that match
 * the player's switches. From then on each FXTracker passes its tap to slaveClick, which changes a
 * switch and swaps that pair of faces. If a lookup fails, isScriptBroken becomes true and
 * slaveClick ignores later taps.
 */
namespace Brevika.Game.Level;

/// <summary>Buttons that switch the music and the effects for the running level only.</summary>
public sealed class FXToggle : Component
{
    SceneObject? FxOn, FxOff, MusicOn, MusicOff;
    AudioPlayer? ap;

    public bool isScriptBroken { get; private set; }

    public void slaveClick(soundButtonType button)
    {
        if (isScriptBroken || ap is null)
        {
            return;
        }

        if (button is soundButtonType.FX_ON or soundButtonType.FX_OFF)
        {
            // A button shows while its named state holds, so a press asks for the opposite: FX_OFF
            // can be pressed while effects are off, and sets enableSoundFX to true.
            ap.enableSoundFX = button == soundButtonType.FX_OFF;
            ShowFace(FxOn, FxOff, ap.enableSoundFX);
        }
        else
        {
            ShowFace(MusicOn, MusicOff, button == soundButtonType.MUSIC_OFF);
            ap.toggleBGM();
        }
    }

    /// <summary>Shows the buttons that match the switches.</summary>
    public void setDefaultOptions()
    {
        if (ap is null)
        {
            return;
        }

        ShowFace(FxOn, FxOff, ap.enableSoundFX);
        // Without a bgm both music buttons are hidden; ShowFace can't do that, as it makes exactly
        // one of a pair active.
        MusicOn?.Active = ap.bgm is not null && ap.enableMusic;
        MusicOff?.Active = ap.bgm is not null && !ap.enableMusic;
    }

    protected override void OnWake()
    {
        ap = Stage.Find("GameManagerPanel")?.Find<AudioPlayer>();
        (FxOn, FxOff) = (Stage.Find("FX Button on"), Stage.Find("FX Button off"));
        (MusicOn, MusicOff) = (Stage.Find("Music Button on"), Stage.Find("Music Button off"));
        if (ap is null)
        {
            Break("Cannot find game manager script! revise the FXtoggle script!");
        }

        if (FxOn is null || FxOff is null || MusicOn is null || MusicOff is null)
        {
            Break("You changed the \"Sound Button\" game object! revise the FXtoggle script!");
        }

        setDefaultOptions();
    }

    static void ShowFace(SceneObject? on, SceneObject? off, bool isOn)
    {
        on?.Active = isOn;
        off?.Active = !isOn;
    }

    void Break(string reason)
    {
        Log.Warning(reason);
        isScriptBroken = true;
    }
}
