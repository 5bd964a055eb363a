namespace Brevika.Game.Presentation;

/// <summary>A light that blinks slowly.</summary>
public sealed class LightEffect : Component
{
    public void LightOff() => Blink(0, 1);

    public void LightOn() => Blink(1, 0);

    protected override void OnStart() => LightOff();

    /// <summary>Fades to one alpha, then on between the two for as long as it lives.</summary>
    void Blink(float first, float second) => Owner.FadeTo(first, 1).After(0.5f)
        .Then(() => Owner.FadeTo(second, 1).After(0.5f).Repeating(Repeat.BackAndForth, 0.5f));
}
