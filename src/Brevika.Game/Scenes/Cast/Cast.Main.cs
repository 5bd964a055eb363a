/*
 * Builds the mascot, the girl and the boy, each as a figure with an animator and a controller on
 * the same object. The controller is constructed before the clips, because their end callbacks are
 * its methods, but joins the object only after the animator. Mascot and Boy go through Numbered,
 * where an integer parameter picks a looping clip. Girl instead has one-shot clips started by
 * named triggers.
 */
namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>Two more of the mascot's clips, which the level's scene cues itself.</summary>
    public const int MascotShrugs = 9, MascotSobs = 10;

    /// <summary>The mascot with all the clips that the board asks of it.</summary>
    public static TuggocharAnim Mascot(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var figure = Still(parent, Who.Mascot, height, x, y, z);
        var mascot = new TuggocharAnim();
        // Idle has no end callback, so it repeats until the parameter changes. The other clips
        // loop too, so each callback has to move the parameter on, or its clip plays again.
        Numbered(figure, TuggocharAnim.Parameter,
            (TuggocharAnim.IdleCount, "Idle", Moves.Idle.Then(Moves.Idle).Then(Moves.LookAround), null),
            (TuggocharAnim.ClapCount, "Clap", Moves.Clap, mascot.ClapEnded),
            (TuggocharAnim.WatchCount, "Watch", Moves.LookAround, mascot.WatchEnded),
            (TuggocharAnim.HintCount, "Hint", Moves.Point, mascot.HintAnimEnded),
            (TuggocharAnim.JumpAndClapCount, "JumpAndClap", Moves.JumpAndClap, mascot.JumpAndClapEnded),
            (TuggocharAnim.MoonWalkCount, "MoonWalk", Moves.MoonWalk.Mirrored(), mascot.MoonWalkEnded),
            (TuggocharAnim.HelloCount, "Hello", Moves.Wave, mascot.HelloEnded),
            (MascotShrugs, "Shrug", Moves.Shrug, mascot.SetIdle),
            (MascotSobs, "Sob", Moves.Sob, mascot.SetIdle));
        return figure.Owner.Add(mascot);
    }

    /// <summary>The girl with a clip for each of the <see cref="GirlStates"/>.</summary>
    public static GirlAnimController Girl(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var figure = Still(parent, Who.Girl, height, x, y, z);
        var girl = new GirlAnimController();
        (GirlStates State, Move Move, Action Ended)[] states =
        [
            (GirlStates.IdleNorm, Moves.Idle, girl.Finished),
            (GirlStates.IdleTwo, Moves.Sway, girl.Finished),
            (GirlStates.Happy, Moves.Clap, girl.Finished),
            (GirlStates.Cheerup, Moves.Cheer, girl.Finished),
            (GirlStates.Sad, Moves.Sulk, girl.Finished),
            (GirlStates.Win, Moves.Win, girl.LevelFinished),
            (GirlStates.WrongMove, Moves.Shrug, girl.Finished),
            (GirlStates.IdleHelp, Moves.Think, girl.Finished),
            (GirlStates.Hint, Moves.Point, girl.Finished),
            (GirlStates.Dance, Moves.Dance.Then(Moves.Dance), girl.Finished),
            (GirlStates.levelFail, Moves.Sob, girl.LevelFinished),
        ];
        // The enum member's name becomes the clip's name, so GirlStates.Happy gives a clip called
        // "Happy".
        Clip[] clips = [.. states.Select(each => figure.Once($"{each.State}", each.Move).AtEnd(each.Ended))];
        var animator = figure.Owner.Add(new Animator(clips));
        foreach (var (state, _, _) in states)
        {
            // Trigger and clip share one name, so renaming an enum member renames both, and code
            // that sets the trigger by text must follow.
            animator.OnTrigger($"{state}", $"{state}");
        }

        return figure.Owner.Add(girl);
    }

    /// <summary>The boy with a clip for each of the <see cref="BoyStates"/>.</summary>
    public static BoyAnimController Boy(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var figure = Still(parent, Who.Boy, height, x, y, z);
        var boy = new BoyAnimController();
        // Sad and Win report to LevelFinished, the other clips with a callback to Finished.
        Numbered(figure, BoyAnimController.Parameter,
            State(BoyStates.Idle, Moves.Idle.Then(Moves.Idle).Then(Moves.LookAround), null),
            State(BoyStates.Happy, Moves.Clap, boy.Finished),
            State(BoyStates.HappyMore, Moves.JumpAndClap, boy.Finished),
            State(BoyStates.Cheerup, Moves.Cheer, boy.Finished),
            State(BoyStates.Dancing, Moves.Dance, boy.Finished),
            State(BoyStates.Sad, Moves.Sob, boy.LevelFinished),
            State(BoyStates.Win, Moves.Win, boy.LevelFinished),
            State(BoyStates.IdleListening, Moves.Listen, boy.Finished),
            State(BoyStates.CakeCrush, Moves.Stomp, boy.Finished),
            State(BoyStates.Hint, Moves.Point, boy.Finished));
        return figure.Owner.Add(boy);
    }

    /// <summary>
    /// Takes number and name from one enum member, so a member with the value 3 is played when the
    /// parameter is 3. The argument is a plain Enum so that BoyStates and FeedStates can both use
    /// it.
    /// </summary>
    static (int, string, Move, Action?) State(Enum state, Move move, Action? ended) => (Convert.ToInt32(state), $"{state}", move, ended);
}
