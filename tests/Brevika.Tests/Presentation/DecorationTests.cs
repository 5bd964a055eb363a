/*
 * Puts one decoration at a time on a prop in a bare game and samples its alpha, angle, scale,
 * position or picture at chosen moments. With builds that scene, and AssertCourse walks through a
 * list of waits and expected values. The waits are counted from the previous sample, so changing
 * one shifts all the later samples of that course. Samples are placed away from the moments of
 * change, which leaves room for a frame more or less.
 */
namespace Brevika.Tests;

public sealed class DecorationTests
{
    static readonly Picture[] Pastries = [.. Art.All("pieces/plain").Take(5)];

    /// <summary>
    /// Looked up at each call, so it belongs to the game that is open now; some tests open several
    /// in turn.
    /// </summary>
    static SceneObject Prop => Stage.Find("Prop")!;

    static Sprite Look => Prop.Get<Sprite>();

    [Fact]
    public void A_slow_light_is_out_after_a_second_and_a_half_and_back_after_three()
    {
        using var game = With(_ => new LightEffect());
        // The samples fall at 0.45, 1.55 and 3.05 s.
        AssertCourse(game, () => Look.Alpha, (0.45f, 1), (1.1f, 0), (1.5f, 1));
    }

    [Fact]
    public void A_fast_light_stops_on_request_and_blinks_again_when_switched_on()
    {
        using var game = With(_ => new LightsEffect()).Wait(0.3f);
        var light = Prop;
        LightsEffect.obj!.stopeffect();
        game.Frames(2);
        Assert.Equal((false, 0), (light.Active, light.Get<Sprite>().Alpha));

        light.Active = true;
        game.Until(() => Look.Alpha == 1, seconds: 0.3f).Until(() => Look.Alpha == 0, seconds: 0.3f);
    }

    [Fact]
    public void A_swing_holds_its_first_angle_for_one_beat_and_a_wide_one_does_not()
    {
        using (var game = With(_ => new RopeJarAnimScript { ismoveto = true, movefrom = 10, moveto = -10, movetime = 1 }))
        {
            // Angles read from 0 to 360, so -10 shows as 350. The 10 expected twice running is the
            // beat that is held.
            AssertCourse(game, () => Prop.Angle, (1, 10), (1, 10), (1, 350), (1, 10));
        }

        using var wide = With(_ => new RopeJarAnimScript { axis = "y" });
        // 280 stands for -80: without limits of its own the swing goes between -80 and 80, and is
        // already across after one second.
        AssertCourse(wide, () => Prop.LocalRotation.Y, (1, 280), (1, 80));
    }

    [Fact]
    public void A_flash_grows_and_vanishes_at_every_enabling()
    {
        using var game = With(_ => new horizontalAnimScript());
        var flash = Prop;
        for (int pass = 0; pass < 2; pass++)
        {
            game.Until(() => flash.LocalScale.Y > 5, seconds: 0.4f).Wait(0.5f);
            // UnitZ is a scale of nothing in X and Y, with Z left at 1.
            Assert.Equal(Vector3.UnitZ, flash.LocalScale);
            flash.Active = false;
            flash.Active = true;
        }
    }

    /// <summary>
    /// The first flag picks the axis, X without it and Y with it. The other two are opposites in
    /// each case: along X, left gives -1; along Y, backward gives -1.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 1, 0)]
    [InlineData(false, true, false, -1, 0)]
    [InlineData(true, true, false, 0, 1)]
    [InlineData(true, false, true, 0, -1)]
    public void A_picture_scrolls_along_the_chosen_axis(bool front, bool left, bool backward, int x, int y)
    {
        using var game = With(_ => new ArrowPanelAnimation { front = front, ToLeft = left, backward = backward }).Wait(0.5f);
        Assert.Equal((x, y), (MathF.Sign(Look.Scroll.X), MathF.Sign(Look.Scroll.Y)));
    }

    [Fact]
    public void A_circler_visits_its_corners_in_order_from_the_second()
    {
        using var game = With(_ => new rotateInARect { poses = [Stage.Add("A"), Stage.Add("B", 2), Stage.Add("C", 2, 2)] });
        // The corners are A (0, 0), B (2, 0) and C (2, 2). The route is B, C, A and B again, which
        // also covers the step from the last corner to the first.
        foreach (var corner in (Vector3[])[new(2, 0, 0), new(2, 2, 0), Vector3.Zero, new(2, 0, 0)])
        {
            game.Until(() => Prop.LocalPosition == corner, seconds: 1.6f);
        }
    }

    [Fact]
    public void Spinners_turn_by_their_own_steps()
    {
        (Func<Component> Spinner, Vector3 Step)[] cases =
        [
            (() => new rotateitt(), new(0, 0, 358)),
            (() => new RotateRound { Speed = 3 }, new(0, 0, 8)),
            (() => new RotateRound { Speed = 3, IsCustomSpeed = true }, new(0, 0, 3)),
            (() => new Rotate(), new(0, 100f / 60, 0)),
        ];
        foreach (var (spinner, step) in cases)
        {
            // One frame passes before the first reading, so that the difference covers a single
            // step of a spinner already running.
            using var game = With(_ => spinner()).Frames(1);
            var before = Prop.LocalRotation;
            game.Frames(1);
            var turned = Prop.LocalRotation - before;
            // Z is brought into 0 to 360 before comparing, so a turn of -2 becomes 358 even where
            // the angle passes zero. In the cases above, a Speed of 3 counts only with
            // IsCustomSpeed; otherwise the step is 8.
            Assert.True(Vector3.Distance(step, turned with { Z = (turned.Z + 360) % 360 }) < 0.01f, $"{turned}");
        }
    }

    [Fact]
    public void Icons_go_through_their_pictures_starting_with_the_second()
    {
        using (var game = With(prop => new type1Script { arrowImg = prop.AddChild("Arrow"), type1SpirteList = Pastries[..4] }).Wait(0.1f))
        {
            // The extra 0.1 s keeps the samples just behind each change: 1.3, 2.5, 3.7 and 4.9 s,
            // where the fourth change returns to picture 0.
            AssertCourse(game, () => Array.IndexOf(Pastries, Look.Picture), (1.2f, 1), (1.2f, 2), (1.2f, 3), (1.2f, 0));
        }

        using var fast = With(_ => new type4Script { type4SpirteList = Pastries }).Wait(0.1f);
        // Samples at 0.6, 2.1 and 2.6 s fit a change each half second: the first, the fourth and
        // the fifth, which starts over.
        AssertCourse(fast, () => Array.IndexOf(Pastries, Look.Picture), (0.5f, 1), (1.5f, 4), (0.5f, 0));
    }

    [Fact]
    public void An_icon_folds_and_a_spark_runs_round_its_frame()
    {
        using (var game = With(_ => new type2script()))
        {
            AssertCourse(game, () => Prop.LocalScale.Y, (0.55f, 0), (0.6f, 1), (0.6f, 0));
        }

        using var sparks = With(prop => new type3Script
        {
            MGIcon = prop.AddChild("Icon"),
            type3Spark1 = prop.AddChild("Spark"),
            type3Spark2 = prop.AddChild("Other"),
        });
        AssertCourse(sparks, () => Prop.Child("Spark").X, (1.25f, -1.18f), (1.5f, 1.13f), (1.5f, -1.18f));
    }

    [Fact]
    public void An_animation_rests_for_two_seconds_at_its_cue()
    {
        using var game = With(prop =>
        {
            var rest = new RescueObject();
            // The clip calls RescueEnd when it ends after one second. The animator is then off at
            // 1.1 and 2.9 s and on again at 3.2 s.
            prop.Add(new Animator(new Clip("Nod", 1).Turn(prop, (0, 0), (1, 20)).AtEnd(rest.RescueEnd)));
            return rest;
        });
        AssertCourse(game, () => Prop.Get<Animator>().Enabled ? 1 : 0, (0.5f, 1), (0.6f, 0), (1.8f, 0), (0.3f, 1));
    }

    static TestGame With(Func<SceneObject, Component> decoration) => TestGame.Bare(() =>
    {
        var prop = Stage.Add("Prop");
        // The sprite is shown before the decoration is made and added, so a decoration finds it on
        // its prop from the start.
        prop.Show(Pastries[0], 1);
        prop.Add(decoration(prop));
    });

    /// <summary>Waits for each of the times in turn, and checks the value after it.</summary>
    static void AssertCourse(TestGame game, Func<float> value, params (float Wait, float Expected)[] course)
    {
        foreach (var (wait, expected) in course)
        {
            game.Wait(wait);
            // The tolerance is 0.02 for values up to 1 and two per cent above that, so 0.2 for an
            // angle of 10 and 7 for one of 350.
            Assert.Equal(expected, value(), 0.02f * MathF.Max(1, MathF.Abs(expected)));
        }
    }
}
