/*
 * Builds the quit question in two forms, a popup inside one scene and a page that
 * ShellObjects.Build makes for the whole run. Both take their picture, text and buttons from
 * Question and differ in the wiring: the popup's buttons get delegates, while the page's carry
 * onMouseDownFun and are told apart by object name. The page also holds the frame and buttons for
 * inviting friends, and hands all its pieces to one ExitPage component.
 */
namespace Brevika.Game.Scenes;

/// <summary>The two ways of asking whether to leave the game.</summary>
public static class ExitPages
{
    const string Title = "Leaving?";
    const float Width = 300;
    const float Height = 340;

    /// <summary>The popup that slides into one scene.</summary>
    public static ExitPopup AddPopup(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "ExitPopup", Title, Width, Height);
        var (_, stay, quit) = Question(frame.Panel, "Stay", "Quit");
        var popup = frame.Attach(new ExitPopup { Buttons = [stay, quit] });
        // The card starts disabled because the popup is built closed; until something enables it,
        // it should not take the back button.
        frame.Root.Add(new ModalCard { BackPressed = popup.hideNewExitU5, Enabled = false });
        frame.CloseButton.OnClick(popup.hideNewExitU5);
        stay.OnClick(popup.hideNewExitU5);
        quit.OnClick(popup.Quit);
        return popup;
    }

    /// <summary>The lasting page. Its buttons are routed by their names.</summary>
    public static ExitPage AddPage()
    {
        var page = Stage.Add("ExitPage");
        var view = page.AddChild("ExitView");
        view.Add(new InterfaceRoot { Order = ShellObjects.ExitPageOrder });

        var confirmation = view.AddChild("Confirmation");
        Kit.Tint(confirmation, 0.7f);
        confirmation.Active = false;
        // The page is looked up when back is pressed, since the ExitPage component is only added
        // at the end of this method. Without a page the press does nothing.
        confirmation.Add(new ModalCard { BackPressed = () => ExitPage.Obj?.hideNewExitU5() });
        var panel = Kit.Panel(confirmation, "Panel", Width, Height);
        Kit.Header(panel, Title);
        // These names decide what a click does, so keep their spelling exactly as it stands.
        var (picture, no, yes) = Question(panel, "ExitNo", "ExtiYes");

        // The frame for inviting stays at the foot of the screen, because the list of friends opens behind it.
        var tint = view.AddChild("Tint");
        Kit.Tint(tint, 0.7f);
        var frame = Kit.Panel(view, "InviteFrame", 330, 104, y: -274);
        var invite = Kit.Button(view, "Exit_Invite", "Invite friends", y: -272, flavour: Flavour.Blue, width: 230, icon: "friends");
        var close = Kit.CloseButton(view, 154, -240, "InviteClose");
        // Only these four are routed by name. The friends buttons made below get no click here and
        // are reached through the component's fields.
        foreach (var button in new[] { no, yes, invite, close })
        {
            button.Add<onMouseDownFun>();
        }

        return page.Add(new ExitPage
        {
            Exitcam = view,
            newExitBG = confirmation,
            ExitImg = picture,
            Close = close,
            BG = frame,
            Tint = tint,
            InviteBtn = invite,
            AllFriends = Kit.Button(view, "AllFriends", "All friends", -76, -254, Flavour.Pink, 140, 36),
            AppFriends = Kit.Button(view, "AppFriends", "Players", 66, -254, Flavour.Pink, 140, 36),
            SelectAll = Kit.Button(view, "SelectAll", "Select all", -76, -290, Flavour.Blue, 140, 36),
            Send = Kit.Button(view, "Send", "Send", 66, -290, width: 140, height: 36),
        });
    }

    /// <summary>
    /// The names vary with the caller but the captions do not. Quit stands on the left at -66 and
    /// Stay on the right at 66; the tuple gives Stay before Quit, so take care with the order when
    /// unpacking it.
    /// </summary>
    static (SceneObject Picture, SceneObject Stay, SceneObject Quit) Question(SceneObject panel, string stayName, string quitName)
    {
        var picture = panel.AddSprite("Picture", "shell/notices/goodbye", 180, y: 32).Owner;
        Kit.Text(panel, "Question", "Do you really want to quit?\nYour progress is saved.", y: -54);
        var quit = Kit.Button(panel, quitName, "Quit", -66, -114, Flavour.Red, 122);
        return (picture, Kit.Button(panel, stayName, "Stay", 66, -114, width: 122), quit);
    }
}
