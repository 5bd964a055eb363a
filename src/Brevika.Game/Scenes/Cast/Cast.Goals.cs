namespace Brevika.Game.Scenes;

// The characters that dress a level's goal. They are laid out in world units, about the middle of the floor below the board.
public static partial class Cast
{
    /// <summary>The height of a character below the board, in world units.</summary>
    public const float LevelHeight = 4.9f;

    const float RightX = 9.7f;

    /// <summary>The pastry cook, with a placard wide enough for that many orders.</summary>
    public static ChefCharacter OrderChef(SceneObject floor, int orders)
    {
        const float pitch = 1.28f;
        var group = floor.AddChild("Order chef");
        var placard = AddPlacard(group, orders, RightX - 2 - orders * SlotWidth / 2);
        var row = AddSidewaysColumn(placard, pitch, centreY: 0.36f).AddChild("Row");
        var figure = Still(group, Who.Baker, LevelHeight, RightX).WithArms((45, 25), (96, 36));
        return group.Add(new ChefCharacter
        {
            OrdersContainerRef = placard,
            OrdersObjectsList = [.. Enumerable.Range(0, 3).Select(i => AddOrder(AddUprightSlot(row, pitch, i)).Owner)],
            PlaceHolder = row,
            CharPivot = figure.Pivot,
            HandPivot = Figure.AddPivot(figure.RightHand, -30),
            Face = figure.Face,
            faces = ThreeFaces(figure),
            Eyes = figure.Eyes,
            Eye_Sprites = figure.BlinkFrames,
        });
    }

    /// <summary>The mouse with his sign, whose slot rests at <paramref name="iconScale"/> like the goal panel's icons.</summary>
    public static ClimbingHatCharacter Hatter(SceneObject floor, float iconScale)
    {
        var group = floor.AddChild("Hat character");
        var holder = AddPlacard(group, 1, RightX - 3.1f).AddChild("Holder").Scaled(0.95f * SlotWidth / iconScale);
        var figure = Still(group, Who.Hatter, LevelHeight, RightX).WithArms((45, 25), (52, -100));
        return group.Add(new ClimbingHatCharacter
        {
            ElementObj = AddOrder(holder.AddChild("Goal").Scaled(iconScale)).Owner,
            CharPivot = figure.Pivot,
            Hat = figure.Hat!,
            Eyes = figure.Eyes,
            Eye_Sprites = figure.BlinkFrames,
        });
    }

    /// <summary>The courier on his scooter, waiting off the left of the screen. His sign has an <see cref="Order"/>.</summary>
    public static HiddenCandyCharacter Courier(SceneObject floor)
    {
        const float bikeRestY = HiddenCandyCharacter.BikeTopY - 0.06f;
        const float drawingScale = 0.0102f;
        var courier = floor.AddChild("Courier", -22);
        var counter = AddOrder(AddPlacard(courier, 1, 2.7f).AddChild("Counter").Scaled(0.95f * SlotWidth));
        var ground = courier.AddChild("Ground", -1.2f).Scaled(drawingScale);
        Figure.Prop(ground, "shadow").Owner.LocalScale = new(2.4f, 1.2f, 1);
        Figure.Prop(ground, "wheel", -140, 48);
        Figure.Prop(ground, "wheel", 168, 48);

        var bike = courier.AddChild("Suspension", -1.2f, -bikeRestY).AddChild("Bike", 0, bikeRestY);
        var drawing = bike.AddChild("Drawing").Scaled(drawingScale);
        Figure.Prop(drawing, "scooter", 0, 60);
        var box = Figure.Prop(drawing, "box", -182, 154).Owner;
        var door = Figure.Prop(box, "door", -62, 112).Owner;
        door.Angle = HiddenCandyCharacter.DoorShut;
        var rider = Still(drawing, Who.Courier, Figure.DrawnHeight, -40, 104).WithArms((-35, -45), (72, 30));
        (rider.Shadow.Active, rider.LeftLeg.Angle, rider.RightLeg.Angle) = (false, -35, 40);

        return courier.Add(new HiddenCandyCharacter
        {
            ElementsContainer = counter.Owner.Parent!,
            IconImage = counter.IconImage,
            CountText = counter.OrderCount,
            CharPivot = rider.Pivot,
            BikePivot = bike,
            Face = rider.Face,
            faces = [rider.FaceOf(Mood.Calm), rider.FaceOf(Mood.Sad)],
            Eyes = rider.Eyes,
            Eye_Sprites = rider.BlinkFrames,
            PizzaBox = box,
            Door = door,
        });
    }
}
