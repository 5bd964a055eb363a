namespace Brevika.Game.Presentation;

/// <summary>The blink that the lights share: one fade, then on between two alphas as a single tween, so it makes no garbage.</summary>
public static class Blinking
{
    /// <summary>Fades to <paramref name="first"/>, then to and fro between it and <paramref name="second"/>, each fade after a wait.</summary>
    public static void Blink(this SceneObject light, float first, float second, float fadeSeconds, float wait) =>
        light.FadeTo(first, fadeSeconds).After(wait)
            .Then(() => light.FadeTo(second, fadeSeconds).After(wait).Repeating(Repeat.BackAndForth, wait));
}
