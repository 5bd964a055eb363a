using System.Diagnostics.CodeAnalysis;

namespace Brevika.Game.Boards;

/// <summary>One cell of the grid, with its piece, its panel, its neighbours and the flags that the loops coordinate by.</summary>
public sealed partial class Board
{
    /// <summary>Goal pieces removed since the last match; each flies a little longer than the one before.</summary>
    public static int setDelaycount;

    public static bool IsShuffling;

    /// <summary>The cell's centre in the world.</summary>
    public Vector3 position;

    /// <summary>The cell's centre on the engine's object.</summary>
    public Vector3 localPos;

    public BoardPanel panel = null!;
    public HUDPopUp? scoreHUD;

    /// <summary>A piece is moving onto the cell.</summary>
    public bool isFalling;

    /// <summary>The match loop has yet to look at the cell.</summary>
    public bool isActive = true;

    /// <summary>The cell is held by a power or a timed destroy, or its refill is about to start.</summary>
    public bool isBeingDelayed;

    /// <summary>The next fall into the cell waits for the gravity delay.</summary>
    public bool mustWait = true;

    /// <summary>The position {x, y}. The same array is handed to everything that stands on the cell.</summary>
    public int[] arrayRef;

    public GameManager gm;

    /// <summary>The cell is covered with cream.</summary>
    public bool IsFilledWithJelly;

    public Board? top;
    public Board? bottom;
    public Board? left;
    public Board? right;
    public Board? topLeft;
    public Board? topRight;
    public Board? bottomLeft;
    public Board? bottomRight;

    /// <summary>The cells that share an edge with this one.</summary>
    public List<Board> allNeighbourBoards = [];

    /// <summary>Where the piece stood before the shuffle gathered it.</summary>
    public Vector3 prevPos;

    /// <summary>The scale at which a piece fits the cell.</summary>
    public Vector3 defaultScale = new(1.694788f, 1.694788f, 1);

    public float foxNumhealth = 99;

    GamePiece? _piece;

    public Board(GameManager gameManager, int[] boardPosition, Vector3 pos)
    {
        gm = gameManager;
        arrayRef = boardPosition;
        localPos = pos;
        position = gm.Owner.ToWorld(pos);
        CreateScoreLabel();
    }

    /// <summary>The piece record. An empty cell has none, or one without a kind.</summary>
    public GamePiece? piece
    {
        get => _piece;
        set
        {
            _piece = value;
            value?.master = this;
        }
    }

    public int X => arrayRef[0];

    /// <summary>The row, counted from the bottom.</summary>
    public int Y => arrayRef[1];

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool isFilled => pd is not null;

    /// <summary>The kind of the cell's piece.</summary>
    public PieceDefinition? pd => _piece?.pd;

    public bool justCreated
    {
        get => isFilled && piece.justCreated;
        set
        {
            if (isFilled)
            {
                piece.justCreated = value;
            }
        }
    }

    public WinningConditions wc => ZIDUtils.wc;

    /// <summary>Whether the uppermost layer of the panel is a lock.</summary>
    public bool IsLocked => (panel.topPnd ?? panel.pnd) is LockedPanel;

    /// <summary>Empty, with no piece on its way and no hold on it.</summary>
    internal bool IsVacant => !isBeingDelayed && !isFilled && !isFalling;

    /// <summary>Something is still happening here, so the board has not settled.</summary>
    internal bool IsBusy => isBeingDelayed || isFalling || isActive || justCreated;

    public static BoardDirection Opposite(BoardDirection direction) => direction switch
    {
        BoardDirection.Top => BoardDirection.Bottom,
        BoardDirection.Bottom => BoardDirection.Top,
        BoardDirection.Left => BoardDirection.Right,
        BoardDirection.Right => BoardDirection.Left,
        BoardDirection.TopLeft => BoardDirection.BottomRight,
        BoardDirection.TopRight => BoardDirection.BottomLeft,
        BoardDirection.BottomLeft => BoardDirection.TopRight,
        _ => BoardDirection.TopLeft,
    };

    /// <summary>Gives the piece and the panel their scene objects when the level starts.</summary>
    public void init()
    {
        piece?.init();
        panel.initPanels();
        pd?.onGameStart(this);
        panel.pnd.onGameStart(this);
        gm.FoxHealthProgress?.LocalScale = new Vector3(0, 1, 1);
    }

    public void initNeighbourReferences()
    {
        bool isHexagon = gm.boardType == BoardType.Hexagon;
        int below = isHexagon && X % 2 == 0 ? Y : Y - 1;
        int above = isHexagon ? below + 1 : Y + 1;
        (top, bottom) = (At(X, Y + 1), At(X, Y - 1));
        (left, right) = isHexagon ? default : (At(X - 1, Y), At(X + 1, Y));
        (bottomLeft, bottomRight) = (At(X - 1, below), At(X + 1, below));
        (topLeft, topRight) = (At(X - 1, above), At(X + 1, above));

        Board?[] touching = isHexagon ? [top, bottom, bottomRight, bottomLeft, topRight, topLeft] : [top, bottom, right, left];
        allNeighbourBoards = [.. touching.OfType<Board>()];

        Board? At(int x, int y) => gm.IsOnBoard(x, y) ? gm.board[x, y] : null;
    }

    /// <summary>The neighbour in a direction.</summary>
    public Board? boardEnumToReference(BoardDirection bd) => bd switch
    {
        BoardDirection.Top => top,
        BoardDirection.Bottom => bottom,
        BoardDirection.Left => left,
        BoardDirection.Right => right,
        BoardDirection.BottomRight => bottomRight,
        BoardDirection.BottomLeft => bottomLeft,
        BoardDirection.TopLeft => topLeft,
        BoardDirection.TopRight => topRight,
        _ => null,
    };

    /// <summary>The cell that many steps away, at least one; null beyond the edge.</summary>
    public Board? getBoardFromDirection(BoardDirection bd, int distance) =>
        distance <= 1 ? boardEnumToReference(bd) : boardEnumToReference(bd)?.getBoardFromDirection(bd, distance - 1);

    /// <summary>The cells from the neighbour to the edge, nearest first.</summary>
    public List<Board> getAllBoardInDirection(BoardDirection bd)
    {
        var cells = new List<Board>();
        for (var cell = boardEnumToReference(bd); cell is not null; cell = cell.boardEnumToReference(bd))
        {
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>How many matchable pieces of a colour stand in a row from the neighbour on.</summary>
    public int RunLength(BoardDirection direction, int colour) =>
        boardEnumToReference(direction) is { } next && next.piece?.slotNum == colour && next.canBeMatched()
            ? 1 + next.RunLength(direction, colour)
            : 0;

    /// <summary>Whether pieces slide diagonally past the cell instead of falling through it.</summary>
    public bool causesLandslideEffect() => pd is { landslideEffect: true } || panel.isSolid();

    /// <summary>Whether gravity may take the piece. A held one stays: it may be part of a run that is about to go.</summary>
    public bool allowGravity() => pd is { allowGravity: true } && !isFalling && !isBeingDelayed && panel.isStealable();

    /// <summary>Whether the cell waits for a piece.</summary>
    public bool replacementNeeded() => IsVacant && panel.allowsGravity();

    [MemberNotNullWhen(true, nameof(piece))]
    public bool canBeMatched() =>
        piece is { pd.isSpecial: false, justCreated: false, markedForDestroy: false } && panel is not null && panel.isMatchable();

    public bool canBeMatched(bool fromSuggestPiece) => canBeMatched();

    public bool preStartMatched() => isFilled && panel.isMatchable();

    /// <summary>The cell's piece has arrived, and the match loop is to look at it.</summary>
    internal void ComeToRest()
    {
        isFalling = false;
        isActive = true;
    }

    void CreateScoreLabel()
    {
        if (ZIDUtils.vm.scoreHUD is not { } template)
        {
            Log.Warning("The score label template is missing.");
            return;
        }

        scoreHUD = template.Create(gm.Owner, position).Find<HUDPopUp>();
        if (scoreHUD is null)
        {
            Log.Warning("The score label template has no label component.");
            return;
        }

        scoreHUD.SetInitialPosition(position.X, position.Y, position.Z);
    }
}
