/*
 * Ties ContestedPanel's hit counting to the rock goals and keeps all of ObstaclePanel's refusals.
 */
namespace Brevika.Game.Boards;

/// <summary>Rock, which fills its cell.</summary>
public sealed class RockPanel() : ContestedPanel(InGameSounds.Rock, animType.ROCKHIT)
{
    private protected override ObstacleGoal Goal => ObstacleGoal.Rock;

    private protected override TwoPlayerGoal Race => TwoPlayerGoal.Rock;
}
