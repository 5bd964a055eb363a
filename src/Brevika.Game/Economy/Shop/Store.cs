namespace Brevika.Game.Economy;

/// <summary>The coin store. It stands on the map and in the level, and can bring back the popup that sent the player to it.</summary>
public sealed class Store : ShopPopup
{
    const float LoggedInY = -53;
    const float ReopenAfter = 0.5f;
    const float DecorationsAfter = 0.7f;

    static Store? _instance;

    public delegate void OpenPreviousPopup();

    /// <summary>Runs once, shortly after the next close. While it has subscribers a close leaves the game paused.</summary>
    public static event OpenPreviousPopup? OpenPreviousPopupEvent;

    public static Store? Instance => InstanceOf(ref _instance);

    public required Label coinsText { get; init; }

    /// <summary>The price labels of the packs.</summary>
    public required Label[] BuyTexts { get; init; }

    public required SceneObject PurchaseText { get; init; }

    /// <summary>The social connect strip, which stays hidden.</summary>
    public SceneObject? FBConnectPanel { get; init; }

    /// <summary>Decorations that pop in after the opening.</summary>
    public SceneObject[] Fbchars { get; init; } = [];

    protected override PopupStyle Style => new()
    {
        Rest = (0, FBMainMenu.IsLoggedIn ? LoggedInY : 0),
        InSeconds = 0.3f,
        ButtonsAfter = 0.3f,
        ButtonGap = 0.15f,
        PopSeconds = 0.5f,
        TurnsCloseButton = false,
        PulseAfter = 1,
    };

    public void OpenStore() => Open();

    public void HideStore() => Close();

    public override void Open()
    {
        PurchaseText.Active = true;
        UpdateCoinsText();
        base.Open();
    }

    public void UpdateCoinsText() => coinsText.Text = $"{StoreManager.SHOWCOINS()}";

    /// <summary>Asks the purchase service for a pack; its grant closes the store.</summary>
    public void BuyProduct(int index)
    {
        if (IsInFront)
        {
            Purchaser.Instance?.BuyProductID(index);
        }
    }

    public void OpenPopups()
    {
        if (!IsShown)
        {
            HoldScreen(false);
        }

        RaiseOnce(ref OpenPreviousPopupEvent);
    }

    /// <summary>The close button comes first, so that nobody has to wait for six packs to leave.</summary>
    public override Steps ShowButtons(float waitTime)
    {
        HideButtons();
        yield return Delay.Seconds(waitTime);
        PopInCloseButton();
        foreach (var button in Buttons)
        {
            PopIn(button);
            yield return Delay.Seconds(Style.ButtonGap);
        }

        foreach (var button in Buttons)
        {
            StartPulse(button, Style.PulseAfter);
        }
    }

    protected override void OnWake()
    {
        _instance = this;
        PurchaseText.Active = false;
        FBConnectPanel?.Active = false;
        UpdateCoinsText();
        base.OnWake();
    }

    protected override void OnDestroyed() => OpenPreviousPopupEvent = null;

    protected override void StartButtons()
    {
        base.StartButtons();
        RunWhileShown(ShowDecorations());
    }

    protected override void OnClosed()
    {
        if (OpenPreviousPopupEvent is not null)
        {
            HoldScreen();
            CallAfter(ReopenAfter, OpenPopups);
        }
        else
        {
            SettingPanel.Instance?.ShowLevelSelectionButtons();
            GameManager.gamePaused = false;
        }
    }

    Steps ShowDecorations()
    {
        foreach (var decoration in Fbchars)
        {
            Tweens.Settle(decoration, Vector3.One);
            decoration.Active = false;
        }

        yield return Delay.Seconds(DecorationsAfter);
        foreach (var decoration in Fbchars)
        {
            decoration.Active = true;
            decoration.ScaleFrom(0, 0.5f, Ease.OutBack);
            yield return Delay.Seconds(0.2f);
        }
    }
}
