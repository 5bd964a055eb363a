namespace Brevika.Game.Boards;

/// <summary>A piece kind with no behaviour, to start a new kind from.</summary>
public sealed class aTemplate1 : PieceDefinition
{
    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch) => false;

    public override bool checkPattern(int xPos, int yPos, int checkNum, bool isCheckingPossibleMatch) =>
        base.checkPattern(xPos, yPos, checkNum, false);
}
