namespace Brevika.Game.Boards;

/// <summary>Works out from the file alone which goals a level will show.</summary>
public static class LevelGoals
{
    const int SingleSpecialCount = 4;

    /// <summary>One entry for each goal icon, and one for a score goal.</summary>
    public static List<LevelGoal> Of(LevelEntry level)
    {
        var board = level.Board;
        bool collects = level.CollectTargets.Count > 0;
        bool hides = level.Hidden is { Groups: > 0 };
        var powerups = level.PowerupTargets ?? [];

        List<LevelGoal> goals = [];
        Add(board.IsAnimalRescue ? LevelGoal.Feed : LevelGoal.Collect, level.CollectTargets.Count(count => count > 0));
        Add(LevelGoal.Special, powerups.Take(SingleSpecialCount).Count(count => count > 0));
        Add(LevelGoal.Pair, powerups.Skip(SingleSpecialCount).Count(count => count > 0));
        AddIf(LevelGoal.Treasure, level.Treasures is { Total: > 0 });
        AddIf(LevelGoal.Chef, level.Characters.Total > 0);
        AddIf(LevelGoal.Merge, level.Merges > 0);
        AddIf(LevelGoal.Hidden, hides);
        AddIf(LevelGoal.Cream, level.Cream > 0);

        // Colour targets and hidden candies turn these four into mere obstacles, except for locks over hidden candies.
        AddIf(LevelGoal.Shaded, !collects && !hides && board.Cells.Any(cell => cell.IsShaded));
        AddIf(LevelGoal.Rock, !collects && !hides && board.Count(PanelCode.Rock) > 0);
        AddIf(LevelGoal.Ice, !collects && !hides && board.Count(PanelCode.Ice) > 0);
        AddIf(LevelGoal.Lock, !collects && board.Count(PanelCode.Lock) > 0);

        AddIf(LevelGoal.Chocolate, board.Count(PanelCode.Chocolate) > 0);
        AddIf(LevelGoal.Bear, board.Count(PanelCode.RescueIce) > 0);
        var blockerCodes = Enumerable.Range(PanelCode.FirstBlocker, LevelVO.ColourCount);
        Add(LevelGoal.Blocker, blockerCodes.Count(code => board.Count(code) > 0));
        AddIf(LevelGoal.Score, level.ScoreGoal > 0);
        return goals;

        void Add(LevelGoal goal, int count) => goals.AddRange(Enumerable.Repeat(goal, count));
        void AddIf(LevelGoal goal, bool present) => Add(goal, present ? 1 : 0);
    }

    /// <summary>Whether the level-start popup has a picture for the goal.</summary>
    public static bool HasPicture(LevelGoal goal) =>
        goal is not (LevelGoal.Special or LevelGoal.Pair or LevelGoal.Merge or LevelGoal.Bear or LevelGoal.Blocker);
}
