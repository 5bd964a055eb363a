namespace Brevika.Game.Presentation;

/// <summary>A light that blinks slowly.</summary>
public sealed class LightEffect : Component
{
    public void LightOff() => Owner.FadeTo(0, 1).After(0.5f).Then(LightOn);

    public void LightOn() => Owner.FadeTo(1, 1).After(0.5f).Then(LightOff);

    protected override void OnStart() => LightOff();
}
