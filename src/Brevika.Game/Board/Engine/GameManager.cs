namespace Brevika.Game.Boards;

/// <summary>
/// The board engine of the level scene. It owns the grid, the tables of piece and panel kinds and the level's counters,
/// and drives play with two polling loops that hand work to each other through the flags of the cells.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The length of the counters that are kept by colour index; the merge stages count as colours.</summary>
    public const int ColourSlots = 12;

    public const int FlightCopies = 20;

    /// <summary>While set, touches on the pieces are ignored.</summary>
    public static bool gamePaused
    {
        get;
        set
        {
            field = value;
            PauseClaims += value ? 1 : 0;
        }
    }

    /// <summary>How often the pause has been asked for, which tells whoever took it that someone else wants it too.</summary>
    public static int PauseClaims { get; private set; }

    public static GameManager mee = null!;

    /// <summary>The player has moved since the board last settled.</summary>
    public static bool PlayerMadeAMoveCheck;

    /// <summary>Two players: the move being played is the opponent's.</summary>
    public static bool GotMoveFromOpponent;

    public static int matchSoundIndex;

    public BoardType boardType = BoardType.Square;
    public bool usingPoolManager;
    public int boardWidth = 4;
    public int boardHeight = 4;

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public float size = 4;

    /// <summary>The percentage of a cell that anything fitted to it leaves free.</summary>
    public float spacingPercentage;

    /// <summary>The percentage of a cell that a piece leaves free.</summary>
    public float paddingPercentage = 20;

    /// <summary>The share of a cell that a piece fills.</summary>
    public float boxPadding;

    // What a VisualizedGrid outlines.
    public bool showCorners;
    public bool showGrid;
    public bool showPaddedTile;

    /// <summary>The number of colours in play.</summary>
    public int NumOfActiveType = 3;

    public bool eliminatePreStartMatch;
    public bool moveOnlyAfterSettle;
    public bool movingResetsCombo = true;

    public NewPieceMethod newPieceMode = NewPieceMethod.FallByGravity;
    public float appearModeDelay = 0.6f;
    public float appearModeSpeed = 0.8f;

    /// <summary>Whether the first fall of a cascade waits <see cref="gravityDelayTime"/>.</summary>
    public bool delayedGravity = true;

    public float gravityDelayTime = 0.3f;

    /// <summary>The value that <see cref="gravityDelayTime"/> returns to for the next cascade.</summary>
    public float NewTime = 0.25f;

    /// <summary>Seconds for a piece to fall one cell.</summary>
    public float gravityDropSpeed = 0.25f;

    /// <summary>How a piece covers each cell of a fall.</summary>
    public Ease FallEase = Tween.DefaultEase;

    /// <summary>Whether a piece covers a cell faster when it has further to fall.</summary>
    public bool acceleratedVelocity = true;

    /// <summary>Whether a piece bounces when it lands.</summary>
    public bool pieceDropExtraEffect = true;

    public Gravity currentGravity = Gravity.DOWN;

    /// <summary>One cell in the direction of the fall.</summary>
    public Vector3 gravityVector;

    /// <summary>For the latest fall step: the two sides that a blocked cell is fed from, then the way downstream.</summary>
    public BoardDirection[] bd = [BoardDirection.Left, BoardDirection.Right, BoardDirection.Bottom];

    /// <summary>Seconds between two passes of the match loop.</summary>
    public float matchCheckSpeed = 0.2f;

    /// <summary>Seconds between two passes of the settle loop.</summary>
    public float gameUpdateSpeed = 0.2f;

    /// <summary>Seconds that a board without moves rests before it is shuffled.</summary>
    public float noMoreMoveResetTime = 2;

    /// <summary>Seconds without a move before the hint shows.</summary>
    public float suggestionTimer = 5;

    /// <summary>Seconds that a swap takes.</summary>
    public float gemSwitchSpeed = 0.2f;

    /// <summary>Seconds that the pieces of a long or crossing run have to fly into their special.</summary>
    public float timeValidateMatch = 0.25f;

    /// <summary>The object that carries the piece kinds, in the order of their indices.</summary>
    public SceneObject pieceManager = null!;

    /// <summary>The object that carries the panel kinds, in the order of their indices.</summary>
    public SceneObject panelManager = null!;

    public PieceDefinition[] pieceTypes = [];
    public PanelDefinition[] panelTypes = [];

    /// <summary>Counts the panels as they are built, which alternates the floor tiles.</summary>
    public int panelCount;

    /// <summary>The cells by [x, y]; y = 0 is the bottom row.</summary>
    public Board[,] board = new Board[0, 0];

    public long score;
    public long opponentScore;
    public int currentCombo;
    public int maxCombo;

    /// <summary>The moves used.</summary>
    public int moves;

    /// <summary>Pieces destroyed, by colour.</summary>
    public int[] matchCount = new int[ColourSlots];

    public int[] opponentMatchCount = new int[ColourSlots];

    /// <summary>Specials fired (0 row, 1 column, 2 bomb, 3 colour piece) and combinations made (4 to 10).</summary>
    public int[] matchPowerupCount = new int[12];

    /// <summary>The board has settled, and nothing has changed since.</summary>
    public bool checkedPossibleMove;

    public bool isCheckingPossibleMoves;

    /// <summary>The piece objects that the hint pulses, the one to move first.</summary>
    public List<SceneObject> suggestedPieces = [];

    /// <summary>The cells whose piece has a move.</summary>
    public List<Board> suggestedBoards = [];

    /// <summary>For each of <see cref="suggestedBoards"/>, the pieces that take part in its move.</summary>
    public List<List<SceneObject>> patternForSuggest = [];

    public Vector3 pieceOriginalSize;
    public bool HintShown;
    public bool canMove = true;
    public AudioPlayer audioScript = null!;
    public CustomAnimations animScript = null!;
    public GameState gameState = GameState.GameActive;

    /// <summary>Spare piece objects that fly to the goal icons, used in turn.</summary>
    public SceneObject[] _dummypieces = new SceneObject[FlightCopies];

    public int _DummyCount;

    /// <summary>The dark tint over the board.</summary>
    public SceneObject transparentBg = null!;

    /// <summary>The marker that flashes on the pressed piece.</summary>
    public SceneObject? selecetedcandyobj;

    /// <summary>By cell, the countdown that a timer bomb from the level file starts with.</summary>
    public int[,] BombTimer = new int[0, 0];

    /// <summary>Everything that shows only on animal-rescue levels.</summary>
    public SceneObject? FoxThings;

    /// <summary>The hungry animal.</summary>
    public SceneObject? Fox;

    /// <summary>The animal's bar; its x scale is the share filled.</summary>
    public SceneObject? FoxHealthProgress;

    public Label? Fox_txt_health;

    /// <summary>Where the animal's food flies to.</summary>
    public SceneObject? FeedingPivot;

    public int FoxHealth;
    public int FeedingElementsCount;

    public bool IsTeleportLevel;

    /// <summary>The portal entrances; each feeds the exit of the same index.</summary>
    public List<Board> telePortBoardAList = [];

    public List<Board> telePortBoardBList = [];

    /// <summary>The hidden-candy pictures: a pair, a square and a single.</summary>
    public Template[] FindingCandies = [];

    /// <summary>Two players: a swap that is taken back hands the turn over.</summary>
    public bool isOpponentsSide;

    public SceneObject[] MultiPlayerObjs = [];
    public SceneObject[] SinglePlayerObjs = [];
    public Template[] CustomerPrefabs = [];

    /// <summary>Set until the first star of the score bar has been lit.</summary>
    public bool starOne = true;

    public bool starTwo = true;
    public bool starThree = true;
    public int noOfShufflePieces;

    /// <summary>Two players: a swap has made a special.</summary>
    public bool IsPowerup;

    /// <summary>The level's board lists: panels, strengths, pieces, colours, top strengths and cream.</summary>
    public List<int>[] elementsAndGlass = [];

    /// <summary>The list index from which a pre-level booster looks for its cell.</summary>
    public int randompiece;

    /// <summary>Every cell, column by column and each from the bottom: the order of every scan of the board.</summary>
    public Board[] Cells { get; private set; } = [];

    /// <summary>The pieces on the board by colour. Counted when asked for, so that it cannot drift.</summary>
    public int[] PiecesInBoardCount
    {
        get
        {
            Array.Clear(field);
            foreach (var cell in Cells)
            {
                if (cell.isFilled && cell.piece.slotNum is >= 0 and < ColourSlots)
                {
                    field[cell.piece.slotNum]++;
                }
            }

            return field;
        }
    } = new int[ColourSlots];

    /// <summary>The kind of the ordinary coloured pieces.</summary>
    public PieceDefinition PlainKind => pieceTypes[0];

    static LevelVO Record => DorvLevelParserXML.currentLevelVo;

    static WinningConditions Goals => ZIDUtils.wc;

    /// <summary>The cell at a position {x, y}.</summary>
    public Board iBoard(int[] arrayRef) => board[arrayRef[0], arrayRef[1]];

    public bool IsOnBoard(int x, int y) => x >= 0 && y >= 0 && x < boardWidth && y < boardHeight;

    public Vector3 getBoardPosition(int[] arrayRef) => iBoard(arrayRef).position;

    public Vector3 getBoardPosition(int x, int y) => board[x, y].position;

    /// <summary>Makes the board settle again, and stops the hint. Every change made outside the loops calls it.</summary>
    public void notifyBoardHasChanged()
    {
        checkedPossibleMove = false;
        pendingHint?.Stop();
    }

    /// <summary>Shuffles in place.</summary>
    public static T[] ShuffleArray<T>(T[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int other = Chance.Between(i, items.Length);
            (items[i], items[other]) = (items[other], items[i]);
        }

        return items;
    }

    /// <summary>Parks an object out of sight.</summary>
    public void DeactivateObj(SceneObject parked) => parked.LocalY = -1000;

    /// <summary>The end of a flight to a goal icon.</summary>
    public void EndTweeen(SceneObject flown) => DeactivateObj(flown);

    /// <summary>Moves on to the next of the spare piece objects.</summary>
    public SceneObject NextFlightCopy()
    {
        _DummyCount = (_DummyCount + 1) % FlightCopies;
        return _dummypieces[_DummyCount];
    }

    public Template GetRandomCustomer() => Chance.Pick(CustomerPrefabs);

    /// <summary>Has the guided tutorial show its current step again in a moment.</summary>
    public void callToNextInstruction()
    {
        const int SlowStep = 45;
        if (ButtonsHandler.mee.OrNull() is { } tutorial)
        {
            tutorial.CallAfter(NewUserHelp.CurrenthelpNumber == SlowStep ? 0.8f : 0.4f, tutorial.callnewmessage);
        }
    }
}
