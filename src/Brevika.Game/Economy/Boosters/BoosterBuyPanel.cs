namespace Brevika.Game.Economy;

/// <summary>Pauses the level and sells a pack of the armed booster, when the player has none left.</summary>
public sealed class BoosterBuyPanel : BoosterShowcase
{
    const float StoreAfter = 1;
    const float ShrinkSeconds = 0.05f;

    static BoosterBuyPanel? _instance;

    Vector3 defaultScaleTextPos;

    public static BoosterBuyPanel? Instance => InstanceOf(ref _instance);

    /// <summary>The row of the five-booster tables that is shown.</summary>
    public int CurrentBoosterIndex { get; private set; }

    public required Label BoosterDescription { get; init; }
    public required Label BoosterCost { get; init; }
    public required Label CoinsText { get; init; }

    /// <summary>A label that pops in with the buttons.</summary>
    public required SceneObject StoreText { get; init; }

    protected override PopupStyle Style => new() { Rest = (0, 20), InSeconds = 0.3f, TintAfter = 0.3f, PulseAfter = 0.5f };

    /// <summary>Opens it again on the same booster.</summary>
    public override void Open() => Open(CurrentBoosterIndex);

    public void Open(int currentBooster)
    {
        CancelCall(SetDefualtSize);
        SetDefualtSize();
        CurrentBoosterIndex = currentBooster;
        GameManager.gamePaused = true;
        SetBoosterData(currentBooster);
        base.Open();
    }

    public void SetBoosterData(int currentBooster)
    {
        BoosterTitle.Text = StoreManager.BoosterNames[currentBooster];
        BoosterIcon.Picture = BoosterSprites[currentBooster];
        BoosterDescription.Text = StoreManager.BoosterDescriptions[currentBooster];
        BoosterCost.Text = $"{StoreManager.BoosterPurchaseAmounts[currentBooster]}";
        CoinsText.Text = $"{StoreManager.SHOWCOINS()}";
    }

    public void BoosterPurchase()
    {
        if (!IsInFront)
        {
            return;
        }

        Extrapack_btns.ConformPurchasesBooster();
        if (Extrapack_btns.IsPurchasedBoosterSuccessfully)
        {
            InterfaceSounds.Reward();
            Unregister();
        }
    }

    /// <summary>Makes a detour to the coin store. The level stays paused and the booster armed.</summary>
    public void OpenStore()
    {
        if (Store.Instance is { } store)
        {
            Close(true);
            HoldScreen();
            CallAfter(StoreAfter, store.OpenStore);
            Store.OpenPreviousPopupEvent += Open;
        }
    }

    public override void Close()
    {
        if (IsInFront)
        {
            Extrapack_btns.ClearPurchases();
            Close(false);
            InterfaceSounds.Close();
            Unregister();
        }
    }

    /// <summary>Slides out; with <paramref name="hasEvents"/> the panel is going to come back, and the level stays paused.</summary>
    public void Close(bool hasEvents)
    {
        Hide();
        foreach (var part in Buttons.Append(StoreText))
        {
            part.ScaleTo(0, ShrinkSeconds, Ease.InBack);
        }

        CallAfter(Style.DeactiveAfter, SetDefualtSize);
        if (hasEvents)
        {
            return;
        }

        if (!Extrapack_btns.IsPurchasedBoosterSuccessfully)
        {
            Extrapack_btns.ClearPurchases();
        }

        Log.Info("Close Booster");
        GameManager.gamePaused = false;
    }

    public void SetDefualtSize()
    {
        StopButtons();
        Tweens.Settle(StoreText, defaultScaleTextPos);
        StoreText.Active = false;
    }

    protected override void OnWake()
    {
        _instance = this;
        defaultScaleTextPos = StoreText.LocalScale;
        base.OnWake();
    }

    protected override void PopIn(SceneObject button)
    {
        base.PopIn(button);
        if (!StoreText.Active)
        {
            StoreText.Active = true;
            StoreText.ScaleFrom(Axes.X(defaultScaleTextPos.X * Style.PopFrom), Style.PopSeconds, Ease.OutElastic);
            FloatIcon();
        }
    }

    // Only a close without a purchase makes the closing sound.
    protected override void PlayCloseSound()
    {
    }
}
