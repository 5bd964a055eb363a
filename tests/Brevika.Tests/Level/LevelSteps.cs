namespace Brevika.Tests;

/// <summary>Short levels, and the steps that take a player to their ends.</summary>
static class LevelSteps
{
    public const string Coins = "STORE_COINS";
    public const string Lives = "GameLifes";
    public const string Unlocked = "levelsUnlock_87";
    public const string Stars = "levelstarsdata_87";

    /// <summary>A board on which <see cref="Match"/> makes one line of three, and which has further moves after it.</summary>
    public const string Rows = "2 2 3 2 1 / 3 3 1 3 2 / 1 2 0 1 3 / 0 0 1 2 1";

    /// <summary>A level on <see cref="Rows"/>, from attributes such as "moves=1 score=10". It is still being announced.</summary>
    public static TestGame Open(string attributes, int level = 1, Dictionary<string, object>? save = null, string rows = Rows) =>
        WithFullLives(save).Again(attributes, level, rows);

    /// <summary>The map hands out the first lives, and these tests do not pass through it.</summary>
    public static TestGame WithFullLives(Dictionary<string, object>? save = null) =>
        TestGame.Start(new() { Save = new(save ?? []) { [Lives] = 5 } });

    public static TestGame Play(string attributes, int level = 1, Dictionary<string, object>? save = null) =>
        Open(attributes, level, save).UntilStarted();

    public static TestGame Again(this TestGame game, string attributes, int level = 1, string rows = Rows, string? refill = "45 54")
    {
        var pairs = attributes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='));
        var setup = new BoardSetup { Level = level, Refill = refill, Attributes = pairs.ToDictionary(p => p[0], p => p[1]) };
        return game.OpenBoard(rows, setup);
    }

    /// <summary>The level deals its colour target to any colour; this makes it the one that <see cref="Match"/> clears.</summary>
    public static TestGame CollectingTheMatch(this TestGame game)
    {
        Array.Sort(game.Goals.numToGet, static (a, b) => b - a);
        return game;
    }

    public static TestGame Match(this TestGame game) => game.Drag((2, 1), (2, 0));

    /// <summary>Wins a level of the shipped file without playing it, by the skip that the older pages sell.</summary>
    public static TestGame SkipToResult(this TestGame game)
    {
        game.Store.SetInt(Coins, StoreManager.skiplevel_amt);
        PopUpNavigator.obj!.ShowSkipLevelBoard();
        return game.Tap("Skip_Level_Yes").UntilWon();
    }

    public static TestGame UntilWon(this TestGame game) => game.Until(() => LevelComplete.Instance is not null, 300).Wait(2.5f);

    public static TestGame UntilOffer(this TestGame game) => game.Until(() => NoMovesPanel.Instance!.IsShown, 60).Wait(0.6f);

    public static TestGame UntilLost(this TestGame game) => game.Until(() => LevelFail.Instance is not null, 60).Wait(1);

    public static TestGame Quit(this TestGame game) => game.Back().Tap("QuitBoard/Yes");

    /// <summary>Waits until the level scene has been loaded anew.</summary>
    public static TestGame UntilNextLevel(this TestGame game)
    {
        var left = game.Goals;
        return game.Until(() => left.IsDestroyed && WinningConditions.obj is not null);
    }

    public static string CountOf(this SceneObject icon) => icon.Parent!.FindBelow<Label>()?.Text ?? "done";
}
