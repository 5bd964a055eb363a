namespace Brevika.Game.Boards;

/// <summary>Passes the board's events on to the kinds of every cell, and holds the flags that the rest of the level polls.</summary>
public static partial class ZIDRelay
{
    const int LongestQuietCombo = 5;

    public static string MovedPiecesString = "";

    /// <summary>The board is settled, and no rule has changed it since.</summary>
    public static bool isStabled;

    /// <summary>Whether the match loop may test cells. A match switches it off until everything has fallen.</summary>
    public static bool CanCheckPossibleMatches = true;

    /// <summary>The columns in which the latest character could have been placed.</summary>
    public static List<int> FilledTile = [];

    public static bool isBoardCreated;
    public static bool IsShuffledStable;

    /// <summary>The level's board has settled at least once.</summary>
    public static bool IsFirstTimeDone;

    /// <summary>Where chocolate grew last.</summary>
    public static Board? chocolateOldReference;

    public static GameManager gm => ZIDUtils.gm;

    public static WinningConditions wc => ZIDUtils.wc;

    public static void onPreGameStart() { }

    /// <summary>Shows every piece and panel, winds up the timer bombs and notes that the level has been played.</summary>
    public static void onGameStart()
    {
        foreach (var cell in gm.Cells)
        {
            cell.init();
            if (cell.pd is TimerBombPiece bomb)
            {
                bomb.WindUp(cell.piece!, gm.BombTimer[cell.X, cell.Y]);
            }
        }

        Host.Store.SetInt($"LU{DorvLevelParserXML.currentLevel}", 1);
    }

    public static void onPlayerMove()
    {
        foreach (var cell in gm.Cells)
        {
            cell.pd?.onPlayerMove(cell);
            cell.panel.pnd.onPlayerMove(cell.panel);
        }
    }

    /// <summary>The board has come to rest: the kinds hear of it, and the after-move rules run.</summary>
    public static void onBoardStabilize()
    {
        HadMatches = gm.currentCombo > 0;
        MatchesSinceMove = (GameManager.PlayerMadeAMoveCheck ? 0 : MatchesSinceMove) + gm.currentCombo;
        CelebrateCombo();
        foreach (var cell in gm.Cells)
        {
            cell.pd?.onBoardStabilize(cell);
            cell.panel.pnd.onBoardStabilize(cell.panel);
        }

        if (wc.callNewCharpiece)
        {
            PlaceNewCharacter();
        }

        SetupPiecesPositions();
        CheckMovingBlock();
        bool chocolateGrew = CheckChocolateIncrease();
        CheckColorChngePanel();
        MakePowersFallPossible();
        CheckClimbingPiece();
        CheckTimerBombPieces();

        DorvLevelParserXML.currentLevelVo.FoundChocolateMatch = false;
        isStabled = true;
        if (chocolateGrew || (GameManager.PlayerMadeAMoveCheck && WinningConditions.MovingBlockListLevel.Count > 0))
        {
            Unsettle();
        }

        IsShuffledStable &= !isBoardCreated;
        isBoardCreated = true;
    }

    public static void onCombo() { }

    public static void onComboEnd() => gm.currentCombo = 0;

    public static void onNoMoreMoves() { }

    public static void onBoardReset() { }

    public static void onPieceClick(int x, int y)
    {
        if (gm.board[x, y] is { isFilled: true } cell)
        {
            cell.pd.onPieceClicked(cell.piece);
        }

        onPanelClick(x, y);
    }

    public static void onPanelClick(int x, int y)
    {
        var panel = gm.board[x, y].panel;
        panel.pnd.onPanelClicked(panel);
    }

    public static int onScoreIssue(int scoreGain) => scoreGain;

    public static void HandleTurnToOpponent() { }

    /// <summary>Holds a cell for a while, then has the board look at it and settle again.</summary>
    public static Steps makeBoardActive(Board b, float waitTime)
    {
        b.isBeingDelayed = true;
        yield return Delay.Seconds(waitTime);
        b.isActive = true;
        b.isBeingDelayed = false;
        if (isStabled)
        {
            Unsettle();
        }
    }

    /// <summary>Makes the board settle again, and the goal checks wait for that.</summary>
    public static void Unsettle()
    {
        gm.notifyBoardHasChanged();
        isStabled = false;
    }

    static void CelebrateCombo()
    {
        if (gm.currentCombo > LongestQuietCombo)
        {
            ComboPopUp.Show(gm.currentCombo);
            if (!wc.isGameOver)
            {
                Cheer();
            }
        }

        gm.maxCombo = Math.Max(gm.maxCombo, gm.currentCombo);
        onComboEnd();
    }

    static void Cheer()
    {
        if (TuggocharAnim.obj.OrNull() is { } mascot)
        {
            mascot.JumpAndClap();
        }
        else
        {
            BoyAndGirlController.obj.OrNull()?.playRandomSound();
        }
    }

    /// <summary>Turns a piece of the bottom row into the next character. With none there it waits for the next settle.</summary>
    static void PlaceNewCharacter()
    {
        // A treasure or a chef that was replaced would stay on the goal's books, and no other would come for it.
        FilledTile = [.. Enumerable.Range(0, gm.boardWidth).Where(x => gm.board[x, 0].pd is not (null or TreasurePiece or ClimbingPiece))];
        if (FilledTile.Count == 0)
        {
            return;
        }

        var cell = gm.board[Chance.Pick(FilledTile), 0];
        cell.piece!.specialMe(gm.pieceTypes.First(kind => kind is Pel_charpiece));
        wc.callNewCharpiece = false;
        cell.isActive = true;
    }
}
