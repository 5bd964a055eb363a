namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>The width of an order's slot on a placard, in world units.</summary>
    const float SlotWidth = 1.9f;
    const float PlacardHeight = 2.8f;

    static readonly Template TickBurst = new("Tick burst", burst => burst.Add(new Particles
    {
        Pictures = ["cast/props/twinkle"],
        Burst = 8,
        Life = (0.5f, 0.8f),
        Speed = (0.8f, 1.4f),
        Width = (0.2f, 0.35f),
    }));

    /// <summary>The three kinds of customer, inactive until their turn comes.</summary>
    public static Template[] Customers => [CustomerTemplate(Who.Granny), CustomerTemplate(Who.Gent), CustomerTemplate(Who.Lady)];

    /// <summary>An order's slot, about one unit wide. A slot drawn small asks for a larger count to stay readable.</summary>
    static Order AddOrder(SceneObject slot, float countHeight = 0.42f)
    {
        var icon = slot.AddChild("Icon", 0, 0.1f).Add(new Sprite { Size = new(0.9f) });
        var badge = slot.AddSprite("Count", "cast/props/count", 0.8f, 0.12f, -0.36f);
        return slot.Add(new Order
        {
            IconImage = icon,
            CountBg = badge,
            OrderCount = badge.Owner.AddLabel("Text", "", countHeight, outline: 0x8e1c4a),
            TickMark = "cast/props/tick",
            ParticleEffect = TickBurst,
        });
    }

    /// <summary>A sign that stands on the floor, with room for some slots side by side.</summary>
    static SceneObject AddPlacard(SceneObject parent, float slots, float x)
    {
        float width = slots * SlotWidth + 0.9f;
        var placard = parent.AddPanel("Placard", "cast/props/placard", width, PlacardHeight, x, PlacardHeight / 2 - 0.1f);
        placard.SliceScale = 0.014f;
        return placard.Owner;
    }

    /// <summary>
    /// A holder turned on its side. The characters stack their orders in a column, but below the board there is room only for a row.
    /// </summary>
    static SceneObject AddSidewaysColumn(SceneObject placard, float pitch, float centreY)
    {
        float scale = SlotWidth / pitch;
        var column = placard.AddChild("Column", centreY * scale).Scaled(scale);
        column.Angle = 90;
        return column;
    }

    static SceneObject AddUprightSlot(SceneObject column, float pitch, int index)
    {
        var slot = column.AddChild($"Order {index + 1}", 0, -pitch * index).Scaled(pitch * 0.95f);
        slot.Angle = -90;
        return slot;
    }

    static Picture[] ThreeFaces(Figure figure) => [figure.FaceOf(Mood.Happy), figure.FaceOf(Mood.Sad), figure.FaceOf(Mood.Normal)];

    static Template CustomerTemplate(Who who) => new(who.ToString(), root =>
    {
        // The walk's bob is 0.3 of its parent's units, which would be a leap at the figure's own scale.
        const float bobScale = 0.05f;
        const float pitch = 1.08f;

        // The customers' bubbles are drawn at a quarter of a slot's usual size.
        const float countHeight = 0.5f;
        root.Scaled(6.5f).Active = false;
        root.Add(new SoundSource { Clip = "voices/Steps", Loop = true, PlaysWhenEnabled = true, Enabled = false });
        var standing = Still(root, who, 1);
        var walking = Add(root.AddChild("Walking").Scaled(bobScale), who, 1 / bobScale, move: Moves.Walk);
        walking.Heading = Figure.FacingLeft;

        var board = root.AddChild("Orders", 0, 1.2f).Scaled(0.24f);
        Picture[] bubbles = ["cast/props/bubble-1", "cast/props/bubble-2", "cast/props/bubble-3"];
        var bubble = board.Add(new Sprite { Size = bubbles[^1].Size / 105, Pivot = bubbles[^1].Pivot });
        var row = board.AddChild("Row");
        root.Add(new Customer
        {
            OrdersContainerRef = board,
            OrdersObjectsList = [.. Enumerable.Range(0, 3).Select(i => AddOrder(row.AddChild($"Order {i + 1}", (i - 0.5f) * pitch), countHeight).Owner)],
            PlaceHolder = row,
            BoardBg = bubble,
            Board_Sprites = bubbles,
            CharPivot = standing.Pivot,
            NormalChar = standing.Owner,
            WalkingChar = walking.Owner,
            Face = standing.Face,
            faces = ThreeFaces(standing),
            Eyes = standing.Eyes,
            Eye_Sprites = standing.BlinkFrames,
            AngrySound = "voices/Hmm",
        });
    });
}
