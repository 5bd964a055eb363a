/*
 * Checks the sound singletons by what the game records as heard, in order, and by the sources they
 * create. SoundTables fills a scene with the sound objects first, because the tests reach them
 * through their static Instance.
 */
namespace Brevika.Tests;

public class SoundPlayerTests
{
    [Fact]
    public void One_shots_reuse_idle_sources_and_new_sources_keep_the_mute()
    {
        using var game = TestGame.Bare(SoundTables.AddLevel);
        AudioClipManager.Instance.Play(InGameSounds.Drop);
        AudioClipManager.Instance.Play(InGameSounds.Rock);
        // Two seconds let both effects end, which leaves two idle sources to reuse.
        game.Wait(2);
        AudioClipManager.Instance.PlayFeedSound(3);
        AudioClipManager.Instance.Play(99);
        SoundManager.Instance.IsMute = true;
        AudioClipManager.Instance.Play(InGameSounds.Gift);
        AudioClipManager.Instance.Play(InGameSounds.Gift);

        Assert.Equal(["effects/Drop", "effects/Rock", "voices/Munch2"], game.Heard);
        // The feeding sound and the first Gift take the two idle sources, so the second Gift needs
        // a third. Neither Gift is heard, so the new source is muted too.
        Assert.Equal(["AudioSource1", "AudioSource2", "AudioSource3"], SoundManager.Instance.Owner.Children.Select(source => source.Name));
    }

    [Fact]
    public void Music_goes_on_across_scenes_and_a_paused_loop_resumes_in_place_of_a_new_clip()
    {
        using var game = TestGame.Bare(SoundTables.AddMenu);
        AudioClipManager.Instance.Play(MenuSounds.BG);
        game.GoTo(() => { }).Wait(60);
        LoopSoundManager.Instance.Playclip("effects/MoneyLoopSound", 1);
        LoopSoundManager.Instance.Pause();
        LoopSoundManager.Instance.Playclip("effects/Drop", 1);

        Assert.True(BGSoundManager.Instance.Source.IsPlaying && LoopSoundManager.Instance.Source.IsPlaying);
        // The paused loop is resumed and the requested Drop is dropped, so Drop is missing here.
        Assert.Equal(["music/menu", "effects/MoneyLoopSound"], game.Heard);
    }
}
