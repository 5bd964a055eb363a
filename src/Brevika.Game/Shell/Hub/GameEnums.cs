/*
 * Constants for keys in the saved store; GameConfigs2015 seeds five of them on starting. The text,
 * not the constant's name, is what finds a saved value, so a constant can be renamed freely, while
 * changing its text loses what players have already saved.
 */
namespace Brevika.Game.Shell;

/// <summary>The names of saved values that belong to no screen.</summary>
public static class GameEnums
{
    /// <summary>
    /// The spelling is part of the key and has to stay exactly so.
    /// </summary>
    public const string Distance = "Distanceata";
    public const string Coins = "CoinsEarned";
    public const string Hats = "hats";
    public const string Fruits = "fruits";
    public const string Balls = "balls";
    public const string Umbrells = "umbrellas";
    public const string Trophies = "Trophies";
    public const string Dice = "Dice";
    public const string collectableStars = "Stars";
    public const string MysteryBoxes = "MysteryBoxes";
    public const string Char2Unlocked = "char2data";
    public const string Char3Unlocked = "char3data";
    public const string canShowHelp = "canShowHelp";
    public const string IsAppStart = "something";
    public const string Keys = "Keys";
    public const string TotalUnlockedChars = "totalCharsUnlocked";
    public const string charsLockStatus = "locksStatus";
    public const string missionsUnlocked = "missionsUnlocked";
    /// <summary>
    /// Kept under "ratings", apart from collectableStars, which uses "Stars".
    /// </summary>
    public const string missionStars = "ratings";
    public const string isMuted = "isMuted";
    public const string UNLOCKED_LEVELS = "unLockedLevelsCount";
    public const string IsDiscountShown = "isDiscountShown";
}
