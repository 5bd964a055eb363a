/*
 * Answers the calls of a social network from a LocalSocialState, which is saved after changes.
 * Token follows from the stored permissions, so RenewToken has to run after each change to them.
 * LogIn and Send go through Ask, which shows one question at a time and carries out the change
 * only on a yes. Get has Look turn a path into an object and serialises it. Lives given by friends
 * become stored requests, which Get lists and Delete removes.
 */
using System.Text;
using System.Text.Json;
using Person = Brevika.Platform.Services.LocalSocialState.Person;

namespace Brevika.Platform.Services;

/// <summary>A social network that lives on this computer, with a few sample friends who each give one life a day when asked.</summary>
/// <param name="ask">Shows a question over the game and reports whether it was confirmed.</param>
public sealed class LocalSocialNetwork(Action<SocialQuestion, Action<bool>> ask) : ISocialNetwork
{
    /// <summary>Links to the sample portraits. They are answered from the shipped art and never reach a network.</summary>
    const string PortraitLink = "https://portraits.invalid/";

    /// <summary>
    /// Shared by a player's no and by a question that comes while another is open.
    /// </summary>
    static readonly SocialAnswer Refused = new("""{"cancelled":true}""", Cancelled: true);

    readonly LocalSocialState state = LocalSocialState.Load();
    Action<bool>? gameShown;
    bool isAsking;

    public SocialToken? Token { get; private set; }

    public void Initialise(Action ready, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        Host.Post(() =>
        {
            RenewToken();
            ready();
        });
    }

    public void ReportActivation() => Log.Info("The local social network is ready.");

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer?> answered) => Ask(
        Token is null ? new("Connect", $"Log in as {state.Me.Name} and meet some sample friends?", "Log in") : new("Share", "Let Brevika share for you?", "Allow"),
        answered,
        () =>
        {
            // Earlier permissions are kept and repeats dropped. The token is renewed before the
            // answer is posted, so the caller already finds it set.
            state.Permissions = [.. state.Permissions.Union(permissions)];
            RenewToken();
            return new { user_id = state.Me.Id };
        });

    public void LogOut()
    {
        state.Permissions = [];
        state.Save();
        RenewToken();
    }

    public void Get(string graphPath, Action<SocialAnswer> answered)
    {
        // Looked up at the call, so the answer shows the state as it was then, even if it changes
        // before the callback runs.
        var answer = Token is not null && Look(graphPath) is { } found ? Json(found) : new("", "The social network has no such thing.");
        Host.Post(() => answered(answer));
    }

    public void Delete(string graphPath)
    {
        if (Token is not null && state.Requests.RemoveAll(letter => $"{letter.Id}" == graphPath) > 0)
        {
            state.Save();
        }
    }

    public void Send(AppRequest request, Action<SocialAnswer?> answered)
    {
        // Named recipients are matched against the friends, so unknown ids drop out; a null list
        // picks the friends who do not play. With a limit of 2 and five matches, the first two
        // remain.
        var to = state.Friends.Where(friend => request.Recipients?.Contains(friend.Id) ?? !friend.Plays).Take(request.MostRecipients).ToList();
        if (Token is null || to.Count == 0)
        {
            Host.Post(() => answered(new("", "There is nobody to send it to.")));
            return;
        }

        string names = to.Count > 3 ? $"{to.Count} friends" : string.Join(", ", to.Select(FirstName));
        string text = request.Kind == AppRequestKind.Send ? $"Send a life to {names}?" : $"Ask {names} for a life?";
        Ask(new(request.Title, text, "Send"), answered, () =>
        {
            // Gifts take their numbers before the request does: from a last id of 10, two friends
            // who give use 11 and 12, and the request becomes 13.
            foreach (var friend in to.Where(friend => friend.Plays && request.Kind == AppRequestKind.AskFor))
            {
                GiveLife(friend);
            }

            return new { request = $"{++state.LastRequestId}", to = to.Select(friend => friend.Id) };
        });
    }

    /// <summary>
    /// For a sample portrait the "file" is only the rest of the link as UTF-8, a name that
    /// ReadPicture can resolve.
    /// </summary>
    public Task<WebAnswer> FetchPicture(string link) => link.StartsWith(PortraitLink, StringComparison.Ordinal)
        ? Task.FromResult(new WebAnswer(Encoding.UTF8.GetBytes(link[PortraitLink.Length..]), null))
        : Web.GetAsync(link);

    /// <summary>
    /// Bytes that are no bitmap are read as a name and compared with the last segment of each
    /// portrait's: "p1" finds "social/portraits/p1".
    /// </summary>
    public Picture? ReadPicture(byte[] file) => Picture.FromBitmap(file)
        ?? Art.All("social/portraits/").FirstOrDefault(portrait => portrait.Name.Split('/')[^1] == Encoding.UTF8.GetString(file));

    static SocialAnswer Json(object value) => new(JsonSerializer.Serialize(value));

    static string FirstName(Person person) => person.Name.Split(' ')[0];

    static object PictureOf(Person person) => new { data = new { url = PortraitLink + person.Portrait } };

    /// <summary>
    /// A token exists only while at least one permission is stored, and each renewal gives it a new
    /// random value.
    /// </summary>
    void RenewToken() => Token = state.Permissions.Count > 0 ? new(state.Me.Id, Guid.NewGuid().ToString("N"), state.Permissions) : null;

    void GiveLife(Person friend)
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        // A friend who has never given has no entry, and the default differs from today, so the
        // first request earns a life. A second on the same day adds nothing.
        if (state.LastGifts.GetValueOrDefault(friend.Id) != today)
        {
            state.LastGifts[friend.Id] = today;
            state.Requests.Add(new(++state.LastRequestId, friend.Id, "Accept Life"));
        }
    }

    void Ask(SocialQuestion question, Action<SocialAnswer?> answered, Func<object> carryOut)
    {
        if (isAsking)
        {
            Host.Post(() => answered(Refused));
            return;
        }

        isAsking = true;
        gameShown?.Invoke(false);
        ask(question, confirmed =>
        {
            // The change is carried out before the save, so that it is written too. The flag falls
            // before the game is told it is showing again, so a handler may ask the next question.
            var answer = confirmed ? Json(carryOut()) : Refused;
            state.Save();
            isAsking = false;
            gameShown?.Invoke(true);
            Host.Post(() => answered(answer));
        });
    }

    /// <summary>
    /// The query and empty segments are ignored, so "/me/?fields=id" is read as "me". That case
    /// stands before the general one for an id, and an unknown path gives null, which Get reports
    /// as an error.
    /// </summary>
    object? Look(string graphPath) => graphPath.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["me"] => new { id = state.Me.Id, first_name = FirstName(state.Me), friends = Listed(true), invitable_friends = Listed(false) },
        ["me", "apprequests"] => new
        {
            data = state.Requests.Select(letter => new
            {
                id = $"{letter.Id}_{state.Me.Id}",
                message = letter.Message,
                from = new { id = letter.From, name = state.Find(letter.From)?.Name },
            }),
        },
        [var id, "picture"] when state.Find(id) is { } person => PictureOf(person),
        [var id] when state.Find(id) is { } person => new { id, name = person.Name },
        _ => null,
    };

    /// <summary>
    /// Splits the friends in two: those who play are listed as friends, the others as invitable.
    /// </summary>
    object Listed(bool playing) => new
    {
        data = state.Friends.Where(friend => friend.Plays == playing)
            .Select(friend => new { id = friend.Id, first_name = FirstName(friend), picture = PictureOf(friend) }),
    };
}
