namespace Brevika.Game.Social;

/// <summary>The keys of the cloud-progress record. The saved progress uses the same names.</summary>
public static class PlayFabKeys
{
    public const string LEVELS_UNLOCKED = "levelsUnlock_87";

    /// <summary>Followed by a level's number: its best score.</summary>
    public const string LEVEL = "level";

    public const string STARS = "levelstarsdata_87";
    public const string PUSH_ID = "pnid";
    public const string MAIL_ID = "Email";
}
