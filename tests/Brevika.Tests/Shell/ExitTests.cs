/*
 * Checks the ways out of the game: the menu's popup, the question in the settings, the invitation
 * frame and the quit board in a level. Refusing must undo what asking did, so the tests compare
 * the pause flag, the music, the tint and BackButton.CurrentPopup afterwards. Quitting is read
 * from Engine.QuitRequested, which lets a test carry on after it.
 */
namespace Brevika.Tests;

public sealed class ExitTests
{
    [Fact]
    public void The_menu_quits_only_on_Quit_and_an_early_refusal_leaves_no_tint()
    {
        // Back comes 0.3 seconds after the tap, while the popup is still opening, and the wait of
        // 1.5 seconds leaves time for a tint that comes late to show up.
        using var game = TestGame.In(SceneNames.Menu).Tap("Exit").Wait(0.3f).Back().Wait(1.5f);
        Assert.False(ExitPopup.Instance!.localTint.Enabled);

        game.Tap("Exit").Wait(1).Tap("Stay").Tap("Exit").Wait(1);
        Assert.False(game.Engine.QuitRequested);

        game.Tap("ExitPopup/Quit");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void The_settings_ask_before_quitting_and_stay_open_after_a_refusal()
    {
        using var game = MapDriver.OpenMap().Tap("SettingsButton").Wait(0.6f);
        // The question is refused once by the back key and once by its button. That QuitButton can
        // be tapped again each time shows that the settings stayed open, and the last tap leaves
        // the question up for the answer below.
        game.Tap("QuitButton").Back().Tap("QuitButton").Tap("ExitNo").Tap("QuitButton");
        Assert.False(game.Engine.QuitRequested);

        game.Tap("ExtiYes").Until(() => game.Engine.QuitRequested, 1);
    }

    [Fact]
    public void The_invitation_frame_shows_only_to_a_connected_player_and_closes_by_its_button()
    {
        using var game = MapDriver.OpenMap();
        var page = ExitPage.Obj!;
        page.ShowInviteOnly();
        Assert.False(page.Exitcam.Active);

        // Connecting goes through the level's popup and the social sheet; before it, the same call
        // to ShowInviteOnly showed nothing.
        game.Tap("Level1").Tap("ConnectButton").Tap("SocialSheet/Confirm").Wait(5);
        page.ShowInviteOnly();
        Assert.Equal((true, false), (game.Frames(1).CanTap("Exit_Invite"), page.Send.Active));
        page.ShowBGAskLives();
        Assert.True(page.Send.IsActiveInScene);

        game.Tap("InviteClose").Wait(1);
        Assert.False(page.Exitcam.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_level_the_quit_board_asks_and_any_refusal_brings_the_music_back(bool byTheBoard)
    {
        using var game = TestGame.OnLevel(12).Wait(1);
        Assert.True(BGSoundManager.Instance.Source.IsPlaying);
        ExitPage.Obj!.showNewExitU5();
        game.Wait(1);
        Assert.Equal((true, false), (GameManager.gamePaused, BGSoundManager.Instance.Source.IsPlaying));

        if (byTheBoard)
        {
            game.Tap("QuitBoard/No");
        }
        else
        {
            // Hiding from code must have the same effect as the No button: the level runs on, the
            // music plays and no popup is left.
            ExitPage.Obj.hideNewExitU5();
        }

        game.Frames(2);
        Assert.Equal((false, true, null),
            (GameManager.gamePaused, BGSoundManager.Instance.Source.IsPlaying, BackButton.CurrentPopup));
    }

    [Fact]
    public void The_exit_popup_also_leaves_a_running_level_to_the_quit_board()
    {
        using var game = TestGame.OnLevel(12);
        // A popup built inside a level doesn't show itself when asked to. The quit board opens in
        // its place and pauses the game, and hiding the popup closes that board again.
        var popup = ExitPages.AddPopup(InterfaceRoot.Create("Exit"));
        popup.showNewExitU5();
        game.Until(() => game.CanTap("QuitBoard/No"), 2);
        Assert.Equal((false, true), (popup.IsShown, GameManager.gamePaused));

        popup.hideNewExitU5();
        Assert.Equal((null, false), (BackButton.CurrentPopup, GameManager.gamePaused));
    }

    [Fact]
    public void Refusing_to_leave_over_a_lost_level_leaves_its_popup_working()
    {
        // Giving up through the quit board is the quick way to lose the level and reach the popup
        // with Retry.
        using var game = TestGame.OnLevel(12).Wait(1).Back().Wait(1).Tap("QuitBoard/Yes");
        game.Until(() => game.CanTap("Retry")).Wait(1);
        var failed = BackButton.CurrentPopup;
        ExitPage.Obj!.showNewExitU5();
        game.Tap("ExitNo").Wait(1);
        // The popup of the lost level must be the current one again, or the back press below would
        // not lead from it to the map.
        Assert.Equal(failed, BackButton.CurrentPopup);

        game.Back().UntilScene(SceneNames.Map, 5);
    }
}
