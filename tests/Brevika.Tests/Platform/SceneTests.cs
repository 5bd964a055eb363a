/*
 * Pins down the life of scene objects: the order of hooks, what survives a change of scene,
 * parenting, pooling, look-ups and timed work. Tests start a bare game, add objects and Probes,
 * step it by frames or seconds, and compare the shared calls list as one string. Ring, Count and
 * Briefly write to the same list, so timers and sequences can be ordered against hooks. Clearing
 * the list partway drops the hooks of the set-up.
 */
namespace Brevika.Tests;

public class SceneTests
{
    readonly List<string> calls = [];

    string Calls => string.Join(' ', calls);

    [Fact]
    public void A_scene_wakes_then_hears_that_it_is_loaded_then_starts()
    {
        using var game = TestGame.Bare(() =>
        {
            Stage.Add("a").Add(new Probe("a", calls));
            Stage.Add("off").Add(new Probe("off", calls) { Enabled = false });
            Stage.Add("shy").Add(new Probe("shy", calls) { Woken = probe => probe.Owner.Active = false });
            Stage.Add("asleep").Add(new Probe("asleep", calls)).Owner.Active = false;
        });
        // "off" is a disabled component on an active object: it wakes and hears of the load but is
        // neither enabled nor started. "shy" switches its object off while waking and so misses
        // the same two. "asleep" was inactive from the beginning and hears nothing.
        Assert.Equal("a.wake a.enabled off.wake shy.wake a.loaded off.loaded shy.loaded a.start", Calls);
        Assert.Null(Stage.Find("shy"));

        calls.Clear();
        Stage.Roots.Single(root => root.Name == "shy").Active = true;
        // Activation enables at once and does not wake a second time, while the start waits for a
        // frame and comes once even though two are run.
        Assert.Equal("shy.enabled", Calls);
        game.Frames(2);
        Assert.Equal("shy.enabled shy.start", Calls);
    }

    [Fact]
    public void Only_persistent_objects_outlive_a_scene_and_the_rest_read_as_absent()
    {
        using var game = TestGame.Bare();
        var kept = Stage.Add("kept");
        var lost = Stage.Add("lost").AddChild("child").Add(new Probe("lost", calls));
        kept.Persistent = true;

        game.GoTo(() => { });

        Assert.Equal([kept], Stage.Roots);
        // A destroyed component compares equal to null though the variable still holds a
        // reference. The "is null" pattern ignores overloaded operators, so OrNull has to turn it
        // into a real null first.
        Assert.True(lost == null && lost.OrNull() is null && kept != null);
        Assert.EndsWith("lost.disabled lost.destroyed", Calls);
    }

    [Fact]
    public void A_failing_component_is_reported_and_the_frame_goes_on()
    {
        using var game = TestGame.Bare();
        var probe = Stage.Add("a").Add(new Probe("a", []));
        probe.CallAfter(0, () => throw new DivideByZeroException());
        probe.CallAfter(0, () => calls.Add("next"));

        // The failure surfaces from Frames wrapped in an InvalidOperationException, after the rest
        // of the frame has run, so "next" is in the list.
        Assert.IsType<DivideByZeroException>(Assert.Throws<InvalidOperationException>(() => game.Frames(1)).InnerException);
        Assert.Equal("next", Calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_bounds_follow_at_once()
    {
        using var game = TestGame.Bare();
        var parent = Stage.Add("parent", 5, 0, 2).Scaled(2);
        parent.Angle = 90;
        parent.AddChild("first");
        var sprite = Stage.Add("child", 1, 2, 3).Show(Art.White, 4, 2);

        sprite.Owner.SetParent(parent);
        Assert.Equal(1, sprite.Owner.SiblingIndex);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), sprite.Owner.Position), 4);
        // The parent goes from scale 2 to 4, so the sprite, whose world size of 4 by 2 was kept on
        // reparenting, doubles to 8 by 4.
        parent.Scaled(4);
        Assert.Equal(0, Vector2.Distance(new(8, 4), sprite.Bounds.Size), 4);
    }

    [Fact]
    public void A_pool_reuses_its_copies_and_ignores_strangers()
    {
        using var game = TestGame.Bare();
        var template = new Template("Spark", spark => spark.Add(new Particles { Burst = 1, Life = 0.1f }));
        var pool = Pool.Named("Particles");
        var first = pool.Take(template);
        first.Add(new Probe("added", calls));
        // The stranger is made from the same template but not by the pool, so returning it must
        // leave it active and out of the pool.
        var stranger = template.Create();
        var gone = pool.Take(template);
        gone.Destroy();
        game.Wait(1);

        pool.Return(stranger);
        pool.Return(gone);
        pool.Return(first);
        // The second return must not put the same copy in twice, or the two takes below would both
        // give Spark001. The destroyed copy is passed over as well, so the second take makes a new
        // one, Spark003.
        pool.Return(first);
        calls.Clear();

        Assert.True(stranger.Active);
        Assert.Equal(["Spark001", "Spark003"], [pool.Take(template).Name, pool.Take(template).Name]);
        // The burst had ended during the wait of one second, so playing again shows that a reused
        // copy is restarted. The probe added to it by hand is still there and is enabled once.
        Assert.True(first.Get<Particles>().IsPlaying);
        Assert.Equal("added.enabled", Calls);
    }

    [Fact]
    public void Sequences_end_with_their_object_but_delayed_calls_still_fire()
    {
        using var game = TestGame.Bare();
        var probe = Stage.Add("a").Add(new Probe("a", []));
        probe.StartSteps(Count("x"));
        // Passing the method and its argument lets StopSteps(Count) find this sequence later; the
        // one started from a ready-made Steps value is not stopped by it.
        probe.StartSteps(Count, "y");
        probe.CallEvery(0.25f, 0.25f, Ring);
        Assert.Equal("x0 y0", Calls);

        // A wait of 0.2 seconds takes 12 frames, so nothing new is noted after 11.
        game.Frames(11);
        Assert.Equal("x0 y0", Calls);
        game.Frames(1);
        probe.StopSteps(Count);
        game.Frames(12);
        // After 24 frames "x2" has come and "y2" has not. Switching the object off ends the
        // sequence for good, as no "x3" follows its return, but the repeating call still rings at
        // 0.5 seconds until it is cancelled.
        probe.Owner.Active = false;
        game.Frames(6);
        probe.Owner.Active = true;
        probe.CancelCall(Ring);
        game.Wait(1);
        Assert.Equal("x0 y0 x1 y1 ring x2 ring", Calls);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_raises_a_clips_events()
    {
        using var game = TestGame.Bare();
        var arm = Stage.Add("arm");
        // The arm turns to 40 by 0.25 seconds and holds it, so 0.3 seconds reads exactly 40. After
        // the clip ends the animator moves to Idle, where the angle is back at 0 and the end event
        // has been raised once.
        var wave = new Clip("Wave", 0.5f).Turn(arm, (0, 0), (0.25f, 40), (0.5f, 40)).AtEnd(Ring);
        var animator = arm.Add(new Animator(new Clip("Idle", 1, loops: true), wave).OnTrigger("Go", "Wave").After("Wave", "Idle"));

        animator.Fire("Go");
        game.Wait(0.3f);
        Assert.Equal(("Wave", 40), (animator.State, arm.Angle));
        game.Wait(2);
        Assert.Equal(("Idle", 0, "ring"), (animator.State, arm.Angle, Calls));
    }

    [Fact]
    public void A_frame_runs_the_pointer_then_starts_steps_sequences_calls_and_tweens_and_changes_scene_at_its_end()
    {
        using var game = TestGame.Bare(() => Stage.Add("Camera").Add(new Camera()));
        Stage.Define("Next", () => Stage.Add("next").Add(new Probe("next", calls)));
        var cell = Stage.Add("cell");
        cell.Add(new Collider { Size = Vector2.One });
        cell.Add(new Probe("cell", calls));
        var ticker = cell.Add(new Ticker(calls));
        game.Frames(1);
        calls.Clear();

        ticker.StartSteps(Count("steps"));
        ticker.CallAfter(0, Ring);
        cell.MoveBy(Axes.X(1), 0.001f).Then(() => calls.Add("tween"));
        Stage.Add("late").Add(new Probe("late", calls));
        game.Engine.Input.PointerDown(TestGame.PixelOf(cell));
        // The load is asked for during the per-frame step, yet "ring" and "tween" still follow
        // "frame" in the expected list, which shows that the scene changes after the rest of the
        // frame.
        ticker.Loads = "Next";
        // A sequence runs up to its first wait as soon as it is started, and an added component
        // wakes and is enabled at once; the other work waits for the frame.
        Assert.Equal("steps0 late.wake late.enabled", Calls);

        calls.Clear();
        game.Frames(1);
        Assert.Equal("cell.enter cell.press late.start frame ring tween "
            + "cell.disabled cell.destroyed late.disabled late.destroyed next.wake next.enabled next.loaded next.start", Calls);
    }

    [Fact]
    public void A_short_wait_is_one_frame_calls_wait_for_pending_starts_and_die_with_their_object()
    {
        using var game = TestGame.Bare();
        var probe = Stage.Add("a").Add(new Probe("a", []));
        probe.StartSteps(Briefly);
        var late = Stage.Add("late").Add(new Probe("late", calls));
        late.CallAfter(0, () => calls.Add("late.call"));
        game.Frames(1);
        // The sequence resumes one frame later although it asked for a thousandth of a second. A
        // call with no delay still waits until its component has started.
        Assert.Equal("before late.wake late.enabled late.start after late.call", Calls);

        var doomed = Stage.Add("doomed").Add(new Probe("doomed", []));
        doomed.CallEvery(0, 0.1f, Ring);
        game.Frames(1);
        // Destroying the object ends its repeating call, unlike switching it off. Otherwise the
        // following second would add a ring every 0.1 seconds.
        doomed.Owner.Destroy();
        game.Wait(1);
        Assert.EndsWith("late.call ring", Calls);
    }

    [Fact]
    public void Look_ups_see_active_objects_and_search_children_depth_first()
    {
        using var game = TestGame.Bare();
        var root = Stage.Add("root");
        var first = root.AddChild("first");
        first.AddChild("deep").Add(new Probe("deep", []));
        root.AddChild("second").Add(new Probe("second", []));
        var hidden = root.AddChild("hidden");
        hidden.Add(new Probe("hidden", []));
        hidden.Active = false;

        // The whole branch under "first" is searched before its sibling, so "deep" is found ahead
        // of "second" although it lies a level lower.
        Assert.Equal(first.Child("deep"), root.FindBelow<Probe>()!.Owner);
        Assert.Equal(2, root.AllBelow<Probe>().Count());
        Assert.Null(Stage.Find("hidden"));
    }

    void Ring() => calls.Add("ring");

    Steps Briefly()
    {
        calls.Add("before");
        yield return Delay.Seconds(0.001f);
        calls.Add("after");
    }

    /// <summary>Notes its per-frame step, and may ask for a scene change from there.</summary>
    sealed class Ticker(List<string> calls) : Component
    {
        public string? Loads { get; set; }

        protected override void OnFrame()
        {
            calls.Add("frame");
            if (Loads is { } scene)
            {
                Stage.Load(scene);
                // The request is cleared once made, so one setting of Loads asks for one load.
                Loads = null;
            }
        }
    }

    /// <summary>
    /// This sequence has no end of its own: it notes name0, name1 and so on until it is stopped or
    /// its object goes.
    /// </summary>
    Steps Count(string name)
    {
        for (int i = 0; ; i++)
        {
            calls.Add($"{name}{i}");
            yield return Delay.Seconds(0.2f);
        }
    }
}
