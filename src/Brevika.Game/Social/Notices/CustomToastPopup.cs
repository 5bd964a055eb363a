/*
 * Slides one shared popup into view as either a timed notice or a yes/no question. All showing
 * ends in Show, which records the task and drops the calls still pending from the toast before. A
 * notice hides itself through a delayed call, while a question is registered with the back key and
 * goes through Close once answered. Hide slides the popup back to the position taken at wake and
 * switches it off when the slide is over.
 */
namespace Brevika.Game.Social;

/// <summary>A notice that goes by itself, or a question that waits for its answer.</summary>
public sealed class CustomToastPopup : Component
{
    public const string REMATCH = "rematchRequest";

    const float NoticeSeconds = 2;
    const float SlideSeconds = 0.5f;
    const float TintAlpha = 0.85f;

    static CustomToastPopup? _instance;

    Vector3 defaultPosition;

    public static CustomToastPopup? Instance => Stage.Instance(ref _instance);

    public required Label Description { get; init; }
    public required SceneObject Yes { get; init; }
    public required SceneObject No { get; init; }
    public string OpenedTask { get; private set; } = "";

    Sprite localTint => Owner.Get<Sprite>();

    public void ShowToast(string description) => Show(description, false, false, "");

    public Steps ShowWithDelay(string description, float delay, bool yes, bool no, string task)
    {
        yield return Delay.Seconds(delay);
        Show(description, yes, no, task);
    }

    public void Show(string description, bool yes, bool no, string task)
    {
        // A Hide or Deactive left over from the previous toast would otherwise close this one
        // early.
        CancelAllCalls();
        if (yes || no)
        {
            BackButton.Register(Owner, Close);
        }
        else
        {
            BackButton.Unregister(Owner, Close);
            // Counted from the call to Show, slide included: the notice starts to leave at 2 s and
            // is inactive at 2.5 s.
            CallAfter(NoticeSeconds, Hide);
        }

        ChangeAlpha(0);
        localTint.Enabled = Owner.Active = true;
        FBMainMenu.Instance?.FacebookCanvasRaycaster.HearsPointer = true;
        Owner.MoveLocalTo(Axes.Y(0), SlideSeconds);
        (OpenedTask, Description.Text, Yes.Active, No.Active) = (task, description, yes, no);
        CallAfter(SlideSeconds, ActiveTint);
    }

    public void ButtonClickedEvent(bool isCancelled)
    {
        // OpenedTask has to be read before Close, because Hide empties it.
        if (OpenedTask == REMATCH && !isCancelled)
        {
            MemoryGui.Instance?.CurrentState = MemoryGui.GameState.SwitchToGame;
        }

        Close();
    }

    /// <summary>
    /// Does nothing unless this popup is the back key's current one.
    /// </summary>
    public void Close()
    {
        if (BackButton.CurrentPopup == Owner)
        {
            Hide();
            BackButton.Unregister(Owner, Close);
        }
    }

    public void Hide()
    {
        OpenedTask = "";
        localTint.Enabled = false;
        FBMainMenu.Instance?.FacebookCanvasRaycaster.HearsPointer = FBMainMenu.IsFBPopupOpened;
        Owner.MoveLocalTo(defaultPosition, SlideSeconds);
        CallAfter(SlideSeconds, Deactive);
    }

    protected override void OnWake() => (_instance, defaultPosition, Owner.Active) = (this, Owner.LocalPosition, false);

    /// <summary>A load empties the back-key stack, which would leave a question without a way out.</summary>
    protected override void OnSceneLoaded()
    {
        if (Owner.Active)
        {
            Hide();
        }
    }

    void Deactive() => Owner.Active = false;

    void ActiveTint() => Owner.TweenValue(0, TintAlpha, ChangeAlpha, 0.25f);

    void ChangeAlpha(float currentAlpha) => localTint.Alpha = currentAlpha;
}
