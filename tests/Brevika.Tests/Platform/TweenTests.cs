/*
 * Runs tweens on a bare stage and compares positions, scales and callbacks after a known time. The
 * test class is created anew for each test, so each starts with its own game and a thing at (1, 2,
 * 3), and Dispose ends that game. Time passes only through the game's waits and frames, which
 * makes the expected values computable. Where a formula would be awkward, a second object is moved
 * by plain tweens and compared frame by frame.
 */
namespace Brevika.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before Stage.Add puts the
    /// thing on its stage.
    /// </summary>
    readonly TestGame game = TestGame.Bare();
    readonly SceneObject thing = Stage.Add("thing", 1, 2, 3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_only_then_replaces_its_kind()
    {
        var ended = new List<string>();
        thing.MoveTo(Axes.X(11), 1, Ease.Linear).Then(() => ended.Add("first"));
        thing.MoveBy(Axes.Y(5), 0.5f).After(0.5f).Then(() => ended.Add("second"));
        thing.ScaleTo(2).Then(() => ended.Add("scale"));

        game.Wait(2);

        Assert.Equal(["second", "scale"], ended);
        // The first move goes 10 units a second and is replaced after 0.5 s, so X stops near 1 + 5
        // = 6 and "first" is not reported. The delayed move takes that X as its start and changes
        // only Y, from 2 to 7.
        Assert.InRange(thing.X, 5.9f, 6.2f);
        Assert.Equal((7, 3, new Vector3(2, 2, 1)), (thing.Y, thing.Z, thing.LocalScale));
    }

    [Fact]
    public void From_tweens_and_punches_end_where_the_object_was_however_they_overlap()
    {
        // The starting scale is set by the call itself, before a frame has passed. Tweens begun
        // later meet a scale in mid-change, and must still end at the resting one.
        thing.ScaleFrom(0.5f);
        Assert.Equal(0.5f, thing.LocalScale.X);
        for (int i = 0; i < 3; i++)
        {
            game.Frames(3);
            thing.ScaleFrom(0.25f, 0.3f, Ease.OutElastic);
            thing.PunchScale(1);
            thing.ShakePosition(1, 0.4f);
        }

        game.Wait(2);
        Assert.Equal((Vector3.One, new Vector3(1, 2, 3)), (thing.LocalScale, thing.Position));
    }

    [Theory]
    [InlineData(0, Ease.Linear)]
    [InlineData(0.37f, Ease.OutElastic)]
    [InlineData(0.17f, Ease.Spring)]
    public void The_last_value_is_exact_and_comes_once(float seconds, Ease ease)
    {
        var values = new List<float>();
        thing.TweenValue(0.1f, 0.7f, values.Add, seconds, ease);
        game.Wait(1);
        // IndexOf finds the first 0.7f; when that is also the last index, the exact end value came
        // once and nothing followed it.
        Assert.Equal(values.Count - 1, values.IndexOf(0.7f));
    }

    [Theory]
    [InlineData(Ease.OutExpo, 0.01f)]
    [InlineData(Ease.OutBack, 0.5f)]
    public void Back_and_forth_moves_as_a_chain_of_tweens_to_one_end_then_the_other_does(Ease ease, float rest)
    {
        var chained = Stage.Add("chained", 1, 2, 3);
        // The two functions start each other on completion, and every leg waits for the rest
        // first, which is the course that Repeating must match.
        void There() => chained.MoveTo(Axes.X(5), 0.3f, ease).After(rest).Then(Back);
        void Back() => chained.MoveTo(Axes.X(1), 0.3f, ease).After(rest).Then(There);
        There();
        thing.MoveTo(Axes.X(5), 0.3f, ease).After(rest).Repeating(Repeat.BackAndForth, rest);
        for (int frame = 0; frame < 240; frame++)
        {
            game.Frames(1);
            Assert.Equal(chained.X, thing.X, 5);
        }
    }

    [Fact]
    public void A_tween_played_again_runs_as_a_new_one_would_and_one_still_running_starts_over_from_where_it_stands()
    {
        var renewed = Stage.Add("renewed", 1, 2, 3);
        var kept = thing.MoveBy(Axes.X(2), 0.5f, Ease.OutBack).After(0.1f);
        renewed.MoveBy(Axes.X(2), 0.5f, Ease.OutBack).After(0.1f);
        foreach (int frames in (int[])[50, 3, 40])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Frames(1);
                Assert.Equal(renewed.X, thing.X, 5);
            }

            // After it has ended, and after it was stopped part way.
            if (frames == 3)
            {
                thing.StopTweens();
                renewed.StopTweens();
            }

            kept.Restart();
            renewed.MoveBy(Axes.X(2), 0.5f, Ease.OutBack).After(0.1f);
        }

        game.Frames(10);
        float stood = thing.X;
        // Restarted in mid-run, the tween sits out its delay of 0.1 s again, then moves by 2 from
        // where the thing stands now, not from its earlier start.
        kept.Restart();
        game.Wait(0.1f);
        Assert.Equal(stood, thing.X);
        game.Wait(1);
        Assert.Equal((stood + 2, false), (thing.X, thing.HasTweens()));
    }

    [Fact]
    public void A_tween_waits_while_inactive_or_paused_and_dies_with_its_object()
    {
        int passes = 0;
        thing.MoveTo(Axes.X(5), 0.5f).PingPong().Then(() => passes++);
        thing.Active = false;
        game.Wait(1);
        thing.Active = true;
        thing.PauseTweens();
        game.Wait(1);
        thing.ResumeTweens();
        game.Wait(1);
        // Only the last of the three seconds counts: two passes of 0.5 s go to 5 and back to 1,
        // and Then is called after each.
        Assert.Equal((2, 1), (passes, thing.X));

        thing.Destroy();
        game.Wait(1);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void Tweens_of_many_kinds_run_together_for_a_second_by_default_and_stopping_one_object_spares_its_children()
    {
        var child = thing.AddChild("child");
        var (values, others) = (new List<float>(), new List<float>());
        thing.MoveTo(Axes.X(11));
        thing.ScaleTo(3);
        thing.RotateTo(90);
        thing.TweenValue(0, 1, values.Add);
        thing.TweenValue(5, 6, others.Add);
        child.MoveLocalTo(Axes.Y(4), 2, Ease.Linear);

        game.Wait(0.5f);
        // Halfway through the default second the default ease has reached 1 - 1/32 = 0.96875, so X
        // is 10.6875 and the scale 2.9375.
        float eased = 1 - MathF.Pow(2, -5);
        Assert.Equal([eased, 5 + eased, 1 + 10 * eased, 1 + 2 * eased], [values[^1], others[^1], thing.X, thing.LocalScale.X], new Near());
        Assert.Equal(90 * eased, thing.Angle, 1);

        thing.PauseTweens();
        game.Wait(0.25f);
        // The child is not paused with its parent: 0.75 s of its 2 s make 4 * 0.375 = 1.5.
        Assert.Equal((1 + 10 * eased, 1.5f), (thing.X, child.LocalY), new Near());

        thing.ResumeTweens();
        // This short tween serves as a timer: when it ends, it stops the others on the same object
        // before they arrive.
        thing.TweenValue(0, 1, _ => { }, 0.1f).Then(() => thing.StopTweens());
        game.Wait(1.5f);
        Assert.False(thing.HasTweens());
        Assert.True(thing.X < 11 && values[^1] < 1);
        Assert.Equal(4, child.LocalY);
    }

    sealed class Near : IEqualityComparer<float>, IEqualityComparer<(float, float)>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.01f;
        public bool Equals((float, float) a, (float, float) b) => Equals(a.Item1, b.Item1) && Equals(a.Item2, b.Item2);
        /// <summary>
        /// Near values that differ count as equal, so they must share a hash code; a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode(float value) => 0;
        public int GetHashCode((float, float) value) => 0;
    }
}
