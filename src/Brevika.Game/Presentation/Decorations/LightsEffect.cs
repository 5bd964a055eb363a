/*
 * Blinks its object through endless tweens, so stopping goes in two steps: stopeffect clears the
 * blink and fades to alpha 0 in no time, then stopp switches the object off.
 */
namespace Brevika.Game.Presentation;

/// <summary>A light that blinks fast, until it is told to stop.</summary>
public sealed class LightsEffect : Component
{
    public static LightsEffect? obj { get => field.OrNull(); private set; }

    public void LightOff() => Owner.Blink(0, 1, 0.15f, 0.01f);

    public void LightOn() => Owner.Blink(1, 0, 0.15f, 0.01f);

    public void stopeffect()
    {
        // The blink repeats without end and would otherwise compete with this fade.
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
