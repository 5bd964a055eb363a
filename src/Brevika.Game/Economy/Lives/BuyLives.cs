namespace Brevika.Game.Economy;

/// <summary>Sells a full set of lives for coins, when the player wants to start a level without one.</summary>
public sealed class BuyLives : ShopPopup
{
    const float StoreAfter = 0.8f;

    static BuyLives? _instance;

    /// <summary>Runs once, when the popup closes for good.</summary>
    public static event Action? CloseEvent;

    public static BuyLives? Instance => InstanceOf(ref _instance);

    protected override PopupStyle Style => new()
    {
        InSeconds = 0.3f,
        OutSeconds = 0.25f,
        TintAfter = 0.3f,
        PopSeconds = 0.5f,
        TurnsCloseButton = false,
    };

    /// <summary>Makes a button rest for a while.</summary>
    public static Steps disInteractiveButton(Button button, float waitTime)
    {
        button.Interactive = false;
        yield return Delay.Seconds(waitTime);
        button.Interactive = true;
    }

    public void OpenLivesPage() => Open();

    public void HideLivesPage() => Close();

    public override void Close()
    {
        if (IsInFront)
        {
            HideLivesPage(false);
        }
    }

    /// <summary>With <paramref name="willBeOpened"/> it stays on the back-key stack, for a detour to the store.</summary>
    public void HideLivesPage(bool willBeOpened)
    {
        Hide();
        if (willBeOpened)
        {
            HoldScreen();
            return;
        }

        Unregister();
        RaiseOnce(ref CloseEvent);
        if (BackButton.CurrentPopup == null)
        {
            // The map opens this popup with its side buttons away and itself blocked.
            SettingPanel.Instance?.ShowLevelSelectionButtons();
        }
    }

    public void PurchaseLives()
    {
        if (!IsInFront || Host.Store.GetInt(CountTimer.LivesKey) >= CountTimer.MAX_NO_OF_LIVES)
        {
            return;
        }

        if (StoreManager.GETLIVES())
        {
            CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
            InterfaceSounds.Reward();
            DownloadFreeGame.Instance?.RemoveEvent();
            HideLivesPage(false);
        }
        else
        {
            HideLivesPage(true);
            CallAfter(StoreAfter, DelayStorePage);
        }
    }

    public void DelayStorePage()
    {
        if (Store.Instance is { } store)
        {
            Store.OpenPreviousPopupEvent += OpenLivesPage;
            store.OpenStore();
        }
        else
        {
            HoldScreen(false);
            HideLivesPage(false);
        }
    }

    /// <summary>Videos give no lives.</summary>
    public void ShowVideoAd(SceneObject VideoButton)
    {
    }

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }

    protected override void OnDestroyed() => CloseEvent = null;
}
