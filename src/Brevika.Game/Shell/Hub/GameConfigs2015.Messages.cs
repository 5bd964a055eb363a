namespace Brevika.Game.Shell;

public sealed partial class GameConfigs2015
{
    public const string PGS_KEY = "PGSSignedIn";

    // What to show once the player has signed in to the games service.
    public static bool ShowLeaderBoardsOnSignIn { get; set; }
    public static bool ShowAchievementsOnSignIn { get; set; }
    public static bool ShowSavedGamessOnSignIn { get; set; }

    public static void moreGames() => Log.Warning("moreGames");

    /// <summary>Takes a message from the program that hosts the game, and says whether it is a known one.</summary>
    public bool Receive(string message, string? argument = null)
    {
        Action? handle = message switch
        {
            nameof(authenticationSucceededEvent) => () => authenticationSucceededEvent(argument ?? ""),
            nameof(HandleauthenticationFailedEvent) => () => HandleauthenticationFailedEvent(argument ?? ""),
            nameof(userSignedOutEvent) => userSignedOutEvent,
            nameof(finishedSharingEvent) => () => finishedSharingEvent(argument),
            nameof(OnRateClicked) => () => OnRateClicked(argument ?? ""),
            nameof(loadSnapshotFailedEvent) => () => loadSnapshotFailedEvent(argument ?? ""),
            nameof(saveSnapshotFailedEvent) => () => saveSnapshotFailedEvent(argument ?? ""),
            nameof(saveSnapshotSucceededEvent) => saveSnapshotSucceededEvent,
            nameof(moreGames) => moreGames,
            nameof(setMoreGames) => setMoreGames,
            "fbdone" or "onMenuPageAdEvent" or "onLevelCompletePageAdEvent" => Ignore,
            "onLevelFailPageAdEvent" or "onIngamePageEvent" or "onOthersPageAdEvent" => Ignore,
            _ => null,
        };
        handle?.Invoke();
        return handle is not null;

        static void Ignore() { }
    }

    /// <summary>The argument identifies the player, so it stays out of the log.</summary>
    public void authenticationSucceededEvent(string account)
    {
        Log.Info("Signed in to the games service.");
        Host.Store.SetString(PGS_KEY, account);
    }

    public void HandleauthenticationFailedEvent(string reason)
    {
        Log.Warning($"Signing in failed: {reason}");
        ShowLeaderBoardsOnSignIn = ShowAchievementsOnSignIn = false;
    }

    public void userSignedOutEvent() => Host.Store.Delete(PGS_KEY);

    public void finishedSharingEvent(string? error)
    {
        if (string.IsNullOrEmpty(error))
        {
            Host.Store.SetInt("gplussharedone", 1);
        }
    }

    public void OnRateClicked(string answer)
    {
        if (answer == "yes")
        {
            Host.Store.SetString("rated", "true");
        }
    }

    public void loadSnapshotFailedEvent(string error) => Log.Warning($"Loading the saved game failed: {error}");

    public void saveSnapshotFailedEvent(string error) => Log.Warning($"Saving the game failed: {error}");

    public void saveSnapshotSucceededEvent() => Log.Info("The game was saved.");

    /// <summary>Does nothing: the promotions come from the settings, not with a new level file.</summary>
    public void setMoreGames()
    {
    }
}
