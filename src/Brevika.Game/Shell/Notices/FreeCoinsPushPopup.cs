namespace Brevika.Game.Shell;

/// <summary>A gift of coins, to be claimed once for each opening.</summary>
public sealed class FreeCoinsPushPopup : Popup
{
    public const int Coins = 100;

    const float OpenScale = 0.95f;

    static FreeCoinsPushPopup? instance;

    bool canClaim;

    public static event Action? ClosePopupEvent;

    public static FreeCoinsPushPopup? Instance => InstanceOf(ref instance);

    protected override PopupStyle Style => new()
    {
        Rest = (0, Stage.SceneName == SceneNames.Level ? 55 : 0),
        DeactiveAfter = 0.8f,
        TintAlpha = 0.9f,
        ButtonsAfter = 0,
        ButtonGap = 0,
        TurnsCloseButton = false,
        PulseAfter = 0.2f,
        Sounds = false,
    };

    public void Claim()
    {
        bool isDue = canClaim;
        canClaim = false;
        Close();
        if (isDue)
        {
            StoreManager.AddCoins(Coins, true, 3);
        }
    }

    protected override void SlideIn()
    {
        canClaim = true;
        Owner.Scaled(OpenScale);
        base.SlideIn();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
