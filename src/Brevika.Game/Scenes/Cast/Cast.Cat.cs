namespace Brevika.Game.Scenes;

public static partial class Cast
{
    /// <summary>The cat's run is laid out for a whole screen; at this scale it keeps to a corner below the board.</summary>
    const float CatRunScale = 0.2f;
    const float CatHeight = 4.4f;
    const float CatX = 9.2f;

    /// <summary>The cat that opens a level at the right of the floor, and the one that then strolls in to stay.</summary>
    public static CatAnimationHandler Cat(SceneObject floor)
    {
        var staying = StayingCat(floor);

        // Mirrored, so that the dash to the left leaves by the nearer edge.
        var run = floor.AddChild("Cat's run", CatX, -CatAnimationHandler.FloorY * CatRunScale);
        run.LocalScale = new(-CatRunScale, CatRunScale, 0.01f);
        var figure = Still(run, Who.Cat, CatHeight / CatRunScale, y: CatAnimationHandler.FloorY + 2.5f);
        var cat = new CatAnimationHandler { Ingamecat = staying, Motion_Mesh = [Ring(6), Ring(13)] };
        figure.Owner.Add<CatAudioManager>();

        var striking = Moves.Airborne with { Lift = 0 };
        var crouching = Move.From(Moves.Rest).To(0.5f, Moves.Crouched).Hold(0.5f);
        var jump = crouching.To(0.2f, striking).Hold(3);
        var whirl = Move.From(striking).To(0.4f, striking.WithArms(90, 0)).Hold(1.6f);
        var animator = figure.Owner.Add(new Animator(
            Ends(CatAnimStates.Up, Moves.Jump).Scale(figure.Pivot, (0, 0, 0), (0.35f, 1, 1)),
            Ends(CatAnimStates.Idle, Moves.Idle, loops: true),
            Ends(CatAnimStates.Dance, Moves.Dance),
            Ends(CatAnimStates.Move, Moves.Walk),
            Ends(CatAnimStates.Seeing, Moves.LookAround.Then(Moves.Wave)),
            Ends(CatAnimStates.Down, Moves.Jump),
            Ends(CatAnimStates.AnticPoseBeforeUp, crouching.Lasting(0.5f).To(0.2f, striking)).Fade(figure.Shadow, (0.5f, 1), (0.6f, 0)),
            Leaves(CatAnimStates.AnticPoseAfterUp, whirl, finishedAt: 0.4f).Fade(figure.Shadow, (0, 0)),
            Ends(CatAnimStates.Run, Moves.Run),
            Ends(CatAnimStates.TurnAround, Moves.Idle.Lasting(0.8f)).Scale(figure.Pivot, (0, 1, 1), (0.4f, -1, 1), (0.8f, 1, 1)),
            Leaves(CatAnimStates.Jump, jump, finishedAt: 2).At(0, cat.PlayJump)
                .Fade(figure.Shadow, (1, 1), (1.1f, 0)).Fade(figure.Pivot, (1.5f, 1), (1.9f, 0))));
        foreach (var state in Enum.GetValues<CatAnimStates>())
        {
            animator.When(CatAnimationHandler.Parameter, (int)state, $"{state}");
        }

        animator.Set(CatAnimationHandler.Parameter, (int)CatAnimStates.Up);
        return figure.Owner.Add(cat);

        Clip Ends(CatAnimStates state, Move move, bool loops = false) =>
            figure.Perform(new Clip($"{state}", move.Seconds, loops), move).AtEnd(() => cat.Finished((int)state));

        // A way out goes on unseen until the goals have been asked for, and then hands over to the cat that stays.
        Clip Leaves(CatAnimStates state, Move move, float finishedAt) =>
            figure.Once($"{state}", move).At(finishedAt, () => cat.Finished((int)state)).AtEnd(() =>
            {
                cat.ShowCatInGame();
                staying.Active = true;
            });

        SceneObject Ring(float y)
        {
            var ring = figure.Owner.AddSprite("Whirl", "cast/props/whirl", 20, y: y).Owner;
            ring.Active = false;
            return ring;
        }
    }

    static SceneObject StayingCat(SceneObject floor)
    {
        var mirror = floor.AddChild("Cat's corner", CatX + CatAnimationHandler.InGameX);
        mirror.LocalScale = new(-1, 1, 1);
        var idle = Moves.Idle.Then(Moves.Idle);
        var cat = Add(mirror, Who.Cat, CatHeight, x: -13, move: idle.Then(Moves.LookAround).Then(idle).Then(Moves.Yawn)).Owner;
        cat.Add<Catdummy>();
        return cat;
    }
}
