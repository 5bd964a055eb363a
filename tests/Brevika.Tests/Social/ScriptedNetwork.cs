/*
 * Setup registers this instance as the ISocialNetwork before the game uses one. Replies go through
 * Host.Post, so callers get them after their call has returned, and Paths keeps each path read or
 * deleted for tests to inspect.
 */
namespace Brevika.Tests;

/// <summary>A social network that is logged in from the start and gives the answers that a test writes for it.</summary>
sealed class ScriptedNetwork(Func<string, string> answer) : ISocialNetwork
{
    public SocialToken? Token { get; private set; } = new("1", "secret-token", []);
    public string NextUser { get; set; } = "1";
    public List<string> Paths { get; } = [];

    public TestSetup Setup => new() { Prepare = () => Host.Provide<ISocialNetwork>(this) };

    public void Initialise(Action ready, Action<bool> gameShown) => Host.Post(ready);

    public void ReportActivation() { }

    /// <summary>
    /// Succeeds each time and grants what was asked. Set NextUser beforehand to come back as
    /// another account.
    /// </summary>
    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer?> answered)
    {
        Token = new(NextUser, "secret-token", permissions);
        Host.Post(() => answered(new("{}")));
    }

    public void LogOut() => Token = null;

    public void Get(string graphPath, Action<SocialAnswer> answered)
    {
        Paths.Add(graphPath);
        Host.Post(() => answered(new(answer(graphPath))));
    }

    public void Delete(string graphPath) => Paths.Add(graphPath);

    public void Send(AppRequest request, Action<SocialAnswer?> answered) => Host.Post(() => answered(null));

    /// <summary>
    /// Only the link "good" yields a picture; its single byte is enough for ReadPicture to return
    /// Art.White.
    /// </summary>
    public Task<WebAnswer> FetchPicture(string link) => Task.FromResult(link == "good" ? new([1], null) : WebAnswer.Failure("gone"));

    public Picture? ReadPicture(byte[] file) => file.Length > 0 ? Art.White : null;
}
