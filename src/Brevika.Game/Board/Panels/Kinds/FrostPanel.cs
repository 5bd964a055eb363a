/*
 * Ties ContestedPanel's hit counting to the ice goals.
 */
namespace Brevika.Game.Boards;

/// <summary>Ice, with a piece frozen inside.</summary>
public sealed class FrostPanel() : ContestedPanel(InGameSounds.Frozen, animType.ICEHIT)
{
    private protected override ObstacleGoal Goal => ObstacleGoal.Ice;

    private protected override TwoPlayerGoal Race => TwoPlayerGoal.Ice;

    /// <summary>
    /// Overrides the obstacle's false, though gravity stays barred.
    /// </summary>
    public override bool isFillable(BoardPanel bp) => true;
}
