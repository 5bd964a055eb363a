namespace Brevika.Game.Economy;

/// <summary>Announces a booster that a win has unlocked, and lets the chain of popups after the win go on when it closes.</summary>
public sealed class BoosterUnlockPanel : BoosterShowcase
{
    static BoosterUnlockPanel? _instance;

    /// <summary>Runs once, at the next close.</summary>
    public static event Action? ClosePopupEvent;

    public static BoosterUnlockPanel? Instance => InstanceOf(ref _instance);

    public required Label BoosterDescription { get; init; }

    public SceneObject OkBtn => Buttons[0];

    protected override PopupStyle Style => PopupStyle.Notice() with { TintSeconds = 0.5f, TurnsCloseButton = false };

    public void Open(int currentBooster)
    {
        SetBoosterData(currentBooster);
        Open();
    }

    public void SetBoosterData(int currentBooster)
    {
        BoosterTitle.Text = StoreManager.BoosterNames[currentBooster];
        SetLanguageText.Apply(BoosterTitle, StoreManager.BoosterAttributes[currentBooster]);
        BoosterIcon.Picture = BoosterSprites[currentBooster];
        BoosterDescription.Text = StoreManager.BoosterDescriptions[currentBooster];
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnDestroyed() => ClosePopupEvent = null;

    protected override void StartButtons()
    {
        BoosterIcon.Enabled = false;
        base.StartButtons();
    }

    /// <summary>The booster is revealed together with the OK button.</summary>
    protected override void PopIn(SceneObject button)
    {
        base.PopIn(button);
        if (button == OkBtn)
        {
            BoosterIcon.Enabled = true;
            SpringIcon();
        }
    }

    protected override void OnClosed()
    {
        if (LevelsController.IsNextClicked)
        {
            Log.Info(LevelsController.IsChallengeMode ? "Dialy Challenge booster Move Next" : $"Booster Unlock Popup {ClosePopupEvent}");
        }

        RaiseOnce(ref ClosePopupEvent);
    }
}
