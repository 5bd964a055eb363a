namespace Brevika.Game.Level;

/// <summary>Asks whether the player really wants to give the level up.</summary>
public sealed class QuitBoard : Popup
{
    const float LevelFailDelay = 0.5f;

    static QuitBoard? _instance;

    /// <summary>Runs once, in place of unpausing, when the player decides to stay.</summary>
    public static event Action? CloseEvent;

    public static QuitBoard? Instance => InstanceOf(ref _instance);

    /// <summary>Quitting leads to the level-failed popup; otherwise straight to the map.</summary>
    public bool ComingForExit { get; private set; } = true;

    protected override PopupStyle Style => new()
    {
        Rest = (0, 20),
        InSeconds = 0.3f,
        OutSeconds = 0.25f,
        DeactiveAfter = 0.75f,
        ButtonsAfter = 0.3f,
        PopSeconds = 0.5f,
        PulseAfter = 1,
        TurnsCloseButton = false,
    };

    public static void RemoveEvents() => CloseEvent = null;

    public void ShowQuitBoard(bool _Exit)
    {
        ComingForExit = _Exit;
        GameManager.gamePaused = true;
        Open();
    }

    public override void Close() => No();

    public void No()
    {
        if (IsCurrent)
        {
            HideQuitBoard();
        }
    }

    public void Yes()
    {
        Dismiss();
        if (!ZIDUtils.wc.ClaimEnding())
        {
            return;
        }

        GameManager.gamePaused = true;
        if (ComingForExit)
        {
            CallAfter(LevelFailDelay, PopUpNavigator.obj!.ShowLevelFail);
            return;
        }

        LevelsController.IsChallengeMode = false;
        CountTimer.Instance.DecreaseLive();
        ZIDUtils.wc.LeaveFor(SceneNames.Map);
    }

    /// <summary>Closes it and gives play back.</summary>
    public void HideQuitBoard()
    {
        HideTween();
        InterfaceSounds.Close();
        if (CloseEvent is null)
        {
            GameManager.gamePaused = false;
        }

        RaiseOnce(ref CloseEvent);
    }

    public void HideTween()
    {
        Hide();
        Unregister();
    }

    /// <summary>Closes it without giving play back, because the question no longer matters.</summary>
    public void Dismiss()
    {
        RemoveEvents();
        if (IsShown)
        {
            HideTween();
        }
    }

    public void OpenFeedBack() => Log.Info("Feedback Button Clicked");

    protected override void OnWake()
    {
        _instance = this;
        RemoveEvents();
        base.OnWake();
    }

    // Only staying has a closing sound.
    protected override void PlayCloseSound() { }
}
