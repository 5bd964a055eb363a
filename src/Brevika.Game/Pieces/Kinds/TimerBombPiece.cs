namespace Brevika.Game.Pieces;

/// <summary>A bomb that counts the player's moves down and loses the level at zero, unless a power removes it first.</summary>
public sealed class TimerBombPiece : InertPiece
{
    const int LongestCountdown = 50;

    const int SpawnSlot = 8;

    public static TimerBombPiece Instance { get; private set; } = null!;

    /// <summary>A bomb has gone off in this level.</summary>
    public static bool TimerStop { get; set; }

    public bool isCreated { get; private set; }

    /// <summary>The countdown of the bomb that was set up last.</summary>
    public Label? CounterText { get; private set; }

    public GamePiece? currentPiece { get; private set; }

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => ZIDUtils.wc.canSpawnPower(SpawnSlot) ? this : null;

    public override void onPieceCreated(GamePiece gp)
    {
        currentPiece = gp;
        isCreated = true;
    }

    public override void onPieceDestroyed(GamePiece gp) => AchievementCounters.Raise(Achievement.TimerBomb);

    public override void onPlayerClick(Board board) => MakeOrdinary(board);

    /// <summary>Brings a new bomb's countdown into range and shows it on the dial.</summary>
    public void SetDefaultTimer(GamePiece gp) => WindUp(gp, gp.Tracker!.Counter);

    /// <summary>Sets a bomb's countdown, within its range, and shows it on the dial.</summary>
    public void WindUp(GamePiece gp, int moves)
    {
        var tracker = gp.Tracker!;
        tracker.Counter = Math.Clamp(moves, 0, LongestCountdown);
        CounterText = gp.thisPiece!.FindBelow<Label>();
        CounterText.ShowNumber(tracker.Counter);
    }

    /// <summary>
    /// Sets off the bomb on a cell and fails the level; once, and not when the level has already ended some other way.
    /// </summary>
    public void checkTocallFail(Board b)
    {
        if (!TimerStop && !ZIDUtils.wc.isGameOver && b.piece?.thisPiece is { } bomb)
        {
            onMouseDownFun.EndCLick = true;
            bomb.MoveLocalTo(new Vector3(0, 0, bomb.Z - 1), 0.5f);
            bomb.ScaleTo(new Vector3(6, 6, 1), 0.5f);
            bomb.PunchScale(1.25f, 0.5f).After(0.5f);
            gm.StartSteps(ZIDUtils.wc.gameOver(true, 2));
            bomb.DestroyAfter(0.7f);
            StartSteps(showTimerBombEffect(b, 0.3f));
        }

        TimerStop = true;
    }

    public Steps showTimerBombEffect(Board b, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        gm.animScript.doAnim(animType.timerBomb, b.arrayRef, -1);
    }

    protected override void OnStart() => Instance = this;
}
