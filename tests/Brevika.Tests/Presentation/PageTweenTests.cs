/*
 * Opens the menu's settings page and the pages above it, and checks how they close, how they are
 * stacked and what the switches store. Each test starts from OpenSettings, and the one-second
 * waits let a page finish moving before the next tap.
 */
namespace Brevika.Tests;

public sealed class PageTweenTests
{
    [Theory]
    [InlineData("AboutButton", "AboutPage/Close")]
    [InlineData("MoreGamesButton", "MoreGamesPage/Close")]
    public void A_page_over_the_settings_closes_first_by_its_button_or_the_back_key(string opener, string close)
    {
        // Opens the page twice, because the first closing uses its button and the second, below,
        // the back key.
        using var game = OpenSettings().Tap(opener).Wait(1).Tap(close).Wait(1).Tap(opener).Wait(1);
        Assert.False(game.CanTap("SoundSwitch"));

        game.Back().Wait(1);
        Assert.True(game.CanTap("SoundSwitch"));
        game.Back().Wait(1);
        // 900 is where the settings page rests when closed.
        Assert.Equal((true, 900), (game.CanTap("Play"), SettingsTween.myScript!.Owner.LocalX));
    }

    [Fact]
    public void The_settings_page_registers_once_and_never_takes_another_pages_place_on_the_stack()
    {
        using var game = OpenSettings();
        var settings = SettingsTween.myScript!;
        settings.SetTween_In();
        game.Tap("AboutButton").Wait(1);
        // Closing the settings from beneath another page must leave both entries, in their opening
        // order.
        settings.SetTween_Out();

        Assert.Equal([settings.Owner, AboutTween.myScript!.Owner], BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void The_menus_switches_are_saved()
    {
        using var game = OpenSettings().Tap("SoundSwitch").Tap("MusicSwitch").Tap("MusicSwitch");
        Assert.Equal((0, 1), (game.Store.GetInt("skey"), game.Store.GetInt("mkey")));
    }

    static TestGame OpenSettings() => TestGame.In(SceneNames.Menu).Tap("SettingsButton").Wait(1);
}
