/*
 * Handles presses on the buttons of a level: pausing, quitting, carrying on, skipping, the
 * purchase page and the pages after a win or a loss. AfterClick passes the name of the pressed
 * object to ActInLevel and then to the map, shop and settings handlers, so a name matched in two
 * of them would act twice. ActInLevel picks the case and leaves the longer answers to small
 * methods. Popups are reached through PopUpNavigator.obj, and while that is null those calls do
 * nothing. Pausing, challenge mode and the continue offer are kept in static flags, so the order
 * in which they are read and cleared matters.
 */
namespace Brevika.Game.Level;

// The buttons of the level scene.
public sealed partial class onMouseDownFun
{
    /// <summary>What a skipped level leaves for the end-of-level bonus.</summary>
    const int SkipMoves = 10, SkipSeconds = 50;

    static PopUpNavigator? Pages => PopUpNavigator.obj;

    /// <summary>
    /// Also false when there is no WinningConditions object, because the property pattern fails on
    /// null. The guarded cases in ActInLevel then match nothing and the press is dropped.
    /// </summary>
    static bool MayInterrupt => !TargetBoard.IsHelpShowing && WinningConditions.obj is { isGameOver: false };

    /// <summary>Clears the level record and the armed booster for a replay.</summary>
    public void Resettarget()
    {
        TargetPopup.Resettarget();
        Extrapack_btns.selectedPowerIs = "";
    }

    public void ResetValues() => CurrentLevel.DisarmBoosters();

    /// <summary>Closes the purchase page, and goes back to the offer that led there.</summary>
    public void PUR_FUN_CLOSE()
    {
        // Must be read before PUR_CLOSE_FUN, which clears the flag; read afterwards, the previous
        // popup would not come back. The "keepmoving" and "Time_keepmoving" buttons set it.
        bool cameFromOffer = PopUpNavigator.isContinuedGame;
        PUR_CLOSE_FUN();
        if (cameFromOffer)
        {
            Pages?.ShowPrevPopup();
        }
    }

    public void PUR_CLOSE_FUN()
    {
        CloseSound();
        Pages?.HidePurchases();
        PopUpNavigator.isContinuedGame = false;
    }

    /// <summary>
    /// The scene decides which page closes: the store page on the map, with the close sound, or the
    /// purchase page in any other scene, without the sound and with isContinuedGame left as it was.
    /// </summary>
    public void LS_PUR_CLOSE()
    {
        if (Stage.SceneName == SceneNames.Map)
        {
            CloseSound();
            TargetBoard.obj?.HideStorepage();
        }
        else
        {
            Pages?.HidePurchases();
        }
    }

    /// <summary>
    /// Answers "Quit_Yes". The fail page opens only if ClaimEnding returns true; without a
    /// WinningConditions object the comparison gives false, and only the quit board goes away.
    /// </summary>
    static void GiveUp()
    {
        QuitBoard.Instance?.HideQuitBoard();
        if (WinningConditions.obj?.ClaimEnding() == true)
        {
            Fade();
            GameManager.gamePaused = true;
            Pages?.ShowLevelFail();
        }
    }

    static void TogglePause()
    {
        AudioClipManager.Instance.Play(InGameSounds.Button);
        if (GameManager.gamePaused)
        {
            PausePanel.Instance?.Close();
        }
        else
        {
            GameManager.gamePaused = true;
            PausePanel.Instance?.Open();
        }
    }

    /// <summary>
    /// EndCLick is set first so that it already holds when OkClicked runs. The 0 stands where
    /// BuySkip passes its 10 or 50.
    /// </summary>
    static void EndAsLost()
    {
        EndCLick = true;
        Pages?.OkClicked(0);
    }

    static void BuySkip()
    {
        // Turns back both when there are no goals and when the level has ended, so goals is not
        // null below. The test comes before GETSKIPLEVEL, so a press that arrives after the end
        // never reaches the store.
        if (WinningConditions.obj is not { HasEnded: false } goals)
        {
            return;
        }

        if (StoreManager.GETSKIPLEVEL())
        {
            Pages?.HideSkipLevelBoard();
            // A level with isTimerGame passes 50, any other level 10.
            Pages?.OkClicked(goals.isTimerGame ? SkipSeconds : SkipMoves);
        }
        else
        {
            Pages?.ShowPurchasePage();
        }
    }

    /// <summary>Leaves the older level-complete page, by way of the beaten friend if there is one.</summary>
    static void LeaveResult(bool endsChallenges)
    {
        HideFriends();
        // The friend popup takes the place of the exit: on this path ChallengeMode keeps its value
        // and no scene is loaded.
        if (LcAnim.IsFBscoreBeated)
        {
            LcAnim.Obj?.ShowFBpopup();
            return;
        }

        // LC_Close passes true, which makes the mask false and clears the mode; LC_Next passes
        // false, which makes the mask true and leaves the mode as it was.
        LController.ChallengeMode &= !endsChallenges;
        FadeTo(SceneNames.Map);
    }

    void ActInLevel(string name)
    {
        switch (name)
        {
            case PauseButtonName when MayInterrupt:
                TogglePause();
                break;
            case "Exit" when MayInterrupt:
                AudioClipManager.Instance.Play(InGameSounds.Button);
                QuitBoard.Instance?.ShowQuitBoard(true);
                break;
            case "HomeBT":
                QuitBoard.Instance?.HideQuitBoard();
                GameManager.gamePaused = false;
                FadeTo(SceneNames.Menu);
                break;

            case "endgame":
                EndAsLost();
                break;
            case "keepmoving":
                PopUpNavigator.isContinuedGame = true;
                Pages?.KeepPlayingClicked();
                break;
            case "Time_keepmoving":
                PopUpNavigator.isContinuedGame = true;
                Pages?.TimekeepPlayin();
                break;
            case "SkipMoveLevel" or "SkipTimeLevel":
                Pages?.hideNoMovesPop();
                Pages?.ShowSkipLevelBoard();
                break;
            case "Skip_Level_No":
                Pages?.HideSkipLevelBoard();
                EndAsLost();
                break;
            case "Skip_Level_Yes":
                BuySkip();
                break;
            case "PUR_Close":
                PUR_FUN_CLOSE();
                break;
            case "LS_PUR_Close":
                LS_PUR_CLOSE();
                break;

            case "LF_Replay":
                HideFriends();
                // PrepareStart runs before the fade, since its result names the scene. With 0
                // lives it asks for the buy-lives popup and returns the map; a level that can be
                // read, with lives left, returns the level scene.
                FadeTo(CurrentLevel.PrepareStart());
                break;
            case "LF_Close":
                CloseSound();
                HideFriends();
                LController.ChallengeMode = false;
                FadeTo(SceneNames.Map);
                break;
            case "LC_Close":
                CloseSound();
                LeaveResult(endsChallenges: true);
                break;
            case "LC_Next":
                LController.isnextClicked = true;
                LeaveResult(endsChallenges: false);
                break;
            case "FBpopup_close":
                LcFBShare.Instance?.Close();
                break;

            // A switch is named after the state that it shows.
            case "iSound_On":
                Pages?.SoundOff();
                break;
            case "iSound_Off":
                Pages?.SoundOn();
                break;
            case "iMusic_On":
                Pages?.MusicOff();
                break;
            case "iMusic_Off":
                Pages?.MusicOn();
                break;
        }
    }
}
