/*
 * Builds the visitors around the board: a walk-on, a pair of pets and a herd of hippos. WalkOn and
 * the hippos have clips started by triggers, while each pet has a single looping clip that holds
 * its whole turn. The hippos are made from a template, which dresses the object it is given and
 * adds animator and manager to it.
 */
namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>A walk-on, off the left of the screen, with a run and six antics.</summary>
    public static NewCharController WalkOn(SceneObject parent, Who who, float height)
    {
        var figure = Still(parent, who, height, NewCharController.OffstageX);
        var walkOn = new NewCharController();
        Move[] antics = [Moves.Wave, Moves.Dance, Moves.Clap, Moves.Jump, Moves.Bow, Moves.Yawn];
        // Antics are numbered from 1, so Wave is the trigger's text followed by 1 and Yawn by 6.
        // Each ends in HideAnim; the run has no end callback and loops.
        Clip[] clips = [.. antics.Select((antic, index) =>
            figure.Once($"{NewCharController.AnticTrigger}{index + 1}", antic.Then(Moves.Idle)).AtEnd(walkOn.HideAnim))];
        var animator = figure.Owner.Add(new Animator([figure.Looping(NewCharController.RunTrigger, Moves.Run), .. clips]));
        foreach (var clip in animator.Clips)
        {
            animator.OnTrigger(clip.Name, clip.Name);
        }

        return figure.Owner.Add(walkOn);
    }

    /// <summary>A puppy and a duckling that pop up on one spot in turn.</summary>
    public static PetAnimation Pets(SceneObject parent, float height, float x = 0, float y = 0, float z = 0)
    {
        var pets = parent.AddChild("Pets", x, y, z);
        return pets.Add(new PetAnimation { Pet_One = Pet(Who.Puppy, Moves.Listen), Pet_Two = Pet(Who.Duckling, Moves.Dance) });

        Animator Pet(Who who, Move trick)
        {
            var figure = Still(pets, who, height);
            var rest = Moves.Idle.Then(Moves.Idle).Then(Moves.LookAround).Then(Moves.Idle);
            var turn = Moves.Jump.Then(rest).Then(trick).Then(rest).Then(Moves.Wave);
            // The scale keys are a time with X and Y: the pet grows in 0.3 seconds, stays full
            // size and shrinks in the last 0.3. A 10-second turn starts shrinking at 9.7. The turn
            // must last over 0.6 seconds to keep the keys in order.
            var clip = figure.Looping("Turn", turn).AtEnd(figure.Owner.Add<AfterAnimation>().AnimDone)
                .Scale(figure.Pivot, (0, 0, 0), (0.3f, 1, 1), (turn.Seconds - 0.3f, 1, 1), (turn.Seconds, 0, 0));
            return figure.Owner.Add(new Animator(clip));
        }
    }

    /// <summary>A herd with three spots at either side of the floor. It is empty until hippos are called.</summary>
    public static HippoManager Hippos(SceneObject floor, float height, float y = 0, float z = 0)
    {
        var herd = floor.AddChild("Hippos", 0, y, z);
        // Left and right alternate from the outside in, so the list's order matters to whatever
        // fills it by index.
        float[] spots = [-10.3f, 10.3f, -8, 8, -5.7f, 5.7f];
        return herd.Add(new HippoManager
        {
            HippoParent = herd,
            hippoChildrens = [.. spots.Select(x => herd.AddChild("Spot", x))],
            hippoTexture = [0xd9b8ff, 0xa8dcff, 0xffc0d8, 0xb8f0d0],
            createHippo = new Template("Hippo", hippo =>
            {
                // Divided by HippoScale, so that a hippo scaled by that factor stands at the
                // requested height.
                var figure = Dress(hippo, Who.Hippo, height / HippoManager.HippoScale);
                // Jump and Turn play once and fall back to Idle. Walk loops with no such rule, so
                // it lasts until another trigger.
                hippo.Add(new Animator(
                        figure.Looping("Idle", Moves.Idle),
                        figure.Looping("Walk", Moves.Walk),
                        figure.Once("Jump", Moves.Jump.Then(Moves.Jump)),
                        figure.Once("Turn", Moves.LookAround)))
                    .OnTrigger(HippoChildManager.WalkTrigger, "Walk")
                    .OnTrigger(HippoChildManager.JumpTrigger, "Jump")
                    .OnTrigger(HippoChildManager.TurnTrigger, "Turn")
                    .After("Jump", "Idle")
                    .After("Turn", "Idle");
                hippo.Add<HippoChildManager>();
            }),
        });
    }
}
