/*
 * Makes the small social pieces that screens place among their own: framed portraits, login and
 * share buttons, the requests button, the share row and the strip of friends' scores.
 * ConnectButton, AskLivesButton and ShareButton each prepare an FBLoginButton with its flags and
 * leave the drawing to Pill, which links the component to the labels and returns it. ScoreTile and
 * MessageRow describe how to fill a tile or a row that is supplied to them. Most pieces with a
 * face go through Portrait, whose two-level structure callers depend on.
 */
namespace Brevika.Game.Scenes;

/// <summary>The social pieces that other screens put among their own.</summary>
public static class SocialKit
{
    /// <summary>
    /// Portrait shows this at first; a caller that has the real picture sets it on the sprite that
    /// Portrait returns.
    /// </summary>
    public const string UnknownPortrait = "social/portraits/unknown";

    /// <summary>
    /// A friend's tile in the score strip. Its texts are 60 wide, which fits the strip's step of
    /// 62.
    /// </summary>
    static readonly Template ScoreTile = new("ScoreTile", tile => tile.Add(new LevelTile
    {
        ProfilePic = Portrait(tile, 40, y: 12),
        NameText = Kit.Text(tile, "Name", "", 11, y: -15, width: 60, lines: 1),
        ScoreText = Kit.Heading(tile, "Score", "", 12, y: -28, width: 60),
    }));

    /// <summary>A row of the settings panel's list.</summary>
    public static Template MessageRow { get; } = new("Message", row =>
    {
        var card = Kit.Card(row, "Card", SettingsPanel.RowWidth, 54);
        var action = Kit.Button(card, "Action", "Send", x: 68, width: 64, height: 34);
        var holder = row.Add(new MessageHolder
        {
            DataHolder = card,
            ProfileImage = Portrait(card, 36, x: -82, y: 1),
            FriendName = Kit.Text(card, "Name", "", 14, x: -12, y: 10, width: 98, lines: 1, TextAlign.Left),
            InfoText = Kit.Text(card, "Line", "", 12, x: -12, y: -8, width: 98, lines: 1, TextAlign.Left),
            ButtonName = action.Child("Text").Get<Label>(),
        });
        // Wired after the holder is made, because the click calls a method of it.
        action.OnClick(holder.SendOrAcceptLife);
    });

    /// <summary>A framed picture; the sprite is the picture, and its object's parent the whole piece.</summary>
    public static Sprite Portrait(SceneObject parent, float size, float x = 0, float y = 0, string name = "Portrait")
    {
        // The holder carries the name and the position, and the picture and frame are its
        // children. ProfileScreens relies on this when it goes from the sprite to Owner.Parent to
        // make the whole piece clickable.
        var holder = parent.AddChild(name, x, y);
        // The picture is smaller than its frame: a size of 50 gives a frame of 50 and a picture of
        // 43.
        var picture = holder.AddChild("Picture").Show(UnknownPortrait, size * 0.86f, size * 0.86f);
        holder.AddSprite("Frame", "social/frame", size);
        return picture;
    }

    /// <summary>Connects and disconnects, and promises the coins of a first log-in.</summary>
    public static FBLoginButton ConnectButton(
        SceneObject parent, float x = 0, float y = 0, float width = 170, float height = 44, bool staysLoggedIn = true) =>
        Pill(parent, "Connect", "friends", x, y, width, height, new FBLoginButton { ShouldBeActive = staysLoggedIn, ShowFriendsOnLoggedIn = true });

    /// <summary>
    /// Unlike ConnectButton, this leaves ShowFriendsOnLoggedIn unset and fixes ShouldBeActive at
    /// true.
    /// </summary>
    public static FBLoginButton AskLivesButton(SceneObject parent, float x = 0, float y = 0, float width = 170, float height = 44) =>
        Pill(parent, "Get Lives", "friends", x, y, width, height, new FBLoginButton { IsAskForLives = true, ShouldBeActive = true });

    /// <summary>
    /// IsShare also makes Pill leave out the coin badge. The popup for a beaten friend passes
    /// isBeatShare.
    /// </summary>
    public static FBLoginButton ShareButton(
        SceneObject parent, float x = 0, float y = 0, float width = 130, float height = 44, bool isBeatShare = false) =>
        Pill(parent, "Share", "share", x, y, width, height, new FBLoginButton { IsShare = true, IsBeatShare = isBeatShare, ShouldBeActive = true });

    /// <summary>The letter with the number of waiting requests.</summary>
    public static SceneObject RequestsButton(SceneObject parent, float x, float y)
    {
        var button = parent.AddSprite("Requests", Kit.Flavoured("round", Flavour.Blue), 54, x, y).Owner;
        Kit.Icon(button, "mail", 31, y: 3);
        button.Add(new Collider());
        // Add returns the component, so Owner leads back to the button, now complete with icon,
        // collider and counter.
        return button.Add(new FBMessageButton { CounterTxt = Kit.Badge(button, "Count", "0", 19, 19) }).Owner;
    }

    /// <summary>The like button and the three messaging shares, 210 wide. The dispatcher knows them by their names.</summary>
    public static void ShareRow(SceneObject parent, float y)
    {
        (string Name, string Caption, string Icon, Flavour Flavour)[] buttons =
        [
            ("FBLikeNew", "Like", "like", Flavour.Pink),
            ("Whatsup", "Chat", "friends", Flavour.Green),
            ("Messanger", "Send", "mail", Flavour.Purple),
            ("Twitter", "Post", "share", Flavour.Blue),
        ];
        foreach (var (index, (name, caption, icon, flavour)) in buttons.Index())
        {
            // Centres the row: the four buttons stand at -81, -27, 27 and 81. The step of 54
            // leaves room for buttons of 46 and captions of 52.
            float x = (index - (buttons.Length - 1) / 2f) * 54;
            Kit.RoundButton(parent, name, icon, x, y, flavour, 46).Dispatched();
            Kit.Text(parent, "Caption", caption, 12, x, y - 32, width: 52, lines: 1);
        }
    }

    /// <summary>The friends' scores on a level, 72 high.</summary>
    public static FriendsList FriendsStrip(SceneObject parent, float width, float x = 0, float y = 0)
    {
        var list = ScrollList.Create(parent, "Friends", new(width, 72), x, y, horizontal: true);
        // The list is horizontal, so this is the step from tile to tile sideways.
        list.RowStep = 62;
        var message = Kit.Text(list.Owner, "LoadingText", "Invite and compete with your friends", 14, width: width - 20).Owner;
        message.Add<SetLanguageText>();
        // Hidden at first; FriendsList gets the object as LoadingText and can switch it on.
        message.Active = false;
        return list.Owner.Add(new FriendsList { FriendTemplate = ScoreTile, ScrollParent = list.Content, LoadingText = message });
    }

    /// <summary>The older strip with its loader, which the older pages call. It never shows anything.</summary>
    public static void OlderStrip()
    {
        // The strip goes straight on the stage, under no interface root, and serves as its own
        // scroll parent.
        var strip = Stage.Add("ScoreScroller");
        strip.Add<parseScoreLoaderScript>();
        strip.Add(new SliderControlHorizontal { ScrollParent = strip, FriendTile = ScoreTile });
    }

    /// <summary>
    /// Draws the button, fills in the label fields of the given action and only then adds it, so
    /// the component already has its references when it joins the object.
    /// </summary>
    static FBLoginButton Pill(SceneObject parent, string text, string icon, float x, float y, float width, float height, FBLoginButton action)
    {
        // The object's name is the caption without spaces: "Get Lives" becomes GetLivesButton.
        // Changing a caption therefore changes the name too.
        var button = Kit.Button(parent, $"{text.Replace(" ", "")}Button", text, x, y, Flavour.Blue, width, height, icon);
        action.LoginStatusText = button.Child("Text").Get<Label>();
        // A share button gets no coin badge, so its EarnCoinsText stays unset.
        if (!action.IsShare)
        {
            // Sits by the top right corner: for a button of 170 by 44 this is x = 63 and y = 23.
            action.EarnCoinsText = button.AddChild("FreeCoins", width / 2 - 22, height / 2 + 1);
            Kit.Badge(action.EarnCoinsText, "Amount", "+100", 6, flavour: Flavour.Orange, width: 46);
            Kit.Icon(action.EarnCoinsText, "coin", 24, x: -22);
        }

        return button.Add(action);
    }
}
