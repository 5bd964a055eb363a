namespace Brevika.Platform.Tweening;

/// <summary>What a tween drives. On one object a new tween replaces a running one of its kind, except for values.</summary>
public enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Colour,
    Volume,
    PunchPosition,
    PunchScale,
    PunchRotation,
    Value,
}
