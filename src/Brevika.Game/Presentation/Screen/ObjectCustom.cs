namespace Brevika.Game.Presentation;

/// <summary>
/// One object to adapt to the screen's shape. Each named axis is multiplied by the aspect factor less <c>Multiply</c>.
/// </summary>
public sealed record ObjectCustom(SceneObject MainObject, TransformProperty transformPropery, Direction direction,
    float Multiply = 0);
