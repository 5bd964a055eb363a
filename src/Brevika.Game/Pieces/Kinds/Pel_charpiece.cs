namespace Brevika.Game.Pieces;

/// <summary>The gingerbread man, who swaps himself up a row after every move and runs off if he is left in the top row.</summary>
public sealed class Pel_charpiece : InertPiece
{
    const int EntryColumn = 3;

    (GamePiece? Piece, long Frame) lastClimb;

    /// <summary>The player has made an ordinary move since the board last settled.</summary>
    public static bool switchChar { get; set; }

    public static bool Charcheckgotofail { get; set; } = true;

    /// <summary>A character stood in the top row when the board last settled.</summary>
    public static bool ReadyForDie { get; set; }

    public override void onPieceCreated(GamePiece gp)
    {
        ReadyForDie = false;
        switchChar = false;
        ZIDUtils.wc.CharList.Add(gp);
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        Log.Info("--- climbingObj destroyed");
        AchievementCounters.Raise(Achievement.Character);
    }

    public override void onPlayerClick(Board board) => MakeOrdinary(board);

    public override void onBoardStabilize(Board board)
    {
        // The scan goes upwards, so it meets a character again on the cell that he has just climbed to.
        if (lastClimb == (board.piece, Clock.Frame))
        {
            return;
        }

        if (board.top is null)
        {
            if (ReadyForDie)
            {
                checkTocallFail(board);
            }

            ReadyForDie = true;
        }
        else if (switchChar)
        {
            Climb(board, board.top);
        }

        if (ZIDUtils.wc.callNewCharpiece && gm.boardWidth > EntryColumn && gm.board[EntryColumn, 0] is { pd.isSpecial: false } entry)
        {
            entry.piece!.specialMe(this);
        }

        switchChar = false;
    }

    /// <summary>Lets the character on a cell escape, which fails the level.</summary>
    public void checkTocallFail(Board board)
    {
        if (Charcheckgotofail && !ZIDUtils.wc.isGameOver && board.piece?.thisPiece is { } runner)
        {
            onMouseDownFun.EndCLick = true;
            runner.MoveTo(runner.Position + new Vector3(0, 5, 0), 0.8f);
            runner.MoveTo(Axes.X(-12), 0.5f).After(0.8f);
            runner.ScaleTo(new Vector3(3));
            StartSteps(ZIDUtils.wc.gameOver(true, 0.5f));
        }

        Charcheckgotofail = true;
    }

    void Climb(Board from, Board to)
    {
        var climber = from.piece!.thisPiece!;
        lastClimb = (from.piece, Clock.Frame);
        ReadyForDie = false;
        climber.PunchScale(new Vector3(1, 2, 1), 2);
        climber.Get<PieceTracker>().PelkorSwap(from.arrayRef, to.arrayRef);
    }
}
