/*
 * Pairs a reader and a writer for one vector with the kind its pose tweens get. Both positions
 * share Move, so a tween of one replaces a running tween of the other.
 */
namespace Brevika.Platform.Tweening;

/// <summary>One of the vectors of an object's pose.</summary>
sealed record PosePart(TweenKind Kind, Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write)
{
    public static readonly PosePart Position = new(TweenKind.Move, o => o.Position, (o, value) => o.Position = value);
    public static readonly PosePart LocalPosition = new(TweenKind.Move, o => o.LocalPosition, (o, value) => o.LocalPosition = value);
    public static readonly PosePart Scale = new(TweenKind.Scale, o => o.LocalScale, (o, value) => o.LocalScale = value);
    public static readonly PosePart Rotation = new(TweenKind.Rotate, o => o.LocalRotation, (o, value) => o.LocalRotation = value);
}
