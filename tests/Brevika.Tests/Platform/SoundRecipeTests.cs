/*
 * Renders the sounds in parallel and checks loudness, ends and length, holding music to other
 * limits than effects.
 */
namespace Brevika.Tests;

public class SoundRecipeTests
{
    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks() => Parallel.ForEach(Sound.All, sound =>
    {
        short[] samples = sound.Render();
        // The cast to int is needed because Math.Abs of a short throws an OverflowException for
        // -32768.
        int peak = samples.Max(sample => Math.Abs((int)sample));
        bool isMusic = sound.Name.StartsWith("music/");
        int jumpAtTheEnds = isMusic ? Math.Abs(samples[^2] - samples[0]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);

        Assert.True(peak is > 3000 and < 24000, $"{sound} peaks at {peak}");
        Assert.True(jumpAtTheEnds < (isMusic ? 600 : 50), $"{sound} jumps by {jumpAtTheEnds}");
        Assert.True(isMusic ? sound.Seconds >= 30 : sound.Seconds < 4, $"{sound} lasts {sound.Seconds} s");
    });
}
