namespace Brevika.Game.Shell;

/// <summary>
/// The map's sliding panel of settings, over the map dimmed as for a popup. It also moves the map's side buttons out of the way
/// for every popup.
/// </summary>
public sealed partial class SettingPanel : Component
{
    /// <summary>How far the panel slides in from where it waits, beyond the right edge.</summary>
    public const float Travel = 320;

    const float SideButtonTravel = 100;
    const float SideButtonSeconds = 0.2f;

    /// <summary>The dimming of the map while the panel shows, as for a popup, reached while the panel slides in.</summary>
    const float TintAlpha = 0.75f;

    const float TintSeconds = 0.25f;

    static SettingPanel? _instance;

    Tween? tintFade;

    Vector3[] levelSelectionLeftButtonsPos = [];
    Vector3[] levelSelectionRightButtonsPos = [];

    public static SettingPanel? Instance => Stage.Instance(ref _instance);

    /// <summary>The slides, of which one shows at a time.</summary>
    public required SceneObject[] Sliders { get; init; }

    public SceneObject[] LevelSelectionLeftButtons { get; set; } = [];
    public SceneObject[] LevelSelectionRightButtons { get; set; } = [];

    /// <summary>Blocks the map while a panel or popup is open.</summary>
    public required SceneObject RestrictPanel { get; init; }

    /// <summary>The map's interfaces.</summary>
    public InterfaceRoot[] AllCanvases { get; set; } = [];

    /// <summary>Holds the rows of the list of requests; its parent is the whole list.</summary>
    public required SceneObject FBRequestsParent { get; init; }

    public required Template RequestRow { get; init; }

    /// <summary>Stands in for the list while the player is not logged in.</summary>
    public required SceneObject ConnectFB { get; init; }

    public Vector3 defaultPos { get; private set; }
    public Sprite localTint { get; private set; } = null!;

    /// <summary>The open slide, or -1.</summary>
    public int openedSlider { get; private set; } = -1;

    public void OpenPanel(int slide)
    {
        if (LevelsController.IsNextClicked)
        {
            LevelsController.Instance?.IsPopupOpened = false;
            return;
        }

        if (slide == openedSlider)
        {
            return;
        }

        if (openedSlider == -1)
        {
            ActiveTint();
        }

        openedSlider = slide;
        Array.ForEach(Sliders, static other => other.Active = false);
        Sliders[slide].Active = true;
        Owner.MoveLocalTo(Axes.X(defaultPos.X - Travel), 0.2f);
        HideLevelSelectionButtons();
        BackButton.Register(Owner, HidePanel);
    }

    public void HidePanel()
    {
        if (BackButton.CurrentPopup != Owner)
        {
            return;
        }

        openedSlider = -1;
        tintFade?.Stop();
        localTint.Enabled = false;
        Owner.MoveLocalTo(defaultPos.XY(), 0.5f);
        CloseAllLanguages();
        ShowLevelSelectionButtons();
        InterfaceSounds.Click();
        BackButton.Unregister(Owner, HidePanel);
    }

    public void HideLevelSelectionButtons() => MakeWay(true);

    public void ShowLevelSelectionButtons() => MakeWay(false);

    /// <summary>Lets the map's interfaces hear the pointer, or not.</summary>
    public void CanvasRaycast(bool status) => Array.ForEach(AllCanvases, canvas => canvas.HearsPointer = status);

    public void ShowHelp()
    {
        HidePanel();
        if (HelpManager.Instance is { } help)
        {
            RestrictPanel.Active = true;
            help.StartHelp(HelpManager.FullList, true);
        }
    }

    public void ShowFBRequestsCustom()
    {
        bool loggedIn = FBMainMenu.IsLoggedIn;
        ConnectFB.Active = !loggedIn;
        FBRequestsParent.Parent!.Active = loggedIn;
        if (loggedIn)
        {
            FBMainMenu.Instance?.ShowMessages(FBRequestsParent, RequestRow);
        }
    }

    public void privacypolicy(string url) => Links.Open(url);

    public void GoToScene(string sceneName) => Stage.Load(sceneName);

    public void ChangeAlpha(float a) => localTint.Tint = Colour.Black.WithAlpha(a);

    /// <summary>Dims the map behind the panel.</summary>
    public void ActiveTint()
    {
        ChangeAlpha(0);
        localTint.Enabled = true;
        tintFade = Owner.TweenValue(0, TintAlpha, ChangeAlpha, TintSeconds);
    }

    // Unlike a popup's, the panel's buttons stand still.

    public void hideSettingBtns() { }

    public void OpenSettingBtns() { }

    protected override void OnWake()
    {
        SetToggles();
        ShowSavedLanguage();
    }

    protected override void OnStart()
    {
        defaultPos = Owner.LocalPosition;
        localTint = Owner.Get<Sprite>();
        levelSelectionLeftButtonsPos = [.. LevelSelectionLeftButtons.Select(button => button.LocalPosition)];
        levelSelectionRightButtonsPos = [.. LevelSelectionRightButtons.Select(button => button.LocalPosition)];
    }

    static void Slide(SceneObject[] buttons, Vector3[] homes, float offset)
    {
        foreach (var (button, home) in buttons.Zip(homes))
        {
            button.MoveLocalTo(Axes.X(home.X + offset), SideButtonSeconds, Ease.Linear);
        }
    }

    void MakeWay(bool forPopup)
    {
        LevelsController.Instance?.IsPopupOpened = forPopup;
        RestrictPanel.Active = forPopup;
        float offset = forPopup ? SideButtonTravel : 0;
        Slide(LevelSelectionLeftButtons, levelSelectionLeftButtonsPos, -offset);
        Slide(LevelSelectionRightButtons, levelSelectionRightButtonsPos, offset);
    }
}
