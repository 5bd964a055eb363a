using System.Text.Json;

namespace Brevika.Game.Social;

/// <summary>Reads the social network's answers. Whatever is not of the expected shape is skipped.</summary>
public static class Util
{
    /// <summary>The friends that already have a record, so that nobody is listed twice.</summary>
    public static readonly List<string> friendsIds = [];

    /// <summary>The social code's chatter is dropped.</summary>
    public static void Log(string message)
    {
    }

    public static void LogError(string message) => Platform.Log.Warning(message);

    /// <summary>The answer as a JSON object, or null when it is anything else.</summary>
    public static JsonElement? ReadObject(string? text)
    {
        try
        {
            return JsonElement.Parse(text ?? "") is { ValueKind: JsonValueKind.Object } value ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text found by following the keys, or null.</summary>
    public static string? TextAt(JsonElement? node, params ReadOnlySpan<string> keys) =>
        At(node, keys) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    public static JsonElement? At(JsonElement? node, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
        {
            node = node is { ValueKind: JsonValueKind.Object } map && map.TryGetProperty(key, out var inner) ? inner : null;
        }

        return node;
    }

    /// <summary>Ids become graph paths, one of them for a deletion, so only plain ones are let in.</summary>
    public static bool IsPlainId(string? id) => !string.IsNullOrEmpty(id) && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string Cut(string? name, int length) => name is null ? "" : name[..Math.Min(length, name.Length)];

    public static Dictionary<string, string> DeserializeJSONProfile(string response) =>
        TextAt(ReadObject(response), "first_name") is { } name ? new() { ["first_name"] = name } : [];

    public static List<JsonElement> DeserializeJSONFriends(string response, bool isInvitable) =>
        ListAt(ReadObject(response), isInvitable ? "invitable_friends" : "friends", "data");

    public static List<RequestData> DeserializeRequests(string setOfRequests)
    {
        var requests = new List<RequestData>();
        foreach (var entry in ListAt(ReadObject(setOfRequests), "data"))
        {
            string? id = TextAt(entry, "id")?.Split('_')[0];
            string? sender = TextAt(entry, "from", "id")?.Trim();
            if (IsPlainId(id) && IsPlainId(sender) && TextAt(entry, "from", "name") is { } name && TextAt(entry, "message") is { } message)
            {
                requests.Add(new RequestData(name, sender!, message, id!));
            }
        }

        return requests.FindAll(request => !request.IsInvitation && !FBMainMenu.RemovedRequestIDS.Contains(request.RequestID));
    }

    /// <summary>Adds the entries that are new to the hub's list of playing or of invitable friends.</summary>
    public static void GetFriendList(List<JsonElement> friends, bool isInvitable)
    {
        foreach (var entry in friends)
        {
            if (TextAt(entry, "id") is not { } id || !IsPlainId(id) || friendsIds.Contains(id) || TextAt(entry, "first_name") is not { } name)
            {
                continue;
            }

            friendsIds.Add(id);
            var friend = new FriendsDetails(id, name, DeserializePictureURLObject(At(entry, "picture")));
            (isInvitable ? FBMainMenu.InvitableFriends : FBMainMenu.PlayingFriends).Add(friend);
            if (!isInvitable)
            {
                FBMainMenu.AppFriendIds.Add(id);
            }
        }
    }

    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null) =>
        $"/{facebookID}/picture?g{Query("width", width)}{Query("height", height)}{Query("type", type)}&redirect=false";

    public static string? DeserializePictureURLString(string response) => DeserializePictureURLObject(ReadObject(response));

    public static string? DeserializePictureURLObject(JsonElement? pictureObj) => TextAt(pictureObj, "data", "url");

    static string Query(string key, object? value) => value is null ? "" : $"&{key}={value}";

    static List<JsonElement> ListAt(JsonElement? node, params ReadOnlySpan<string> keys) =>
        At(node, keys) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray()] : [];
}
