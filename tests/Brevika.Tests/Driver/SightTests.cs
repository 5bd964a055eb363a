/*
 * Checks the helpers that tell what a player could see or tap, on which other tests rely when they
 * read texts or press buttons. Small scenes are built with one reason for hiding per object, and
 * the helpers must leave out just those. The texts gathered from a drawn frame and the question
 * asked of a single object have to give the same answer.
 */
namespace Brevika.Tests;

public sealed class SightTests
{
    [Fact]
    public void Only_a_label_that_the_window_draws_inside_the_screen_is_seen()
    {
        using var game = TestGame.Bare();
        var ui = InterfaceRoot.Create("Interface");
        ui.AddLabel("Plain", "plain", 16);
        ui.AddLabel("Edge", "half off the edge", 16, x: 180);
        ui.AddLabel("Off", "off", 16, x: 250);
        // The box is far wider than its words, so judging by the box would wrongly count this
        // label as seen.
        ui.AddLabel("Roomy", "off in a wide room", 16, x: 400, y: -40).Size = new(500, 30);
        ui.AddChild("Shrunk").Scaled(0).AddLabel("Label", "under a shrunk parent", 16);
        ui.AddChild("Asleep").AddLabel("Label", "under an inactive parent", 16).Owner.Parent!.Active = false;
        ui.AddLabel("Clear", "transparent", 16, y: 40).Alpha = 0;
        ui.AddChild("Faded").AddLabel("Label", "under a faded parent", 16).Owner.Parent!.Opacity = 0;
        var window = ui.AddChild("Window", 0, -100);
        window.Add(new Mask { Size = new(100, 40) });
        window.AddLabel("Inside", "in the mask", 12);
        window.AddLabel("Outside", "out of the mask", 12, y: 60);
        var turned = ui.AddLabel("Turned", "edge on", 16, y: -200).Owner;
        // Turned a quarter about the upright axis, the label has no visible width.
        turned.LocalRotation = new(0, 90, 0);

        // One frame has to pass so that the window has drawn the labels.
        Assert.Equal(["plain", "half off the edge", "in the mask"], game.Frames(1).Texts);
        var labels = Stage.FindAll<Label>();
        Assert.Equal(game.Texts, labels.Where(label => TestGame.IsOnScreen(label.Owner)).Select(label => label.Text));
    }

    [Fact]
    public void An_object_that_is_shrunk_faded_or_masked_out_is_neither_seen_nor_tapped()
    {
        using var game = TestGame.Bare();
        var ui = InterfaceRoot.Create("Interface");
        var button = ui.AddPanel("Button", Art.White, 80, 40, x: 100).Owner;
        button.Add(new Button());
        Assert.True(game.Frames(1).CanTap("Button"));

        // The mask comes last because the reset in the loop restores only scale and opacity and
        // would leave it in place.
        foreach (var hide in new Action[] { () => button.Scaled(0), () => button.Opacity = 0, () => ui.Add(new Mask { Size = new(10, 10) }) })
        {
            (button.LocalScale, button.Opacity) = (Vector3.One, 1);
            // No frame passes before the checks, so they must read the object's present state.
            hide();
            Assert.False(TestGame.IsOnScreen(button));
            Assert.False(game.CanTap("Button"));
        }
    }

    [Fact]
    public void The_parked_requests_popup_is_read_only_once_it_opens()
    {
        const string empty = "Nobody is asking for a life.";
        using var game = TestGame.In(SceneNames.Menu).Tap("SettingsButton").Wait(1);
        // The settings are open but the popup is not, so its text must not count as seen yet.
        Assert.DoesNotContain(empty, game.Texts);

        game.Tap("SettingsPage/Requests").Wait(1);
        Assert.Contains(empty, game.Texts);
    }
}
