/*
 * Keeps a small social network's people, requests, gifts and permissions in one object that is
 * saved whole as JSON. Load builds it from the file, or from the initial values below when the
 * file is missing, unreadable or unfit. Changes touch memory only until Save writes the whole
 * object back. File errors in either direction are logged and do not reach the caller.
 */
using System.Text.Json;

namespace Brevika.Platform.Services;

/// <summary>The sample friends and their requests, kept as social.json in the data folder.</summary>
sealed record LocalSocialState
{
    const string FileName = "social.json";

    /// <summary>
    /// The two Respect options turn a null in a non-nullable property, or a missing constructor
    /// value such as a Person without a Name, into a JsonException, which Load answers with the
    /// initial state.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public Person Me { get; init; } = new("100", "Robin Baker", "baker", true);

    public List<Person> Friends { get; init; } =
    [
        new("101", "Poppy Lane", "poppy", true),
        new("102", "Theo Crumb", "theo", true),
        new("103", "Hazel Rye", "hazel", true),
        new("104", "Milo Tart", "milo", true),
        new("105", "Ivy Plum", "ivy", false),
        new("106", "Otto Bun", "otto", false),
        new("107", "Nina Fig", "nina", false),
        new("108", "Basil Oat", "basil", false),
        new("109", "Cleo Mint", "cleo", false),
    ];

    public List<Letter> Requests { get; init; } = [new(1, "101", "Life"), new(2, "102", "Life"), new(3, "103", "Accept Life")];

    /// <summary>When each friend last gave a life.</summary>
    public Dictionary<string, DateOnly> LastGifts { get; init; } = [];

    /// <summary>What the player has granted; empty while logged out.</summary>
    public List<string> Permissions { get; set; } = [];

    /// <summary>
    /// Equals the highest Id in the initial Requests.
    /// </summary>
    public int LastRequestId { get; set; } = 3;

    public static LocalSocialState Load()
    {
        try
        {
            string file = Host.DataFile(FileName);
            var state = File.Exists(file) ? JsonSerializer.Deserialize<LocalSocialState>(File.ReadAllText(file), Format) : null;
            // The nullability option does not look inside collections, so "friends": [null] would
            // parse and later make Find fail on friend.Id.
            return state is null || state.Friends.Contains(null!) || state.Requests.Contains(null!) ? new() : state;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"{FileName} is ignored: {error.Message}");
            return new();
        }
    }

    public void Save()
    {
        try
        {
            string file = Host.DataFile(FileName);
            // Goes through a temporary file, so a write that fails halfway leaves the earlier
            // social.json whole.
            File.WriteAllText(file + ".tmp", JsonSerializer.Serialize(this, Format));
            File.Move(file + ".tmp", file, overwrite: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{FileName} could not be written: {error.Message}");
        }
    }

    /// <summary>
    /// Both "me" and the player's own Id give Me; "102" gives Theo Crumb at first, and an unknown
    /// id gives null.
    /// </summary>
    public Person? Find(string id) => id == "me" || id == Me.Id ? Me : Friends.Find(friend => friend.Id == id);

    public sealed record Person(string Id, string Name, string Portrait, bool Plays);

    public sealed record Letter(int Id, string From, string Message);
}
