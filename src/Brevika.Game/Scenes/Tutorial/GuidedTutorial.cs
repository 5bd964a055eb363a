/*
 * Builds the tutorial's parts, most of them under one Tutorial object, and hands them to a
 * NewUserHelp. The texts come in two sets, numbered messages under a shared parent and boxes
 * directly under the root, and Card draws both. Both sets are arrays reached by index, so the
 * order of the texts matters. The parts start out of sight, through a scale of zero, by being
 * inactive or both, and whatever shows one has to undo what hides it.
 */
namespace Brevika.Game.Scenes;

/// <summary>The guided tutorial's messages, hand, frame and OK button.</summary>
public static class GuidedTutorial
{
    /// <summary>Messages are shown at 2.5 times their size; this makes their contents interface units then.</summary>
    const float ContentScale = HelpPopup.Unit / 2.5f;

    /// <summary>
    /// The OK button takes one less, -31, so that it does not share a depth with the cards.
    /// </summary>
    const float MessageDepth = -30;
    /// <summary>
    /// Covers the numbers 0 to 18. A text with a higher key would not be built unless this grows
    /// with it.
    /// </summary>
    const int MessageCount = 19;

    /// <summary>
    /// The key is the message's index in messageObject. Gaps such as 3 to 5 are allowed: the lookup
    /// gives null and Card makes an empty holder, so later messages keep their numbers.
    /// </summary>
    static readonly Dictionary<int, string> Messages = new()
    {
        [0] = "Delicious! Keep matching to reach the goal at the top before your moves run out.",
        [1] = "Drag this pastry to the right to line up three of a kind.",
        [2] = "Line up four to bake a special pastry!",
        [6] = "Make an L of five pastries to bake a bomb!",
        [7] = "Now match the special pastry and watch it go!",
        [9] = "Line up five to bake a rainbow swirl!",
        [10] = "Wonderful! The swirl clears every pastry of the kind that you swap it with.",
        [11] = "Swap the swirl with its neighbour.",
        [14] = "This party cake clears the whole board. Swap it with any neighbour!",
        [15] = "This pastry is locked in. Match it where it stands to set it free.",
        [16] = "Brr, ice! Make a match right next to it to break it.",
        [17] = "Time for some orders! Collect the pastries shown at the top.",
        [18] = "Sticky glaze! Make a match on top of it to wipe it away.",
    };

    /// <summary>
    /// A text's position is its index in message_Go, here 0 to 11. Inserting one in the middle
    /// shifts those after it; adding at the end does not.
    /// </summary>
    static readonly string[] Boxes =
    [
        "Let's make a banana split! First we need three peeled bananas.",
        "Line up three bananas to get a peeled one.",
        "Now line up the three peeled bananas.",
        "One banana split, ready to serve! That is all there is to it.",
        "Match under the strawberries to bring them down. Arrows that clear a column help a lot!",
        "The chefs climb one row with every move, so keep a special pastry ready.",
        "The number on a bomb is the moves that you have left to hit it.",
        "The clock starts when you are ready. Match as fast as you can!",
        "Swap two special pastries for an even bigger treat!",
        "Four in a column work as well. Try it!",
        "Good! Now the second one.",
        "And one more.",
    ];

    public static void Add()
    {
        var root = Stage.Add("Tutorial");
        // The zero scale is on the shared parent, so the messages keep their own scale. The boxes
        // have no such parent and are scaled to zero one by one below.
        var messages = root.AddChild("Messages", z: MessageDepth).Scaled(0);
        var ok = root.AddChild("okBtn", z: MessageDepth - 1).Scaled(0);
        var face = Kit.Strip(ok, "Face", "ui/kit/button-green", 120, 50).Owner.Scaled(ContentScale);
        Kit.Heading(face, "Text", "OK", 22, y: 3, outline: Flavour.Green);
        // ContentScale is applied to the face and not to the button itself, so the collider, which
        // sits on the button, has to be multiplied by hand. It reaches 5 units beyond the face on
        // each side.
        ok.Add(new Collider { Size = new Vector2(130, 60) * ContentScale });

        Picture[] hands = ["tutorial/guide/hand-up", "tutorial/guide/hand-right", "tutorial/guide/hand-down", "tutorial/guide/hand"];
        var hand = root.AddSprite("Hand", hands[0], 5).Owner.Scaled(0).Get<Sprite>();
        // Taken from the first picture and set once, so showing another hand picture does not by
        // itself change the pivot.
        hand.Pivot = hands[0].Pivot;
        var frame = root.AddSprite("Frame", "tutorial/guide/frame", 5.9f).Owner;
        // White art shows the tint as it is, which makes this a black veil at 15 percent.
        var dim = root.AddPanel("SecondOverlay", Art.White, 60, 60, z: -4.5f);
        dim.Tint = Colour.Black.WithAlpha(0.15f);
        // A root of its own, one layer above the boosters, with nothing visible in it: its
        // collider takes the presses over that area while the root is active.
        var cover = InterfaceRoot.Create("BarCover", LevelLayers.Boosters + 1);
        cover.AddChild("Cover", 25, -285).Add(new Collider { Size = new(310, 90) });
        frame.Active = dim.Owner.Active = cover.Active = false;

        root.Add(new NewUserHelp
        {
            arrowsTexture = hands,
            messageObject = [.. Enumerable.Range(0, MessageCount).Select(i => Card(messages.AddChild($"Message {i}"), Messages.GetValueOrDefault(i)))],
            message_Go = [.. Boxes.Select((text, i) => Card(root.AddChild($"Box {i}", z: MessageDepth).Scaled(0), text))],
            arrowdirection = hand,
            okbtn = ok,
            frame1 = frame,
            bg2 = dim.Owner,
            BarCover = cover,
        });
        ok.Add<ButtonsHandler>();
    }

    /// <summary>
    /// Returns the holder, inactive, with or without a text, so callers can put the result straight
    /// into an indexed array.
    /// </summary>
    static SceneObject Card(SceneObject holder, string? text)
    {
        if (text is not null)
        {
            // The content scale goes on the card, which leaves the holder's own scale free for
            // showing and hiding.
            var card = holder.AddPanel("Card", "ui/kit/panel", 330, 108).Owner.Scaled(ContentScale);
            card.Get<Sprite>().SliceScale = 0.6f;
            card.AddSprite("Baker", "social/portraits/baker", 62, x: -116, y: 1);
            card.AddSprite("Frame", "social/frame", 72, x: -116, y: 1);
            Kit.Text(card, "Text", text, 16, x: 38, y: 2, width: 220, lines: 4);
        }

        holder.Active = false;
        return holder;
    }
}
