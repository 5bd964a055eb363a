namespace Brevika.Game.Boards;

/// <summary>The kinds of goal that a level can set.</summary>
public enum LevelGoal
{
    Score,
    Collect,
    Feed,

    /// <summary>Fire specials of one kind.</summary>
    Special,

    /// <summary>Swap two specials into each other.</summary>
    Pair,

    Treasure,
    Chef,
    Merge,
    Hidden,
    Cream,
    Shaded,
    Rock,
    Lock,
    Ice,
    Chocolate,
    Bear,
    Blocker,
}
