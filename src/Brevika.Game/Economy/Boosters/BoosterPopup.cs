namespace Brevika.Game.Economy;

/// <summary>Sells a full stock of one pre-level booster, in place of the level-start popup, which it brings back.</summary>
public sealed class BoosterPopup : BoosterShowcase
{
    /// <summary>The time that the other popup gets to leave, and that this one gets before the other returns.</summary>
    const float HandOverSeconds = 0.5f;

    static BoosterPopup? _instance;

    /// <summary>Runs once, when the popup has closed for good.</summary>
    public static event Action? BoosterPopupCloseEvent;

    public static BoosterPopup? Instance => InstanceOf(ref _instance);

    public int currentBoosterIndex { get; private set; }

    /// <summary>The line under the icon, by booster.</summary>
    public required string[] BoosterNames { get; init; }

    public string[] BoostersDescriptions { get; } =
        ["Collects all Foods of the same type!", "Collects a column full of\norders instantly!", "Collects a row of orders instantly!"];

    public required Label BoosterCost { get; init; }
    public required Label BoosterDescription { get; init; }

    public SceneObject BuyBtn => Buttons[0];

    protected override PopupStyle Style => new()
    {
        InSeconds = 0.3f,
        TintAfter = 1.05f,
        ButtonsAfter = 0.3f,
        ButtonGap = 0,
        TurnsCloseButton = false,
        PulseAfter = 0.5f,
    };

    /// <summary>Opens it again on the same booster.</summary>
    public override void Open() => Open(currentBoosterIndex);

    public void Open(int currentBooster)
    {
        CancelCall(Deactive);
        Owner.Active = true;
        SetBoosterData(currentBooster);
        Register();
        HoldScreen();
        CallAfter(HandOverSeconds, Show);
    }

    public void SetBoosterData(int currentBooster)
    {
        currentBoosterIndex = currentBooster;
        BoosterIcon.Picture = BoosterSprites[currentBooster];
        BoosterCost.Text = $"{StoreManager.BoostersAmt[currentBooster]}";
        BoosterDescription.Text = BoosterNames[currentBooster];
    }

    public void PurchaseBooster()
    {
        if (!IsInFront)
        {
            return;
        }

        if (StoreManager.CHECK_COINS_AND_DEDUCT(StoreManager.BoostersAmt[currentBoosterIndex]))
        {
            StoreManager.SetBoosters(StoreManager.MAX_BOOSTERS, currentBoosterIndex);
            TargetPopup.Instance?.Boosters[currentBoosterIndex].SetBoosterText();
            Close();
        }
        else if (Store.Instance is { } store)
        {
            Store.OpenPreviousPopupEvent += Open;
            Close(false);
            store.OpenStore();
        }
    }

    public override void Close()
    {
        if (IsInFront)
        {
            Close(true);
            AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
        }
    }

    /// <summary>Slides out. Without <paramref name="checkEvents"/> it stays on the back-key stack, for a detour to the store.</summary>
    public void Close(bool checkEvents)
    {
        if (checkEvents && !IsInFront)
        {
            return;
        }

        Hide();
        HoldScreen();
        if (checkEvents)
        {
            CallAfter(HandOverSeconds, callEvents);
        }
    }

    public void callEvents()
    {
        HoldScreen(false);
        Unregister();
        RaiseOnce(ref BoosterPopupCloseEvent);
    }

    public override Steps ShowButtons(float waitTime)
    {
        SpringIcon();
        return base.ShowButtons(waitTime);
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnDestroyed() => BoosterPopupCloseEvent = null;
}
