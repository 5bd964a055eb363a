/*
 * Dresses objects with the sprites, labels, colliders and components that make up a map's marks.
 * LevelButton, GiftBox and ChallengeSign work on an object that the caller supplies, while
 * PlayerMarker adds its own to the stage and FriendMarker wraps its building steps in a Template.
 * Both kinds of pin get their frame and face from Portrait. The attached components receive
 * references to the parts they work with, so those parts have to be made first.
 */
namespace Brevika.Game.Scenes;

/// <summary>What stands on the maps' roads: level buttons, markers and gift boxes, in world units.</summary>
public static class MapMarks
{
    const float ButtonWidth = 1.4f;
    const float GiftWidth = 2.8f;

    /// <summary>
    /// LevelButton starts each face on the locked look, for challenges too; the other looks have to
    /// be set on LevelIcon later.
    /// </summary>
    public static Picture[] ButtonFaces() => ["map/marks/level-open", "map/marks/level-locked", "map/marks/level-locked-challenge"];

    public static void LevelButton(SceneObject button, bool challenge = false)
    {
        Jointed(button, "map/marks/level-shine", 1.65f);
        var face = Jointed(button.AddChild("Level_Icon"), "map/marks/level-locked", ButtonWidth);
        Kit.Heading(button, "Lev_No", "", 0.44f, y: 0.02f, width: 0.92f);
        button.Add(new Collider { Size = new(ButtonWidth) });
        // A challenge button gets an empty star array rather than null, so a loop over Stars
        // simply does nothing there.
        button.Add(new LoadLevel
        {
            IsChallengeLevel = challenge,
            LevelIcon = face,
            Lockicon = Kit.Icon(button, "lock", 0.44f, 0.45f, -0.32f, "Lock").Owner,
            Stars = challenge ? [] : Stars(button),
        });
        if (challenge)
        {
            var prize = button.AddSprite("Gift", "map/marks/prize", 1.3f, y: -0.82f).Owner;
            Kit.Heading(prize, "Amount", "", 0.26f, x: 0.2f, width: 0.7f).Tint = Kit.Gold;
        }
    }

    /// <summary>Three stars in an arc over a button.</summary>
    public static SceneObject[] Stars(SceneObject button) => [.. Enumerable.Range(0, 3).Select(i =>
    {
        // For i = 0, 1, 2 this gives x -0.43, 0, 0.43 and y 0.48, 0.62, 0.48; the angles below are
        // 24, 0 and -24, so the outer stars lean away from the middle.
        var star = Kit.Icon(button, "star", i == 1 ? 0.56f : 0.48f, (i - 1) * 0.43f, i == 1 ? 0.62f : 0.48f, $"Star{i + 1}").Owner;
        star.Angle = (1 - i) * 24;
        return star;
    })];

    /// <summary>The player's pin, which bobs over the button that the marker is put on.</summary>
    public static SceneObject PlayerMarker(string name, float size = 1)
    {
        var marker = Stage.Add(name);
        // Seat carries the scale, so the pin's own 0.24 grows with it: the pin stands 0.54 above
        // the marker at size 1 and 1.08 at size 2. ArrowAnim sits on this inner pin, which leaves
        // the returned marker free to be placed by the caller.
        var pin = marker.AddChild("Seat", y: 0.3f * size, z: -1).Scaled(size).AddChild("Pin", y: 0.24f);
        Portrait(pin, "map/marks/marker");
        pin.Add<ArrowAnim>();
        return marker;
    }

    public static Template FriendMarker() => new("FriendProfile", marker =>
    {
        var pin = marker.AddChild("Pin", 0.7f, 0.2f, -0.8f);
        pin.Angle = -24;
        // Portrait has already given this same face sprite to an FBProfile, so two components hold
        // it.
        marker.Add(new FBFriendLevelSelection { ProfilePic = Portrait(pin, "map/marks/friend-marker") });
    });

    public static void GiftBox(SceneObject box)
    {
        // The picture is a child of its own so that its endless bob does not carry the labels and
        // the claim button along.
        var picture = box.AddChild("GiftBox");
        Jointed(picture, "map/marks/gift-closed", GiftWidth);
        picture.MoveLocalBy(Axes.Y(0.08f), 1.4f, Ease.InOutSine).PingPong();

        // The labels' origin lies below the raft, so that the claimed look puts the star count on its rim.
        var labels = box.AddChild("Labels", -0.85f, -0.85f, -0.1f);
        Kit.Strip(labels, "Plate", "ui/kit/counter", 1.9f, 0.56f, 0.9f, 0.55f);
        Kit.Icon(labels, "lock", 0.6f, 0.85f, 1.4f, "ImgLock");
        Kit.Heading(labels, "text", "Win every star!", 0.27f, 0.85f, 3.1f, 3, Flavour.Purple).Owner.Add<ClearOfSideButtons>();
        Kit.Icon(labels, "star", 0.62f, 0.2f, 0.58f, "StarImg");
        // The 90 equals the thirty level buttons of a route times three stars each.
        var count = Kit.Heading(labels, "Stars", "0/90", 0.3f, 1.14f, 0.56f, 1.2f);

        // Takes the height of the star plate, -0.85 + 0.55 = -0.3, but lies nearer to the viewer,
        // at z -0.2 against the labels' -0.1.
        var claim = Kit.Strip(box, "Claim", "ui/kit/button-green", 2.5f, 0.85f, y: -0.3f).Owner;
        claim.LocalZ = -0.2f;
        Kit.Heading(claim, "Text", $"Claim {ClaimCoins.Coins}", 0.34f, y: 0.05f, width: 2.2f, outline: Flavour.Green);
        claim.Add<Collider>();
        claim.Add<ClaimCoins>();
        claim.ScaleTo(1.07f, 0.5f, Ease.InOutSine).PingPong();
        box.Add(new CoinsForStars
        {
            GiftBox = picture,
            GiftOpenedSprite = "map/marks/gift-open",
            ClaimButton = claim,
            GiftOtherElements = labels,
            StarsText = count,
        });
    }

    /// <summary>The fair's badge in the sky, which tells of the challenges.</summary>
    public static void ChallengeSign(SceneObject spot)
    {
        var rays = spot.AddSprite("Rays", "ui/kit/rays", 2.6f);
        rays.Tint = 0xffe45c;
        var sign = spot.AddSprite("DailyChallenge", "map/marks/switch-challenge", 1.25f).Owner;
        // The call gives the ribbon's label, so its parent is taken to hand DailyChallenge the
        // whole ribbon and not the text alone.
        var caption = Kit.Ribbon(spot, "Caption", "Challenges", 2.4f, y: -0.72f, flavour: Flavour.Orange, height: 0.58f)
            .Owner.Parent!;
        sign.Add<Collider>();
        sign.Add(new DailyChallenge { DaillyText = caption, Rays = rays.Owner });

        // From the top of the badge to the foot of its ribbon, as large as their beat makes them; the rays are a glow.
        spot.Add(new ClearOfSideButtons { Size = new(2.64f, 1.8f), Offset = new(0, -0.19f) });
    }

    static Sprite Portrait(SceneObject pin, Picture frame)
    {
        Jointed(pin, frame, 1.25f);
        var face = pin.AddChild("Portrait", y: 0.94f).Show("map/marks/baker", 0.76f, 0.76f);
        face.Owner.Add(new FBProfile { ProfileImage = face });
        return face;
    }

    static Sprite Jointed(SceneObject target, Picture picture, float width)
    {
        var sprite = target.Show(picture, width);
        // Taking over the picture's own pivot puts its joint on the target's position, so art of
        // different shapes still lines up with the object it is shown on.
        sprite.Pivot = picture.Pivot;
        return sprite;
    }
}
