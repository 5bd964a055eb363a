/*
 * Fails the level when the board settles with this piece in a cell that has none above it.
 * onBoardStabilize only schedules checkTocallFail, which reads Charcheckgotofail and isGameOver
 * when it runs, so a change to either during the wait still counts.
 */
namespace Brevika.Game.Pieces;

/// <summary>The mouse, who fails the level a second after the board has settled with him in the top row.</summary>
public sealed class SpecialCharPiece : InertPiece
{
    public static bool MovedBySpecialChar { get; set; }
    public static bool switchChar { get; set; }
    public static bool Charcheckgotofail { get; set; } = true;

    public override void onPlayerClick(Board board) => MakeOrdinary(board);

    public override void onBoardStabilize(Board board)
    {
        Log.Info($"{board.arrayRef[1]} ____ :{gm.boardHeight - 1}");
        if (board.top is null)
        {
            CallAfter(1, checkTocallFail);
        }

        if (switchChar && gm.transparentBg?.Active != true)
        {
            MovedBySpecialChar = true;
            switchChar = false;
        }
    }

    public void checkTocallFail()
    {
        Log.Info($"{Charcheckgotofail}____ ");
        if (Charcheckgotofail && !ZIDUtils.wc.isGameOver)
        {
            onMouseDownFun.EndCLick = true;
            StartSteps(ZIDUtils.wc.gameOver(true, 0));
        }

        // A false flag skips one check only, because every check arms it again.
        Charcheckgotofail = true;
    }
}
