/*
 * Counts fixed steps and sums game seconds, so a speed of 0 stops Seconds while Frame goes on.
 */
namespace Brevika.Platform.Timing;

sealed class ClockState
{
    public const float StepSeconds = 1f / Engine.StepsPerSecond;

    public long Frame { get; private set; }
    public double Seconds { get; private set; }
    public float Speed { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        Seconds += (double)Speed / Engine.StepsPerSecond;
    }
}
