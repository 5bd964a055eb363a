/*
 * Opens, fills and closes the level-target board. ShowElements clears the shared level record,
 * reads the board for DorvLevelParserXML.currentLevel, then starts the entrance and fills in the
 * number, goal and stars. The friends' scores follow after a delay and use the static LevelNo.
 * HideTarget reverses this by way of MoveTarget, which also clears the booster choice.
 */
namespace Brevika.Game.Map;

// The older level-target board, which the level-start popup has replaced on the live map.
public sealed partial class TargetBoard
{
    /// <summary>The board of the level chosen here.</summary>
    public static List<int>[]? PregameValues { get; set; }

    public required SceneObject LS_TargetBoard { get; init; }

    public required Label levelno_text { get; init; }

    public required Label target_Score { get; init; }

    public required SceneObject star1 { get; init; }

    public required SceneObject star2 { get; init; }

    public required SceneObject star3 { get; init; }

    public required SceneObject FB_Share { get; init; }

    public SceneObject? PlayButton { get; init; }

    public SceneObject? TR_Close { get; init; }

    /// <summary>The number that the board was last opened with. The older level-complete page reads it too.</summary>
    public static int LevelNo { get; set; }

    /// <summary>Opens the board for the current level, under the number <paramref name="no"/>.</summary>
    public void ShowElements(int no)
    {
        int level = DorvLevelParserXML.currentLevel;
        TargetPopup.Resettarget();
        Resettarget();
        // Both resets come first, because the goal shown below is taken from the same record that
        // they clear.
        PregameValues = TargetPopup.PregameValues = DorvLevelParserXML.getMyBoardColumnsData(level, false);
        if (PregameValues is null)
        {
            // Without a board for the level nothing is shown, though the record has been reset and
            // both PregameValues are null by now.
            return;
        }

        ShowOverlayBehindBoards(seconds: 0.5f);
        ParkSettings(depth: -8);
        LevelNo = no;
        TargetBoardAnim();
        TargetPage.obj?.startPageAnimation();
        levelno_text.Text = $"Level {(LController.ChallengeMode ? no - LController.ChallengeBase : no)}";
        int score = DorvLevelParserXML.currentLevelVo.score;
        target_Score.Text = score > 0 ? $"Reach the score : {score} " : "Collect All Objects";
        // Only levels below the highest show stars: with a highest level of 8, level 7 shows its
        // saved stars and level 8 shows none.
        int stars = level < SavedProgress.HighestLevel() ? SavedProgress.StarsIn(SavedProgress.Stars, level) : 0;
        DisplayStars((char)('0' + stars));
        CallAfter(1.2f, ShowFriendsList);
    }

    /// <summary>
    /// Runs after TargetPopup.Resettarget in ShowElements, so the selectedPowerIs set here is the
    /// one that remains.
    /// </summary>
    public void Resettarget()
    {
        TargetPopup.ResetBasicGoals(DorvLevelParserXML.currentLevelVo);
        ExtraPack.Switchfreely = false;
        Extrapack_btns.selectedPowerIs = "";
    }

    public void TargetBoardAnim()
    {
        LS_TargetBoard.Active = true;
        PopupName = LS_TargetBoard;
        FB_Share.Active = !FBMainMenu.IsLoggedIn;
        CallAfter(0.2f, StopMoving);
    }

    public void StopMoving() => LController.isEnabled = false;

    /// <summary>
    /// Each star lights from its own digit upwards, so '2' shows star1 and star2. A character
    /// outside '0' to '3' leaves the stars as they were.
    /// </summary>
    public void DisplayStars(char num)
    {
        if (num is >= '0' and <= '3')
        {
            star1.Active = num >= '1';
            star2.Active = num >= '2';
            star3.Active = num >= '3';
        }
    }

    public void ShowFriendsList()
    {
        if (parseScoreLoaderScript.obj is { } scores)
        {
            SliderControlHorizontal.ScoreScrollerY = 0.1f;
            // LevelNo is read when the delayed call runs, so a board reopened in the meantime gets
            // the newer level's scores.
            scores.getAllScoresFromParse(LevelNo);
        }
    }

    public void HideTarget()
    {
        Log.Info($"Hide Target...{PopupName.Name}");
        HideBlackImage();
        MoveTarget();
        ParkSettings(depth: -9.022213f);
        SliderControlHorizontal.mee?.HideMe();
    }

    /// <summary>Takes the board out of sight and disarms its boosters.</summary>
    public void MoveTarget()
    {
        TargetPage.obj?.HidePageAnimation();
        StoreManager.ClearStartBoosters();
        // This hides only the ticks; the choice itself is held in StoreManager, hence the separate
        // call before it.
        SelectedBoosterAnim.obj?.HideAllRightMarks();
    }

    void ParkSettings(float depth) => Settings.LocalPosition = new(UIResolutionSet.newPosX(SettingPageAnim.ParkedX), 1, depth);
}
