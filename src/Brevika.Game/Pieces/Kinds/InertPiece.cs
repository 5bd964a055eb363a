namespace Brevika.Game.Pieces;

/// <summary>A kind that no match makes and that has no power.</summary>
public abstract class InertPiece : PieceDefinition
{
    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch) => false;

    /// <summary>Lets the whole kind be matched and destroyed like plain pieces.</summary>
    protected static void MakeOrdinary(Board board)
    {
        if (board.pd is { } kind)
        {
            kind.isSpecial = false;
            kind.isDestructible = true;
        }
    }
}
