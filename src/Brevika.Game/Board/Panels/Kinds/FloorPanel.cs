/*
 * Lets a cell's piece move freely by default. Hits are left to PanelDefinition.gotHit, which takes
 * one point of durability unless a subclass overrides it.
 */
namespace Brevika.Game.Boards;

/// <summary>A kind on which pieces fall, match and swap freely.</summary>
public abstract class FloorPanel : PanelDefinition
{
    public override bool allowsGravity(BoardPanel bp) => true;

    public override bool isMatchable(BoardPanel bp) => true;

    public override bool isSwitchable(BoardPanel bp) => true;

    public override bool isDestructible(BoardPanel bp) => true;

    public override bool isStealable(BoardPanel bp) => true;

    public override bool isFillable(BoardPanel bp) => true;

    public override bool isSolid(BoardPanel bp) => false;

    /// <summary>
    /// Silent by default, though the inherited gotHit calls it.
    /// </summary>
    public override void playAudioVisuals(BoardPanel bp) { }
}
