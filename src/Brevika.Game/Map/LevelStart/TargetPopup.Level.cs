namespace Brevika.Game.Map;

public sealed partial class TargetPopup
{
    const int DefaultMoves = 200;
    const int PowerKinds = 15;
    const int ColourCount = 6;

    /// <summary>The next board to be played: panels, strengths, piece codes, colours, top strengths and jelly.</summary>
    public static List<int>[]? PregameValues { get; set; }

    public static bool IsOpponentCreatedGame { get; set; }

    /// <summary>Clears the shared level record, so that nothing of one level carries over into the next.</summary>
    public static void Resettarget()
    {
        var level = DorvLevelParserXML.currentLevelVo;
        ResetBasicGoals(level);
        level.FourCandiesCount = 0;
        level.TwoCandiesCount = 0;
        level.HiddenCandiesCount = 0;
        level.JellyCount = 0;
        level.PlayerFrozenCount = 0;
        level.OpponentFrozenCount = 0;
        level.PlayerRockCount = 0;
        level.OpponentRockCount = 0;
        level.PlayerShadedCount = 0;
        level.OpponentShadedCount = 0;
        level.collectPowerupTargets = null;
        level.PowerupFallTarget = new int[PowerKinds];
        level.PowerupFallPercentage = new int[PowerKinds];
        level.eliminatePreStartMatch = true;
        level.ColorBlockerCount = new int[ColourCount];
        ExtraPack.Switchfreely = false;
        Extrapack_btns.selectedPowerIs = "None";
    }

    /// <summary>The share of <see cref="Resettarget"/> that the older screens also clear.</summary>
    public static void ResetBasicGoals(LevelVO level)
    {
        level.treasuresonStage = 0;
        level.score = 0;
        level.treasuresCount = 0;
        level.timebase = 0;
        level.ShaddedpanelCount = 0;
        level.showhelp = 0;
        level.rockCount = 0;
        level.lockCount = 0;
        level.FrozenCount = 0;
        level.BearCount = 0;
        level.ChocolateCount = 0;
        level.starsGained = 0;
        level.starsScoreNumber = 0;
        level.isGlassToBreak = false;
        level.moves = DefaultMoves;
    }

    /// <summary>Makes a level the current one and reads it, without showing anything.</summary>
    public static void GetLevelData(int levelNo) => ReadLevel(levelNo, opponentsBoard: false);

    /// <summary>Like <see cref="GetLevelData"/>, with the opponent's board of a two-player game.</summary>
    public static void SetLevelData(int levelNo) => ReadLevel(levelNo, opponentsBoard: true);

    /// <summary>Goes on to the two-player game once the opponent has joined.</summary>
    public static void OpenLevelOnClientConnect(int levelNo)
    {
        if (Stage.SceneName == SceneNames.Menu)
        {
            ProgressBar.Instance?.MultiPlayerSetup?.Active = true;
        }
        else
        {
            ProgressBar.Load(SceneNames.Level);
        }
    }

    public void PlayThisLevel()
    {
        AD_Wrapper.instance?.ShowInterstitial();
        FriendsListInstance?.DestroyProfilePics();
        SliderControlHorizontal.CurrentPlayerLevelBestScore = BestScore(DorvLevelParserXML.currentLevel);
        LevelsController.Instance?.ShowLoadingBG();
        StartSteps(loadNextScene(0.6f, SceneNames.Level));
    }

    public Steps loadNextScene(float waitTime, string sceneName)
    {
        yield return Delay.Seconds(waitTime);
        ProgressBar.Load(sceneName);
    }

    static void ReadLevel(int levelNo, bool opponentsBoard)
    {
        DorvLevelParserXML.currentLevel = levelNo;
        Resettarget();
        PregameValues = DorvLevelParserXML.getMyBoardColumnsData(levelNo, opponentsBoard);
    }

    static int BestScore(int level)
    {
        int best = IntArrayStore.Read(StoreManager.BEST_SCORES).ElementAtOrDefault(level - 1);
        return FBMainMenu.IsLoggedIn ? Math.Max(best, PlayFabInit.Instance.NumberOf($"level{level}") ?? 0) : best;
    }

    /// <summary>Reads the current level; false when the level file has no board for it.</summary>
    bool PrepareLevel()
    {
        ResetBoosters();
        ResetStars();
        GetLevelData(DorvLevelParserXML.currentLevel);
        ReadStars();
        return PregameValues is not null;
    }
}
