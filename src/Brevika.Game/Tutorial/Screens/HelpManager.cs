namespace Brevika.Game.Tutorial;

/// <summary>Shows a list of help screens one after another, with the board paused, and then hands back to whoever asked.</summary>
public sealed class HelpManager : Component
{
    /// <summary>The basic rules, as the settings replay them.</summary>
    public const string FullList = "1#2#7#3#8#11#4#9#5#9#6#10#14#15#16";

    /// <summary>Screens above this number bring their own panel.</summary>
    const int LastFramedScreen = 16;

    const float LoneContinueY = -10.5f;

    static HelpManager? _instance;

    readonly List<int> currentLevelHelps = [];
    Vector3 defaultPos;
    Vector3[] buttonDefaultScales = [];
    bool NeedHelpBG = true;

    public static HelpManager? Instance => Stage.Instance(ref _instance);

    /// <summary>Screen n is entry n - 1.</summary>
    public required Template[] HelpTemplates { get; init; }

    /// <summary>Slides in and out, and holds the screens.</summary>
    public required SceneObject MainObject { get; init; }

    public required SceneObject HelpBG { get; init; }
    public required SceneObject helpPopimage { get; init; }
    public required SceneObject HelpTitle { get; init; }
    public required SceneObject Tint { get; init; }
    public required SceneObject ContinueBtn { get; init; }
    public required SceneObject SkipButton { get; init; }
    public required SceneObject[] Buttons { get; init; }
    public int CurrentHelpNo { get; init; }

    // The measures of a demonstration board: its pieces' scale, its cell spacing and the offset that centres it.
    public Vector3 DefaultScale { get; set; }
    public float Distance { get; init; } = 2.45f;
    public float MakeItCenterVal { get; init; } = -4.9f;

    public PieceDefinition[] PiecesTypes { get; private set; } = [];

    /// <param name="HelpNos">Screen numbers separated by '#'.</param>
    /// <param name="needHelpBG">Whether they are shown in the popup's own frame.</param>
    public void StartHelp(string HelpNos, bool needHelpBG)
    {
        GameManager.gamePaused = true;
        NeedHelpBG = needHelpBG;
        currentLevelHelps.AddRange(HelpNos.Split('#').Select(int.Parse));
        createHelp(TakeNext(), isOffHelp: true);
    }

    /// <summary>Shows a screen, first sliding the popup in if it is off screen. A number without a screen ends the list.</summary>
    public void createHelp(int helpNo, bool isOffHelp)
    {
        if (helpNo < 1 || helpNo > HelpTemplates.Length)
        {
            HandBack();
            return;
        }

        BackButton.Register(Owner, CloseHelpPopup);
        if (isOffHelp)
        {
            ShowHelpPopup();
        }

        StartSteps(CreateScreen, HelpTemplates[helpNo - 1]);
    }

    public void ShowHelpPopup()
    {
        if (!NeedHelpBG)
        {
            HelpBG.Active = helpPopimage.Active = HelpTitle.Active = false;
            ChangeContiuneButton();
        }

        CancelCall(Deactivate);
        MainObject.Active = true;
        MainObject.MoveLocalTo((0, 0), 0.5f, Ease.Linear);
        PlayTransition();
        StartSteps(ShowButtons());
        LevelsController.Instance?.IsPopupOpened = true;
    }

    /// <summary>Continue: the next screen, or the end.</summary>
    public void HideHelpPopup()
    {
        if (BackButton.CurrentPopup != Owner)
        {
            return;
        }

        StopSteps(CreateScreen);
        Stage.FindAll<Help>().ForEach(static help => help.Owner.Destroy());
        InterfaceSounds.Click();
        if (currentLevelHelps.Count == 0)
        {
            End();
            return;
        }

        int next = TakeNext();
        HelpBG.Active = HelpTitle.Active = next <= LastFramedScreen;
        if (next > LastFramedScreen)
        {
            ChangeContiuneButton();
        }

        createHelp(next, isOffHelp: false);
    }

    /// <summary>Skip and the back key: drops the remaining screens.</summary>
    public void CloseHelpPopup()
    {
        if (BackButton.CurrentPopup == Owner)
        {
            currentLevelHelps.Clear();
            HideHelpPopup();
        }
    }

    public void ChangeContiuneButton()
    {
        ContinueBtn.LocalY = LoneContinueY;
        SkipButton.Active = false;
    }

    /// <summary>Puts something that has flown across a help screen out of sight.</summary>
    public void EndTweeen(SceneObject obj) => obj.LocalY = -1000;

    protected override void OnWake()
    {
        if (CurrentHelpNo < 1 || CurrentHelpNo > HelpTemplates.Length)
        {
            Log.Warning("Return");
            return;
        }

        defaultPos = MainObject.LocalPosition;
        buttonDefaultScales = [.. Buttons.Select(button => button.LocalScale)];
        var piecesManager = Stage.Find<NormalPiece>()!.Owner;
        PiecesTypes = [.. piecesManager.Components.OfType<PieceDefinition>()];
    }

    protected override void OnStart()
    {
        DefaultScale = new(1.8f, 1.8f, 1);
        if (Stage.SceneName == SceneNames.Level)
        {
            StartHelp(FullList, true);
        }
    }

    static void HandBack()
    {
        GameManager.gamePaused = false;
        if (WinningConditions.obj.OrNull() is { } goals)
        {
            goals.CallAfter(0.5f, goals.ShowUIElements);
            goals.StartTimer();
        }
    }

    /// <summary>The map's table has no entry for it, so the clip is played directly.</summary>
    static void PlayTransition() => SoundManager.Instance.PlayAudioClip(SoundTables.Of(InGameSounds.ShowHintTransition), 1);

    int TakeNext()
    {
        int next = currentLevelHelps[0];
        currentLevelHelps.RemoveAt(0);
        return next;
    }

    void End()
    {
        Tint.Active = false;
        PlayTransition();
        MainObject.MoveLocalTo(defaultPos.XY(), 0.3f, Ease.Linear);
        HandBack();
        SettingPanel.Instance?.ShowLevelSelectionButtons();
        SettingPanel.Instance?.CanvasRaycast(true);
        BackButton.Unregister(Owner, CloseHelpPopup);
        CallAfter(1, Deactivate);
        StopButtonAnimation();
    }

    void Deactivate() => (MainObject.LocalPosition, MainObject.Active) = (defaultPos, false);

    void StopButtonAnimation()
    {
        StopAllSteps();
        foreach (var (button, scale) in Buttons.Zip(buttonDefaultScales))
        {
            Tweens.Settle(button, scale);
        }
    }

    Steps CreateScreen(Template screen)
    {
        yield return Delay.Frame;
        Tint.Active = true;
        screen.Create(MainObject).At(0, NeedHelpBG ? 1.3f : -4, 0);
    }

    Steps ShowButtons()
    {
        Array.ForEach(Buttons, static button => button.Active = false);
        yield return Delay.Seconds(0.3f);
        foreach (var button in Buttons)
        {
            button.Active = true;
            button.ScaleFrom(button.LocalScale * 0.6f, 1, Ease.OutElastic);
            yield return Delay.Seconds(0.15f);
        }

        Array.ForEach(Buttons, button => StartSteps(button.Get<Tweens>().StartAnim(1)));
    }
}
