/*
 * Shows one rule of the game as a short loop on a small board. OnStart builds the pieces for the
 * help type, picks a random layout and starts the first cycle. StartCycle sets the pieces out and
 * moves one of them; the end of that move calls tweenCompleted, whose script finally re-enables
 * the owner, so OnEnabled starts the next cycle. The layout is chosen once, so later cycles repeat
 * it.
 */
namespace Brevika.Game.Tutorial;

/// <summary>A small board of five columns and four rows that plays one rule over and over. It has no game logic, only a script.</summary>
public sealed partial class Help(HelpOf helpType = HelpOf.THREE_MATCH, int slotNo = 0) : Component
{
    public const int Columns = 5;
    public const int Rows = 4;

    /// <summary>The local y of the bottom row.</summary>
    public const float BottomY = -5.2f;

    // Indices of the piece kinds.
    const int Plain = 0;
    const int RowPiece = 1;
    const int ColumnPiece = 2;
    const int Bomb = 3;
    const int ColourPiece = 4;

    const int ExtraPieces = 3;
    const float MoveSeconds = 0.5f;

    /// <summary>
    /// Matched by index with piecesPositions, as tempPieces is with piecesTempPositions; each pair
    /// of lists must grow together. The order is that of Kinds.
    /// </summary>
    readonly List<SceneObject> pieces = [];
    readonly List<SceneObject> tempPieces = [];
    readonly List<(int Column, int Row)> piecesPositions = [];
    readonly List<(int Column, int Row)> piecesTempPositions = [];
    SceneObject piecesParent = null!;
    /// <summary>
    /// OnEnabled can come before OnStart, when there are no pieces or move to start with.
    /// </summary>
    bool isInstantiated;

    /// <summary>Which of the main pieces moves, and where to.</summary>
    (int Piece, (int Column, int Row) To) move;

    public HelpOf HelpType => helpType;

    /// <summary>The colour of all its pieces.</summary>
    public int SlotNum => slotNo;

    static HelpManager Manager => HelpManager.Instance!;

    /// <summary>
    /// The order carries meaning: the special piece comes last in the uses, and a bomb or colour
    /// piece comes second in the pairs. An empty array means that nothing is built.
    /// </summary>
    int[] Kinds => HelpType switch
    {
        HelpOf.THREE_MATCH => [Plain, Plain, Plain],
        HelpOf.HORIZONTAL or HelpOf.VERTICAL => [Plain, Plain, Plain, Plain],
        HelpOf.HORIZONTAL_USE => [Plain, Plain, RowPiece],
        HelpOf.VERTICAL_USE => [Plain, Plain, ColumnPiece],
        HelpOf.TORL_USE => [Plain, Plain, Bomb],
        HelpOf.T_SHAPE or HelpOf.L_SHAPE or HelpOf.FIVEPOWER => [Plain, Plain, Plain, Plain, Plain],
        HelpOf.FIVEPOWER_USE => [Plain, ColourPiece],
        HelpOf.HORIZ_VERT_MERGE => [RowPiece, ColumnPiece],
        HelpOf.HORIZ_T_MERGE => [RowPiece, Bomb],
        HelpOf.VERT_T_MERGE => [ColumnPiece, Bomb],
        HelpOf.FIVE_H_MERGE => [RowPiece, ColourPiece],
        HelpOf.FIVE_V_MERGE => [ColumnPiece, ColourPiece],
        HelpOf.FIVE_T_MERGE => [Bomb, ColourPiece],
        _ => [],
    };

    /// <summary>
    /// True when the line lies along a row and its missing piece comes in from above or below;
    /// false when the line is a column and the piece comes from the side.
    /// </summary>
    bool isVerticalTransition => HelpType is not (HelpOf.HORIZONTAL or HelpOf.L_SHAPE);
    bool isPowerMerge => Kinds.Length == 2;
    bool isFivePowerMerge => Kinds is [_, ColourPiece];

    protected override void OnStart() => InstantiateHelp();

    protected override void OnEnabled()
    {
        if (isInstantiated)
        {
            StartCycle();
        }
    }

    static Vector3 PlaceOf((int Column, int Row) cell) => new(Manager.Distance * cell.Column, Manager.Distance * cell.Row, 1);

    void InstantiateHelp()
    {
        if (Kinds.Length == 0)
        {
            return;
        }

        piecesParent = Owner.AddChild("Pieces", Manager.MakeItCenterVal, BottomY);
        pieces.AddRange(Kinds.Select(kind => CreatePiece(kind, default)));
        if (isPowerMerge)
        {
            rowColAllignment();
        }
        else if (HelpType is HelpOf.T_SHAPE or HelpOf.L_SHAPE)
        {
            LayOutCorner();
        }
        else
        {
            LayOutLine(pieces.Count);
        }

        if (isFivePowerMerge)
        {
            // The main positions must be set by now, because the extras keep clear of them.
            InstantiateTempPieces(ExtraPieces, Plain);
        }

        isInstantiated = true;
        StartCycle();
    }

    /// <summary>A line with one piece standing beside its gap.</summary>
    void LayOutLine(int count)
    {
        // A column of four fills all four rows, so it has to start at row 0.
        int row = isVerticalTransition ? Chance.Between(0, Rows) : 0;
        int col = Chance.Between(0, Columns - count);
        // The piece taken out must not leave three in a row behind. Of five it is the middle one,
        // of four an inner one (1 or 2), and of three it may be any.
        int randVal = count >= 5 ? 2 : Chance.Between(count - 3, 3);
        piecesPositions.AddRange(Enumerable.Range(0, count).Select(i => isVerticalTransition ? (col + i, row) : (col, row + i)));
        // The gap is stored as the target before the next line overwrites it with the starting
        // cell.
        move = (randVal, piecesPositions[randVal]);
        // The piece starts one row above its gap, or below when the line is in the top row: from
        // row 3 it starts in row 2. In a column it starts one cell to the right.
        piecesPositions[randVal] = isVerticalTransition ? (col + randVal, row + 1 < Rows ? row + 1 : row - 1) : (col + 1, row + randVal);
    }

    /// <summary>A T or an L, upright or upside down, whose third piece completes it.</summary>
    void LayOutCorner()
    {
        // Upright, the stem is (2, 0) and (2, 1) and the bar lies in row 2; upside down, the stem
        // is (2, 3) and (2, 2) and the bar lies in row 1.
        var (first, step) = Chance.Between(0, 2) == 0 ? (0, 1) : (Rows - 1, -1);
        int bar = first + 2 * step;
        piecesPositions.AddRange([(2, first), (2, first + step)]);
        // The third entry is the one that moves to (2, bar). In a T it comes from beyond the bar,
        // such as (2, 3) to (2, 2); in an L it comes from the side, (1, 2) to (2, 2).
        piecesPositions.AddRange(HelpType == HelpOf.T_SHAPE ? [(2, bar + step), (1, bar), (3, bar)] : [(1, bar), (4, bar), (3, bar)]);
        move = (2, (2, bar));
    }

    /// <summary>A pair side by side, of which either moves onto the other.</summary>
    void rowColAllignment()
    {
        int row = Chance.Between(1, 3);
        int powerMergePiece = Chance.Between(0, 2);
        piecesPositions.AddRange([(2, row), (3, row)]);
        move = (powerMergePiece, piecesPositions[1 - powerMergePiece]);
    }

    /// <summary>Scatters pieces that touch no other.</summary>
    void InstantiateTempPieces(int count, int kind)
    {
        // Ends only when enough cells are found. The pair and its neighbours take 8 of the 20
        // cells and each extra at most 5 more, so a third still has at least 2 to choose from; a
        // larger count has no such guarantee.
        while (tempPieces.Count < count)
        {
            var (row, column) = (Chance.Between(0, Rows), Chance.Between(0, Columns));
            // A distance of 1 or less is the same cell or a direct neighbour; diagonal neighbours
            // are allowed.
            if (piecesPositions.Concat(piecesTempPositions).All(taken => Math.Abs(taken.Column - column) + Math.Abs(taken.Row - row) > 1))
            {
                piecesTempPositions.Add((column, row));
                tempPieces.Add(CreatePiece(kind, default));
            }
        }
    }

    SceneObject CreatePiece(int kind, Vector3 place)
    {
        var piece = Manager.PiecesTypes[kind].skin[SlotNum].Create(piecesParent);
        (piece.LocalPosition, piece.LocalScale) = (place, Manager.DefaultScale);
        return piece;
    }

    void StartCycle()
    {
        // Undoes the last cycle, which moved one piece and hid the others, before the move starts
        // again.
        foreach (var (piece, cell) in pieces.Zip(piecesPositions).Concat(tempPieces.Zip(piecesTempPositions)))
        {
            (piece.LocalPosition, piece.Active) = (PlaceOf(cell), true);
        }

        pieces[move.Piece].MoveLocalTo(PlaceOf(move.To), MoveSeconds, Ease.Linear).Then(tweenCompleted);
    }
}
