namespace Brevika.Game.Social;

/// <summary>What is being asked about a friend.</summary>
public enum DataStatus
{
    LEVELS_UNLOCKED,
    LEVEL_SCORE,
    PUSH_ID,
}
