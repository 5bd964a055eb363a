namespace Brevika.Game.Social;

/// <summary>Eighteen lifetime counters of what the player has done on the board, and the thresholds that go with them.</summary>
public sealed class GSConfig : Component
{
    public const string CountersKey = "objCollectedCount";
    public const string savedGameKey = "crumbetlevelsdata";

    const int CounterCount = 18;
    const int AchievementCount = 30;

    public static readonly int[] UnlockAchievementLevel = [5, 10, 20, 40, 50, 75, 90, 101, 125, 150];
    public static readonly int[] UnlockAchievementPowerups = [50, 75, 50, 5, 75];
    public static readonly int[] UnlockAchievementUseBoosters = [1, 3, 4, 1, 4];

    public static GSConfig? obj { get => field.OrNull(); private set; }

    public static string LeaderBoardID => Host.Settings.GetString("gamesService.leaderboard");

    public static string[] Achievements => [.. Enumerable.Range(0, AchievementCount)
        .Select(i => Host.Settings.GetList("gamesService.achievements").ElementAtOrDefault(i)?.GetString("") ?? "")];

    public static bool isSignG => false;

    /// <summary>By <see cref="Achievement"/>. Whoever counts stores the whole array.</summary>
    public static int[] objCollectList { get; private set; } = new int[CounterCount];

    /// <summary>Walks every check. There is no games service to report to, so it changes nothing.</summary>
    public static void CheckAchievments()
    {
        checkLevelsBasedAchievements();
        checkPowerUpAchievements();
        checkUseBoostersAchievements();
        checkBlockersAchievements();
        checkResqueAndBlockersAchievements();
    }

    // Each check answers how many of its thresholds have been reached.
    public static int checkLevelsBasedAchievements() =>
        UnlockAchievementLevel.Count(level => Host.Store.GetInt(StoreManager.levelsUnlockedStr) >= level);

    public static int checkPowerUpAchievements() => Reached(0, UnlockAchievementPowerups);

    public static int checkUseBoostersAchievements() => Reached(5, UnlockAchievementUseBoosters);

    public static int checkBlockersAchievements() => Reached(10, [1, 1, 1, 1]);

    public static int checkResqueAndBlockersAchievements() => Reached(11, [100, 100, 100, 10]);

    // Games are saved on the device only.
    public static void ShowSavedGames() { }

    public static void SaveMyDataSavedGames() { }

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        int[] stored = IntArrayStore.Read(CountersKey);
        if (stored.Length == 0)
        {
            Log.Info("--GSConfig don't have data");
            IntArrayStore.Write(CountersKey, objCollectList);
            return;
        }

        Array.Resize(ref stored, Math.Max(stored.Length, CounterCount));
        objCollectList = stored;
    }

    static int Reached(int firstCounter, int[] thresholds) =>
        thresholds.Where((threshold, i) => objCollectList[firstCounter + i] >= threshold).Count();
}
