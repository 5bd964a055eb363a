namespace Brevika.Game.Map;

/// <summary>The saved values that the maps are drawn from.</summary>
public static class SavedProgress
{
    /// <summary>Challenge level n is played under this number plus n.</summary>
    public const int ChallengeBase = 1000;

    public const string ChallengesUnlockedKey = "DCunlocked";

    public static string Stars => Host.Store.GetString(StoreManager.levelstarsStr, "");

    public static bool HasLives => Host.Store.GetInt(SETTINGUTILS.LIVES_KEY) > 0;

    public static bool AreChallengesUnlocked => Host.Store.Has(ChallengesUnlockedKey);

    /// <summary>Whether the coins for the first social log-in are still to be had.</summary>
    public static bool IsLogInRewardOpen => Host.Store.GetInt(StoreManager.FBLOGIN_FIRSTTIME) == 0;

    public static int HighestLevel(int whenAbsent = 0) => Host.Store.GetInt(StoreManager.levelsUnlockedStr, whenAbsent);

    public static int HighestChallenge(int whenAbsent = 0) =>
        Host.Store.GetInt(StoreManager.levelsUnlockedDaillyChallenge, whenAbsent);

    /// <summary>A level's stars in a stars string; none where the string is too short or damaged.</summary>
    public static int StarsIn(ReadOnlySpan<char> stars, int level) =>
        level >= 1 && level <= stars.Length && stars[level - 1] is >= '0' and <= '3' ? stars[level - 1] - '0' : 0;
}
