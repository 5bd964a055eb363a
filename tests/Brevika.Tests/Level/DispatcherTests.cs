/*
 * Sends button names through the game's dispatcher to check that an unexpected name does no damage
 * and that the older names still lead where they should. Press puts a temporary button with the
 * wanted name in front of the scene, so a name can be tried without the page it belongs to. The
 * tests then look at the scene, the lives and the goals.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class DispatcherTests
{
    /// <summary>The names whose pages stand on the map, or in no scene at all.</summary>
    const string MapNames = "ExitNo Exit_Invite FBpopClose InviteClose DownlaodFreeGame Menu_Play LS_Help FreeDownloadClose GoldBoxCLose "
        + "ChallengeClose Moregames FBLikeNew FreeLivesClose freeLivesClaim freeLivesDownload TR_Close Plus SPClose BPClose BOOSTER_BUY "
        + "SpinWheelBtn Spin_Plus Spin_Minus Spin_Close CoinsPlus LS_PUR_Close LifesPlus Setting_Btn About_Btn About_Close Setting_Close "
        + "Sound_On Sound_Off Music_On Music_Off Notific_On Notific_Off Hints_On Hints_Off Twitter Messanger Whatsup CancelBT UpdateBT "
        + "DiscriptPopupClose FBpopup_close Boo_Conf_No Buy Buy0 G_signin";

    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Level)]
    public void No_name_fails_for_want_of_its_page(string scene)
    {
        using var game = scene == SceneNames.Map ? TestGame.In(scene) : Play("");
        // The names are pressed one after another in the same game, so a page or state left by one
        // would meet the next. At the end the scene is the same and the sound is on.
        Array.ForEach(MapNames.Split(' '), name => Press(game, name));
        Assert.Equal((scene, true), (Stage.SceneName, SETTINGUTILS.sound));
    }

    [Theory]
    [InlineData("HomeBT", SceneNames.Menu)]
    [InlineData("Setting_HomeBT", SceneNames.Menu)]
    [InlineData("LF_Close", SceneNames.Map)]
    [InlineData("LC_Close", SceneNames.Map)]
    [InlineData("LC_Next", SceneNames.Map)]
    public void The_older_ways_out_of_a_level_cost_no_life(string name, string scene)
    {
        using var game = Play("");
        Press(game, name).UntilScene(scene);
        Assert.Equal(5, game.Store.GetInt(Lives));
    }

    [Fact]
    public void Under_a_social_popup_only_the_quit_buttons_are_heard()
    {
        using var game = Play("");
        // The flag is set by hand, without a popup. It silences "endgame", but "Quit_Yes" must get
        // through and lose the level.
        FBMainMenu.IsFBPopupOpened = true;
        Press(game, "endgame");
        Assert.False(game.Goals.HasEnded);
        Press(game, "Quit_Yes").UntilLost();
    }

    static TestGame Press(TestGame game, string name)
    {
        var front = InterfaceRoot.Create("Front", 9999);
        var button = Kit.Button(front, name, name).Dispatched();
        game.Tap(button).Wait(0.4f);
        // The button must go before the next press, or it would stay in front of the scene.
        front.Destroy();
        return game;
    }
}
