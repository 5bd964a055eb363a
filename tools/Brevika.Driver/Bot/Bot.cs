namespace Brevika.Driver;

/// <summary>
/// Plays the level on screen like an attentive beginner: it looks one move ahead, favours what the open goals need, and drags
/// through the real input path. It uses no boosters and buys no continues.
/// </summary>
public sealed class Bot(TestGame game, int seed = 1)
{
    /// <summary>Long enough for the goal poll to notice a win before the next move.</summary>
    const float GlanceSeconds = 0.35f;

    /// <summary>Against the clock the bot takes about as long over a move as a person.</summary>
    const float ThinkingSeconds = 2;

    const float PatienceSeconds = 120;
    const float LongestEnding = 600;
    const float Whim = 1.5f;

    readonly Random random = new(seed);

    /// <summary>Whether the level has been won or lost, or waits at the offer to continue.</summary>
    public static bool IsDecided => ZIDUtils.wc.isGameOver || WinningConditions.islevelfinish || onMouseDownFun.EndCLick;

    /// <summary>
    /// Plays one level from a fresh save with its help skipped, and reports an exception instead of throwing it.
    /// </summary>
    /// <param name="file">A level file other than the shipped one.</param>
    public static LevelResult Play(int level, int seed, LevelDocument? file = null)
    {
        try
        {
            using var game = TestGame.Start(new() { Seed = seed });
            DorvLevelParserXML.xmlDoc = file ?? DorvLevelParserXML.xmlDoc;
            return new Bot(game.OpenLevel(level), seed).PlayToEnd();
        }
        catch (Exception error)
        {
            return new(level, seed, Outcome.Error, Detail: error.GetBaseException().ToString());
        }
    }

    /// <summary>Plays until the level is decided; a win is followed through its bonus.</summary>
    public LevelResult PlayToEnd()
    {
        var (gm, goals) = (ZIDUtils.gm, ZIDUtils.wc);
        var result = new LevelResult(DorvLevelParserXML.currentLevel, seed, Outcome.Lost);
        try
        {
            while (PlayMove())
            {
            }

            result = result with { Moves = gm.moves, Seconds = (int)goals.timeKeeper };
            double decidedAt = Clock.Seconds;
            game.Until(() => gm.gameState == GameState.GameOver || WinningConditions.isoutofMovesAndTime, LongestEnding);
            bool isWon = gm.gameState == GameState.GameOver && !PopUpNavigator.Failed && WinningConditions.islevelfinish;
            return isWon
                ? result with { Outcome = Outcome.Won, Score = gm.score, EndingSeconds = (int)(Clock.Seconds - decidedAt) }
                : result with { Score = gm.score, Detail = BoardReport.Describe(gm) };
        }
        catch (TimeoutException error)
        {
            string detail = $"{error.Message}\n{BoardReport.Describe(gm)}";
            return result with { Outcome = Outcome.Stuck, Moves = gm.moves, Detail = detail };
        }
    }

    /// <summary>Waits for the board and makes the best move; false when the level is decided first.</summary>
    /// <exception cref="TimeoutException">The board does not settle, or takes none of its swaps.</exception>
    public bool PlayMove()
    {
        HashSet<(Board From, Board To)> refused = [];
        while (WaitForTurn())
        {
            var judge = new MoveJudge();
            var move = game.PossibleMoves().Except(refused)
                .Select(swap => new MoveForecast(swap.From, swap.To))
                .MaxBy(move => judge.Worth(move) + Whim * random.NextSingle())
                ?? throw new TimeoutException("The board takes none of its swaps.");
            if (Drag(move))
            {
                return true;
            }

            refused.Add((move.From, move.To));
        }

        return false;
    }

    /// <summary>Waits until the board has stayed ready for a moment; false when the level is decided first.</summary>
    public bool WaitForTurn()
    {
        float pause = ZIDUtils.wc.isTimerGame ? ThinkingSeconds : GlanceSeconds;
        int readyFrames = 0;
        game.Until(
            () => IsDecided || (readyFrames = game.IsPlayable ? readyFrames + 1 : 0) > pause * Engine.StepsPerSecond,
            PatienceSeconds,
            "the board to settle");
        return !IsDecided;
    }

    bool Drag(MoveForecast move)
    {
        var gm = ZIDUtils.gm;
        int before = gm.moves;
        game.Drag(move.From, move.To).Wait(gm.gemSwitchSpeed + 0.05f);
        return gm.moves != before || GameManager.PlayerMadeAMoveCheck;
    }
}
