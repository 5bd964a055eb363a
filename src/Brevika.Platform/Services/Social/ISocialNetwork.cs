namespace Brevika.Platform.Services;

/// <summary>A social network. Every callback comes on the main thread in a later frame.</summary>
public interface ISocialNetwork
{
    /// <summary>Null while logged out.</summary>
    SocialToken? Token { get; }

    /// <param name="ready">Called once the network knows whether a log-in was kept from an earlier run.</param>
    /// <param name="gameShown">Called with false when the network's own screen covers the game, and with true when it goes.</param>
    void Initialise(Action ready, Action<bool> gameShown);

    void ReportActivation();

    void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer?> answered);

    void LogOut();

    void Get(string graphPath, Action<SocialAnswer> answered);

    void Delete(string graphPath);

    /// <summary>Lets the player confirm the request. The answer holds "request" when it was sent, or "cancelled".</summary>
    void Send(AppRequest request, Action<SocialAnswer?> answered);

    /// <summary>Fetches the file behind a picture link of an answer, off the main thread.</summary>
    Task<WebAnswer> FetchPicture(string link);

    /// <summary>The picture in a fetched file, or null when it is not one.</summary>
    Picture? ReadPicture(byte[] file);
}
