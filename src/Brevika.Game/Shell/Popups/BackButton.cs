namespace Brevika.Game.Shell;

/// <summary>The stack of open popups, which the back key closes from the top.</summary>
public sealed class BackButton : Component
{
    const float SecondsDisarmed = 0.5f;

    static BackButton? _instance;

    public bool canClickEscape = true;

    public delegate void CloseCurrentPopup();

    /// <summary>The close operations of the open popups. Each acts only when its popup is <see cref="CurrentPopup"/>.</summary>
    public static event CloseCurrentPopup? CloseCurrentPopupEvent;

    public static BackButton Instance => Stage.Instance(ref _instance)!;

    public static SceneObject? CurrentPopup { get; private set; }

    public static List<SceneObject> CurrentlyOpenedPopups { get; private set; } = [];

    public bool SetBackClick
    {
        get => canClickEscape;
        set => canClickEscape = value;
    }

    /// <summary>Makes a popup the current one and subscribes its close operation, leaving it on the stack only once.</summary>
    public static void Register(SceneObject popup, CloseCurrentPopup close)
    {
        if (CurrentPopup != popup)
        {
            Unregister(popup, close);
            Instance.Add(popup);
            CloseCurrentPopupEvent += close;
        }
    }

    /// <summary>Takes a popup and its close operation off the stack, and never another popup in its place.</summary>
    public static void Unregister(SceneObject popup, CloseCurrentPopup close)
    {
        CloseCurrentPopupEvent -= close;
        if (CurrentPopup == popup)
        {
            Instance.Remove();
        }
        else
        {
            CurrentlyOpenedPopups.Remove(popup);
        }
    }

    public void Add(SceneObject currentObj)
    {
        canClickEscape = false;
        CancelCall(makeWorkBack);
        CallAfter(SecondsDisarmed, makeWorkBack);
        CurrentPopup = currentObj;
        CurrentlyOpenedPopups.Add(currentObj);
        Log.Info($"Adding {currentObj.Name}");
    }

    /// <summary>Takes the current popup off the stack.</summary>
    public void Remove()
    {
        Log.Info($"{CurrentlyOpenedPopups.Count} Removing {CurrentPopup?.Name}");
        CurrentlyOpenedPopups.Remove(CurrentPopup!);
        CurrentPopup = CurrentlyOpenedPopups.LastOrDefault();
        if (CurrentPopup is not null)
        {
            Log.Info($"Removing And adding {CurrentPopup.Name}");
        }
    }

    public void makeWorkBack() => canClickEscape = true;

    protected override void OnWake() => Owner.Persistent = true;

    protected override void OnSceneLoaded()
    {
        canClickEscape = true;
        CloseCurrentPopupEvent = null;
        CurrentPopup = null;
        CurrentlyOpenedPopups = [];
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Escape))
        {
            return;
        }

        if (ModalCard.IsShowing)
        {
            ModalCard.PressBack();
        }
        else if (canClickEscape && !IsBusy())
        {
            GoBack();
        }
    }

    /// <summary>Leaving now would race a scene change that has begun.</summary>
    static bool IsBusy() =>
        Stage.IsChanging || LevelsController.Instance is { LoadingPanel.Active: true };

    static void GoBack()
    {
        if (CloseCurrentPopupEvent is { } close)
        {
            close();
        }
        else if (Stage.SceneName == SceneNames.Map)
        {
            SettingPanel.Instance?.GoToScene(SceneNames.Menu);
        }
        else if (Stage.SceneName == SceneNames.Level && WinningConditions.obj is { isGameOver: false })
        {
            QuitBoard.Instance?.ShowQuitBoard(true);
        }
    }
}
