namespace Brevika.Game.Economy;

/// <summary>Pauses the level and tells after which level a locked booster unlocks.</summary>
public sealed class BoosterLockPopup : BoosterShowcase
{
    static BoosterLockPopup? _instance;

    public static BoosterLockPopup? Instance => InstanceOf(ref _instance);

    public required Label BoosterUnlockText { get; init; }

    /// <summary>The older variant's pictures, by booster.</summary>
    public required SceneObject[] LockBooster { get; init; }

    /// <summary>The older variant's title.</summary>
    public required Label BoosterName { get; init; }

    /// <summary>The older variant's line, to which it appends the level.</summary>
    public required Label UnlockText { get; init; }

    protected override PopupStyle Style => new()
    {
        Rest = (0, 20),
        DeactiveAfter = 0.5f,
        TintAlpha = 0.5f,
        TintSeconds = 0.5f,
        ButtonsAfter = 0.3f,
        PulseAfter = 1,
    };

    public void ShowBoosterLockpopup(int index)
    {
        if (TargetBoard.IsHelpShowing)
        {
            // Nothing is shown over the tutorial, so no close would disarm the booster.
            Extrapack_btns.ClearPurchases();
            return;
        }

        BoosterTitle.Text = StoreManager.BoosterNames[index];
        BoosterIcon.Picture = BoosterSprites[index];
        BoosterUnlockText.Text = $"Unlocks after level {StoreManager.BoosterUnlockLevels[index]}";
        GameManager.gamePaused = true;
        Open();
    }

    /// <summary>The older variant: no motion, no sound and no back key.</summary>
    public void ShowBoosterLockpopup(int no, string bsname, int lno)
    {
        if (!TargetBoard.IsHelpShowing)
        {
            Owner.Active = true;
            LockBooster[no].Active = true;
            BoosterName.Text = bsname;
            UnlockText.Text += lno;
            GameManager.gamePaused = true;
        }
    }

    public void HideBoosterLockpopup() => Close();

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

    protected override void OnClosed()
    {
        GameManager.gamePaused = false;
        Extrapack_btns.ClearPurchases();
    }
}
