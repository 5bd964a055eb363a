namespace Brevika.Game.Presentation;

/// <summary>A container that swells and vanishes to reveal coins, each time it is enabled.</summary>
public sealed class ScaleObject : Component
{
    public required SceneObject CoinParticles { get; init; }
    public required SceneObject CoinsShowCase { get; init; }

    protected override void OnEnabled() => StartSteps(Reveal);

    Steps Reveal()
    {
        Owner.ScaleFrom(1, 0.5f);
        yield return Delay.Seconds(0.6f);
        Owner.ScaleTo(0);
        yield return Delay.Seconds(0.3f);
        CoinParticles.Active = true;
        CoinsShowCase.ScaleTo(Axes.Y(1), 0.5f, Ease.OutElastic);
        yield return Delay.Seconds(1);
        CoinsShowCase.ScaleTo(Axes.Y(0), 0.3f);
    }
}
