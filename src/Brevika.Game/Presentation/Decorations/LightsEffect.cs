namespace Brevika.Game.Presentation;

/// <summary>A light that blinks fast, until it is told to stop.</summary>
public sealed class LightsEffect : Component
{
    public static LightsEffect? obj { get => field.OrNull(); private set; }

    public void LightOff() => Owner.FadeTo(0, 0.15f).After(0.01f).Then(LightOn);

    public void LightOn() => Owner.FadeTo(1, 0.15f).After(0.01f).Then(LightOff);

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
}
