/*
 * Crosses the screen on each showing: in from the side of its parked position, out by the opposite
 * one.
 */
namespace Brevika.Game.Shell;

/// <summary>An offer that comes in from the side where it waits and leaves by the other.</summary>
public sealed class DiscountPopUp : Popup
{
    const float EntryX = 200;

    static DiscountPopUp? _instance;

    public static event NextPopup? ClosePopupEvent;

    public static DiscountPopUp? Instance => InstanceOf(ref _instance);

    protected override PopupStyle Style => new() { InEase = Ease.OutBack, OutSeconds = 0.5f, OutEase = Ease.InBack, Sounds = false };

    public void CloseButtons() => StopButtons();

    /// <summary>
    /// ShowButtons is not run, so the buttons ride in with the popup and only the close button is
    /// held back, for 0.5 seconds.
    /// </summary>
    protected override void StartButtons() => RunWhileShown(showClose(Style.InSeconds));

    protected override void SlideIn()
    {
        Owner.LocalRotation = Vector3.Zero;
        // Parked at x = -300, it would start from -200 and leave towards 300; Deactive then parks
        // it at -300 again.
        Owner.LocalPosition = defaultPos.WithX(defaultPos.X < 0 ? -EntryX : EntryX);
        base.SlideIn();
    }

    protected override void SlideOut() => Owner.MoveLocalTo((-defaultPos.X, defaultPos.Y), Style.OutSeconds, Style.OutEase);

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
