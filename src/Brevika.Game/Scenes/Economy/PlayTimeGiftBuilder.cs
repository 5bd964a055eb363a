/*
 * Turns a scene object it is given into the gift: a dial, a ring that fills clockwise, a box and a
 * caption plaque. A child, "ClaimGift", carries the glow, a larger box and the click area. The
 * ring, caption, child and minutes badge are then handed to one PlayTimeGift element, which
 * answers the child's click.
 */
namespace Brevika.Game.Scenes;

/// <summary>The play-time gift at the edge of the map: a present in a ring that fills.</summary>
public static class PlayTimeGiftBuilder
{
    const float Size = 56;

    public static void Dress(SceneObject gift)
    {
        gift.AddSprite("Dial", "economy/gift/dial", Size);
        var ring = gift.AddSprite("Ring", "economy/gift/ring", Size);
        ring.FillMode = FillMode.Clockwise;
        gift.AddSprite("Box", "economy/gift/box", 35, y: 1);

        var claim = gift.AddChild("ClaimGift");
        // Measured from the centre, this covers y from -59 to 31, so a press on the caption
        // plaque, which ends at -59, counts too.
        claim.Add(new Collider { Size = new(62, 90), Offset = new(0, -14) });
        claim.AddSprite("Glow", "economy/bar/highlight", 78).Owner.RotateBy(-360, 8, Ease.Linear).Loop();
        claim.AddSprite("Box", "economy/gift/box", 50, y: 2);
        claim.Add<Button>();

        var plaque = gift.AddPanel("Caption", "ui/kit/plaque", 62, 34, y: -42);
        plaque.SliceScale = 0.35f;
        var caption = Kit.Heading(plaque.Owner, "Text", "", 11, width: 60);
        caption.Size = new(60, 34);
        var element = gift.Add(new PlayTimeGift
        {
            circlImg = ring,
            myText = caption,
            claimNowButton = claim,
            totalTimeMinsText = Kit.Badge(gift, "MinutesPlayed", "", 17, 23, Flavour.Blue, 28),
        });
        // Bound last, because the handler belongs to the element, which itself needs the child as
        // its claimNowButton.
        claim.OnClick(element.ClaimClicked);
    }
}
