namespace Brevika.Game.Presentation;

/// <summary>A character put together from its drawn parts, with the feet on its object's position.</summary>
public sealed partial class Figure : Component
{
    /// <summary>The height of a figure with its hat on, in the drawing's units.</summary>
    public const float DrawnHeight = 430;

    public const float FacingPlayer = -180;
    public const float FacingRight = 90;
    public const float FacingLeft = -90;

    readonly SceneObject frame;
    readonly SceneObject features;
    readonly SceneObject[] ears;
    readonly SceneObject? tail;

    /// <summary>Builds the parts under <paramref name="root"/>. They share one depth and draw in the order they are added.</summary>
    internal Figure(SceneObject root, Who who, float height)
    {
        Who = who;
        Pivot = root.AddChild("Pivot");
        frame = Pivot.AddChild("Frame").Scaled(height / DrawnHeight);
        Shadow = Prop(frame, "shadow").Owner;
        Whole = frame.AddChild("Whole");
        tail = Attach(Whole, "tail");
        LeftLeg = Attach(Mirror(Whole), "leg")!;
        RightLeg = Attach(Whole, "leg")!;
        Attach(Whole, "body");

        Head = Joint(Whole, Part("head"));
        var behind = new[] { Attach(Mirror(Head), "ear"), Attach(Head, "ear") };
        Attach(Head, "head");
        ears = [.. behind.Concat([Attach(Mirror(Head), "flap"), Attach(Head, "flap")]).OfType<SceneObject>()];
        features = Joint(Head, Part("face-normal"));
        Face = Attach(features, "face-normal")!.Get<Sprite>();
        Eyes = Attach(features, "eyes-open")!.Get<Sprite>();
        Attach(features, "snout");
        Hat = Attach(Head, "hat")?.Get<Sprite>();

        (LeftArm, LeftHand) = AddArm(Mirror(Whole));
        (RightArm, RightHand) = AddArm(Whole);
    }

    public Who Who { get; }

    /// <summary>The whole figure at scale 1. No clip moves it, so tweens may.</summary>
    public SceneObject Pivot { get; }

    /// <summary>All but the shadow, in the drawing's units. Things that the figure carries stand under it.</summary>
    public SceneObject Whole { get; }

    public SceneObject Shadow { get; }

    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }

    public SceneObject RightArm { get; }

    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    public SceneObject LeftLeg { get; }

    public SceneObject RightLeg { get; }

    public Sprite Face { get; }

    public Sprite Eyes { get; }

    public Sprite? Hat { get; }

    /// <summary>Open, half shut and shut.</summary>
    public Picture[] BlinkFrames => [Part("eyes-open"), Part("eyes-half"), Part("eyes-shut")];

    /// <summary>
    /// Where it faces, in degrees about the upright axis. A flat drawing that really turned a quarter would vanish, so a
    /// figure is mirrored to go left instead.
    /// </summary>
    public float Heading
    {
        get;
        set
        {
            field = value;
            frame.LocalScale = frame.LocalScale.WithX(frame.LocalScale.Y * (value == FacingLeft ? -1 : 1));
        }
    } = FacingPlayer;

    /// <summary>Adds one of the cast's props, at the size it is drawn and with its pivot on the position.</summary>
    public static Sprite Prop(SceneObject parent, string name, float x = 0, float y = 0) =>
        AsDrawn(parent.AddChild(name, x, y), $"cast/props/{name}");

    /// <summary>Puts a joint of its own above a part, for a tween to turn.</summary>
    public static SceneObject AddPivot(SceneObject part, float angle)
    {
        var pivot = part.Parent!.AddChild($"{part.Name} pivot", part.LocalX, part.LocalY);
        (pivot.SiblingIndex, pivot.Angle) = (part.SiblingIndex, angle);
        part.SetParent(pivot, keepWorldPose: false);
        part.At(0, 0);
        return pivot;
    }

    /// <summary>Puts a prop into the right hand, behind the fingers.</summary>
    public Sprite Hold(string prop, float angle = 180)
    {
        var held = Prop(RightHand, prop, 0, -36);
        (held.Owner.Angle, held.Owner.SiblingIndex) = (angle, 0);
        return held;
    }

    public Picture FaceOf(Mood mood) => Part($"face-{mood.ToString().ToLowerInvariant()}");

    static Sprite AsDrawn(SceneObject target, Picture picture) =>
        target.Add(new Sprite { Picture = picture, Size = picture.Size, Pivot = picture.Pivot });

    static SceneObject Mirror(SceneObject parent)
    {
        var mirror = parent.AddChild("Left");
        mirror.LocalScale = new(-1, 1, 1);
        return mirror;
    }

    /// <summary>An empty object at a picture's joint, whichever joint it hangs from.</summary>
    SceneObject Joint(SceneObject parent, Picture picture)
    {
        var place = new Vector2(picture.Joint.X, -picture.Joint.Y);
        for (var above = parent; above != Whole; above = above.Parent!)
        {
            place -= above.LocalPosition.XY();
        }

        return parent.AddChild(picture.Name[(picture.Name.LastIndexOf('/') + 1)..], place.X, place.Y);
    }

    /// <summary>Adds a part, if this character has one.</summary>
    SceneObject? Attach(SceneObject parent, string part) =>
        Art.Find(NameOf(part)) is { } picture ? AsDrawn(Joint(parent, picture), picture).Owner : null;

    (SceneObject Arm, SceneObject Hand) AddArm(SceneObject parent)
    {
        var arm = Joint(parent, Part("arm"));
        var hand = Joint(arm, Part("hand"));
        Attach(hand, "hand");
        Attach(arm, "arm");
        (arm.Angle, hand.Angle) = Moves.Rest.RightArm;
        return (arm, hand);
    }

    Picture Part(string part) => NameOf(part);

    string NameOf(string part) => $"cast/{Who.ToString().ToLowerInvariant()}/{part}";
}
