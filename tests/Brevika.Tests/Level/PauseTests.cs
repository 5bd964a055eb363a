/*
 * Drives a running level through its pause panel, the older settings column and the quit board,
 * mostly by tapping buttons by name. A chain starts with Play, advances the game with Wait, Until
 * or UntilScene, and leaves the asserts to read static state such as Mixer.Volume and BackButton,
 * or the saved values in game.Store. Several tests tap twice or reopen at once, because a pause
 * that is still moving must neither act twice nor lose its place.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData("Ingame_Exit")]
    [InlineData("Resume")]
    [InlineData("PausePanel/Quit QuitBoard/No")]
    public void The_pause_holds_the_board_and_hushes_the_game_until_it_is_left(string taps)
    {
        // Match is tried while the panel is open, so zero moves used proves that the board refused
        // it.
        using var game = Play("").Tap("Ingame_Exit").Wait(1.5f).Match();
        Assert.Equal((0, 0f), (game.MovesUsed, Mixer.Volume));

        // Each case is a list of buttons split at spaces: the third taps PausePanel/Quit and then
        // QuitBoard/No, so declining to quit must also end the pause.
        Array.ForEach(taps.Split(' '), button => game.Tap(button));
        game.Wait(1.5f);
        Assert.Equal((true, 1f, null), (game.IsPlayable, Mixer.Volume, BackButton.CurrentPopup));
    }

    [Fact]
    public void Pausing_again_at_once_leaves_the_booster_bar_in_its_place()
    {
        using var game = Play("").Wait(1);
        float resting = game.Goals.AllBoosters!.LocalY;
        // Back and the second tap follow each other with no wait, so the bar may still be moving
        // when the pause takes it again.
        game.Tap("Ingame_Exit").Wait(1).Back().Tap("Ingame_Exit").Wait(1);
        Assert.True(game.CanTap("Resume"));
        Assert.Equal(resting, game.Back().Wait(2).Goals.AllBoosters!.LocalY, 3);
    }

    [Fact]
    public void A_level_that_is_won_under_the_pause_takes_the_panel_away_and_gives_the_sound_back()
    {
        // The single move is played before the pause opens, and Until makes sure the panel is
        // shown before the win arrives.
        using var game = Play("moves=1 score=10").Match().Tap("Ingame_Exit").Until(() => PausePanel.Instance!.IsShown).UntilWon();
        Assert.Equal((false, 1f, 1), (PausePanel.Instance!.IsShown, Mixer.Volume, BackButton.CurrentlyOpenedPopups.Count));
    }

    [Fact]
    public void The_switches_are_saved_and_shown_in_the_next_level()
    {
        using var game = Play("").Tap("Ingame_Exit").Tap("Toggle_Music").Wait(1).Again("").Frames(1);
        var panel = PausePanel.Instance!;
        Assert.Equal((0, 1, 1f), (game.Store.GetInt("mkey"), game.Store.GetInt("skey"), Mixer.Volume));
        // Picture 1 stands for a switch that is off and picture 0 for one that is on.
        Assert.Equal((panel.MusicSprites[1], panel.SoundSprites[0]), (panel._Music.Picture, panel._Sound.Picture));
    }

    [Fact]
    public void The_older_column_switches_the_sound_and_a_double_click_on_its_exit_asks_once()
    {
        using var game = Play("");
        PopUpNavigator.obj!.ShowExitButtons();
        game.Wait(1.5f).Tap("iSound_On").Wait(0.5f);
        Assert.Equal((0, true), (game.Store.GetInt("skey"), game.CanTap("iSound_Off")));

        // If the two taps had opened two questions, the single Back would leave one on the list.
        game.Tap("SettingsColumn/Exit").Tap("SettingsColumn/Exit").Wait(1).Back().Wait(1);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void A_quit_that_is_not_for_exit_spends_the_life_and_goes_straight_to_the_map()
    {
        using var game = Play("");
        QuitBoard.Instance!.ShowQuitBoard(false);
        game.Tap("QuitBoard/Yes").UntilScene(SceneNames.Map);
        Assert.Equal(4, game.Store.GetInt(Lives));
    }

    [Fact]
    public void The_older_yes_takes_one_life_for_a_double_click()
    {
        using var game = Play("");
        Kit.Button(InterfaceRoot.Create("Older", 200), "Quit_Yes", "Yes").Dispatched();
        // The third tap comes half a second later and must not take a second life either: five
        // lives become 4.
        game.Tap("Quit_Yes").Tap("Quit_Yes").Wait(0.5f).Tap("Quit_Yes").UntilLost();
        Assert.Equal(4, game.Store.GetInt(Lives));
    }
}
