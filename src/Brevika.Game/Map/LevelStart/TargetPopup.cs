/*
 * Drives the level-start popup from reading a level to sliding out again. Both Open methods call
 * PrepareLevel and go on only if it finds a board; then MoveIntoCamera slides the panel in,
 * ShowButtonAnimation pops in the stars and buttons, and ActiveTint dims the map and raises the
 * friends' strip. Close starts the Deactive steps, which drop the strip, slide the panel out and
 * finally switch the owner off. Since these run on timers, opening and closing each cancel what
 * the other has pending. The resting scales and strip position taken in OnWake are what the
 * animations return to.
 */
namespace Brevika.Game.Map;

/// <summary>The level-start popup: reads a level, shows its goal, stars and boosters, and starts it.</summary>
public sealed partial class TargetPopup : Component
{
    /// <summary>
    /// Must match the place of Play in Buttons, as the pulse and its reset go by this index.
    /// </summary>
    const int PlayButtonIndex = 3;
    const float ParkedY = 530;
    const float ShownY = 55;
    const float SlideSeconds = 0.2f;
    const float StripDrop = 100;

    static TargetPopup? _instance;

    Sprite localTint = null!;
    Vector3[] buttonDefaultScales = [];
    Vector3 stripRest;
    Sequence? popIn;
    Sequence? slideOut;

    public static TargetPopup? Instance => Stage.Instance(ref _instance);

    /// <summary>The panel that slides in and out.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The friends' scores below the panel.</summary>
    public required SceneObject FBStrip { get; init; }

    /// <summary>In the order in which they pop in: three boosters, Play, log-in and close.</summary>
    public required SceneObject[] Buttons { get; init; }

    public required SceneObject CloseButton { get; init; }

    public required SceneObject[] Stars { get; init; }

    public required Label LevelText { get; init; }

    public required BoosterStatus[] Boosters { get; init; }

    public required Picture LockSprite { get; init; }

    /// <summary>A booster's badge with stock, and without.</summary>
    public required Picture[] PlusSprites { get; init; }

    public Picture[] StarSprites { get; init; } = [];

    public SceneObject? FBLoginButton { get; init; }

    public FriendsList? FriendsListInstance { get; set; }

    /// <summary>A copy of the stars string, for the map's buttons.</summary>
    public char[] LevelStars { get; private set; } = [];

    /// <summary>
    /// Challenge levels are stored above the base, so 1005 is shown as 5 in challenge mode.
    /// </summary>
    static int ShownNumber =>
        DorvLevelParserXML.currentLevel - (LevelsController.IsChallengeMode ? SavedProgress.ChallengeBase : 0);

    /// <summary>Opens at once for the current level.</summary>
    public void Open(int StarsGot)
    {
        if (PrepareLevel())
        {
            MoveIntoCamera();
            StartPopIn(0.3f, StarsGot);
            SetLevelData();
        }
    }

    /// <summary>Reads the current level now, and slides in after a wait, showing no stars.</summary>
    public Steps Open(float waitTime)
    {
        if (!PrepareLevel())
        {
            yield break;
        }

        // The texts are filled before the wait, so they are ready when the panel appears.
        SetLevelData();
        SettingPanel.Instance?.HideLevelSelectionButtons();
        yield return Delay.Seconds(waitTime);
        MoveIntoCamera();
        StartPopIn(0.25f, 0);
        LevelsController.IsNextClicked = false;
    }

    public void ReadStars() => LevelStars = SavedProgress.Stars.ToCharArray();

    public void ResetBoosters() => Array.ForEach(Boosters, booster => booster.DeselectBooster());

    /// <summary>
    /// Only the sprites are switched off here; ShowButtonAnimation switches both object and sprite
    /// on for the stars won.
    /// </summary>
    public void ResetStars() => Array.ForEach(Stars, star => star.Get<Sprite>().Enabled = false);

    /// <summary>Slides the panel in; also how it comes back from a booster's shop.</summary>
    public void MoveIntoCamera()
    {
        // A slide-out still under way would carry the panel off again, and the pending Deactive
        // call would switch the owner off up to a second later.
        slideOut?.Stop();
        CancelCall(Deactive);
        Owner.Active = true;
        FBStrip.Active = false;
        LevelText.Text = $"Level {ShownNumber}";
        Owner.LocalPosition = Vector3.Zero;
        Popup.LocalPosition = new(0, ParkedY, 0);
        Popup.MoveLocalTo(Axes.Y(ShownY), SlideSeconds, Ease.Linear);
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popup);
        // The tint starts clear and fades in only when ActiveTint runs, after the 0.2 s slide.
        ChangeAlpha(0);
        CallAfter(0.3f, ActiveTint);
        LevelsController.Instance?.IsPopupOpened = true;
    }

    public Steps ShowButtonAnimation(float waitTime, int starsGot)
    {
        BackButton.Register(Owner, Close);
        foreach (var (button, scale) in Buttons.Zip(buttonDefaultScales))
        {
            // An interrupted run can leave a button part-way through its scaling. The resting
            // scale is restored because the pop-in below takes the current scale as its end value.
            button.StopTweens();
            button.LocalScale = scale;
            button.Active = false;
        }

        CloseButton.Active = false;
        yield return Delay.Seconds(waitTime);
        // Take copes with 0 and with more stars than there are objects.
        foreach (var star in Stars.Take(starsGot))
        {
            star.Active = true;
            star.Get<Sprite>().Enabled = true;
            star.ScaleFrom(0, 0.3f, Ease.OutBack);
        }

        foreach (var button in Buttons)
        {
            button.LocalRotation = Vector3.Zero;
            // The last but one is the log-in button, which stays hidden for a logged-in player,
            // though its wait still passes.
            button.Active = !(button == Buttons[^2] && FBMainMenu.IsLoggedIn);
            button.ScaleFrom(button.LocalScale.XY() * 0.75f, 0.5f, Ease.OutElastic);
            // Play gets a longer pause than the rest: five buttons at 0.15 s and Play at 0.35 s
            // make 1.1 s.
            yield return Delay.Seconds(button.Name == "Play" ? 0.35f : 0.15f);
        }

        var pulse = Buttons[PlayButtonIndex].Get<Tweens>();
        pulse.StartSteps(pulse.StartAnim(1));
    }

    /// <summary>Dims the map and brings the friends' strip up.</summary>
    public void ActiveTint()
    {
        localTint.Enabled = true;
        Owner.TweenValue(0, 0.9f, ChangeAlpha, 0.25f);
        FBStrip.LocalPosition = stripRest;
        FBStrip.MoveLocalFrom(Axes.Y(stripRest.Y - StripDrop), 0.25f, Ease.OutBack);
        FBStrip.Active = true;
    }

    public void ChangeAlpha(float currentAlpha) => localTint.Tint = Colour.Black.WithAlpha(currentAlpha);

    public void Close()
    {
        // Acts only while this popup is the current one, so a call made while another popup is in
        // front has no effect.
        if (BackButton.CurrentPopup == Owner)
        {
            Close(true);
            AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
            BackButton.Unregister(Owner, Close);
        }
    }

    /// <param name="isManualClose">False when it only steps aside for a booster's shop.</param>
    public void Close(bool isManualClose)
    {
        // Closing within 0.3 s of opening would otherwise let the tint and strip come up after the
        // close.
        CancelCall(ActiveTint);
        localTint.Enabled = false;
        FBStrip.MoveLocalTo(Axes.Y(stripRest.Y - StripDrop), 0.3f, Ease.InBack);
        // The handle is kept so that MoveIntoCamera can stop the slide-out if the popup is
        // reopened.
        slideOut = StartSteps(Deactive(FBStrip, 0.2f, stripRest));
        if (isManualClose)
        {
            PlayFabInit.Instance.ShouldForceHide = true;
            SettingPanel.Instance?.ShowLevelSelectionButtons();
        }
    }

    /// <summary>Slides the panel out once the strip has dropped.</summary>
    public Steps Deactive(SceneObject obj, float waitTime, Vector3 defaultPosFB)
    {
        LevelsController.Instance?.IsPopupOpened = false;
        yield return Delay.Seconds(waitTime);
        var play = Buttons[PlayButtonIndex];
        play.Get<Tweens>().StopAnim();
        // Stopping the pulse may leave Play at an in-between size, so its resting scale is put
        // back.
        play.LocalScale = buttonDefaultScales[PlayButtonIndex];
        // The strip's 0.3 s drop is cut short after the 0.2 s wait that Close passes, then the
        // strip is hidden and returned to its resting place.
        obj.StopTweens();
        obj.Active = false;
        obj.LocalPosition = defaultPosFB;
        Owner.TweenValue(0.75f, 0, ChangeAlpha, 0.25f);
        Popup.MoveLocalTo(Axes.Y(ParkedY), SlideSeconds, Ease.Linear);
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popupclose);
        // One second leaves the 0.2 s slide and the fade time to finish before the owner goes
        // inactive.
        CallAfter(1, Deactive);
    }

    public void Deactive()
    {
        Popup.StopTweens();
        Owner.Active = false;
    }

    protected override void OnWake()
    {
        localTint = Owner.Get<Sprite>();
        // The strip position and button scales must be read before any animation changes them.
        stripRest = FBStrip.LocalPosition;
        buttonDefaultScales = [.. Buttons.Select(button => button.LocalScale)];
        ReadStars();
        _instance = this;
        // Comes last, and keeps the popup hidden until MoveIntoCamera activates the owner.
        Owner.Active = false;
    }

    void StartPopIn(float waitTime, int starsGot)
    {
        // Two runs at once would both switch and scale the same buttons.
        popIn?.Stop();
        popIn = StartSteps(ShowButtonAnimation(waitTime, starsGot));
    }
}
