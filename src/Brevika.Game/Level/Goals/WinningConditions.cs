namespace Brevika.Game.Level;

/// <summary>
/// The goal controller of a level: it holds the goals and the budget of moves or seconds, counts what the board reports and decides
/// how the level ends. The board engine fills in the goals while the scene wakes.
/// </summary>
public sealed partial class WinningConditions : Component
{
    /// <summary>How many piece kinds the tables of falling specials have room for.</summary>
    public const int PowerSlots = 15;

    /// <summary>The level has been decided as won.</summary>
    public static bool islevelfinish;

    /// <summary>The level just won unlocked a further one.</summary>
    public static bool Maxlevelplayed;

    public static bool isoutofMovesAndTime;
    public static int ConsecutiveFailures;

    /// <summary>The level's backdrop, and the look of the tiles and the frame that goes with it.</summary>
    public static int BGIndex, PanelIndex;

    /// <summary>Each moving block's cell and its partner's, as {x, y}.</summary>
    public static List<List<int[]>> MovingBlockListLevel = [];

    /// <summary>The cells over each hidden candy.</summary>
    public static List<List<Board>> HiddenCandiesLevel = [];

    /// <summary>The hidden candies' objects, in the order of <see cref="HiddenCandiesLevel"/>.</summary>
    public static List<SceneObject> HiddenCandies = [];

    /// <summary>The cell that the end-of-level bonus set off last.</summary>
    public static int prevX = -1, prevY = -1;

    /// <summary>Seconds between two looks at the goals.</summary>
    public float checkSpeed = 0.25f;

    /// <summary>Play has stopped: the budget is spent or the level is ending.</summary>
    public bool isGameOver;

    // The budget.
    public bool isTimerGame;
    public bool isMaxMovesGame;
    public float TimeGiven = 120;
    public float timeKeeper;
    public int allowedMoves = 40;
    public bool btimedone;
    public bool bmovesdone;

    // Score and shaded panels.
    public bool isScoreGame;
    public int scoreToReach;
    public bool bscoredone;
    public bool isClearShadedGame;
    public bool bshadeddone;

    // Pieces to collect, by colour.
    public bool isGetTypesGame;
    public int[] numToGet = new int[12];
    public bool btypesdone;
    public Dictionary<int, int> CollectiblesDict = [];

    // Specials to fire and combinations to make, by their counter on the board engine.
    public bool isGetPowerUpTypesGame;
    public int[] numOfPowerupToGet = new int[12];
    public bool boostertypesdone;

    // Treasures to bring down.
    public bool isTreasureGame;
    public int numOfTreasures = 3;
    public int maxOnScreen = 2;
    public int treasuresSpawned;
    public int treasuresCollected;
    public int opponentTreasuresCollected;
    public bool btreasuresdone;
    public List<GamePiece> treasureList = [];
    public List<int> CanSpawnTreasureColumns = [];

    // Merges.
    public bool ismergeGame;
    public int numOfmerges = 3;
    public int MergesCollected;
    public bool mergegamedone;

    // Climbing chefs and character pieces.
    public bool isCharGame;
    public int numOfChar = 3;
    public int charsOnBoard;
    public int charsCollected;
    public int charToCome;
    public bool callNewCharpiece;
    public bool PelCharEscaped;
    public bool CharGamedone;
    public List<GamePiece> CharList = [];

    // The hidden candies that have been found, by group.
    public List<int> removedHiddenCandies = [];
    public List<int> opponentRemovedHiddenCandies = [];

    // Specials that fall in, by piece kind: how many are left, every how many moves, and whether one fell since the last settle.
    public int[] PowerupSpawned = new int[PowerSlots];
    public int[] PowerupSpawnedPercentage = new int[PowerSlots];
    public bool[] PowerupSpawnedAlready = new bool[PowerSlots];

    /// <summary>The level has colour changers or rainbow pieces.</summary>
    public bool hasColorChange;

    public static WinningConditions? obj { get => field.OrNull(); private set; }

    public GameManager gm => field ??= Owner.Get<GameManager>();
}
