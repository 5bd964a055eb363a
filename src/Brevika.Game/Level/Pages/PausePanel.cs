/*
 * Runs the pause panel from opening to closing. Open fades the volume out, pops the buttons in and
 * moves the boosters away; PutAway reverses the visuals, while Close and Dismiss each restore the
 * volume in their own way. Showing and hiding the buttons are steps spread over frames, so either
 * one stops the other before it starts. Leaving for the quit confirmation takes two calls in
 * order: Close(true), then Deactive.
 */
namespace Brevika.Game.Level;

/// <summary>Holds play, hushes the game and offers the sound and music switches. Whoever opens it pauses the board.</summary>
public sealed class PausePanel : Component
{
    const string SoundToggleName = "Toggle_Sound";

    static PausePanel? _instance;

    /// <summary>
    /// The latest volume fade, kept so that it can be stopped before something else sets the
    /// volume.
    /// </summary>
    Tween? volumeFade;

    public static PausePanel? Instance => Stage.Instance(ref _instance);

    /// <summary>The sound switch and the music switch.</summary>
    public required SceneObject[] Toggles { get; init; }

    /// <summary>The pictures for on and for off.</summary>
    public required Picture[] SoundSprites { get; init; }

    /// <inheritdoc cref="SoundSprites"/>
    public required Picture[] MusicSprites { get; init; }

    public required Sprite _Sound { get; init; }

    public required Sprite _Music { get; init; }

    public required Sprite BG { get; init; }

    public required SceneObject[] Buttons { get; init; }

    /// <summary>It has handed over to the quit confirmation.</summary>
    public bool isQuitBoard { get; private set; }

    /// <summary>
    /// Turns false as soon as PutAway starts, while the buttons are still shrinking.
    /// </summary>
    public bool IsShown => BG.Owner.Active;

    /// <summary>
    /// The tint sits on the panel's own object, not on BG, so it can outlast BG until the buttons
    /// have gone.
    /// </summary>
    Sprite localTint => Owner.Get<Sprite>();

    static float boostersPositionY => ZIDUtils.wc.BoostersRestingY;

    public void Open()
    {
        FadeVolumeTo(0);
        // A HideButtons still under way would otherwise switch the new buttons and the tint off
        // again.
        StopAllSteps();
        localTint.Enabled = true;
        BG.Owner.Active = true;
        Tweens.Settle(BG.Owner, Vector3.One);
        BG.Owner.ScaleFrom(0.85f, 0.25f, Ease.OutBack);
        StartSteps(ShowButtons);
        ZIDUtils.wc.AllBoosters?.MoveLocalTo(Axes.Y(WinningConditions.BoostersHiddenY), 0.5f);
        BackButton.Register(Owner, Close);
    }

    /// <summary>Gives play back, if the panel is on top.</summary>
    public void Close()
    {
        if (BackButton.CurrentPopup == Owner)
        {
            Close(false);
            PutAway();
        }
    }

    /// <summary>
    /// Brings the sound back, and either unpauses or prepares the hand-over that <see cref="Deactive"/> completes.
    /// </summary>
    public void Close(bool hasEvents)
    {
        FadeVolumeTo(1);
        isQuitBoard = hasEvents;
        if (hasEvents)
        {
            // Play stays paused on this path, and the panel is not put away.
            QuitBoard.CloseEvent += Close;
        }
        else
        {
            GameManager.gamePaused = false;
        }
    }

    public void Deactive()
    {
        // Without a preceding Close(true) this does nothing.
        if (isQuitBoard)
        {
            QuitBoard.Instance?.ShowQuitBoard(true);
        }
    }

    /// <summary>Closes it without giving play back, because there is none to give.</summary>
    public void Dismiss()
    {
        if (IsShown)
        {
            // A running fade would overwrite the full volume set next, so it has to stop first.
            volumeFade?.Stop();
            FadeAudio(1);
            PutAway();
        }
    }

    public void SoundOnOff()
    {
        SETTINGUTILS.sound = !SETTINGUTILS.sound;
        SETTINGUTILS.saveSoundKey();
        SetTogglePosition(SETTINGUTILS.sound, Toggles[0]);
    }

    public void MusicOnOff()
    {
        SETTINGUTILS.music = !SETTINGUTILS.music;
        SETTINGUTILS.saveMusicKey();
        SetTogglePosition(SETTINGUTILS.music, Toggles[1]);
    }

    public void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        SetTogglePosition(SETTINGUTILS.sound, Toggles[0]);
        SetTogglePosition(SETTINGUTILS.music, Toggles[1]);
    }

    public void SetTogglePosition(bool status, SceneObject toggle)
    {
        // The object's name decides, not its place in Toggles: any name other than SoundToggleName
        // changes the music picture. So Toggles[0] must carry that name.
        var (face, pictures) = toggle.Name == SoundToggleName ? (_Sound, SoundSprites) : (_Music, MusicSprites);
        face.Picture = pictures[status ? 0 : 1];
    }

    public void FadeAudio(float Value) => Mixer.Volume = Value;

    public void ActiveTint() => Owner.TweenValue(0, 0.75f, ChangeAlpha, 0.25f);

    public void ChangeAlpha(float alpha) => localTint.Alpha = alpha;

    protected override void OnWake()
    {
        _instance = this;
        SetToggles();
        localTint.Enabled = false;
        BG.Owner.Active = false;
        SwitchButtonsOff();
    }

    // The next scene must not inherit the silence.
    protected override void OnDestroyed() => FadeAudio(1);

    /// <summary>
    /// Starts from the present volume, so turning round midway makes no jump. Closing 0.6 seconds
    /// after opening at full volume, for example, climbs from about 0.4 to 1, again over one
    /// second.
    /// </summary>
    void FadeVolumeTo(float volume)
    {
        volumeFade?.Stop();
        volumeFade = Owner.TweenValue(Mixer.Volume, volume, FadeAudio, 1, Ease.Linear);
    }

    void PutAway()
    {
        BG.Owner.Active = false;
        // Stops a ShowButtons still under way, which would go on switching buttons on during the
        // hiding.
        StopAllSteps();
        StartSteps(HideButtons);
        BackButton.Unregister(Owner, Close);
    }

    void SwitchButtonsOff() => Array.ForEach(Buttons, static button => button.Active = false);

    Steps ShowButtons()
    {
        SwitchButtonsOff();
        foreach (var button in Buttons)
        {
            yield return Delay.Frame;
            // HideButtons leaves the buttons shrunken, so each gets its full scale back before it
            // pops in.
            Tweens.Settle(button, Vector3.One);
            button.Active = true;
            button.ScaleFrom(Axes.X(0.6f), 0.5f, Ease.OutElastic);
        }
    }

    Steps HideButtons()
    {
        // The first button shrinks at once and the loop stops short of it. With four buttons the
        // order is 0, 3, 2, 1, the last three a frame apart. Buttons must not be empty.
        Buttons[0].ScaleTo(0, 0.1f, Ease.Linear);
        for (int i = Buttons.Length - 1; i > 0; i--)
        {
            Buttons[i].ScaleTo(Axes.X(0), 0.2f, Ease.InElastic);
            yield return Delay.Frame;
        }

        yield return Delay.Seconds(0.1f);
        SwitchButtonsOff();
        localTint.Enabled = false;
        // The boosters return only after the buttons and the tint are off.
        ZIDUtils.wc.AllBoosters?.MoveLocalTo(Axes.Y(boostersPositionY), 0.5f);
    }
}
