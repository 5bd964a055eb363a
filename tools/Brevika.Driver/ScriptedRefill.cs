namespace Brevika.Driver;

/// <summary>A last piece kind that claims every refill which no other wants, and turns into a plain piece of a given colour.</summary>
sealed class ScriptedRefill : PieceDefinition
{
    readonly string[] columns;
    readonly Dictionary<int, int> dealt = [];

    public ScriptedRefill(string script)
    {
        columns = script.Split(' ');
        createdByMatch = false;
    }

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY,
        List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR, bool isCheckingPossibleMatch) => false;

    public override PieceDefinition chanceToSpawnThis(int x, int y) => this;

    public override int skinToUseDuringSpawn(int x, int y)
    {
        string colours = columns[x % columns.Length];
        int turn = dealt.GetValueOrDefault(x);
        dealt[x] = turn + 1;
        return colours[turn % colours.Length] - '0';
    }

    public override Template getSkin(int num) => gm.PlainKind.getSkin(num);

    public override void onPieceCreated(GamePiece gp) => gp.resetMe(gm.PlainKind, gp.slotNum);
}
