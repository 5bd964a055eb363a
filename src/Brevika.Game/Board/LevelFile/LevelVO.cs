namespace Brevika.Game.Boards;

/// <summary>
/// The one shared record of the level being prepared or played. The level file fills it, and the board counts its
/// obstacle counters down during play.
/// </summary>
public sealed class LevelVO
{
    public const int ColourCount = 6;
    public const int PowerupTargetCount = 12;
    public const int PowerupFallCount = 15;

    /// <summary>The level file's rule that helps a player who keeps failing; empty when it has none.</summary>
    public static string USER_MOTIVATION_CODE = "";

    /// <summary>The number of failures from which that rule applies.</summary>
    public static int USER_MOTI_LEVELFCOUNT = 6;

    /// <summary>What that rule lets fall in, in the form of one "pFall" item.</summary>
    public static string USER_MOTI_pFall = "";

    public string? levelName;

    /// <summary>The number of piece colours in play.</summary>
    public int activeCandyNums = 3;

    public string? myBoardID;
    public int takeOutsCounts;
    public int moves = 111;

    /// <summary>The time budget in seconds; above 0 the level is timed.</summary>
    public int timebase;

    /// <summary>Pieces to collect; the board deals the counts out to random colours.</summary>
    public List<int>? collectTargets;

    /// <summary>Specials to fire and pairs to swap, indexed like the board's power-up counters.</summary>
    public List<int>? collectPowerupTargets;

    public int bwidth = 2;
    public int bheight = 2;

    /// <summary>The score goal; 0 for none.</summary>
    public int score;

    public int treasuresCount;

    /// <summary>The most treasures on the board at once.</summary>
    public int treasuresonStage;

    public int totalAvailbleLevels = 2;

    /// <summary>The help number; above 0 the level also starts with the file's colours.</summary>
    public int showhelp;

    /// <summary>Whether the shaded panels are a goal.</summary>
    public bool isGlassToBreak;

    public int starsGained;

    /// <summary>The score that fills the star bar.</summary>
    public int starsScoreNumber;

    public int rockCount;
    public int lockCount;
    public int FrozenCount;
    public int BearCount;
    public int ChocolateCount;

    /// <summary>Hidden candies still to find, of every size.</summary>
    public int HiddenCandiesCount;

    /// <summary>How many of the hidden candies cover four cells.</summary>
    public int FourCandiesCount;

    /// <summary>How many of the hidden candies cover two cells.</summary>
    public int TwoCandiesCount;

    public bool isHiddenCandyLevel;
    public int[] ColorBlockerCount = new int[ColourCount];

    /// <summary>By piece kind, how many may still fall in.</summary>
    public int[] PowerupFallTarget = new int[PowerupFallCount];

    /// <summary>By piece kind, the number of moves from one fall to the next.</summary>
    public int[] PowerupFallPercentage = new int[PowerupFallCount];

    public bool eliminatePreStartMatch;
    public int prevScore;
    public int ShaddedpanelCount;
    public int mergeCount;

    /// <summary>Climbing characters to catch.</summary>
    public int CharCount;

    public int MaxCharsOnBoard = 1;

    /// <summary>The refill favours a wanted colour while its share of the board is below this fraction.</summary>
    public float fallingPercentage = 15;

    /// <summary>Whether the current move broke chocolate, which keeps it from growing.</summary>
    public bool FoundChocolateMatch;

    public string? BlockersInTarget;

    /// <summary>Cells still to cover with cream.</summary>
    public int JellyCount;

    public int PlayerFrozenCount;
    public int OpponentFrozenCount;
    public int PlayerRockCount;
    public int OpponentRockCount;
    public int PlayerShadedCount;
    public int OpponentShadedCount;
    public int PlayerLockCount;
    public int OpponentLockCount;
}
