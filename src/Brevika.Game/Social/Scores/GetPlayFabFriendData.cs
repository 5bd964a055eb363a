namespace Brevika.Game.Social;

/// <summary>Where a friend's cloud record would be asked for. There is no service behind it.</summary>
public sealed class GetPlayFabFriendData : Component
{
    static GetPlayFabFriendData? _instance;

    public static GetPlayFabFriendData? Instance => Stage.Instance(ref _instance);

    public DataStatus CurrentRequest { get; set; }

    public void GetPlayerData(string[] keys, string PlayFabID) => Log.Info($"GetPlayfabFriendData=>GetPlayerData=playFabID={PlayFabID}");

    public bool IsBrokenIndex() => PlayFabInit.Instance.PlayerFBFriends?.ElementAtOrDefault(PlayFabInit.Instance.CurrentIndex) is null;
}
