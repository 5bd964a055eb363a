/*
 * Wobbles its owner around a resting scale that is recorded on waking. Each enabling returns the
 * owner to that scale and, with AutomaticStart, begins the loop; otherwise another component has
 * to call loopIt, as mouseDownEffect does after a release.
 */
namespace Brevika.Game.Presentation;

/// <summary>An endless jelly wobble.</summary>
public sealed class JellyScaleLoop : Component
{
    Vector3 orgScale = Vector3.One;

    public enum Type
    {
        both,
        x,
        y,

        /// <summary>A repeated punch upwards.</summary>
        type4,
    }

    public float startupDelay { get; init; } = 0.5f;
    public float time { get; init; } = 1.3f;
    public Type ScaleAxis { get; init; }
    public bool AutomaticStart { get; init; }
    public float scaleVal { get; init; } = 0.1f;

    /// <summary>Takes the present scale as the one to rest at.</summary>
    public void Checkscalevalues() => orgScale = Owner.LocalScale;

    /// <summary>Starts wobbling after <see cref="startupDelay"/>, whatever delay is passed.</summary>
    public void loopIt(float _delay = 0)
    {
        if (ScaleAxis == Type.type4)
        {
            Owner.PunchScale(Axes.Y(scaleVal), time).After(startupDelay).Loop();
            return;
        }

        // The axes move in opposite directions: from a scale of 1 with scaleVal 0.1, x goes to 0.9
        // and y to 1.1. A null leaves that axis out.
        float? x = ScaleAxis == Type.y ? null : Owner.LocalScale.X - scaleVal;
        float? y = ScaleAxis == Type.x ? null : Owner.LocalScale.Y + scaleVal;
        Owner.ScaleTo(new Axes(x, y), time, Ease.Linear).After(startupDelay).PingPong();
    }

    protected override void OnWake() => Checkscalevalues();

    protected override void OnEnabled()
    {
        // loopIt reckons its goal from the current scale, so starting again in mid-wobble would
        // shift the whole loop.
        Owner.StopTweens();
        Owner.LocalScale = orgScale;
        if (AutomaticStart)
        {
            Log.Info(" loop scale now ");
            loopIt();
        }
    }
}
