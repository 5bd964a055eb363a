/*
 * Asks the network for the player's profile, friends, pending requests and other users' names, and
 * keeps the answers. After a log-in, APICallback stores the name and both friend lists and opens a
 * popup, while RequestCallback replaces the request list, refreshes the message buttons and loads
 * missing sender pictures. Unhandled reads that list and leaves out the ids in RemovedRequestIDS,
 * so a request handled locally disappears before the network's next answer.
 */
using System.Text.Json;

namespace Brevika.Game.Social;

public sealed partial class FBMainMenu
{
    const string meQueryString = "/me?fields=id,first_name,friends.limit(30).fields(first_name,id,picture.width(128).height(128)),"
        + "invitable_friends.limit(30).fields(first_name,id,picture.width(128).height(128),devices)";

    static readonly string[] publishPermissions = ["publish_actions"];

    // Null until the first profile answer.
    static List<JsonElement>? friends;
    static List<JsonElement>? invitableFriends;

    /// <summary>
    /// Empty until the first readable answer, and again after a change of user; NoOfRequests uses
    /// it to choose its count.
    /// </summary>
    string recentFBRequestsResult = "";
    bool alreadyCalled;

    /// <summary>Full names by user id.</summary>
    public static Dictionary<string, string> PlayerNames { get; } = [];

    /// <summary>
    /// Without a token the left side is null, and null == true is false.
    /// </summary>
    public static bool HavePublishActions => Network.Token?.Permissions.Contains(publishPermissions[0]) == true;

    public List<RequestData> requestsDetails { get; private set; } = [];

    public int NoOfRequests => recentFBRequestsResult == "" ? requestsDetails.Count(request => !request.IsInvitation) : RemoveIDsCount();

    IEnumerable<RequestData> Unhandled => requestsDetails.Where(request => !RemovedRequestIDS.Contains(request.RequestID));

    /// <summary>Fetches a user's full name and also hands it to the former cloud back end.</summary>
    public static void FindNameAndSetToParse(string userId) =>
        FetchName(userId, name => InitializeParseUser.mee?.saveUserDataToParse("myname", name));

    public static void PromptForPublish(Action? callback = null) => Network.LogIn(publishPermissions, result =>
    {
        Log.Info("LoginCallback");
        if (Network.Token is { } token)
        {
            Log.Info($"Logged in with ID: {token.UserId}\nGranted Permissions: {string.Join(',', token.Permissions)}");
        }
        else
        {
            if (result?.Error is { } error)
            {
                Util.LogError(error);
            }

            Log.Info("Not Logged In");
        }

        // Runs after a failed or cancelled log-in too, so a caller must check the permission
        // itself.
        callback?.Invoke();
    });

    public int RemoveIDsCount() => Unhandled.Count(request => !request.IsInvitation);

    public void RefreshRequests()
    {
        if (Network.Token is { } token)
        {
            Network.Get($"/me/apprequests?access_token={token.Text}", RequestCallback);
        }
    }

    /// <summary>Fetches a user's full name, unless it is known.</summary>
    public void AddProfilePic(string userId)
    {
        if (!PlayerNames.ContainsKey(userId))
        {
            FetchName(userId, null);
        }
    }

    /// <summary>The game asks the network for no scores.</summary>
    public void QueryScores()
    {
    }

    static bool HasFailed(SocialAnswer result) => result.Error is not null || Util.ReadObject(result.Text) is null;

    static void FetchName(string userId, Action<string>? found)
    {
        // The id is itself the path of the query, so one that is not plain is dropped and found
        // never runs.
        if (!Util.IsPlainId(userId))
        {
            return;
        }

        Network.Get(userId, result =>
        {
            if (Util.TextAt(Util.ReadObject(result.Text), "name") is { } name)
            {
                // Runs even for a name already in PlayerNames, where TryAdd changes nothing.
                found?.Invoke(name);
                PlayerNames.TryAdd(userId, name);
            }
        });
    }

    void APICallback(SocialAnswer result)
    {
        if (HasFailed(result))
        {
            Util.LogError(result.Error ?? "The profile answer cannot be read.");
            // One failed answer leads to one more try; the flag keeps a lasting failure from
            // asking without end.
            if (!alreadyCalled)
            {
                alreadyCalled = true;
                Network.Get(meQueryString, APICallback);
            }

            return;
        }

        // An answer without a first name leaves the known one in place.
        GameStateManager.Username = Util.DeserializeJSONProfile(result.Text).GetValueOrDefault("first_name") ?? GameStateManager.Username;
        friends = Util.DeserializeJSONFriends(result.Text, false);
        invitableFriends = Util.DeserializeJSONFriends(result.Text, true);
        if (OpenPopupOnLoggedIn)
        {
            OpenInPlaceOfLivesPage();
        }
        else
        {
            OpenPopup(false);
        }
    }

    void RequestCallback(SocialAnswer result)
    {
        // The last good list stays when an answer fails.
        if (HasFailed(result))
        {
            return;
        }

        recentFBRequestsResult = result.Text;
        requestsDetails = Util.DeserializeRequests(result.Text);
        FBMessageButton.RefreshAll();
        // A sender with two requests appears twice here, and Remember keeps the first picture to
        // arrive.
        foreach (string sender in requestsDetails.Select(request => request.SenderID).Where(id => !friendImages.ContainsKey(id)))
        {
            LoadPictureAPI(PicturePathOf(sender), picture => Remember(sender, picture));
        }
    }
}
