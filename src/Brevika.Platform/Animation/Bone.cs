/*
 * Applies one channel of a clip to one scene object on behalf of Animator. Animator builds it on
 * waking, calls BeginBlend when a clip is entered, and Apply at each pose.
 */
namespace Brevika.Platform.Animation;

/// <summary>One animated channel of one part, with its rest value and what it showed last.</summary>
sealed class Bone(SceneObject part, Channel channel)
{
    /// <summary>
    /// Read at construction, so the part must be in its rest pose by then.
    /// </summary>
    readonly Vector3 rest = channel switch
    {
        Channel.Move => part.LocalPosition,
        Channel.Turn => part.LocalRotation,
        Channel.Scale => part.LocalScale,
        _ => new Vector3(part.Opacity),
    };

    /// <summary>
    /// Null until the first Apply, which therefore always writes and has nothing to blend from.
    /// </summary>
    Vector2? shown;
    Vector2? blendFrom;

    public (SceneObject, Channel) Key => (part, channel);

    /// <summary>The value that leaves the part at rest.</summary>
    public Vector2 Neutral => channel switch { Channel.Scale => Vector2.One, Channel.Opacity => rest.XY(), _ => Vector2.Zero };

    public void BeginBlend() => blendFrom = shown;

    public void Apply(Vector2 target, float blend)
    {
        // Blending from 0 to 10 at 0.25 gives 2.5; from 1 upwards the target is used as it is.
        var value = blend < 1 && blendFrom is { } from ? Vector2.Lerp(from, target, blend) : target;
        if (value == shown)
        {
            return;
        }

        shown = value;
        switch (channel)
        {
            case Channel.Move:
                part.LocalPosition = rest + new Vector3(value, 0);
                break;
            case Channel.Turn:
                part.Angle = rest.Z + value.X;
                break;
            case Channel.Scale:
                part.LocalScale = rest * new Vector3(value, 1);
                break;
            // Opacity replaces the rest value rather than building on it, which is why Neutral
            // returns the rest opacity itself.
            default:
                part.Opacity = value.X;
                break;
        }
    }
}
