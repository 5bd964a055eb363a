namespace Brevika.Game.Level;

// How a level ends.
public sealed partial class WinningConditions
{
    const float CelebrationSeconds = 3;

    /// <summary>The level has been won, lost or given up, and nothing can change that any more.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>
    /// Stops play for good, as <paramref name="won"/> or as lost or given up. Only the first ending of a level gets a yes and
    /// counts in the profile; any other must do nothing.
    /// </summary>
    public bool ClaimEnding(bool won = false)
    {
        if (HasEnded)
        {
            return false;
        }

        HasEnded = true;
        CountInProfile(won);
        gm.canMove = false;
        StopPlay();
        DismissInterruptions();
        NoMovesPanel.Instance?.Close(false);
        NoMovesPanel.Instance?.HideAddButton();
        return true;
    }

    /// <summary>
    /// Ends the level as lost (<paramref name="isOverd"/>) or as won. The ending is claimed by this call, and the steps
    /// that it returns play it out after <paramref name="aa"/> seconds.
    /// </summary>
    public Steps gameOver(bool isOverd, float aa) =>
        ClaimEnding(won: !isOverd)
            ? PlayEnding(isOverd, aa, withBonus: !isOverd && !onMouseDownFun.EndCLick)
            : Enumerable.Empty<Delay>().GetEnumerator();

    /// <summary>Ends the level with that many moves or seconds in hand: as won with any, as lost with none.</summary>
    public void GAMEOVER(int movesGotSkip)
    {
        if (HasEnded)
        {
            return;
        }

        btimedone = true;
        gm.moves = 0;
        if (isTimerGame)
        {
            timeKeeper -= movesGotSkip;
        }
        else
        {
            allowedMoves = movesGotSkip;
        }

        ComboPopUp.Show(1);

        // Giving up grants nothing, and must not win a timed level just because its clock has not run out.
        StartSteps(gameOver(isOverd: movesGotSkip <= 0 || (isTimerGame && SecondsLeft <= 0), 0));
    }

    /// <summary>Ends the level by the state of its goals, if the board has settled.</summary>
    public void checkGameOver()
    {
        if (!IsSettled)
        {
            return;
        }

        CheckGoals();
        if (isTargetFinished())
        {
            Win();
            Log.Info("--Timer to lvlcomplete");
        }
        else
        {
            StartSteps(gameOver(true, 0));
        }
    }

    public void CallGameOver() => StartSteps(gameOver(false, 0));

    public Steps showMovesDistributeEffect(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        if (BoomEffect.Instance is { } overlay)
        {
            StartSteps(overlay.Show(0));
        }
    }

    /// <summary>The profile counts each single-player level once as a match, challenges too, and a won one as a win.</summary>
    static void CountInProfile(bool won)
    {
        if (MainMenu.IsMultiPlayer || MemoryGui.Instance is not { } profile)
        {
            return;
        }

        profile.Played++;
        if (won)
        {
            profile.Won++;
        }
    }

    static void SaveProgress()
    {
        int level = DorvLevelParserXML.currentLevel;
        if (LevelsController.IsChallengeMode)
        {
            int next = Host.Store.GetInt(StoreManager.levelsUnlockedDaillyChallenge);
            if (CurrentLevel.ShownNumber >= next)
            {
                Log.Info($"Before {next}");
                Host.Store.SetInt(StoreManager.levelsUnlockedDaillyChallenge, next + 1);
                Log.Info($"After {next + 1}");
                Maxlevelplayed |= !CurrentLevel.IsLast;
            }
        }
        else if (level >= Host.Store.GetInt(StoreManager.levelsUnlockedStr))
        {
            Host.Store.SetInt(StoreManager.levelsUnlockedStr, level + 1);
            Maxlevelplayed |= !CurrentLevel.IsLast;
            PlayFabHandler.Instance.SetPlayerData([PlayFabKeys.LEVELS_UNLOCKED], [$"{level + 1}"]);
        }
    }

    Steps PlayEnding(bool lost, float firstWait, bool withBonus)
    {
        yield return Delay.Seconds(firstWait);
        gm.canMove = false;
        gm.gameState = GameState.GameFinalizing;
        if (!lost && !MainMenu.IsMultiPlayer)
        {
            if (CrumbetEffect.Instance is { } celebration)
            {
                StartSteps(celebration.ShowEffect);
            }

            StartSteps(showMovesDistributeEffect(0));
            yield return Delay.Seconds(CelebrationSeconds);
            if (withBonus)
            {
                yield return Delay.For(StartSteps(PlayBonus));
            }
        }

        // A popup of the shop would cover the result, and could no longer be closed under it.
        while (!IsSettled || BackButton.CurrentPopup is not null)
        {
            yield return Delay.Seconds(0.2f);
        }

        HandOver(lost);
    }

    void HandOver(bool lost)
    {
        // The displays stop with the board, and must not be left behind the score that the result shows.
        Owner.Get<VisualManager>().txtUpdate();
        gm.gameState = GameState.GameOver;
        ShuffleAnimation.Instance.hideShuffleObject();
        onMouseDownFun.EndCLick = false;
        var pages = PopUpNavigator.obj!;
        if (lost)
        {
            pages.ShowLevelFail();
            return;
        }

        if (pages.OnExit)
        {
            pages.ShowExitButtons();
        }

        StartSteps(pages.ShowLevelComplete);
        if (!MainMenu.IsMultiPlayer)
        {
            SaveProgress();
        }
    }
}
