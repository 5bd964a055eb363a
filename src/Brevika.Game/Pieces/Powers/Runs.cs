namespace Brevika.Game.Pieces;

/// <summary>
/// The cells of the runs through a match's pivot, without the pivot. A run that is not empty has two cells or more.
/// </summary>
public readonly record struct Runs(List<Board> X, List<Board> Y, List<Board> TRBL, List<Board> TLBR)
{
    public int Longest => Math.Max(Math.Max(X.Count, Y.Count), Math.Max(TRBL.Count, TLBR.Count));

    /// <summary>How many runs meet at the pivot.</summary>
    public int Directions => Math.Sign(X.Count) + Math.Sign(Y.Count) + Math.Sign(TRBL.Count) + Math.Sign(TLBR.Count);

    public IEnumerable<Board> CellsOfRunsWith(int atLeast) =>
        new[] { X, Y, TRBL, TLBR }.Where(run => run.Count >= atLeast).SelectMany(run => run);
}
