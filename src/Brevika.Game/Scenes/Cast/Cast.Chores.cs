/*
 * Builds the working and idle figures of the cast, each from drawn props, timed moves and a
 * controlling component. The workers share one pattern: the controller is created first so that
 * clips can call its methods, WithChores then builds the animator and hands it over, and the
 * controller joins its object last, with its animator already set. Bystander and Lollipop need no
 * triggers and skip WithChores.
 */
namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>Carries a cake once it is sent to a spot.</summary>
    public static LS_Char_Controll CakeCarrier(SceneObject parent, Who who, float height)
    {
        var figure = Still(parent, who, height, LS_Char_Controll.LevelStartX);
        var cake = Figure.Prop(figure.Whole, "cake", 92, 122).Owner.Scaled(0.8f);
        var cherry = Figure.Prop(cake, "cherry", 0, 126);
        (cherry.Owner.Name, cherry.Enabled) = (LS_Char_Controll.CherryName, false);
        var carrier = new LS_Char_Controll { cakeImg = cake, AnimState = AnimName.CakeHadle };
        // The cue at 0 switches the cake on as carrying begins, whatever state it was in before.
        WithChores(figure, carrier, Moves.HoldTray,
            (AnimName.CakeHadle, figure.Looping("Carry", Moves.Carry).At(0, () => cake.Active = true)));
        return figure.Owner.Add(carrier);
    }

    /// <summary>Tugs at an apple tree that stands on the position, from its left. The tree is 1.3 times as high.</summary>
    public static LS_Char_Controll TreePuller(SceneObject parent, Who who, float height)
    {
        const float pullerX = -250;
        var root = parent.AddChild($"{who} and tree");
        // Everything below is placed in drawing units and scaled once here. At half the drawn
        // height the scale is 0.5, so the puller's x of -250 lies 125 units left of the root.
        var drawing = root.AddChild("Drawing").Scaled(height / Figure.DrawnHeight);
        var props = drawing.AddChild("Tree");
        Figure.Prop(props, "shadow").Owner.Scaled(1.6f);
        // Only what hangs below this object rocks: trunk, crown and apples. The shadow and the
        // rope belong to the outer object and stay still.
        var tree = props.AddChild("Sway");
        tree.Add(new All_LS_Animations { isRotate = true, RotateZ = 2.5f, Time = 0.7f, Delay = 0 });
        Figure.Prop(tree, "trunk");
        Figure.Prop(tree, "crown", 0, 250);
        Figure.Prop(props, "rope", -212, 126);
        (float X, float Y)[] hanging = [(120, 350), (-70, 440), (50, 470), (-20, 340)];
        FallingFruit[] fruits =
            [.. hanging.Select(at => Figure.Prop(tree, "apple", at.X, at.Y).Owner.Add(new FallingFruit { GroundY = 34 }))];

        // Made at the full drawn height because the parent already carries the scale.
        var figure = Still(drawing, who, Figure.DrawnHeight, pullerX);
        var puller = new LS_Char_Controll { TreeImg = props, FallingFruits = fruits, AnimState = AnimName.TreePulling };
        // Each round of the loop reports one pull to the controller, 0.6 seconds in.
        var pull = figure.Looping(LS_Char_Controll.PullingState, Moves.Pull).At(0.6f, puller.CheckTreePullCount);
        var rest = figure.Looping("Rest", Moves.RestOnRope);
        WithChores(figure, puller, Moves.Idle, (AnimName.TreePulling, pull), (AnimName.IdlePulling, rest));
        return root.Add(puller);
    }

    /// <summary>Lobs a stone to the right, again and again.</summary>
    public static LS_Char_Controll StoneThrower(SceneObject root, Who who, float height)
    {
        const float releasedAt = 0.6f;
        var figure = Dress(root, who, height);
        var stone = figure.Hold("stone").Owner;
        // Both marks are children of the root and grow with the figure: at a height of 4 the top
        // is at (2, 3) and the landing at (3.4, 0.2).
        var top = root.AddChild("Top of the throw", 0.5f * height, 0.75f * height);
        var drop = root.AddChild("Where it lands", 0.85f * height, 0.05f * height);
        var thrower = new LS_Char_Controll
        {
            StoneImg = stone,
            StonePosi = figure.RightHand.AddChild("Grip", stone.LocalX, stone.LocalY),
            StoneStartPosi = top,
            StoneDropPosi = drop,
            AnimState = AnimName.Stonethrough,
        };
        // The stone shows from the start of the clip and leaves the hand at 0.6 seconds, landing
        // 0.7 seconds later, at 1.3.
        var clip = figure.Once("Throw", Moves.Throw.Then(Moves.Idle)).At(0, () => stone.Active = true).At(releasedAt, () =>
        {
            // Must come before the flight: the path is in the root's local coordinates, and a
            // stone still under the hand would follow the arm.
            stone.SetParent(root);
            stone.MoveAlong([top.LocalPosition, drop.LocalPosition], 0.7f, Ease.Linear, local: true);
        });
        WithChores(figure, thrower, Moves.Idle, (AnimName.Stonethrough, clip.AtEnd(thrower.AfterStoneAnim)));
        root.Add(thrower);
        root.Add(new StartCue(() => thrower.PlayAndStopAnim(nameof(AnimName.Stonethrough), true)));
        return thrower;
    }

    /// <summary>Stands about, breathing and blinking.</summary>
    public static LS_CharAnim Bystander(SceneObject root, Who who, float height)
    {
        var pose = Moves.Rest.WithArms(52, -100);
        // Both ends of the move are the same pose, so it only holds the arms in place for a second
        // at a time.
        Dress(root, who, height).Repeats(Move.From(pose).To(1, pose));
        // Reads the animator back from the root, so the figure has to be dressed and given its
        // move first.
        return root.Add(new LS_CharAnim { Char = root.Get<Animator>() });
    }

    /// <summary>Two lollipops held like tongs, about two cells high.</summary>
    public static LolipopAnim Lollipop(SceneObject root, IReadOnlyList<Picture> pieces)
    {
        var drawing = root.AddChild("Drawing", 1, -3).Scaled(0.015f);
        var (first, second) = (Figure.Prop(drawing, "lolly-1").Owner, Figure.Prop(drawing, "lolly-2").Owner);
        (first.Angle, second.Angle) = (-25, 55);
        var element = root.AddChild("Piece").Add(new Sprite { Size = new(BoardEngine.CellSize) });
        // The piece stays hidden at first, sized to one board cell.
        element.Owner.Active = false;
        return root.Add(new LolipopAnim { Handle1 = first, Handle2 = second, Element = element, ElementSprites = pieces });
    }

    /// <summary>Gives a worker its animator: the clips that all have, and its own, each started by its action's trigger.</summary>
    static void WithChores(Figure figure, LS_Char_Controll worker, Move idle, params (AnimName Action, Clip Clip)[] own)
    {
        (AnimName Action, Clip Clip)[] chores =
        [
            (AnimName.Idle, figure.Looping("Idle", idle)),
            (AnimName.Jumping, figure.Once("Jump", Moves.Jump).At(0, worker.AnimMode).AtEnd(worker.AfterAnim)),
            (AnimName.HideAnim, figure.Looping("Hide", Moves.Duck)),
            .. own,
        ];
        // The jump clip answers to two triggers, this one and the one that the loop below makes
        // from AnimName.Jumping.
        worker.animator = figure.Owner.Add(new Animator([.. chores.Select(chore => chore.Clip)]))
            .OnTrigger($"Jump{LS_Char_Controll.TriggerSuffix}", "Jump");
        foreach (var (action, clip) in chores)
        {
            // The trigger takes the action's name and the state the clip's, and the two may
            // differ: CakeHadle starts "Carry".
            worker.animator.OnTrigger($"{action}{LS_Char_Controll.TriggerSuffix}", clip.Name);
        }

        // The jump plays once, so it needs a state to go to; the idle, hiding and carrying clips
        // loop until another trigger comes.
        worker.animator.After("Jump", "Idle");
    }
}
