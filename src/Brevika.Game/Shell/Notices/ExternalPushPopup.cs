/*
 * Adds a repeating light sweep and a purchase to the shared popup; the sweep starts and stops with
 * the buttons.
 */
namespace Brevika.Game.Shell;

/// <summary>An offer announced from outside the game, with a light that sweeps over its buy button.</summary>
public sealed class ExternalPushPopup : Popup
{
    static ExternalPushPopup? instance;

    public static event NextPopup? ClosePopupEvent;

    public static ExternalPushPopup? Instance => InstanceOf(ref instance);

    public required SceneObject LightSweep { get; init; }
    public Label? Title { get; init; }
    public Label? Description { get; init; }
    public Label? BuyText { get; init; }
    public SceneObject? oldPrices_txt { get; init; }
    public SceneObject? NewPrices_txt { get; init; }

    protected override PopupStyle Style => PopupStyle.Quiet(yInLevel: 20);

    public void Purchase()
    {
        // Close acts only while this popup is on top, but the purchase is started either way.
        Close();
        Purchaser.Instance?.BuyProductID(0);
    }

    public void ShowLightSweep() => Sweep(LightSweep);

    protected override void StartButtons()
    {
        base.StartButtons();
        // First after 1 second, then every 3; a sweep lasts 1.2 seconds, so it ends before the
        // next begins.
        CallEvery(1, 3, ShowLightSweep);
    }

    protected override void StopButtons()
    {
        base.StopButtons();
        // The repeating call is not among the sequences that the base stops, so it must be
        // cancelled here.
        CancelCall(ShowLightSweep);
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
