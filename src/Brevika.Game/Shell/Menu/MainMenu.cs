namespace Brevika.Game.Shell;

/// <summary>The main menu: its opening, and the way from it to the map.</summary>
public sealed class MainMenu : Component
{
    /// <summary>Where the curtain's value tween ends.</summary>
    const float CurtainDown = 1000;

    const float CurtainSeconds = 0.5f;
    const float CameraSeconds = 3.5f;

    /// <summary>The music starts this long before the opening sound ends.</summary>
    const float MusicOverlap = 1.5f;

    static MainMenu? _instance;

    /// <summary>Whether the two-player mode was chosen last. It outlives the menu and is never saved.</summary>
    public static bool IsMultiPlayer { get; set; }

    public static MainMenu? Instance => Stage.Instance(ref _instance);

    public required SceneObject MainCamera { get; init; }

    /// <summary>The curtain, whose parent is what shows and hides.</summary>
    public required Sprite LoadingBG { get; init; }

    /// <summary>Hidden for good when the menu wakes, like <see cref="GooglePlayButtons"/> and <see cref="TryGame"/>.</summary>
    public SceneObject[] MainButtons { get; init; } = [];

    public SceneObject[] GooglePlayButtons { get; init; } = [];
    public Sprite? TryGame { get; init; }
    public SceneObject? gameUpdatePopup { get; init; }

    /// <summary>The movers of the loading page.</summary>
    public SceneObject[] LoadingPageStuff { get; init; } = [];

    public int prevOpenCount { get; private set; }
    public int gameOpenCount { get; private set; }

    public void LoadLevelSelection(bool isMultiPlayer)
    {
        IsMultiPlayer = isMultiPlayer;
        ShowCurtain(true);
        LevelsController.IsLoadedFromMenu = true;
        StopSteps(PlayIntroSounds);
        BGSoundManager.Instance.StopPlaying();
        BGSoundManager.Instance.Source.VolumeTo(0.25f);
        SoundManager.Instance.SetVolume(0);
        CallAfter(0.25f, playDelay);
        AudioClipManager.Instance.Play(MenuSounds.LoadingIn);
        Owner.TweenValue(0, CurtainDown, FillAmountValue, CurtainSeconds, Ease.Linear);
    }

    /// <summary>Leaves in the mode that was last chosen, after the loading page's pieces have started to move.</summary>
    public void LoadLoadingPageFor_LS()
    {
        Array.ForEach(LoadingPageStuff, static piece => piece.Get<MoveUIBase>().CallStart());
        CallAfter(0.3f, () => LoadLevelSelection(IsMultiPlayer));
    }

    public void FillAmountValue(float value)
    {
        if (value < CurtainDown || ProgressBar.Instance is not { } progress)
        {
            return;
        }

        progress.ProgressBarBg?.Active = !IsMultiPlayer;
        if (!IsMultiPlayer)
        {
            ProgressBar.Load(SceneNames.Map);
        }
        else if (progress.ProgressStatusText is { } status)
        {
            status.Text = "Connecting...";
            SetLanguageText.Apply(status, "conne");
            status.Text += "...";
        }
    }

    public void playDelay() => AudioClipManager.Instance.Play(MenuSounds.Loading);

    public void SignIn() => Log.Info("signin..!");

    public void HandleauthenticationFailedEvent(string reason) => Log.Info($"Authentication failed :: {reason}");

    public void ShowSavedGames() => GSConfig.ShowSavedGames();

    /// <summary>Only waits: the buttons come in with the title.</summary>
    public Steps ShowButtons(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
    }

    public Steps ShowGoogleButtons() => ShowButtons(1);

    // Bindings for buttons that the menu does not offer; they do nothing.
    public void ShowAchievements() { }

    public void ShowLeaderboard() { }

    public void runActions() { }

    public void SetTryGameSprite() { }

    public void TryNewGame() { }

    public void SetLanguage(LanguageData languageData) { }

    public void ShowAllLanguages() { }

    public void CloseAllLanguages() { }

    public void Selected(int index) { }

    protected override void OnWake()
    {
        StartSteps(PlayIntroSounds, 0.2f);
        TryGame?.Owner.Active = false;
        ShowCurtain(false);
        Array.ForEach([.. MainButtons, .. GooglePlayButtons], static button => button.Active = false);
    }

    protected override void OnEnabled()
    {
        MainCamera.RotateTo(Axes.X(0), CameraSeconds);
        MainCamera.MoveTo(new Axes(OnY: 0, OnZ: -18), CameraSeconds);
    }

    protected override void OnStart()
    {
        prevOpenCount = Host.Store.GetInt("prevOpenCount", 1);
        gameOpenCount = Host.Store.GetInt(GameConfigs2015.OpenCountKey, 1);
        FadeImage.Instance?.SetFade(false);
        TitleAnimation.Instance?.Play();
    }

    /// <summary>The music player outlives the menu, and a fade left running would turn the map's music down.</summary>
    protected override void OnDestroyed() => BGSoundManager.Instance.Owner.StopTweens();

    static Steps PlayIntroSounds(float waitTime)
    {
        BGSoundManager.Instance.StopPlaying();
        BGSoundManager.Instance.Source.Volume = 1;
        yield return Delay.Seconds(waitTime);
        var sounds = AudioClipManager.Instance;
        sounds.Play(MenuSounds.MenuOpening);
        yield return Delay.Seconds((sounds.Sounds[(int)MenuSounds.MenuOpening]?.Seconds ?? 0) - MusicOverlap);
        sounds.Play(MenuSounds.BG);
    }

    void ShowCurtain(bool shown)
    {
        LoadingBG.Enabled = shown;
        LoadingBG.Owner.Parent!.Active = shown;
    }
}
