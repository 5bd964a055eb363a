using System.Text.Json;

namespace Brevika.Game.Social;

// Taking over the progress that a former back end kept.
public sealed partial class PlayFabHandler
{
    /// <summary>Imports one flat JSON object into the record and the saved progress. Any other text changes nothing.</summary>
    public void SendDataToPlayFabFromParse(string json, string key)
    {
        if (Pairs(json) is not { } pairs)
        {
            Log.Warning("The former record is not a JSON object");
            return;
        }

        // The record may hold an e-mail address, so its text stays out of the log.
        Log.Warning($"Total keys from parse :: {pairs.Count}");
        foreach (var (name, value) in pairs)
        {
            if (Import(name, value.ToString()) is { } imported)
            {
                SetPlayerData([name], [imported]);
            }
        }
    }

    /// <summary>Takes over a level's best score, unless the record has a better one.</summary>
    public bool HandleLevelData(string k, string value)
    {
        if (!int.TryParse(value, out int score) || PlayFabInit.Instance.NumberOf(k) >= score
            || !int.TryParse(k.AsSpan(PlayFabKeys.LEVEL.Length), out int level))
        {
            return false;
        }

        int[] scores = IntArrayStore.Read(HighScoreTable.Key);
        if (level >= 1 && level <= scores.Length)
        {
            scores[level - 1] = score;
        }

        HighScoreTable.Write(scores);
        return true;
    }

    static Dictionary<string, JsonElement>? Pairs(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Saves what one pair means for the progress, and returns the value for the record; null to leave the record alone.
    /// </summary>
    string? Import(string name, string value)
    {
        var cloud = PlayFabInit.Instance;
        if (name == PlayFabKeys.STARS)
        {
            if (cloud.LocalPlayerData.ContainsKey(name))
            {
                return null;
            }

            Host.Store.SetString(name, value);
            return value;
        }

        if (name == PlayFabKeys.LEVELS_UNLOCKED || name == StoreManager.levelsUnlockedDaillyChallenge)
        {
            int furthest =
                new[] { int.TryParse(value, out int former) ? former : 0, Host.Store.GetInt(name), cloud.NumberOf(name) ?? 0 }.Max();
            Host.Store.SetInt(name, furthest);
            return $"{furthest}";
        }

        bool isWanted = name.Contains(PlayFabKeys.LEVEL) ? HandleLevelData(name, value) : name != "location";
        return isWanted ? value : null;
    }
}
