namespace Brevika.Game.Social;

/// <summary>
/// Holds the cloud-progress record, a mirror of the saved progress. It has no remote side and lasts as long as the run.
/// </summary>
public sealed partial class PlayFabInit : Component
{
    static PlayFabInit? _instance;

    public static PlayFabInit Instance => Stage.InstanceOrNew(ref _instance, nameof(PlayFabInit));

    public string playFabTitleId { get; set; } = "";

    public string SessionTicket { get; set; } = "";

    public string PlayfabID { get; set; } = "";

    public List<PlayFabFBFriend>? PlayerFBFriends { get; set; }

    /// <summary>The record.</summary>
    public Dictionary<string, string> LocalPlayerData { get; } = [];

    public bool IsGettingSyncData { get; set; }

    /// <summary>Which of the <see cref="PlayerFBFriends"/> is being asked for a score.</summary>
    public int CurrentIndex { get; set; } = -1;

    public int TotalFriendsCount { get; set; }

    public FriendsList? FriendsListInstance { get => field.OrNull(); set; }

    public bool ShouldForceHide { get; set; }

    bool isGettingFriendsData { get; set; } = true;

    /// <summary>The number that the record holds under a key, if it holds one.</summary>
    public int? NumberOf(string key) => int.TryParse(LocalPlayerData.GetValueOrDefault(key), out int number) ? number : null;

    public void SaveMailID(string mailId) => LocalPlayerData[PlayFabKeys.MAIL_ID] = mailId;

    // With no service behind the record there is nobody to log in to, link with or ask for friends.
    public void LoginWithFacebook() { }

    public void LinkWithFacebook() { }

    public void GetFacebookFriends() { }

    protected override void OnWake() => Owner.Persistent = true;
}
