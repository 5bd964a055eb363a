namespace Brevika.Game.Presentation;

/// <summary>What <see cref="UIResolutionSet"/> adapts of an object.</summary>
public enum TransformProperty
{
    POSITION,
    ROTATION,
    SCALE,
}
