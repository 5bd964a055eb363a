/*
 * Builds the lost-level popup, inactive, and connects it to a LevelFail component. Build lays out
 * the friends strip, the panel with its verdict and characters, and the row of hearts, then binds
 * the retry and close buttons once the component exists.
 */
namespace Brevika.Game.Scenes;

/// <summary>The result of a lost level.</summary>
static class LevelFailPopup
{
    const float Width = 304;
    const float Height = 410;
    const int Hearts = 5;

    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.AddChild("LevelFailNew");
        root.Active = false;
        Kit.Tint(root);
        var strip = new FriendsStrip(root, -208);
        var panel = Kit.Panel(root, "Panel", Width, Height, y: 55);
        var title = Kit.Header(panel, CurrentLevel.Kind, Flavour.Blue);
        Kit.Text(panel, "Verdict", "Level failed!", 21, y: 112, lines: 1).Heavy = true;
        var pair = Cast.Pair(panel, 120, -50, -34).Owner;
        panel.AddSprite("Cake", "level/popups/fallen-cake", 100, 76, 3);

        var lives = Kit.Inset(panel, "Lives", 236, 52, y: -74);
        var retry = Kit.Button(panel, "Retry", "Try again", y: -146, width: 210, height: 58, icon: "retry");
        var close = Kit.CloseButton(panel, Width / 2 - 10, Height / 2 - 4);
        // Hearts stand 43 apart around the middle one: indexes 0 to 4 give x -86, -43, 0, 43 and
        // 86. The 2 is the middle index of five, so it must change along with Hearts or the row
        // goes off centre.
        var popup = root.Add(new LevelFail
        {
            Popup = panel,
            LevelNo = title,
            Lives = [.. Enumerable.Range(0, Hearts).Select(index => Kit.Icon(lives, "heart", 38, (index - 2) * 43))],
            HeartBroken = "level/popups/broken-heart",
            LevelFailChar = pair,
            Buttons = [retry],
            CloseButton = close,
            FBStrip = strip.Root,
            FriendsListInstance = strip.Friends,
            _FBFakeLeaderboard = strip.Placeholder,
            _FakeLeaderboardText = strip.Scores,
        });
        retry.OnClick(popup.Retry);
        close.OnClick(popup.Close);
        return root;
    }
}
