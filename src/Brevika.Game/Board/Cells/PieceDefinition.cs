namespace Brevika.Game.Boards;

/// <summary>A kind of piece. The scene has one of each, which all pieces of that kind share.</summary>
public abstract class PieceDefinition : Component
{
    /// <summary>Whether the kind has a match rule.</summary>
    public bool createdByMatch = true;

    /// <summary>Its pieces never join a run.</summary>
    public bool isSpecial;

    public bool isDestructible = true;
    public bool allowGravity = true;

    /// <summary>Other pieces slide diagonally past its pieces.</summary>
    public bool landslideEffect;

    /// <summary>Its pieces keep their kind and colour when they are reset.</summary>
    public bool ignoreReset;

    /// <summary>The points for each piece that its match or power clears.</summary>
    public int scorePerCube;

    /// <summary>Its looks, by colour index.</summary>
    public Template[] skin = [];

    /// <summary>The colour piece's beam.</summary>
    public Template? FivepowerAnim;

    public GameManager gm => ZIDUtils.gm;

    /// <summary>
    /// Whether the runs through the pivot make this kind's match. Unless it is only checking, the kind then deals with the
    /// pivot and the engine clears the runs. A list leaves the pivot out, and is empty or holds at least two cells.
    /// </summary>
    public abstract bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch);

    /// <summary>Fires the power of a piece that is being removed; true when its cell must be held while that plays.</summary>
    public virtual bool performPower(int[] arrayRef) => false;

    public virtual void onPieceClicked(GamePiece gp) { }

    /// <summary>Whether the dragged piece (1) and its partner (2) combine; <paramref name="execute"/> sets them off.</summary>
    public virtual bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub) => false;

    /// <summary>Whether the dragged piece (A) and its partner (B) combine; <paramref name="execute"/> sets them off.</summary>
    public virtual bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp) => false;

    public virtual void onGameStart(Board board) { }

    public virtual void onPieceCreated(GamePiece gp) { }

    public virtual void onPieceDestroyed(GamePiece gp) { }

    public virtual void onPlayerClick(Board board) { }

    public virtual void onPlayerMove(Board board) { }

    public virtual void onBoardStabilize(Board board) { }

    public virtual void splashDamage(Board board) { }

    public virtual Template getSkin(int num) => skin[num];

    /// <summary>The kind that the refill is to drop on that cell, or null to leave the choice to the others.</summary>
    public virtual PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    public virtual int skinToUseDuringSpawn(int x, int y) => 0;

    public virtual void extraPiecePositioning(SceneObject thisPiece) { }

    /// <summary>Collects the runs through a cell, and has the engine try the kind of index <paramref name="checkNum"/> on them.</summary>
    public virtual bool checkPattern(int xPos, int yPos, int checkNum, bool isCheckingPossibleMatch)
    {
        var pivot = gm.board[xPos, yPos];
        if (!gm.pieceTypes[checkNum].createdByMatch || !pivot.canBeMatched())
        {
            return false;
        }

        bool isHexagon = gm.boardType == BoardType.Hexagon;
        return gm.validateMatch(
            checkNum, xPos, yPos,
            isHexagon ? [] : RunThrough(pivot, BoardDirection.Left),
            RunThrough(pivot, BoardDirection.Top),
            isHexagon ? RunThrough(pivot, BoardDirection.TopRight) : [],
            isHexagon ? RunThrough(pivot, BoardDirection.TopLeft) : [],
            isCheckingPossibleMatch);
    }

    /// <summary>Covers a plain floor with cream.</summary>
    public virtual void FillWithJelly(Board linkedCube)
    {
        if (!linkedCube.IsFilledWithJelly && linkedCube.panel.pnd is BasicPanel)
        {
            linkedCube.IsFilledWithJelly = true;
            gm.animScript.doAnim(animType.JELLYCREATE, linkedCube.arrayRef, -1);
        }
    }

    /// <summary>Spreads cream over a whole match when any of its cells has some.</summary>
    public virtual void CheckIfJellyTileMatched(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        List<Board>[] runs = [linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR];
        List<Board> matched = [gm.board[xPos, yPos], .. runs.Where(run => run.Count >= 2).SelectMany(run => run)];
        if (matched.Exists(cell => cell.IsFilledWithJelly))
        {
            matched.ForEach(FillWithJelly);
        }
    }

    /// <summary>The pivot's colour mates along one axis, nearest first on either side; none unless they make three with it.</summary>
    static List<Board> RunThrough(Board pivot, BoardDirection first)
    {
        var second = Board.Opposite(first);
        int ahead = pivot.RunLength(first, pivot.piece!.slotNum);
        int behind = pivot.RunLength(second, pivot.piece.slotNum);
        return ahead + behind < 2
            ? []
            : [.. pivot.getAllBoardInDirection(first).Take(ahead), .. pivot.getAllBoardInDirection(second).Take(behind)];
    }
}
