/*
 * Works out a swap's result in the constructor, from the board as it stands and without making the
 * swap. PieceOn gives the swapped view that the other methods rely on. Pairs that act by
 * themselves are tried first; only when there is none are runs of equal colour sought from both
 * swapped cells. Fire and Blast then call each other to follow the chain from one special to the
 * next, filling Fired and Blasted.
 */
namespace Brevika.Driver;

/// <summary>
/// What a swap will do at once, as a player sees it: no cascades, and nothing about the pieces still to fall in.
/// </summary>
public sealed class MoveForecast
{
    /// <summary>
    /// These numbers index the same counters as MoveJudge.WantsCounter, so changing one changes
    /// which goal a pair is credited to.
    /// </summary>
    const int LineWithLine = 4;
    const int BombWithLine = 5;
    const int BombWithBomb = 6;
    const int ColourWithRow = 7;
    const int ColourWithColumn = 8;
    const int ColourWithBomb = 9;
    const int ColourWithColour = 10;

    public MoveForecast(Board from, Board to)
    {
        (From, To) = (from, to);
        if (!ForeseePair())
        {
            ForeseeRuns(to);
            ForeseeRuns(from);
        }
    }

    public Board From { get; }

    public Board To { get; }

    /// <summary>The runs that the swap makes, each starting with its swapped cell.</summary>
    public List<List<Board>> Runs { get; } = [];

    /// <summary>The cells that a power reaches.</summary>
    public HashSet<Board> Blasted { get; } = [];

    /// <summary>The specials that go off.</summary>
    public HashSet<GamePiece> Fired { get; } = [];

    /// <summary>The board's power-up counter for this pair of specials; null for any other swap.</summary>
    public int? PairCounter { get; private set; }

    IEnumerable<Board> Cells => From.gm.Cells;

    /// <summary>The piece that stands on a cell after the swap.</summary>
    public GamePiece? PieceOn(Board cell) =>
        (cell == From ? To : cell == To ? From : cell).piece is { pd: not null } piece ? piece : null;

    static bool IsLineOrBomb(GamePiece piece) => piece.pd is HorizontalPiece or VerticalPiece or BombPiece;

    static int Across(Board one, Board other) => Math.Abs(one.X - other.X);

    static int Along(Board one, Board other) => Math.Abs(one.Y - other.Y);

    /// <summary>
    /// Null ends a run: past the edge, on an empty cell, at a special kind, or where the panel
    /// allows no match. The two swapped cells skip the panel test.
    /// </summary>
    int? ColourOn(Board? cell) =>
        cell is not null && PieceOn(cell) is { pd.isSpecial: false } piece
            && (cell == From || cell == To || cell.panel.isMatchable())
            ? piece.slotNum
            : null;

    bool ForeseePair()
    {
        // Puts a SpecialSix first, or failing that a SpecialFive, whichever way the swap is
        // dragged, because the cases below look for them in that place. Both cells must hold a
        // piece.
        var (one, other) = To.pd is SpecialSix or SpecialFive && From.pd is not SpecialSix
            ? (To.piece!, From.piece!)
            : (From.piece!, To.piece!);
        Func<Board, bool>? reaches = null;
        if (one.pd is SpecialSix && other.pd!.isDestructible)
        {
            reaches = _ => true;
        }
        else if (one.pd is SpecialFive && other.pd is SpecialFive)
        {
            (PairCounter, reaches) = (ColourWithColour, _ => true);
        }
        else if (one.pd is SpecialFive && !other.pd!.isSpecial)
        {
            PairCounter = other.pd switch
            {
                HorizontalPiece => ColourWithRow,
                VerticalPiece => ColourWithColumn,
                BombPiece => ColourWithBomb,
                _ => null,
            };
            // Targets are matched on the swapped view, and each then acts with the other piece's
            // power. Beside a plain piece, only the targets themselves are reached.
            var targets = Cells.Where(cell => ColourOn(cell) == other.slotNum).ToList();
            reaches = cell => targets.Exists(target => Reaches(other.pd, target, cell));
        }
        else if (IsLineOrBomb(one) && IsLineOrBomb(other))
        {
            int bombs = (one.pd is BombPiece ? 1 : 0) + (other.pd is BombPiece ? 1 : 0);
            PairCounter = bombs switch { 0 => LineWithLine, 1 => BombWithLine, _ => BombWithBomb };
            // Two lines clear the row and column through To, a line with a bomb clears three of
            // each, and two bombs clear a 5 by 5 square. A cell 3 across and 1 along is reached
            // with one bomb (min 1) but not with two (max 3).
            reaches = cell =>
                (bombs == 2 ? Math.Max(Across(cell, To), Along(cell, To)) : Math.Min(Across(cell, To), Along(cell, To))) <= bombs;
        }

        if (reaches is not null)
        {
            // Marked before the blast, so that Fire skips both pieces and their single powers are
            // not added to that of the pair.
            Fired.UnionWith([one, other]);
            Blast(Cells.Where(reaches));
        }

        return reaches is not null;
    }

    void ForeseeRuns(Board pivot)
    {
        if (ColourOn(pivot) is not { } colour)
        {
            return;
        }

        // Each direction counts only with two or more matching neighbours, so a run has at least
        // three cells. Two across and two along give one run of five, with the pivot counted once.
        List<Board> run = [pivot, .. Line(cell => cell.left, cell => cell.right), .. Line(cell => cell.top, cell => cell.bottom)];
        if (run.Count > 1)
        {
            Runs.Add(run);
            run.ForEach(Fire);
        }

        List<Board> Line(params Func<Board, Board?>[] steps)
        {
            List<Board> line = [];
            foreach (var step in steps)
            {
                for (var cell = step(pivot); ColourOn(cell) == colour; cell = step(cell!))
                {
                    line.Add(cell!);
                }
            }

            return line.Count >= 2 ? line : [];
        }
    }

    static bool Reaches(PieceDefinition? kind, Board origin, Board cell) => kind switch
    {
        HorizontalPiece => Along(origin, cell) == 0,
        VerticalPiece => Across(origin, cell) == 0,
        BombPiece => Across(origin, cell) <= 1 && Along(origin, cell) <= 1,
        SpecialSix => true,
        _ => cell == origin,
    };

    void Fire(Board origin)
    {
        // Fired.Add comes last, so a piece is recorded only if it really goes off, and only once.
        // A SpecialFive caught in a blast sets off nothing here.
        if (PieceOn(origin) is { } piece && (IsLineOrBomb(piece) || piece.pd is SpecialSix) && origin.panel.isDestructible()
            && Fired.Add(piece))
        {
            Blast(Cells.Where(cell => Reaches(piece.pd, origin, cell)));
        }
    }

    void Blast(IEnumerable<Board> cells)
    {
        // Blasted.Add lets through only cells not reached before, which is what ends the recursion
        // when two specials reach each other.
        foreach (var cell in cells.Where(Blasted.Add))
        {
            Fire(cell);
        }
    }
}
