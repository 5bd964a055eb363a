/*
 * Builds the won-level popup, inactive, and connects it to a LevelComplete component. Build lays
 * out the tint, confetti, friends strip and panel, has Socket make the star places and Gift the
 * challenge reward, then passes them to LevelComplete and binds the buttons to its methods.
 * StarPlaces sets the order of the sockets, stars, positions and effects, so an index means the
 * same star in each of those lists.
 */
namespace Brevika.Game.Scenes;

/// <summary>The result of a won level.</summary>
static class LevelCompletePopup
{
    const float Width = 304;
    const float Height = 410;

    /// <summary>The height at which the panel comes to rest.</summary>
    const float PanelY = 55;

    /// <summary>A star's width at scale 1; the middle one lands at 2.5 and the others at 2.</summary>
    const float StarWidth = 38;

    /// <summary>
    /// The middle star must stay first, because Socket gives index 0 the larger width.
    /// </summary>
    static readonly Vector2[] StarPlaces = [new(0, 88), new(-84, 72), new(84, 72)];

    public static SceneObject Build(SceneObject parent)
    {
        // Read once while building: in challenge mode the share button is left out of the
        // component's button list, and a later change of mode does not alter that list.
        bool challenge = LevelsController.IsChallengeMode;
        var root = parent.AddChild("LevelCom");
        root.Active = false;
        Kit.Tint(root);
        var body = root.AddChild("LevelCompletePart");
        Celebrations.Confetti(body, "Confetti").Get<Particles>().Rate = 14;
        var strip = new FriendsStrip(body, -208);
        var panel = Kit.Panel(body, "Panel", Width, Height);
        Kit.Rays(panel, 250, y: 70);
        var title = Kit.Header(panel, CurrentLevel.Kind);
        SceneObject[] sockets = [.. StarPlaces.Select((place, index) => Socket(panel, place, index))];

        Kit.Text(panel, "Caption", "Score", 15, y: 14, lines: 1).Heavy = true;
        var score = Kit.Heading(panel, "Score", "0", 30, y: -16, width: 136, outline: Flavour.Orange);
        score.Tint = Kit.Gold;
        var best = Kit.Inset(panel, "Best", 100, 48, y: -72);
        Kit.Text(best, "Caption", "Best score", 12, y: 11, width: 96, lines: 1);

        var girl = Cast.Girl(panel, 112, -96, -104).Owner;
        panel.AddSprite("Cake", "level/popups/party-cake", 76, 94, -70);
        var gift = Gift(panel);

        var next = Kit.Button(panel, "Next", "Next", -32, -146, width: 176, height: 58, icon: "play");
        var share = Kit.RoundButton(panel, "Share", "share", 94, -145, Flavour.Blue, 54);
        var close = Kit.CloseButton(panel, Width / 2 - 10, Height / 2 - 4);
        share.Active = false;
        // Sockets are placed within the panel, while starPositions add the panel's resting height:
        // 88 + 55 = 143 for the middle star and 72 + 55 = 127 for the side ones. Changing PanelY
        // moves these landing points with it.
        var popup = root.Add(new LevelComplete
        {
            LevelCompletePart = body,
            Popup = panel,
            LevelNo = title,
            Score = score,
            BestScore = Kit.Heading(best, "BestScore", "0", 16, y: -8, width: 96),
            BestScoreParent = best,
            Stars = [.. sockets.Select(socket => socket.Child("Star").Get<Sprite>())],
            StarBubbles = sockets,
            starPositions = [.. StarPlaces.Select(place => new Vector3(place.X, place.Y + PanelY, 0))],
            StarEffects =
                [.. StarPlaces.Select(_ => new Template("FlyingStar", star => star.Show("level/hud/star-lit", StarWidth)))],
            StarParticle = Celebrations.StarSparkle,
            StarsPartical = Celebrations.Confetti(body, "StarShower"),
            Buttons = challenge ? [next] : [next, share],
            ShareButton = share.AddChild("Action").Add(new FBLoginButton { IsShare = true, ShouldBeActive = true }),
            nextBtnNew = next,
            CloseButton = close,
            LevelCompleteAnimCharactor = girl,
            ChallengeGiftBox = gift,
            GiftSprites = ["level/popups/gift-small", "level/popups/gift-large"],
            FBStrip = strip.Root,
            FriendsListInstance = strip.Friends,
            _FBFakeLeaderboard = strip.Placeholder,
            _FakeLeaderboardText = strip.Scores,
        });
        // Both ways out go through Next, but only this button passes true. The handlers are bound
        // last because they need the finished component.
        next.OnClick(() => popup.Next(true));
        share.OnClick(popup.OnShareClick);
        close.OnClick(popup.Next);
        return root;
    }

    static SceneObject Socket(SceneObject panel, Vector2 place, int index)
    {
        // This gives 38 * 2.5 = 95 for the middle socket and 38 * 2 = 76 for the others, matching
        // the flying star's width at its landing scale.
        float width = StarWidth * (index == 0 ? 2.5f : 2);
        var socket = panel.AddSprite($"Socket{index}", "level/hud/star-unlit", width, place.X, place.Y).Owner;
        socket.Angle = -14 * MathF.Sign(place.X);
        socket.AddSprite("Star", "level/hud/star-lit", width);
        return socket;
    }

    static SceneObject Gift(SceneObject panel)
    {
        // The gift stands at y -72, the same spot as the best score box, so the two overlap if
        // both are shown. It starts inactive.
        var gift = panel.AddChild("ChallengeGift", y: -72);
        gift.Active = false;
        gift.AddSprite("Box", "level/popups/gift-small", 66);
        var reward = Kit.Heading(gift, "Reward", $"+{LevelComplete.ChallengeReward}", 17, y: -24, outline: Flavour.Orange);
        reward.Tint = Kit.Gold;
        return gift;
    }
}
