namespace Brevika.Game.Level;

/// <summary>What the level's pages need to know about the level being played, and how they start it afresh.</summary>
public static class CurrentLevel
{
    /// <summary>The number that the player knows it by.</summary>
    public static int ShownNumber =>
        DorvLevelParserXML.currentLevel - (LevelsController.IsChallengeMode ? LevelDocument.ChallengeBase : 0);

    /// <summary>The word before that number.</summary>
    public static string Kind => LevelsController.IsChallengeMode ? "Challenge" : "Level";

    public static bool IsLast =>
        ShownNumber >= (LevelsController.IsChallengeMode ? LevelsController.TotalChallengeLevels : LevelsController.TotalLevels);

    public static int Lives => Host.Store.GetInt("GameLifes");

    /// <summary>
    /// Makes the challenge flag agree with the level about to be played. Pages of the map and of the level clear the flag
    /// as they leave, and a press that loses the race to a retry would otherwise play a challenge as a normal level, whose
    /// tables have no entry for it.
    /// </summary>
    public static void MatchMode()
    {
        if (!MainMenu.IsMultiPlayer)
        {
            LevelsController.IsChallengeMode = DorvLevelParserXML.currentLevel > LevelDocument.ChallengeBase;
        }
    }

    /// <summary>Reads the level's goals and board anew, and tells whether that succeeded.</summary>
    public static bool Read()
    {
        TargetPopup.Resettarget();
        TargetPopup.PregameValues = DorvLevelParserXML.getMyBoardColumnsData(DorvLevelParserXML.currentLevel, false);
        return TargetPopup.PregameValues is not null;
    }

    /// <summary>The boosters chosen for one attempt do not carry over to the next.</summary>
    public static void DisarmBoosters() =>
        StoreManager.isBooster1_selected = StoreManager.isBooster2_selected = StoreManager.isBooster3_selected = 0;

    /// <summary>Prepares the level and names the scene to go to: the level, or the map when it cannot be played.</summary>
    public static string PrepareStart()
    {
        bool isPlayable = Read();
        LevelFail.OpenBuyLivesPopup |= Lives <= 0;
        if (!isPlayable || Lives <= 0)
        {
            return SceneNames.Map;
        }

        DisarmBoosters();
        return SceneNames.Level;
    }
}
