/*
 * Runs small interface and scene components in a bare game instead of the real scenes. Each test
 * builds just the objects it needs, attaches the component, moves game time or the pointer, and
 * checks what a player could see: active flags, scale, text, picture and the names of the root
 * objects. The using declaration ends the game with the test.
 */
namespace Brevika.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_panels_buttons_pop_in_by_turns_and_get_their_size_back_when_it_hides()
    {
        using var game = TestGame.Bare();
        var panel = InterfaceRoot.Create("Panel");
        SceneObject[] buttons = [.. "abc".Select(name => Kit.Button(panel, $"{name}", "OK"))];
        panel.Add(new showButtons { Buttons = buttons });
        game.Wait(0.5f);
        // At 0.5 seconds the sequence is part-way: two buttons are out and the third is still to
        // come.
        Assert.Equal([true, true, false], buttons.Select(button => button.Active));

        // Hiding interrupts the unfinished sequence, so a button caught in mid-pop must also end
        // at full size.
        panel.Active = false;
        Assert.All(buttons, button => Assert.Equal(Vector3.One, button.LocalScale));
    }

    [Fact]
    public void The_clock_text_is_padded_and_keeps_time()
    {
        using var game = TestGame.Bare();
        game.Time.Advance(new TimeSpan(19, 3, 8));
        var text = Stage.Add("Clock").Add<Label>();
        text.Owner.Add(new DateTimeUpdate { DateTimeText = text });
        game.Wait(1.5f);
        // Hour, minute and second each get a leading zero, and the 1.5 seconds waited carry the
        // seconds from 08 to 09.
        Assert.Equal("07:03:09", text.Text);
    }

    [Fact]
    public void Effects_remove_themselves_and_marked_objects_outlive_the_scene()
    {
        using var game = TestGame.Bare(() =>
        {
            var effect = Stage.Add("Effect");
            effect.Add(new Animator(new("Idle", 1), new("Play", 0.5f), new("Complete", 1)))
                .When("StartEffect", true, "Play", from: "Idle").After("Play", "Complete");
            effect.Add<SR_LifeSpan>();
            Stage.Add("Timed").Add(new DestroyIt { Is_Destroy = true, Delay = 1 });
            // Without Is_Destroy the component leaves its object alone, so this one goes only with
            // the scene.
            Stage.Add("Plain").Add<DestroyIt>();
            Stage.Add("Kept").Add<DontDestroyOnLoad>();
            Stage.Add("State").Add<GameState2>();
        });
        // The waits add up to 0.4, 0.7 and 1.1 seconds. The half-second Play state ends between
        // the first two, and the one-second delay of Timed runs out between the last two.
        Assert.Equal(["Effect", "Timed", "Plain", "Kept", "State"], NamesAfter(0.4f));
        Assert.Equal(["Timed", "Plain", "Kept", "State"], NamesAfter(0.3f));
        Assert.Equal(["Plain", "Kept", "State"], NamesAfter(0.4f));
        game.GoTo(() => { });
        Assert.Equal(["Kept", "State"], NamesAfter(0));

        string[] NamesAfter(float seconds)
        {
            game.Wait(seconds);
            return [.. Stage.Roots.Select(root => root.Name)];
        }
    }

    [Fact]
    public void Hovering_swaps_a_picture_and_choosing_clears_the_stage()
    {
        using var game = TestGame.Bare();
        var screen = InterfaceRoot.Create("Screen");
        var star = Kit.Icon(screen, "star-empty", 50, name: "Star");
        SceneObject[] trains = [screen.AddChild("Train"), screen.AddChild("Train")];
        var choices = screen.Add(new SelectionController { Trains = CustomTemplates.ReverseArray(trains) });
        star.Owner.Add(new HoverEffect { NormalTexxture = star.Picture, HoverTexture = "ui/icons/star" });
        star.Owner.Pressable().OnClick(() => choices.GetButton(1));

        // One tap does two things: it brings the pointer over the star, which swaps the picture,
        // and it clicks, which hides both trains.
        game.Tap("Star");
        Assert.Equal(("ui/icons/star", false), (star.Picture!.Name, trains.Any(train => train.Active)));
        game.MovePointer(Vector2.One);
        Assert.Equal("ui/icons/star-empty", star.Picture.Name);
    }
}
