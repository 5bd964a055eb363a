namespace Brevika.Game.Social;

/// <summary>Writes into the cloud-progress record.</summary>
public sealed partial class PlayFabHandler : Component
{
    static PlayFabHandler? _instance;

    public static PlayFabHandler Instance => Stage.InstanceOrNew(ref _instance, nameof(PlayFabHandler));

    /// <summary>Puts each key with the value of the same index. Nothing is ever removed from the record.</summary>
    public void SetPlayerData(string[] keys, string[] values, List<string>? KeysToRemove = null)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            PlayFabInit.Instance.LocalPlayerData[keys[i]] = values[i];
        }
    }

    // The record has no remote side, so other players' data and statistics cannot be had.
    public void GetPlayerData(string[] keys, string playFabID) { }

    public void GetPlayerStatistics(string[] keys, string playFabID) =>
        Log.Info($"PlayfabHandler=>GetPlayerStatistics=playFabID={playFabID}");

    public void SetPlayerStatistics(string[] keys, string[] values) { }
}
