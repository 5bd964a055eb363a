namespace Brevika.Game.Scenes;

/// <summary>
/// The strip under a level's result where friends' scores go, with the placeholder for a player who is not logged in.
/// </summary>
sealed class FriendsStrip
{
    static readonly Who[] Regulars = [Who.Granny, Who.Gent, Who.Lady];

    public FriendsStrip(SceneObject parent, float y)
    {
        Root = TopBar.Tray(parent, "FBStrip", 304, 92, 0, y);
        Friends = SocialKit.FriendsStrip(Root, 276, y: 2);
        Placeholder = Root.AddChild("Placeholder");
        Scores = [.. Regulars.Select(Portrait)];
        SocialKit.ConnectButton(Placeholder, 83, 8, 116, 38, staysLoggedIn: false);
        Kit.Text(Placeholder, "Invitation", "Race your friends", 11.5f, x: 83, y: -23, width: 116, lines: 1);
    }

    public SceneObject Root { get; }

    public FriendsList Friends { get; }

    public SceneObject Placeholder { get; }

    public Label[] Scores { get; }

    Label Portrait(Who who, int place)
    {
        var card = Kit.Inset(Placeholder, "Friend", 50, 50, -113 + 55 * place, 10);
        var window = card.AddChild("Window");
        window.Add(new Mask { Size = new(46) });
        Cast.Still(window, who, 78, y: -53);
        return Kit.Heading(card, "Score", "???", 12, y: -34, width: 52);
    }
}
