/*
 * Builds the friends popup, the messages popup and a toast under one root, and, on demand, a
 * separate sheet that puts a question to the player. Build makes the parts first and FBMainMenu
 * after them, because the hub takes the popups, tabs, lists and toast in one initializer. Frame,
 * Tabs and Lists make what both popups share, and isRequests tells the close button and the tabs
 * which popup they serve. The row templates are only handed to the hub here. Ask does not depend
 * on Build and passes the answer back through a callback.
 */
namespace Brevika.Game.Scenes;

/// <summary>The social hub with its interface, which lies over every scene's own, and the profile holder.</summary>
public static class SocialHub
{
    /// <summary>
    /// Higher than the default order of an interface root; Ask adds another 200 so that its sheet
    /// lies over the hub too.
    /// </summary>
    const int Order = InterfaceRoot.DefaultOrder + 50;
    const float PanelWidth = 320;
    const float ListWidth = 272;
    /// <summary>
    /// Also the width of a tile's collider, so neighbouring tiles meet without a gap or an overlap.
    /// </summary>
    const float TileStep = 66;
    const int TilesInRow = 4;

    /// <summary>The tabs rise to this local y from a little below.</summary>
    const float TabY = 71;

    static readonly Template FriendRow = new("FriendRow", row =>
    {
        for (int i = 0; i < TilesInRow; i++)
        {
            // Centres the row on 0: the four tiles stand at -99, -33, 33 and 99. Dividing by 2f
            // matters, since whole-number division would turn 1.5 into 1 and push the row 33 to
            // the right.
            AddFriendTile(row.AddChild("Friend", (i - (TilesInRow - 1) / 2f) * TileStep));
        }
    });

    /// <summary>
    /// A row of the messages popup. Request holds the portrait and the two texts, and SelectRequest
    /// links it to the tick box.
    /// </summary>
    static readonly Template RequestRow = new("RequestRow", row =>
    {
        Kit.Card(row, "Card", ListWidth - 12, 58);
        var request = row.Add(new Request
        {
            ProfileImage = SocialKit.Portrait(row, 46, x: -100, y: 1),
            FriendName = Kit.Text(row, "Name", "", 16, x: 5, y: 11, width: 150, lines: 1, TextAlign.Left),
            InformationText = Kit.Text(row, "Line", "", 13, x: 5, y: -9, width: 150, lines: 1, TextAlign.Left),
        });
        Kit.Icon(row, "heart", 26, x: 66, y: 1);
        var tick = Kit.TickBox(row, "Tick", x: 104, y: 1);
        // The row starts ticked. The handler can only be set further down, because it needs
        // choice, which itself needs the tick box.
        tick.SetSilently(true);
        var choice = tick.Owner.Add(new SelectRequest { ParentDetails = request, Tick = tick.OnMark! });
        // The new value is dropped here, so CheckThis is not told which way the tick went.
        tick.Changed = _ => choice.CheckThis();
    });

    /// <summary>
    /// Runs from PersistentObjects.Build. Nothing here looks for an earlier hub, so a second call
    /// would build a second one.
    /// </summary>
    public static void Build()
    {
        Stage.Add("MemoryGui").Add(new MemoryGui { AppId = "brevika-local" });
        var root = InterfaceRoot.Create("SocialHub", Order);
        root.Add<GetPlayFabFriendData>();

        var friends = Frame(root, "FriendsPopup", "Get Lives", isRequests: false);
        var friendTabs = Tabs(friends, "All friends", "Playing", isRequests: false);
        // The number of texts sets the number of lists. The step of 76 is also the height of a
        // friend tile's collider, so the rows meet edge to edge.
        var friendLists = Lists(friends, rowStep: 76, "No friends here yet.", "None of your friends plays yet.");
        var ask = Kit.Button(friends.Panel, "Ask", "Ask", x: 72, y: friends.Bottom + 28, width: 120, height: 50);
        ask.Add<AskLives>();
        var invite = Kit.Button(friends.Panel, "Invite", "Invite", y: friends.Bottom + 28, height: 50, icon: "friends");
        friends.Title.Owner.Add<SetLanguageText>();

        var requests = Frame(root, "RequestsPopup", "Messages", isRequests: true);
        // A scale of zero keeps the popup in place but out of sight until something scales it up.
        requests.Root.At(0, 0).Scaled(0);
        var requestTabs = Tabs(requests, "Requests", "Gifts", isRequests: true);
        var requestLists = Lists(requests, rowStep: 62, "Nobody is asking for a life.", "No gifts yet. Connect and ask your friends for lives!");
        var action = Kit.Button(requests.Panel, "Action", "Send", y: requests.Bottom + 28, height: 50);
        // Add returns the new LivesHandler, which lets the end of the statement reach its label.
        // The one cocoa outline then serves with both the blue and the green sprite.
        action.Add(new LivesHandler
        {
            SendAcceptSprites = [Kit.Flavoured("button", Flavour.Blue), Kit.Flavoured("button", Flavour.Green)],
            ButtonText = action.Child("Text").Get<Label>(),
        }).ButtonText!.Outline = Kit.Shade(Flavour.Cocoa);
        // The component goes on the first list, the one under the Requests tab, and gets the
        // action button.
        requestLists[0].Owner.Add(new RequestListDat { SendLives = action });

        var toast = AddToast(root);
        // Tabs and lists are matched by position: 0 is All friends or Requests, 1 is Playing or
        // Gifts. Change the order of one array and the other has to follow.
        var hub = root.Add(new FBMainMenu
        {
            FacebookCanvasRaycaster = root.Get<InterfaceRoot>(),
            DummyTex = SocialKit.UnknownPortrait,
            LifeObjectID = "life",
            ObjectName = "life",
            FriendsListPopup = friends.Root,
            TitleFBPanel = friends.Title,
            HorizontalListFriends = FriendRow,
            Scrollers = friendLists,
            GetLivesButtons = friendTabs,
            InviteButton = invite,
            InvitePicture = InvitePicture(friends.Panel),
            FBNonInviteElements = [friendTabs[0].Owner, friendTabs[1].Owner, friends.Panel.AddChild("Unused"), SelectAll(friends), ask],
            RequestPopup = requests.Root,
            MessageFriendTemplate = RequestRow,
            MessageScrollers = requestLists,
            MessageButtons = requestTabs,
            ShareEnded = () => toast.ShowToast("Well baked! This is a local demonstration, so nothing is posted."),
        });
        // Wired last, since the handler is a method of the hub, while the hub needs the button for
        // its own initializer.
        invite.OnClick(hub.askedForLife);
    }

    /// <summary>The local social network's own sheet, over everything.</summary>
    public static void Ask(SocialQuestion question, Action<bool> answered) => Stage.Build(() =>
    {
        // The sheet has its own root, so its tint and panel cover the hub's popups as well as the
        // scene.
        var root = InterfaceRoot.Create("SocialSheet", Order + 200);
        Kit.Tint(root, 0.7f);
        var panel = Kit.Panel(root, "Panel", 310, 350);
        Kit.Header(panel, question.Title, Flavour.Blue);
        panel.AddSprite("Friends", "social/friends", 190, y: 58);
        Kit.Text(panel, "Question", question.Text, 17, y: -10, width: 256);
        Kit.Text(Kit.Inset(panel, "Note", 260, 46, y: -64), "Text", "This is a local demonstration. Nothing leaves this computer.", 13, width: 240);
        // Made before the buttons because their handlers capture it. Cancel answers false and
        // Confirm answers true.
        var sheet = root.Add(new SocialSheet { Panel = panel, Answered = answered });
        Kit.Button(panel, "Cancel", "Cancel", -68, -122, Flavour.Red, 124, 48).OnClick(() => sheet.Answer(false));
        Kit.Button(panel, "Confirm", question.Confirm, 68, -122, Flavour.Green, 124, 48).OnClick(() => sheet.Answer(true));
    });

    static PopupFrame Frame(SceneObject root, string name, string title, bool isRequests)
    {
        var frame = Kit.Popup(root, name, title, PanelWidth, 440, Flavour.Blue);
        // The close button works on the popup's root, not on the panel inside it.
        frame.CloseButton.Add(new ClosePopup { Popup = frame.Root, IsRequestPopup = isRequests });
        return frame;
    }

    static Button[] Tabs(PopupFrame frame, string first, string second, bool isRequests)
    {
        // TabY is subtracted here and added again by each strip's own y, so the tabs rest at
        // frame.Top - 22 whatever its value.
        var holder = frame.Panel.AddChild("Tabs", 0, frame.Top - 22 - TabY);
        return [.. new[] { first, second }.Select((text, index) =>
        {
            // The two tabs stand at -64 and 64 and, being 124 wide, leave a gap of 4. The 0.5
            // centres exactly two; a third would stand at 192.
            var tab = Kit.Strip(holder, text, "ui/kit/tab-off", 124, 34, (index - 0.5f) * 128, TabY).Owner;
            Kit.Heading(tab, "Text", text, 16, width: 108);
            var selector = tab.Add(new TabSelector { CurrentArea = index, IsRequestsPopup = isRequests, Looks = ["ui/kit/tab-on", "ui/kit/tab-off"] });
            return tab.Add(new Button { Clicked = selector.Click });
        })];
    }

    /// <summary>
    /// Makes one list for each text, all at the same place in one well. Which of them shows is not
    /// decided here.
    /// </summary>
    static ScrollList[] Lists(PopupFrame frame, float rowStep, params string[] whenEmpty)
    {
        var well = Kit.Inset(frame.Panel, "Lists", ListWidth + 4, 238, y: -14);
        return [.. whenEmpty.Select(text =>
        {
            // The message for an empty list hangs on the list's owner, apart from its Content.
            var list = ScrollList.Create(well, "List", new(ListWidth, 228));
            (list.RowStep, list.WhenEmpty) = (rowStep, list.Owner.AddChild("Empty"));
            Kit.Icon(list.WhenEmpty, "letter", 96, y: 30);
            Kit.Text(list.WhenEmpty, "Text", text, 15, y: -48, width: 220);
            return list;
        })];
    }

    /// <summary>
    /// The rays, the picture and the text share one parent, so the hub gets a single object to
    /// handle.
    /// </summary>
    static SceneObject InvitePicture(SceneObject panel)
    {
        var picture = panel.AddChild("InvitePicture");
        Kit.Rays(picture, 250, y: 35);
        picture.AddSprite("Friends", "social/friends", 270, y: 35);
        Kit.Text(picture, "Text", "Baking is better together! Invite your friends and help each other with lives.", 17, y: -78, lines: 3);
        return picture;
    }

    /// <summary>
    /// The label is a child of the tick box, so the one object returned carries both.
    /// </summary>
    static SceneObject SelectAll(PopupFrame frame)
    {
        var box = Kit.TickBox(frame.Panel, "SelectAll", x: -118, y: frame.Bottom + 28);
        var label = Kit.Text(box.Owner, "Text", "Select All", 15, 72, 0, 100, 1, TextAlign.Left);
        // Add returns the new component, whose Click then becomes the box's own click handler.
        box.Clicked = box.Owner.Add(new SelectAllFriends { SelectAllText = label }).Click;
        return box.Owner;
    }

    static void AddFriendTile(SceneObject tile)
    {
        var friend = tile.Add(new GetImage
        {
            FriendImage = SocialKit.Portrait(tile, 56, y: 7),
            PlayerNameText = Kit.Text(tile, "Name", "", 13, y: -29, width: 62, lines: 1),
        });
        // The empty box stays where it is and the tick lies over it. The toggle gets just the tick
        // as its mark, so the box remains visible when the mark is off.
        tile.AddSprite("Box", "ui/kit/check-off", 24, 20, -10);
        var tick = tile.AddSprite("Tick", "ui/kit/check-on", 24, 20, -10).Owner;
        tile.Add(new Collider { Size = new(TileStep, 76) });
        var toggle = tile.Add(new Toggle { OnMark = tick, Clicked = InterfaceSounds.Click });
        var choice = tile.Add(new SelectThis { ParentDetails = friend, Tick = tick });
        // As in the request row, the new value is not passed on.
        toggle.Changed = _ => choice.SelectOnClick();
    }

    static CustomToastPopup AddToast(SceneObject root)
    {
        var toast = root.AddChild("Toast", 0, 530);
        Kit.Tint(toast);
        var panel = Kit.Panel(toast, "Panel", 310, 124);
        Kit.Icon(panel, "letter", 60, x: -106);
        var yes = Kit.Button(panel, "Yes", "Yes", 66, -74, width: 110, height: 46);
        var no = Kit.Button(panel, "No", "No", -66, -74, Flavour.Red, 110, 46);
        // The popup holds the buttons and the buttons call the popup, so it is made between
        // creating them and wiring them.
        var popup = toast.Add(new CustomToastPopup { Description = Kit.Text(panel, "Text", "", 16, x: 32, width: 196, lines: 3), Yes = yes, No = no });
        // The flag is false for Yes and true for No, unlike the sheet's Answer, where true
        // confirms.
        yes.OnClick(() => popup.ButtonClickedEvent(false));
        no.OnClick(() => popup.ButtonClickedEvent(true));
        return popup;
    }
}
