/*
 * Keeps the entry points that screens call around a social log-in and turns the few live ones into
 * local work: refreshing the map, asking for friends' scores and looking up the player's name.
 * Work starts either from LinkFacebookUser, a timed sequence, or from the FacebookLinkParse flag,
 * which OnFrame consumes. Both pass through saveUserDataToParse.
 */
namespace Brevika.Game.Social;

/// <summary>The hooks of a cloud service that is gone. Screens still call them, and nothing is stored or sent.</summary>
public sealed class InitializeParseUser : Component
{
    const string UserIdKey = "FBUserID";

    public static InitializeParseUser? mee { get => field.OrNull(); private set; }

    public static string? xmlText { get; private set; }

    /// <summary>Asks for the follow-up of a social log-in in the next frame.</summary>
    internal bool FacebookLinkParse { get; set; }

    public static void storeAnlyticsData(string keyyy) { }

    public static int getDateFromParse() => 0;

    public void pluginAnalytics(string keyyy) { }

    public void getOldUser() { }

    public void SetStarsFromParse() { }

    /// <summary>
    /// The value is ignored. The call only triggers a lookup of friends' scores, and only when the
    /// player is logged in and the key is not the unlocked-levels one.
    /// </summary>
    public void saveUserDataToParse(string key, object? value)
    {
        if (key != StoreManager.levelsUnlockedStr && FBMainMenu.IsLoggedIn)
        {
            parseScoreLoaderScript.GetPlayersIDWithLevel();
        }
    }

    public void saveReferrer(string refff) => saveUserDataToParse("myreferrer", refff);

    public void SetUnlockedLevels()
    {
        if (Stage.SceneName == SceneNames.Map)
        {
            LevelsController.Instance?.SetUpLevelsWithFB();
        }
    }

    public Steps LinkFacebookUser(float f)
    {
        yield return Delay.Seconds(f);
        saveUserDataToParse(UserIdKey, FBMainMenu.OwnId);
        FBMainMenu.FindNameAndSetToParse(FBMainMenu.OwnId);
        // The name is looked up again later, and saveFBIDnName checks the log-in afresh because
        // the player may have logged out during the wait.
        CallAfter(6, saveFBIDnName);
    }

    public void saveFBIDnName()
    {
        if (FBMainMenu.IsLoggedIn)
        {
            FBMainMenu.FindNameAndSetToParse(FBMainMenu.OwnId);
        }
        else
        {
            Log.Info("Not logged in, so there is no name to look up.");
        }
    }

    public void forlocalXML() => xmlText = ReadTextDocument.TextContains("Hoplix2LevelData", isInResources: true);

    protected override void OnStart() => mee = this;

    protected override void OnFrame()
    {
        if (!FacebookLinkParse)
        {
            return;
        }

        // Cleared first, so one request gives one follow-up.
        FacebookLinkParse = false;
        SetUnlockedLevels();
        saveUserDataToParse(UserIdKey, FBMainMenu.OwnId);
        if (FBMainMenu.ShoouldShowScores)
        {
            // Also one-shot: the friends' scores are shown once for each time the flag is set.
            FBMainMenu.ShoouldShowScores = false;
            PlayFabInit.Instance?.ShowFriendsOnConnect();
        }
    }
}
