/*
 * Builds the cast of a rescue: the fox, the two chefs who feed it with their signs, and a diner
 * with a cupcake. FeedingChefs does the largest part, assembling placard, health bar, chefs, arm
 * poses and splash under one group and handing them to a FeedingCharacter. Several parents are
 * scaled, so sizes and positions below them are divided by the same scale to come out in world
 * units. Fox and Diner are figures whose clips are chosen by number.
 */
namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>
    /// Measured from the middle to either chef, so the two stand 7.4 units from each other.
    /// SignsApart is measured the same way.
    /// </summary>
    const float FeedersApart = 3.7f;
    const float SignsApart = 8.6f;

    /// <summary>The hungry fox cub, with a clip for each number that its shuffle or the board sets.</summary>
    public static FoxAnimss Fox(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var figure = Still(parent, Who.Fox, height, x, y, z);
        // No clip has an end callback, so each repeats until another number is set. Rescued has to
        // differ from 0 to 4, or two clips would answer to one number.
        Numbered(figure, FoxAnimss.Parameter,
            (0, "Watch", Moves.LookAround.Then(Moves.Idle), null),
            (1, "Nibble", Moves.Eat.Then(Moves.Idle), null),
            (2, "Hungry", Moves.Sulk, null),
            (3, "Wonder", Moves.Think.Then(Moves.Idle), null),
            (4, "Clap", Moves.Clap, null),
            (FoxAnimss.Rescued, "Rescued", Moves.Win, null));
        return figure.Owner.Add<FoxAnimss>();
    }

    /// <summary>The two chefs either side of the floor's middle, their sign of dishes and the health bar.</summary>
    public static FeedingCharacter FeedingChefs(SceneObject floor)
    {
        // The chefs leave to about 1.5 of their parent's units, which has to be off the screen.
        const float reach = 12;
        // The pitch cancels out in world units: the column is scaled by 1.9 / 0.68, so slots lie
        // 1.9 apart, and each slot is 0.68 * 0.95 * 1.9 / 0.68 = 1.805 in scale.
        const float pitch = 0.68f;
        const float splashScale = 2.3f;
        var group = floor.AddChild("Feeding chefs");
        var placard = AddPlacard(group, 2.8f, -SignsApart);
        var row = AddSidewaysColumn(placard, pitch, centreY: 0.2f);
        var healthBar = AddHealthBar(group);

        // Scaling by reach turns the chefs' 1.5 units into 18. Dividing their height and position
        // by it keeps them 4.9 tall and 3.7 from the middle.
        var wings = group.AddChild("Wings").Scaled(reach);
        var first = Still(wings, Who.Chef, LevelHeight / reach, -FeedersApart / reach).WithArms((10, -85), (0, 0));
        var second = Still(wings, Who.Cook, LevelHeight / reach, FeedersApart / reach).WithArms((52, -100), (52, -100));
        Figure.Prop(first.Whole, "bowl", -34, 96).Owner.Scaled(0.75f);
        first.Hold("spoon");
        // Each call poses the one real arm and copies it, so the three frames differ only in their
        // angles. The real arm then served as a model and is hidden, or it would show beside them.
        SceneObject[] poses = [ArmPose(50, 75), ArmPose(115, 60), ArmPose(85, -10)];
        first.RightArm.Active = false;

        // The first chef's eyes are hidden while he throws, so shut ones lie under them. The second's are part of his faces.
        first.Eyes.Owner.CopyLook(first.Face.Owner).At(0, 0).Get<Sprite>().Picture = first.BlinkFrames[^1];
        (second.Face.Picture, second.Eyes.Enabled) = (second.FaceOf(Mood.Calm), false);

        // The room's origin is at the second chef, while the splash starts at -3.7 / 2.3 inside
        // it, which brings it back to the floor's middle, where the fox stands by default.
        var splashRoom = group.AddChild("Splash room", FeedersApart).Scaled(splashScale);
        return group.Add(new FeedingCharacter
        {
            ElementsContainer = placard,
            FeedingElements =
                [.. Enumerable.Range(0, 3).Select(i => AddUprightSlot(row, pitch, i).Add(new Sprite { Size = new(0.95f) }).Owner)],
            Chef1 = first.Owner,
            Chef2 = second.Owner,
            CharPivot1 = first.Pivot,
            CharPivot2 = second.Pivot,
            Chef1Frames = poses,
            Chef1Eyes = first.Eyes,
            Eye_Sprites = first.BlinkFrames,
            Chef2Face = second.Face,
            faces = [second.FaceOf(Mood.Calm), second.FaceOf(Mood.Sad)],
            HealthBar = healthBar,
            Splash = splashRoom.AddSprite("Splash", "cast/props/splash-0", 1.1f, -FeedersApart / splashScale, 2.1f, -2),
            SplashFrames = [.. Enumerable.Range(0, 4).Select(frame => Art.Get($"cast/props/splash-{frame}"))],
        });

        SceneObject ArmPose(float shoulder, float elbow)
        {
            (first.RightArm.Angle, first.RightHand.Angle) = (shoulder, elbow);
            return first.RightArm.CopyLook(first.Whole);
        }
    }

    /// <summary>A customer with a slice of cake and a clip for each of the <see cref="FeedStates"/>.</summary>
    public static FeedAnimController Diner(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var figure = Still(parent, Who.Granny, height, x, y, z);
        // Hangs from the hand, so it follows the arm through every clip.
        figure.RightHand.AddSprite("Cupcake", "pieces/plain/blue", 62, 4, -48);
        var diner = new FeedAnimController();
        Numbered(figure, FeedAnimController.Parameter,
            State(FeedStates.Idle01, Moves.Idle, diner.Finished),
            State(FeedStates.Dance, Moves.Dance, diner.Finished),
            State(FeedStates.Eat, Moves.Eat, diner.Finished),
            State(FeedStates.Claps, Moves.Clap, diner.Finished));
        return figure.Owner.Add(diner);
    }

    static SceneObject AddHealthBar(SceneObject group)
    {
        const float width = 5.2f;
        var sign = AddPlacard(group, 2.8f, SignsApart);
        sign.AddSprite("Heart", "ui/icons/heart", 1.1f, -1.2f, 0.5f);
        sign.AddLabel("Health text", "0%", 0.95f, 0.7f, 0.5f, outline: 0x8e1c4a);
        var meter = sign.AddSprite("Meter", "cast/props/meter", width, 0, -0.55f).Owner;
        // The fill is 0.875 * 5.2 = 4.55 wide and starts at -2.275, so at full scale it is centred
        // on the meter. With its pivot on the left edge, changing the X scale moves only the right
        // end. AddRescue asks for it by the name "Health".
        var fill = meter.AddSprite("Health", "cast/props/meter-fill", width * 0.875f, -width * 0.4375f);
        fill.Pivot = new(0, 0.5f);
        return sign;
    }
}
