/*
 * Builds the popup's object tree under the parent it is given, then hands the finished parts to a
 * TargetPopup component, which it returns. The friends strip and the panel are siblings under one
 * root, filled through Kit, SocialKit and the private helpers here. The component is created only
 * after them because its initializer needs references to those parts, and the play and close
 * clicks are bound last because they call its methods.
 */
namespace Brevika.Game.Scenes;

/// <summary>The popup that opens when a level is tapped.</summary>
static class LevelStartPopup
{
    const float Width = 304;
    const float Height = 410;
    /// <summary>
    /// Must not exceed 4, the number of faces in PlaceholderFriend: a fifth rank would index past
    /// the end of that array.
    /// </summary>
    const int PlaceholderFriends = 4;

    public static TargetPopup Add(SceneObject popups)
    {
        var root = popups.AddChild("TargetPopup");
        Kit.Tint(root).Enabled = false;
        var strip = Kit.Panel(root, "FBStrip", 344, 136, y: -228);
        var panel = Kit.Panel(root, "Panel", Width, Height, y: 530);
        var title = Kit.Header(panel, "Level");
        var stars = Stars(panel);

        var goal = Kit.Inset(panel, "Goal", 252, 84, y: 22);
        goal.AddSprite("Glow", "ui/kit/glow", 92, -80).Tint = 0xfff3c4;
        var goalPicture = Kit.Icon(goal, "star", 68, -80, name: "TargetImage");
        var goalText = Kit.Text(goal, "TargetText", "", 19, x: 40, width: 140);
        goalText.Heavy = true;
        goalText.Owner.Add<SetLanguageText>();

        Kit.Text(panel, "BoostersCaption", "Pick your boosters", 14, y: -33, lines: 1);
        // Indexes 0, 1 and 2 give x -80, 0 and 80, a row centred on the panel.
        BoosterStatus[] boosters =
            [.. Enumerable.Range(0, 3).Select(index => StartBoosterButton.Add(panel, index, (index - 1) * 80, -78))];
        var play = Kit.Button(panel, "Play", "Play", y: -150, width: 190, height: 58, icon: "play");
        var close = Kit.CloseButton(panel, Width / 2 - 10, Height / 2 - 4);
        var friends = SocialKit.FriendsStrip(strip, 296, y: 6);
        // The text is moved over to the strip itself, and the picture becomes a child of the text,
        // so moving the text takes the picture along.
        friends.LoadingText!.SetParent(strip);
        friends.LoadingText.At(0, -33).AddSprite("Friends", "shell/notices/friends", 116, y: 46);
        var placeholder = strip.AddChild("Placeholder");
        Label[] scores = [.. Enumerable.Range(0, PlaceholderFriends).Select(rank => PlaceholderFriend(placeholder, rank))];
        var logIn = SocialKit.ConnectButton(strip, y: -66, height: 38, staysLoggedIn: false).Owner;

        var popup = root.Add(new TargetPopup
        {
            Popup = panel,
            FBStrip = strip,
            LevelText = title,
            Stars = stars,
            TargetImage = goalPicture,
            TargetText = goalText,
            TargetSprites =
            [
                "map/marks/goal-collect", "pieces/goal/treasure", "pieces/chef/white", "panels/hidden/square",
                "map/marks/goal-feed", "panels/rock/2", "level/hud/target", "panels/floors/cream",
            ],
            Boosters = boosters,
            LockSprite = StartBoosterButton.LockSprite,
            PlusSprites = EconomyArt.Badges,
            Buttons = [.. boosters.Select(booster => booster.Owner), play, logIn, close],
            CloseButton = close,
            FBLoginButton = logIn,
            FriendsListInstance = friends,
            _fakeFBLeaderboard = placeholder,
            _FakeLeaderboardText = scores,
        });
        play.OnClick(popup.PlayThisLevel);
        close.OnClick(popup.Close);
        return popup;
    }

    static SceneObject[] Stars(SceneObject panel) => [.. Enumerable.Range(0, 3).Select(i =>
    {
        // The middle star is larger and stands higher: x runs -62, 0, 62, y runs 94, 102, 94, and
        // the angle 14, 0, -14.
        float size = i == 1 ? 64 : 52;
        var socket = Kit.Icon(panel, "star-empty", size, (i - 1) * 62, i == 1 ? 102 : 94, "StarSocket").Owner;
        socket.Angle = (1 - i) * 14;
        // The filled star is a child of its socket and so shares its place and tilt. Only the star
        // is returned, so hiding it leaves the empty socket in view.
        return Kit.Icon(socket, "star", size, name: $"Star{i + 1}").Owner;
    })];

    /// <summary>A pastry that holds a friend's place; gives the label of its score.</summary>
    static Label PlaceholderFriend(SceneObject parent, int rank)
    {
        string[] faces = ["blue", "berry", "lime", "lemon"];
        // Cards 72 wide at a step of 75 leave gaps of 3: ranks 0 to 3 stand at x -112.5, -37.5,
        // 37.5 and 112.5.
        var card = Kit.Card(parent, "Friend", 72, 82, (rank - 1.5f) * 75, 6);
        Kit.Icon(card, $"pieces/plain/{faces[rank]}", 46, y: 12);
        Kit.Badge(card, "Rank", $"{rank + 1}", -24, 29, rank == 0 ? Flavour.Orange : Flavour.Blue);
        var score = Kit.Text(card, "Score", "", 14, y: -22, width: 64, lines: 1);
        score.Heavy = true;
        return score;
    }
}
