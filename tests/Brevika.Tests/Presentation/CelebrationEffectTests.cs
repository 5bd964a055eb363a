/*
 * Puts decorations on a bare stage, lets time pass and checks the copies they leave or the state
 * they end in. Effects are templates whose name and height carry the same number, so that a copy
 * can be traced to its template. Several tests switch an object off and on again, since enabling
 * is what starts or resumes these effects.
 */
namespace Brevika.Tests;

public class CelebrationEffectTests
{
    /// <summary>
    /// X is 99, outside the range checked for the fireworks, so a copy that kept its template's X
    /// would be noticed.
    /// </summary>
    static Template[] FourEffects => [.. Enumerable.Range(0, 4).Select(i => new Template($"Effect{i}", effect => effect.At(99, i, -3)))];

    static List<SceneObject> Copies => [.. Stage.Roots.Where(root => root.Source is not null)];

    [Fact]
    public void Fireworks_go_on_every_two_seconds_at_their_own_height()
    {
        using var game = TestGame.Bare(() => Stage.Add("Fireworks").Add(new EffectInstance { Effects = FourEffects })).Wait(9);
        // With the first at the start, five fit into nine seconds: at 0, 2, 4, 6 and 8.
        Assert.Equal(5, Copies.Count);
        Assert.All(Copies, copy => Assert.True(copy.X is >= -10 and <= 9 && copy.Name == $"Effect{copy.Y}"));
    }

    [Fact]
    public void The_wheel_fires_four_of_its_first_three_effects_each_time_it_is_shown()
    {
        using var game = TestGame.Bare();
        var volley = Stage.Add("Volley").Add(new EffectInstanceSpinwheel { Effects = FourEffects }).Owner;
        game.Wait(3);
        volley.Active = false;
        volley.Active = true;
        game.Wait(3);
        // Two showings of four make 8; a copy of the fourth effect would leave the count short.
        Assert.Equal(8, Copies.Count(copy => copy.Name != "Effect3"));
    }

    [Fact]
    public void A_flyer_goes_to_where_the_player_stood_and_vanishes()
    {
        using var game = TestGame.Bare();
        var player = Stage.Add("Hero", 5, 6);
        player.Tag = "Player";
        var flyer = Stage.Add("Flyer").Add<MOveObj>().Owner;
        game.Frames(2);
        player.X = 50;
        game.Wait(1);
        // The player has moved to 50 by now, so the flyer must have taken its target before that.
        Assert.Equal(new(5, 6, 0), flyer.Position);
        game.Wait(1.1f);
        Assert.True(flyer.IsDestroyed);
    }

    [Fact]
    public void The_colour_cycle_resumes_from_its_step()
    {
        using var game = TestGame.Bare();
        var sprite = Stage.Add("Lamp").Show(Art.White, 1);
        var cycle = sprite.Owner.Add(new ColorLerp { TargetColors = [0xff0000, 0x00ff00, 0x0000ff] });
        game.Until(() => cycle.index == 5, 2.1f);
        sprite.Owner.Active = false;
        sprite.Owner.Active = true;
        // The index runs on past the three colours, and 5 % 3 = 2. No frame passes after the
        // switch, so enabling itself must set the tint.
        Assert.Equal(cycle.TargetColors[2], sprite.Tint);
    }

    [Fact]
    public void The_one_time_decorations_end_in_their_resting_state()
    {
        using var game = TestGame.Bare();
        var stand = Stage.Add("Stand");
        var (broken, whole, arm, tumbler) = (stand.AddChild("Broken"), stand.AddChild("Whole"), stand.AddChild("Arm"), stand.AddChild("Cake"));
        stand.Add(new FloorBreak { BreckFloor = broken, FullFloor = whole, isBreak = true });
        stand.Add(new ComboCharAnim { Ch_Joint = arm });
        arm.Add(new generateEffect { effect = FourEffects[0] });
        tumbler.Add<LevelCompleteObjectAnimation>().CreateAnimation();
        float startX = tumbler.LocalX;

        game.Wait(7.1f);

        Assert.Equal((true, false, 60), (broken.Active, whole.Active, arm.Angle));
        Assert.Single(stand.Children, child => child.Name == "Effect0");
        // The tumbler finishes mirrored, at minus the X that CreateAnimation gave it.
        Assert.Equal((false, -startX, false), (tumbler.Active, tumbler.LocalX, tumbler.HasTweens()));
    }
}
