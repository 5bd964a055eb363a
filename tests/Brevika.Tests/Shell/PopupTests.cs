/*
 * Checks the rules shared by popups and the back key: one entry per popup, closing from the top, a
 * delay before the key works, and clean endings when opening or closing is cut short. TwoPopups
 * builds a scene with two plain popups and fills the fields lower and upper, so a test must call
 * it before using them. BackButton holds the stack of open popups, and Plain counts how often
 * closing was completed.
 */
namespace Brevika.Tests;

public sealed class PopupTests
{
    Plain lower = null!;
    Plain upper = null!;

    [Fact]
    public void The_back_key_closes_one_popup_at_a_time_from_the_top_once_it_is_armed()
    {
        using var game = TwoPopups();
        lower.Open();
        upper.Open();
        // After 0.3 seconds the key is not armed yet, so this press is ignored.
        game.Wait(0.3f).Back();
        Assert.True(upper.IsShown);

        // Closing a popup that lies under another has no effect. The wait brings the time since
        // opening to 0.6 seconds, and the next press closes the upper one only.
        lower.Close();
        game.Wait(0.3f).Back();
        Assert.Equal((true, true, false), (lower.IsShown, lower.IsCurrent, upper.IsShown));

        game.Back().Wait(1.1f);
        Assert.Equal((1, 1), (lower.Closes, upper.Closes));
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
        Assert.False(lower.Owner.Active);
    }

    [Fact]
    public void Opening_twice_takes_one_entry_and_a_double_click_acts_once()
    {
        using var game = TwoPopups();
        upper.Open();
        upper.Open();
        Assert.Single(BackButton.CurrentlyOpenedPopups);

        int presses = 0;
        // The click closes the popup before it counts, so the second tap meets a popup that is
        // already closing and must not count again.
        upper.Buttons[0].OnClick(upper.Close + (Action)(() => presses++));
        game.Wait(2).Tap(upper.Buttons[0]).Tap(upper.Buttons[0]);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void An_early_close_leaves_no_tint_and_an_early_reopening_stays_open()
    {
        using var game = TwoPopups();
        upper.Open();
        game.Wait(0.2f);
        upper.Close();
        game.Wait(0.7f);
        Assert.False(upper.localTint.Enabled);

        // The popup is reopened 0.7 seconds after it was closed. Whatever the closing still had to
        // do must not hide it now, which the wait of 2 seconds would bring to light.
        upper.Open();
        game.Wait(2);
        Assert.Equal((Vector3.Zero, 0.75f), (upper.Owner.LocalPosition, upper.localTint.Alpha));
        Assert.True(game.CanTap("Upper/Close"));
    }

    [Fact]
    public void Buttons_pulse_around_their_own_size_and_get_it_back_on_closing()
    {
        using var game = TwoPopups();
        var button = upper.Buttons[0];
        upper.Open();
        game.Until(() => button.Active).Wait(0.3f)
            .Until(() => button.Get<Tweens>().IsCallPending(button.Get<Tweens>().ScaleIncreaseButton));
        // ScaleValue is the size that the pulse returns to. Had it been taken while the button was
        // still growing, the pulse would be around too small a size.
        Assert.Equal(Vector3.One, button.Get<Tweens>().ScaleValue);

        // Closing is started in the middle of a pulse, above 1.03, to show that the size is put
        // back and not left as it was.
        game.Until(() => button.LocalScale.X > 1.03f).Back().Frames(5);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_scene_load_empties_the_stack_and_rearms_the_key()
    {
        using var game = TwoPopups();
        lower.Open();
        game.GoTo(SceneNames.Menu);
        Assert.Null(BackButton.CurrentPopup);
        Assert.True(BackButton.Instance.SetBackClick);

        game.Back().Wait(1);
        // A scene load drops the popup without closing it, so OnClosed is not called and Closes
        // stays 0.
        Assert.Equal((SceneNames.Menu, 0), (Stage.SceneName, lower.Closes));
    }

    [Fact]
    public void On_the_map_the_back_key_leads_to_the_menu_but_not_while_a_level_is_loading()
    {
        using var game = MapDriver.OpenMap(2, "3").Back();
        Assert.Equal(SceneNames.Menu, Stage.SceneName);

        // Both presses fall in the time between tapping Play and the change of scene, and must not
        // lead to the menu instead.
        game.GoTo(SceneNames.Map).UntilCurtainIsUp().Tap("Level1").Wait(1).Tap("TargetPopup/Play").Back().Back();
        game.Until(() => Stage.SceneName != SceneNames.Map);
        Assert.Equal(SceneNames.Level, Stage.SceneName);
    }

    /// <summary>
    /// The fields are set while the scene is being built. Upper is built first although lower is
    /// opened first, so the order on the stack comes from opening, not from building.
    /// </summary>
    TestGame TwoPopups() => TestGame.In(() =>
    {
        var screen = InterfaceRoot.Create("Screen");
        upper = Add(screen, "Upper");
        lower = Add(screen, "Lower");
    });

    static Plain Add(SceneObject screen, string name)
    {
        var frame = Kit.Popup(screen, name, name);
        return frame.Attach(new Plain { Buttons = [Kit.Button(frame.Panel, "Ok", "OK")] });
    }

    sealed class Plain : Popup
    {
        public int Closes { get; private set; }

        protected override void OnClosed() => Closes++;
    }
}
