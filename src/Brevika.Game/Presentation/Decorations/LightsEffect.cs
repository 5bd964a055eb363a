namespace Brevika.Game.Presentation;

/// <summary>A light that blinks fast, until it is told to stop.</summary>
public sealed class LightsEffect : Component
{
    public static LightsEffect? obj { get => field.OrNull(); private set; }

    public void LightOff() => Blink(0, 1);

    public void LightOn() => Blink(1, 0);

    public void stopeffect()
    {
        Owner.StopTweens();
        Owner.FadeTo(0, 0).Then(stopp);
    }

    public void stopp()
    {
        Owner.StopTweens();
        Owner.Active = false;
    }

    protected override void OnEnabled() => LightOn();

    protected override void OnStart()
    {
        obj = this;
        LightOff();
    }

    /// <summary>Fades to one alpha, then on between the two until it is stopped.</summary>
    void Blink(float first, float second) => Owner.FadeTo(first, 0.15f).After(0.01f)
        .Then(() => Owner.FadeTo(second, 0.15f).After(0.01f).Repeating(Repeat.BackAndForth, 0.01f));
}
