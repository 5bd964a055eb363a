/*
 * Shows a wheel that spins seven turns, 2520 degrees, in five seconds, on an object kept across
 * scene loads.
 */
namespace Brevika.Game.Shell;

/// <summary>A spinning wheel that outlasts scene changes.</summary>
public sealed class AsyncLevelLoadingAnim : Component
{
    const float Turns = 7;
    const float SpinSeconds = 5;

    public required SceneObject wheel { get; init; }

    public void showme()
    {
        wheel.Active = true;
        wheel.RotateBy(360 * Turns, SpinSeconds, Ease.Linear);
        // The zero-length fade makes the wheel transparent first, so the next one fades it in.
        wheel.FadeTo(0, 0);
        wheel.FadeTo(1);
    }

    public void hideme() => hidemeNow();

    public void hidemeNow() => wheel.Active = false;

    protected override void OnWake() => Owner.Persistent = true;
}
