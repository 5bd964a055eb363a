namespace Brevika.Game.Scenes;

/// <summary>
/// Puts a character into the world or the interface in one line. Heights include the hat and are in the parent's units;
/// the position is where the feet stand. A figure is about 0.6 of its height wide.
/// </summary>
public static partial class Cast
{
    /// <summary>A figure that repeats one of the <see cref="Moves"/>; by default it breathes and blinks.</summary>
    public static Figure Add(SceneObject parent, Who who, float height, float x = 0, float y = 0, float z = 0, Move? move = null) =>
        Still(parent, who, height, x, y, z).Repeats(move ?? Moves.Idle);

    /// <summary>A figure without an animator, for tweens and part animations to move.</summary>
    public static Figure Still(SceneObject parent, Who who, float height, float x = 0, float y = 0, float z = 0) =>
        Dress(parent.AddChild(who.ToString(), x, y, z), who, height);

    /// <summary>Makes an object of the caller's a figure, still without an animator.</summary>
    public static Figure Dress(SceneObject target, Who who, float height) => target.Add(new Figure(target, who, height));

    /// <summary>The mascot moon-walking for some seconds, then waving. The caller moves it along.</summary>
    public static Figure WalkingMascot(SceneObject parent, float height, float seconds, Action walkEnded, float x = 0, float y = 0)
    {
        var mascot = Still(parent, Who.Mascot, height, x, y);
        var walk = mascot.Once("MoonWalk", Moves.MoonWalk.Mirrored().Then(Moves.MoonWalk.Mirrored()).Lasting(seconds));
        var animator = mascot.Owner.Add(new Animator(walk.AtEnd(walkEnded), mascot.Looping("Hello", Moves.Wave.Then(Moves.Idle))));
        animator.When(TuggocharAnim.Parameter, TuggocharAnim.IdleCount, "Hello");
        animator.Set(TuggocharAnim.Parameter, TuggocharAnim.MoonWalkCount);
        return mascot;
    }

    /// <summary>A figure that hops and waves its arms once a <see cref="PartsHolder"/> on its object starts it.</summary>
    public static Figure Hopping(SceneObject parent, Who who, float height, float hopSeconds, float x = 0, float y = 0)
    {
        var figure = Still(parent, who, height, x, y).WithArms((50, 20), (50, 20));
        Moving(figure.Whole, AnimType.UPDOWN, 46);
        Moving(figure.Shadow, AnimType.ZOOMINOUT, 0.25f);
        Moving(figure.LeftArm, AnimType.ROTATE, 55);
        Moving(figure.RightArm, AnimType.ROTATE, 55);
        Moving(figure.Head, AnimType.ROTATE, 6);
        return figure;

        // The motion stands beside the part, so that stopping it lets the last hop land.
        void Moving(SceneObject part, AnimType motion, float amount) => figure.Owner.AddChild("Motion").Add(new ButtonAnims
        {
            TargetObj = part,
            TargetAnim = motion,
            Amount = amount,
            TargetTime = hopSeconds,
            RotateEulerAngles = true,
        });
    }

    /// <summary>The boy and the girl side by side, about 1.4 of their height wide, who stay happy or sad once told to.</summary>
    public static BoyAndGirlController Pair(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var pair = parent.AddChild("Pair", x, y, z);
        var boy = Still(pair, Who.Boy, height, -0.33f * height);
        var girl = Still(pair, Who.Girl, height, 0.31f * height);
        pair.Add(new Animator(Both("Idle", Moves.Idle), Both("Happy", Moves.Win), Both("Sad", Moves.Sob, Moves.Sulk.Then(Moves.Sulk))))
            .OnTrigger(BoyAndGirlController.HappyTrigger, "Happy")
            .OnTrigger(BoyAndGirlController.SadTrigger, "Sad");
        return pair.Add<BoyAndGirlController>();

        Clip Both(string name, Move hers, Move? his = null) =>
            boy.Perform(girl.Looping(name, hers), (his ?? hers).Mirrored().Lasting(hers.Seconds));
    }

    /// <summary>A winner with a trophy, who starts to dance soon after being shown.</summary>
    public static WinningCharacterAnimation Winner(
        SceneObject parent, float height, float x = 0, float y = 0, float z = 0, Who who = Who.Mascot)
    {
        var figure = Still(parent, who, height, x, y, z).WithArms((104, 24), (84, 10));
        (figure.Face.Picture, figure.Eyes.Enabled) = (figure.FaceOf(Mood.Happy), false);
        figure.Hold("trophy", -112);
        var winner = figure.Owner.Add(new WinningCharacterAnimation
        {
            HandPivots = [Figure.AddPivot(figure.LeftArm, -14), Figure.AddPivot(figure.RightArm, -8)],
            KneePivots = [Figure.AddPivot(figure.LeftLeg, 0), Figure.AddPivot(figure.RightLeg, 0)],
            CharacterPivot = figure.Pivot,
        });
        figure.Owner.Add(new StartCue(() => winner.StartSteps(winner.StartTweening(0.3f))));
        return winner;
    }

    /// <summary>A chef who beckons with both hands, a spoon in one.</summary>
    public static CrumbetCharAnim WavingChef(
        SceneObject parent, float height, float x = 0, float y = 0, float z = 0, Who who = Who.Chef)
    {
        const float bob = 6;
        var chef = Still(parent, who, height, x, y, z).WithArms((100, 40), (84, 46));
        chef.Face.Picture = chef.FaceOf(Mood.Laugh);
        chef.Hold("spoon", -150);

        // The swing moves the body to a fixed local height, so its joint hangs that far below a raised one.
        var body = Figure.AddPivot(chef.Whole, 0).At(0, CrumbetCharAnim.LowestBodyY + bob);
        chef.Whole.LocalY = -CrumbetCharAnim.LowestBodyY;
        return chef.Owner.Add(new CrumbetCharAnim
        {
            LeftHand = Figure.AddPivot(chef.LeftArm, -35),
            RightHand = Figure.AddPivot(chef.RightArm, -25),
            BodyPivot = body,
            Is_OnStart = true,
            AnimateBody = true,
        });
    }

    /// <summary>An animator whose integer chooses among clips. They loop, so one that is asked for again just as it ends replays.</summary>
    static Animator Numbered(Figure figure, string parameter, params (int Number, string Name, Move Move, Action? Ended)[] states)
    {
        var animator = new Animator([.. states.Select(state => Ending(figure.Looping(state.Name, state.Move), state.Ended))]);
        foreach (var state in states)
        {
            animator.When(parameter, state.Number, state.Name);
        }

        return figure.Owner.Add(animator);
    }

    static Clip Ending(Clip clip, Action? ended) => ended is null ? clip : clip.AtEnd(ended);
}
