/*
 * Reconciles two stores, the in-memory record held by PlayFabInit and the saved progress in
 * Host.Store. Setting GotDataWithFB makes the next OnFrame run SetDataPlayFabToLocal, which merges
 * levels, then stars, and last redraws the map if that scene is open, so the map sees merged
 * values. Writes to the record go through Put.
 */
namespace Brevika.Game.Social;

/// <summary>Merges the cloud-progress record and the saved progress: for each figure the larger one holds.</summary>
public sealed class GetPlayFabData : Component
{
    static GetPlayFabData? _instance;

    public static GetPlayFabData Instance => Stage.InstanceOrNew(ref _instance, nameof(GetPlayFabData));

    /// <summary>Asks for one full merge, in the next frame.</summary>
    public bool GotDataWithFB { get; set; }

    static PlayFabInit Cloud => PlayFabInit.Instance;

    public void SetDataPlayFabToLocal()
    {
        SetLevelsData();
        SetStarsData();
        if (Stage.SceneName == SceneNames.Map)
        {
            LevelsController.Instance?.SetUpLevelsWithFB();
        }
    }

    /// <summary>Merges the levels unlocked, and the best scores of the levels that this device had finished.</summary>
    public void SetLevelsData()
    {
        int unlocked = Host.Store.GetInt(StoreManager.levelsUnlockedStr, 1);
        if (Cloud.NumberOf(PlayFabKeys.LEVELS_UNLOCKED) is not { } recorded)
        {
            Put(PlayFabKeys.LEVELS_UNLOCKED, $"{unlocked}");
        }
        else if (recorded > unlocked)
        {
            Host.Store.SetInt(StoreManager.levelsUnlockedStr, recorded);
            WinningConditions.Maxlevelplayed = false;
        }

        int[] scores = HighScoreTable.ReadGrown();
        // The bound is the count read before the merge: with 4 levels saved, scores 1 to 3 are
        // merged even if the record has just raised the store to 9.
        for (int level = 1; level < unlocked && level <= scores.Length; level++)
        {
            // A level missing from the record counts as 0, so the saved score stands.
            scores[level - 1] = Math.Max(scores[level - 1], Cloud.NumberOf(PlayFabKeys.LEVEL + level) ?? 0);
            Put(PlayFabKeys.LEVEL + level, $"{scores[level - 1]}");
        }

        HighScoreTable.Write(scores);
    }

    public void SetStarsData()
    {
        string stars = Host.Store.GetString(StoreManager.levelstarsStr);
        if (Cloud.LocalPlayerData.GetValueOrDefault(PlayFabKeys.STARS) is { Length: > 0 } recorded)
        {
            // Digits are compared as characters, level by level. With four levels, saved "31" and
            // recorded "120" become "3100" and "1200", which merge to "3200".
            stars = string.Concat(EveryLevel(stars).Zip(EveryLevel(recorded), (saved, other) => other > saved ? other : saved));
            Host.Store.SetString(StoreManager.levelstarsStr, stars);
        }

        Put(PlayFabKeys.STARS, stars);

        static string EveryLevel(string digits) => digits.PadRight(LevelsController.TotalLevels, '0')[..LevelsController.TotalLevels];
    }

    public void CheckHighScoresLength() => HighScoreTable.ReadGrown();

    protected override void OnFrame()
    {
        if (GotDataWithFB)
        {
            // Cleared before the merge, so a request raised while it runs is kept for the next
            // frame.
            GotDataWithFB = false;
            SetDataPlayFabToLocal();
        }
    }

    static void Put(string key, string value) => PlayFabHandler.Instance.SetPlayerData([key], [value]);
}
