namespace Brevika.Platform.Tweening;

/// <summary>Lays a dying wobble over a position, scale or rotation, and leaves no trace of it behind.</summary>
sealed class WobbleTween(SceneObject target, TweenKind kind, PosePart part, float seconds, Func<float, Vector3> offsetAt)
    : Tween(target, kind, seconds, Ease.Linear)
{
    Vector3 rest;
    Vector3? written;

    private protected override void Apply(float share)
    {
        // A value that someone else has written since the last frame is the new rest.
        var now = part.Read(Target);
        rest = written is { } ours ? Vector3.ConditionalSelect(Vector3.Equals(now, ours), rest, now) : now;
        part.Write(Target, share >= 1 ? rest : rest + offsetAt(share));
        written = part.Read(Target);
    }

    private protected override void Abandon()
    {
        if (HasBegun)
        {
            Apply(1);
        }
    }
}
