/*
 * Arms a claim as it slides in and pays the coins on the first claim of that showing.
 */
namespace Brevika.Game.Shell;

/// <summary>A gift of coins, to be claimed once for each opening.</summary>
public sealed class FreeCoinsPushPopup : Popup
{
    public const int Coins = 100;

    const float OpenScale = 0.95f;

    static FreeCoinsPushPopup? instance;

    bool canClaim;

    public static event NextPopup? ClosePopupEvent;

    public static FreeCoinsPushPopup? Instance => InstanceOf(ref instance);

    protected override PopupStyle Style => PopupStyle.Quiet() with { TurnsCloseButton = false };

    public void Claim()
    {
        // The flag is read and cleared before closing, so a second click during the slide-out pays
        // nothing.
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
        // Show skips SlideIn while the popup is already showing, so opening it again then does not
        // renew the claim.
        canClaim = true;
        Owner.Scaled(OpenScale);
        base.SlideIn();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
