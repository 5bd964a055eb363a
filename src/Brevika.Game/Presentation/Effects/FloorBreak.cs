/*
 * Chooses the tile's look once, at the start: isBreak shows BreckFloor and hides FullFloor, and
 * false does the reverse, so the two never overlap.
 */
namespace Brevika.Game.Presentation;

/// <summary>Shows a floor tile either broken or whole.</summary>
public sealed class FloorBreak : Component
{
    public required SceneObject BreckFloor { get; init; }
    public required SceneObject FullFloor { get; init; }
    public bool isBreak { get; init; }
    public SceneObject? BreakEffect { get; init; }

    protected override void OnStart()
    {
        BreckFloor.Active = isBreak;
        FullFloor.Active = !isBreak;
    }
}
