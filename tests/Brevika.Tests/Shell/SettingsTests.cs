namespace Brevika.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("SoundSwitch", "skey")]
    [InlineData("MusicSwitch", "mkey")]
    [InlineData("NotificationsSwitch", "NotifKey")]
    [InlineData("HintsSwitch", "Hintkey")]
    public void A_switch_starts_on_and_is_still_off_after_a_restart(string name, string key)
    {
        using var game = Opened(MapDriver.OpenMap());
        Assert.Equal(1, game.Store.GetInt(key));

        game.Tap(name).Restart(scene: SceneNames.Map);
        Assert.Equal(0, game.Store.GetInt(key, -1));
        Assert.Equal(Kit.SwitchPicture(false), SettingPanel.Instance!.Owner.Child(name).Get<Sprite>().Picture);
    }

    [Fact]
    public void The_sound_switches_reach_every_player_at_once_and_any_value_but_1_is_off()
    {
        using var game = Opened(MapDriver.OpenMap(save: saved => saved["skey"] = 2));
        Assert.Equal((true, true, false), (SoundManager.Instance.IsMute, RPlayer.obj!.ismutesound, BGSoundManager.Instance.IsMute));

        game.Tap("SoundSwitch").Tap("MusicSwitch");
        Assert.Equal((false, false, true), (SoundManager.Instance.IsMute, RPlayer.obj.SOURCE5.Mute, BGSoundManager.Instance.IsMute));
        Assert.Equal((false, true), (RPlayer.obj.ismutesound, RPlayer.obj.ismutemusic));
    }

    [Fact]
    public void Changing_slides_keeps_one_entry_and_closing_gives_the_map_back()
    {
        using var game = Opened(MapDriver.OpenMap());
        Assert.True(LevelsController.Instance!.IsPopupOpened);
        Assert.False(game.CanTap("Home"));

        game.Tap("AboutButton").Tap("Back").Tap("InboxButton").Until(() => game.CanTap("Invitation/Connect"), 1);
        game.Back().Wait(0.6f);
        Assert.Equal((null, false), (BackButton.CurrentPopup, LevelsController.Instance.IsPopupOpened));
        Assert.True(game.CanTap("Home"));

        Opened(game).Tap("SettingPanel/Close").Tap("Home").UntilScene(SceneNames.Menu, 1);
    }

    [Fact]
    public void Choosing_a_language_saves_it_and_closes_the_list()
    {
        using var game = Opened(MapDriver.OpenMap(save: saved => saved["selectedLanguage"] = "dutch"));
        game.Tap("Language").Tap("English");
        Assert.Equal(("english", false), (game.Store.GetString("selectedLanguage"), SettingPanel.Instance!.MultiLanguagesObj.Active));
    }

    static TestGame Opened(TestGame game) => game.Tap("SettingsButton").Wait(0.6f);
}
