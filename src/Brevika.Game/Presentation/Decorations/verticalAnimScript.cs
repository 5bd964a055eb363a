/*
 * Hands LineFlash its target size; the base plays it on enabling.
 */
namespace Brevika.Game.Presentation;

/// <summary>A broad flash.</summary>
public sealed class verticalAnimScript() : LineFlash(new(1.5f, 1.4f))
{
    public void invokedScalingObj() => Vanish();
}
