namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    /// <summary>A hexagonal position on slanted axes, along which the rows no longer zigzag.</summary>
    public static int[] hexUnsquiggleArray(int[] position) => [position[0], position[1] + position[0] / 2 - position[0]];

    /// <summary>A hexagonal position in cube coordinates.</summary>
    public static Vector3 hexGetCalcVector(int[] position)
    {
        int[] slanted = hexUnsquiggleArray(position);
        return new Vector3(slanted[0], slanted[1], -slanted[0] - slanted[1]);
    }

    public int boardRadiusDistance(Board boardA, Board boardB) => boardRadiusDistance(boardA.arrayRef, boardB.arrayRef);

    /// <summary>The steps between two cells; on a square board a diagonal is one step.</summary>
    public int boardRadiusDistance(int[] bPosA, int[] bPosB)
    {
        if (boardType == BoardType.Square)
        {
            return Math.Max(Math.Abs(bPosA[0] - bPosB[0]), Math.Abs(bPosA[1] - bPosB[1]));
        }

        var apart = Vector3.Abs(hexGetCalcVector(bPosA) - hexGetCalcVector(bPosB));
        return (int)MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
    }

    /// <summary>The ring of cells at exactly that distance.</summary>
    public List<Board> getBoardsFromDistance(int[] point, int dist) => getBoardsFromDistance(point, dist, dist);

    /// <inheritdoc cref="getBoardsFromDistance(int[], int)"/>
    public List<Board> getBoardsFromDistance(Board point, int dist) => getBoardsFromDistance(point.arrayRef, dist, dist);

    /// <inheritdoc cref="getBoardsFromDistance(int[], int, int)"/>
    public List<Board> getBoardsFromDistance(Board point, int distMin, int distMax) =>
        getBoardsFromDistance(point.arrayRef, distMin, distMax);

    /// <summary>Several rings, the innermost first.</summary>
    public List<Board> getBoardsFromDistance(int[] point, int distMin, int distMax)
    {
        var rings = new List<Board>();
        for (int distance = distMin; distance <= distMax; distance++)
        {
            rings.AddRange(Cells.Where(cell => boardRadiusDistance(point, cell.arrayRef) == distance));
        }

        return rings;
    }
}
