/*
 * HidePopup first asks ClosesThroughHub, which both runs the hub's close method and reports
 * whether it did. Only for other popups does it clear the shared open flag, switch off the scroll
 * camera, and destroy or park the popup itself.
 */
namespace Brevika.Game.Social;

/// <summary>The close control of a social popup. The hub's own two popups are closed through the hub, because they are reused.</summary>
public sealed class ClosePopup : Component
{
    public required SceneObject Popup { get; init; }
    public SceneObject? ScrollCamera { get; init; }
    public bool IsRequestPopup { get; init; }

    public void HidePopup()
    {
        ExitPage.Obj?.HideInviteOnly();
        if (ClosesThroughHub())
        {
            return;
        }

        FBMainMenu.IsFBPopupOpened = false;
        ScrollCamera?.Active = false;
        if (IsRequestPopup)
        {
            Popup.Destroy();
        }
        else
        {
            Popup.MoveTo(Axes.Y(Scroll.ParkingY), 0.5f).Then(DestroyThis);
        }
    }

    /// <summary>
    /// Rechecks the hub, so calling this directly cannot destroy the hub's reusable request popup.
    /// A popup that is not for requests stays alive.
    /// </summary>
    public void DestroyThis()
    {
        if (IsRequestPopup && !ClosesThroughHub())
        {
            Popup.Destroy();
        }
    }

    protected override void OnPress() => HidePopup();

    bool ClosesThroughHub()
    {
        var hub = FBMainMenu.Instance;
        Action? close = Popup == hub?.RequestPopup ? hub!.CloseRequestsList : Popup == hub?.FriendsListPopup ? hub!.CloseFriendsList : null;
        close?.Invoke();
        return close is not null;
    }
}
