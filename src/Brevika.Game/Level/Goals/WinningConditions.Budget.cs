namespace Brevika.Game.Level;

// The moves or seconds that a level allows, and buying more.
public sealed partial class WinningConditions
{
    public const int ContinueMoves = 5;
    public const int ContinueSeconds = 15;

    const int FewMoves = 5;
    const int FewSeconds = 15;

    /// <summary>The add-moves button has come up and has not been pressed since.</summary>
    public bool isMovesBoardshown;

    const float SwayDegrees = 6;
    const float SwaySeconds = 1;

    Sequence? clock;
    Tween? sway;
    bool countIsPulsing;

    /// <summary>The budget badge.</summary>
    public required SceneObject MovesNTimepatch { get; init; }

    public required Label MovesLabel { get; init; }

    public required Label MovesText { get; init; }

    public Label? MovesShadowText { get; init; }

    /// <summary>A plus sign on the badge.</summary>
    public required SceneObject PlusMovesObj { get; init; }

    public Sprite? MovesTime { get; init; }

    public Picture? TimerImage { get; init; }

    int MovesLeft => allowedMoves - gm.moves;

    float SecondsLeft => TimeGiven - timeKeeper;

    bool IsBudgetSpent => isTimerGame ? btimedone : bmovesdone;

    /// <summary>
    /// Sets the badge rocking between upright and 6 degrees, a second each way, for as long as the scene lives. One tween that turns
    /// back at each end does both halves, so that a board at rest allocates nothing.
    /// </summary>
    public void TimeNMoveAnim() => sway ??= MovesNTimepatch.RotateTo(SwayDegrees, SwaySeconds, Ease.InOutSine).PingPong();

    /// <summary>The sway's way back: stops it and rocks the badge upright.</summary>
    public void TimeNMoveAnim2()
    {
        sway = null;
        MovesNTimepatch.RotateTo(0, SwaySeconds, Ease.InOutSine);
    }

    public void setMovesText()
    {
        GameManager.gamePaused |= isTimerGame;
        ShowBudget(isTimerGame ? (int)SecondsLeft : MovesLeft);
    }

    /// <summary>Starts the clock of a timed level, unless it is running already.</summary>
    public void StartTimer()
    {
        if (isTimerGame && clock is not { IsDone: false })
        {
            clock = StartSteps(timer);
        }
    }

    public void checkTime()
    {
        if (GameManager.gamePaused)
        {
            return;
        }

        int left = (int)SecondsLeft;
        btimedone |= left <= 0 && IsSettled;
        bool isLow = left is > 0 and <= FewSeconds;
        if (!isLow)
        {
            hidePlus();
        }

        if (left is >= 0 and <= FewSeconds)
        {
            OfferMore();
        }

        Warn(isLow, wiggle: left % 3 == 0, left);
        ShowBudget(left);
    }

    public void checkMoves()
    {
        if (isTimerGame)
        {
            return;
        }

        if (MovesLeft <= 0 && IsSettled)
        {
            GameManager.gamePaused = true;
            bmovesdone = true;
        }

        bool isLow = MovesLeft is > 0 and <= FewMoves;
        if (isLow)
        {
            OfferMore();
        }

        Warn(isLow, wiggle: true, MovesLeft);
        ShowBudget(MovesLeft);
    }

    /// <summary>Hands over to the out-of-moves popup once the budget is spent.</summary>
    public void CheckAddMovesTime()
    {
        if (IsBudgetSpent && gm.currentCombo == 0)
        {
            StartSteps(PopUpCheck(isTimerGame ? "time" : "moves"));
        }
    }

    public Steps PopUpCheck(string budget)
    {
        yield return Delay.Seconds(0.2f);

        // Meanwhile the player may have bought more, or a last flight may have met the goal.
        if (isGameOver || !IsBudgetSpent || !IsSettled || isTargetFinished())
        {
            yield break;
        }

        // A popup of the shop would cover the offer, so the next verdict tries again.
        DismissInterruptions();
        if (BackButton.CurrentPopup is not null)
        {
            yield break;
        }

        StopPlay();
        isoutofMovesAndTime = true;
        if (!onMouseDownFun.EndCLick)
        {
            NoMovesPanel.Instance?.Open();
        }
    }

    /// <summary>
    /// Buys more moves or seconds, from the out-of-moves popup or during play. Without the coins it opens the store.
    /// </summary>
    public void Continue(bool fromNoMoves)
    {
        if (HasEnded)
        {
            return;
        }

        if (!BuyMore(isTimerGame))
        {
            if (fromNoMoves)
            {
                NoMovesPanel.Instance?.OpenStore();
            }
            else
            {
                Store.Instance?.OpenStore();
            }

            return;
        }

        GameManager.gamePaused = false;
        if (fromNoMoves)
        {
            ResumePlay();
            NoMovesPanel.Instance?.Close(false);
        }

        ListenerClass.sendEventTypeOf(K4KEvents.MOVES_BUY_STATUS, true);
    }

    /// <summary>The continue of the older out-of-moves page.</summary>
    public void GAMECONTINUE() => ContinueFromPage(seconds: false);

    /// <summary>The continue of the older out-of-time page.</summary>
    public void TIME_GAMECONTINUE() => ContinueFromPage(seconds: true);

    public void hidePlus() => PlusMovesObj.Active = false;

    public void showPlus()
    {
        if (PlusMovesObj.Active || isGameOver)
        {
            return;
        }

        PlusMovesObj.Active = true;
        if (isTimerGame && TimerImage is not null)
        {
            MovesTime?.Picture = TimerImage;
        }
    }

    public void indicatemoves() => MovesText.Owner.ScaleTo(1, 0.8f);

    public void indicateTime()
    {
        indicatemoves();
        MovesShadowText?.Owner.ScaleTo(1, 0.8f);
    }

    /// <summary>Grants one continue's worth of seconds, whatever is asked for.</summary>
    public void AddExtraTime(int seconds) => timeKeeper -= ContinueSeconds;

    /// <summary>The clock. Only <see cref="StartTimer"/> starts it, so that there is never a second one.</summary>
    Steps timer()
    {
        while (!isGameOver && !MainMenu.IsMultiPlayer)
        {
            if (!GameManager.gamePaused && timeKeeper < TimeGiven)
            {
                timeKeeper++;
            }

            yield return Delay.Seconds(1);
        }
    }

    void CheckTimeIfTimed()
    {
        if (isTimerGame && !isGameOver)
        {
            checkTime();
        }
    }

    void ShowBudget(int left)
    {
        MovesLabel.Text = isTimerGame ? "Time" : "Moves";
        MovesText.ShowNumber(Math.Max(0, left));
        MovesShadowText?.Text = MovesText.Text;
    }

    void OfferMore()
    {
        if (!isMovesBoardshown)
        {
            isMovesBoardshown = true;
            NoMovesPanel.Instance?.ShowAddButton();
        }
    }

    /// <summary>While little is left the count pulses and the boosters ask for attention.</summary>
    void Warn(bool isLow, bool wiggle, int left)
    {
        if (isLow && wiggle)
        {
            BoosterStrip.obj?.animateBooster(left);
        }

        if (isLow == countIsPulsing)
        {
            return;
        }

        countIsPulsing = isLow;
        if (!isLow)
        {
            BoosterStrip.obj?.StopAnimating();
        }

        foreach (var count in new[] { MovesText, MovesShadowText }.OfType<Label>())
        {
            count.Owner.StopTweens();
            count.Owner.Scaled(1);
            if (isLow)
            {
                count.Owner.ScaleTo(1.3f, 0.25f, Ease.Linear).PingPong();
            }
        }
    }

    /// <summary>Clears away the popups that a cascade may have run on under.</summary>
    static void DismissInterruptions()
    {
        QuitBoard.Instance?.Dismiss();
        PausePanel.Instance?.Dismiss();
    }

    void StopPlay()
    {
        isGameOver = true;
        StopSteps(routineCheck);
        clock?.Stop();
        Warn(isLow: false, wiggle: false, 0);
    }

    void ResumePlay()
    {
        // The search for a possible move is skipped while play is stopped, so a dead board has not been shuffled yet.
        gm.notifyBoardHasChanged();
        WatchGoals();
        StartTimer();
    }

    bool BuyMore(bool seconds)
    {
        isGameOver = false;
        btimedone &= !seconds;
        bmovesdone &= seconds;
        if (!(seconds ? StoreManager.GETTIME() : StoreManager.GETMOVES()))
        {
            return false;
        }

        timeKeeper -= seconds ? ContinueSeconds : 0;
        allowedMoves += seconds ? 0 : ContinueMoves;
        return true;
    }

    void ContinueFromPage(bool seconds)
    {
        if (HasEnded)
        {
            return;
        }

        GameManager.gamePaused = false;
        if (!BuyMore(seconds))
        {
            PopUpNavigator.obj?.ShowPurchasePage();
            return;
        }

        ResumePlay();
        ListenerClass.sendEventTypeOf(K4KEvents.MOVES_BUY_STATUS, true);
        isoutofMovesAndTime = false;
    }
}
