/*
 * Fades out from the start, then swings between alpha 0 and 1 with half-second waits.
 */
namespace Brevika.Game.Presentation;

/// <summary>A light that blinks slowly.</summary>
public sealed class LightEffect : Component
{
    public void LightOff() => Owner.Blink(0, 1, 1, 0.5f);

    public void LightOn() => Owner.Blink(1, 0, 1, 0.5f);

    protected override void OnStart() => LightOff();
}
