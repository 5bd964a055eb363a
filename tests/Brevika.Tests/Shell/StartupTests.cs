/*
 * Follows the game from its first scene to the map or the menu, with no input or with a single
 * tap, and checks what the player meets on the way. Most steps name the next scene and a time
 * limit, so the tests bound the length of each stage without fixing its exact frame. The later
 * tests start directly in the menu or in a scene made of one loader.
 */
namespace Brevika.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Left_alone_the_game_reaches_the_map_without_a_question_an_advert_or_a_request()
    {
        var network = new FakeWeb();
        // The splash must still show at 12.8 seconds and be gone within the next 0.4, so a change
        // to its length in either direction fails.
        using var game = TestGame.Start(new() { Network = network }).Wait(12.8f);
        Assert.Equal((SceneNames.Splash, false), (Stage.SceneName, ModalCard.IsShowing));

        game.UntilScene(SceneNames.Logo, 0.4f).UntilScene(SceneNames.Loading, 5);
        Assert.Contains("jingles/Brevika", game.Heard);

        game.Until(() => game.Texts.Contains("100%"), 2);
        Assert.Contains(game.Texts, Stage.Find<Loading>()!.Loadtext.Contains);

        // The extra second gives a late request time to be made before the record is read.
        game.UntilScene(SceneNames.Map, 1).Wait(1);
        Assert.Empty(network.Asked);
    }

    [Fact]
    public void A_tap_skips_the_splash_and_without_music_the_logo_is_silent()
    {
        using var game = TestGame.Start(new() { Save = { ["mkey"] = 0 } });
        game.Tap("Street").UntilScene(SceneNames.Logo, 0.3f).UntilScene(SceneNames.Loading, 5);
        Assert.DoesNotContain("jingles/Brevika", game.Heard);
    }

    [Fact]
    public void The_loading_scene_is_redirected_for_one_visit_only()
    {
        using var game = TestGame.Start();
        Loading.LoadScene = SceneNames.Menu;
        // The test sets the redirect once and never resets it. The first visit must use it up, or
        // the second would lead to the menu again.
        game.GoTo(SceneNames.Loading).UntilScene(SceneNames.Menu, 2).GoTo(SceneNames.Loading).UntilScene(SceneNames.Map, 2);
    }

    [Fact]
    public void The_small_loaders_lead_to_the_menu_and_the_wheel_spins_across_the_change()
    {
        using var game = TestGame.In(() => Stage.Add("Loader").Add<loadnext>()).UntilScene(SceneNames.Menu, 0.1f);
        var overlay = Stage.Find<AsyncLevelLoadingAnim>()!;
        overlay.showme();
        game.GoTo(() => Stage.Add("Loader").Add<BeforeLc>().Owner.Add<Wait>()).Wait(0.25f);
        // A quarter of a second in, the wait is still holding the change back; the menu must then
        // follow within a second.
        Assert.False(Stage.IsChanging);

        game.UntilScene(SceneNames.Menu, 1);
        // The overlay was found before the scene changes, so a turned wheel on the same object
        // shows that it lived through them.
        Assert.NotEqual(0, overlay.wheel.Angle);
        overlay.hideme();
        Assert.False(overlay.wheel.Active);
    }

    [Fact]
    public void The_menu_opens_with_music_and_a_hopping_mascot_and_Play_leads_to_the_map()
    {
        using var game = TestGame.In(SceneNames.Menu).Wait(5);
        Assert.Equal(3, game.Heard.Count(sound => sound == "effects/CharacterJump"));
        Assert.Contains("music/menu", game.Heard);

        game.Tap("Play").Frames(1);
        // One frame after the tap the button must be out of reach, so a second press cannot start
        // another load.
        Assert.False(game.CanTap("Play"));

        game.UntilScene(SceneNames.Map, 1).Wait(1);
        Assert.Equal((false, 1f), (MainMenu.IsMultiPlayer, BGSoundManager.Instance.Source.Volume));
    }

    [Fact]
    public void The_loading_page_leads_to_the_map_too()
    {
        using var game = TestGame.In(SceneNames.Menu).Wait(1);
        MainMenu.Instance!.LoadLoadingPageFor_LS();
        game.UntilScene(SceneNames.Map, 2);
    }

    [Fact]
    public void Two_player_mode_waits_on_the_menu_for_a_connection()
    {
        using var game = TestGame.In(SceneNames.Menu).Wait(1);
        MainMenu.Instance!.LoadLevelSelection(true);
        game.Wait(2);
        Assert.Equal((SceneNames.Menu, true), (Stage.SceneName, MainMenu.IsMultiPlayer));
        Assert.Contains("Connecting......", game.Texts);
    }
}
