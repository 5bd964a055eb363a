/*
 * Builds the shell's small popups, each from a Kit frame, a component with the popup's behaviour
 * and a main button wired to it. Notice lays out those that share the same picture and line, and
 * MainButton places the button on all that have one. AddToMap makes the map's set under one
 * parent, while AddUpdate stands apart and is called on its own. Buttons that lead elsewhere join
 * two actions, so the popup closes before the next thing opens.
 */
namespace Brevika.Game.Scenes;

/// <summary>The shell's small popups: invitations, announcements and offers.</summary>
public static class Notices
{
    /// <summary>
    /// Both heights count from the middle of the panel and are shared, so that pictures and lines
    /// sit alike from popup to popup.
    /// </summary>
    const float PictureY = 28;
    const float LineY = -58;

    /// <summary>The offers and the gift have no button on the map; they wait for something to announce them.</summary>
    public static void AddToMap(SceneObject popups)
    {
        AddConnect(popups);
        AddComingSoon(popups);
        AddFreeGame(popups);
        AddDiscount(popups);
        AddPacksOffer(popups);
        AddAnnouncedOffer(popups);
        AddFreeCoins(popups);
    }

    public static ConnectPopUp AddConnect(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "ConnectPopUp", "Bake together", 310, 350, Flavour.Blue);
        frame.Panel.AddSprite("Picture", "shell/notices/friends", 210, y: PictureY + 6);
        Kit.Text(frame.Panel, "Line", "Connect to swap lives with your friends!", y: LineY);
        var connect = MainButton(frame, "Connect", Flavour.Blue, "friends");
        var popup = frame.Attach(new ConnectPopUp { ConnectBtn = connect });
        // Joined delegates run in order, so the popup closes before the login starts. The cast is
        // needed because two bare method names cannot be added.
        connect.OnClick(popup.Close + (Action)LogIn);
        return popup;
    }

    /// <summary>The social hub's switch would log out a player who is already in.</summary>
    public static void LogIn()
    {
        // The inbox in SettingsPanel logs in through this method too, so the check covers both
        // ways in.
        if (!FBMainMenu.IsLoggedIn)
        {
            FBMainMenu.Instance?.LoginEventHandler();
        }
    }

    public static UpdatePopup AddUpdate(SceneObject parent)
    {
        var frame = Notice(parent, "UpdatePopup", "Fresh update", Flavour.Green, "shell/notices/oven", "A new version is ready.");
        // This popup waits in the middle of the screen, switched off, so it is shown by making it
        // active.
        frame.Root.At(0, 0).Active = false;
        frame.Root.Get<Sprite>().Alpha = 0.75f;
        // The component goes straight onto the root instead of through Attach, and the close
        // button is wired by hand below. The other popups in this class use Attach and wire no
        // close button here.
        var popup = frame.Root.Add<UpdatePopup>();
        MainButton(frame, "Update", icon: "download").OnClick(popup.UpdateGame);
        frame.CloseButton.OnClick(popup.Close);
        return popup;
    }

    static void AddComingSoon(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "ComingSoonPopup", "Coming soon", 300, 330, Flavour.Cocoa);
        Kit.Rays(frame.Panel, 230, y: 8);
        frame.Panel.AddSprite("Picture", "shell/notices/oven", 146, y: 14);
        Kit.Text(frame.Panel, "Line", "You have baked every level!\nMore are in the oven.", 17, y: -100);
        frame.Attach(new ComingSoonPopup());
    }

    static void AddFreeGame(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "DownloadFreeGame", "Free game", 300, 350, Flavour.Purple);
        Kit.Rays(frame.Panel, 220, y: PictureY);
        var picture = frame.Panel.AddChild("Picture", y: PictureY + 4).Show("shell/notices/game", 220, 116);
        Kit.Text(frame.Panel, "Line", "Try this one while\nyour lives refill.", y: LineY);
        var download = MainButton(frame, "Download", icon: "download");
        // The button must exist before the component, which takes it as a field; Attach then
        // returns the component, whose Download method becomes the click.
        download.OnClick(frame.Attach(new DownloadFreeGame { GameImage = picture, DownloadBtn = download }).Download);
    }

    static void AddDiscount(SceneObject parent)
    {
        var frame = Notice(parent, "DiscountPopUp", "Sweet deal", Flavour.Orange, "economy/coins/jar", "Fill your jar in the shop.");
        // This offer starts 600 to the side, out of the middle where the update popup waits.
        frame.Root.At(600, 0);
        var shop = MainButton(frame, "Shop", Flavour.Orange, "cart");
        shop.OnClick(frame.Attach(new DiscountPopUp { Buttons = [shop] }).Close + (Action)OpenStore);
    }

    static void AddPacksOffer(SceneObject parent)
    {
        var frame = Notice(parent, "InAppsDiscountPopup", "Coin packs", Flavour.Orange, "economy/coins/chest",
            "Bigger packs give you more.");
        var shop = MainButton(frame, "Shop", Flavour.Orange, "cart");
        shop.OnClick(frame.Attach(new InAppsDiscountPopup { Buttons = [shop] }).Close + (Action)OpenStore);
    }

    static void AddAnnouncedOffer(SceneObject parent)
    {
        var frame = Notice(parent, "ExternalPushPopup", "Special offer", Flavour.Purple, "economy/coins/stack",
            "A stack of coins, just for you.");
        var buy = MainButton(frame, "Buy");
        var shine = buy.AddChild("Shine", y: 3);
        // As the first child, the shine is drawn behind the button's caption, which stays readable
        // while the light passes.
        shine.SiblingIndex = 0;
        shine.Add(new Mask { Size = new(170, 40) });
        // The parent doubles everything: the sweep is 28 wide and centred at -100, so it spans
        // -114 to -86. The mask begins at -85, which keeps the light just out of sight until it is
        // moved.
        var sweep = shine.AddChild("Stretch").Scaled(2).AddSprite("Sweep", "ui/kit/sweep", 14, -50);
        sweep.Alpha = 0.6f;
        // The labels are found by object name: "Line" comes from Notice and "Text" from the
        // button. Renaming either breaks the lookup here.
        var popup = frame.Attach(new ExternalPushPopup
        {
            Buttons = [buy],
            LightSweep = sweep.Owner,
            Title = frame.Title,
            Description = frame.Panel.Child("Line").Get<Label>(),
            BuyText = buy.Child("Text").Get<Label>(),
        });
        buy.OnClick(popup.Purchase);
    }

    static void AddFreeCoins(SceneObject parent)
    {
        // The amount comes from the popup's own constant, so a change there also changes this
        // line.
        string line = $"Here are {FreeCoinsPushPopup.Coins} coins,\non the house!";
        var frame = Notice(parent, "FreeCoinsPushPopup", "Free coins", Flavour.Green, "ui/icons/coins", line);
        var claim = MainButton(frame, "Claim");
        claim.OnClick(frame.Attach(new FreeCoinsPushPopup { Buttons = [claim] }).Claim);
    }

    static void OpenStore() => Store.Instance?.OpenStore();

    static PopupFrame Notice(SceneObject parent, string name, string title, Flavour icing, Picture picture, string line)
    {
        var frame = Kit.Popup(parent, name, title, 300, 350, icing);
        Kit.Showcase(frame.Panel, "Showcase", picture, 92, y: PictureY + 4);
        Kit.Text(frame.Panel, "Line", line, y: LineY);
        return frame;
    }

    /// <summary>
    /// The caption doubles as the object's name, so changing the wording renames the button as
    /// well. Its height is measured from the frame's foot, which suits panels of different heights.
    /// </summary>
    static SceneObject MainButton(PopupFrame frame, string text, Flavour flavour = Flavour.Green, string? icon = null) =>
        Kit.Button(frame.Panel, text, text, y: frame.Bottom + 32, flavour: flavour, width: 200, icon: icon);
}
