namespace Brevika.Game.Economy;

/// <summary>
/// A popup of the shop. These hand over to one another with a pause in between, during which the one that has left is still on
/// top of the back-key stack: it must then neither answer nor let a tap through to the map or the board.
/// </summary>
public abstract class ShopPopup : Popup
{
    /// <summary>On screen and on top, so that its buttons and the back key may act.</summary>
    protected bool IsInFront => IsShown && IsCurrent;

    public override void Close()
    {
        if (IsInFront)
        {
            base.Close();
        }
    }

    /// <summary>Blocks the screen, invisibly, until the popup is shown, switched off or told to let go.</summary>
    protected void HoldScreen(bool held = true)
    {
        ChangeAlpha(0);
        localTint.Enabled = held;
        LevelsController.Instance?.IsPopupOpened = held;
    }
}
