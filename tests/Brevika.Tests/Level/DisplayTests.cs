/*
 * Checks what a level shows and plays besides its board: score, stars, shuffle notices, music and
 * effects. The tests start the animations or sounds directly on the level's goals and audio
 * player, then look at the screen at chosen moments, so the waiting times have to fit the length
 * of the animations.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void The_score_is_shown_and_its_stars_fly_to_the_bar()
    {
        using var game = Play("score=20X collecttarget=99").Match().Wait(3);
        var progress = GameProgressBar.Instance!;
        Assert.Contains($"{game.Manager.score}", game.Texts);
        Assert.Equal((3, 1f), (progress.StarCount, progress.ProgressBarImage.Fill));
        // The picture of each star must have changed to the filled one, besides the count of 3 and
        // the full bar.
        Assert.Equal(progress.StarSprite, progress.Stars.Select(star => star.Picture));
        Assert.False(game.Goals.Owner.Get<VisualManager>().TargetScoreParent.Active);
    }

    [Fact]
    public void The_shuffle_notices_come_and_go()
    {
        using var game = Play("");
        var (goals, banner) = (game.Goals, ShuffleAnimation.Instance);
        // The three notices are started by hand, so the board needs no real shuffle.
        goals.StartSteps(goals.ShuffleTextAnimation);
        goals.StartSteps(banner.PlayAnim);
        goals.animateShuffleBox();
        Assert.Contains("Shuffle!", game.Wait(0.4f).Texts);
        Assert.True(TestGame.IsOnScreen(goals.shuffleBoxImg) && banner.Owner.LocalScale.X > 0.5f);

        Assert.DoesNotContain("Shuffle!", game.Wait(4).Texts);
        // The box is off the screen, the banner has shrunk to nothing and the text is back at full
        // size, which lets a later shuffle start from the same state.
        Assert.Equal(
            (false, 0f, Vector3.One),
            (TestGame.IsOnScreen(goals.shuffleBoxImg), banner.Owner.LocalScale.X, goals.ShuffleText.LocalScale));
    }

    [Fact]
    public void The_level_s_own_buttons_switch_its_music_and_effects_without_touching_the_settings()
    {
        using var game = Play("");
        var audio = game.Goals.Owner.Get<AudioPlayer>();
        audio.bgm = [SoundTables.Of(InGameSounds.BG)];
        audio.comboLowFx.audioClip = SoundTables.Of(InGameSounds.TelePort);
        Stage.Build(() =>
        {
            var buttons = InterfaceRoot.Create("Sound Buttons", 200);
            // The index serves as the button's type as well, so the names must keep the order of
            // soundButtonType. It also spaces the buttons at -90, -30, 30 and 90.
            foreach (var (index, name) in new[] { "FX Button on", "FX Button off", "Music Button on", "Music Button off" }.Index())
            {
                Kit.RoundButton(buttons, name, "sound", index * 60 - 90).Add(new FXTracker { IamA = (soundButtonType)index });
            }

            buttons.Add<FXToggle>();
        });

        // The music must be heard first, or its silence after the tap would prove nothing.
        game.Until(() => audio.bgmPlayer!.IsPlaying, 3).Tap("Music Button on").Wait(3);
        Assert.False(audio.bgmPlayer!.IsPlaying);

        audio.comboLowFx.play();
        audio.comboLowFx.play();
        game.Tap("FX Button on").Wait(1);
        audio.comboLowFx.play();
        // One sound is left of three calls: the first two come at the same moment and count as
        // one, and the third falls after the switch.
        Assert.Single(game.Heard, audio.comboLowFx.audioClip.Name);

        game.Tap("Music Button off");
        // The level's buttons have turned both kinds of sound off, yet the saved settings still
        // read on.
        Assert.True(audio.bgmPlayer.IsPlaying && SETTINGUTILS.sound && SETTINGUTILS.music);
    }
}
