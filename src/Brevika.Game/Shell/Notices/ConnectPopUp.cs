/*
 * Runs on the shared popup's opening and closing, with a single button, a slightly reduced size
 * and a close button that does not swing.
 */
namespace Brevika.Game.Shell;

/// <summary>Invites the player to connect the game to the social network.</summary>
public sealed class ConnectPopUp : Popup
{
    const float OpenScale = 0.95f;

    static ConnectPopUp? _instance;

    public static event NextPopup? ClosePopupEvent;

    public static ConnectPopUp? Instance => InstanceOf(ref _instance);

    public required SceneObject ConnectBtn
    {
        get => Buttons[0];
        init => Buttons = [value];
    }

    protected override PopupStyle Style => PopupStyle.Notice() with { TurnsCloseButton = false };

    /// <summary>
    /// Leaves out the base call, because Showbtn already runs ShowButtons and a second run would
    /// pop the button in twice.
    /// </summary>
    protected override void StartButtons()
    {
        RunWhileShown(showClose(Style.InSeconds));
        RunWhileShown(Showbtn(Style.ButtonsAfter));
    }

    protected override void SlideIn()
    {
        // Set at each opening, since Deactive puts the scale back to 1.
        Owner.Scaled(OpenScale);
        base.SlideIn();
    }

    protected override void OnClosed() => RaiseOnce(ref ClosePopupEvent);
}
