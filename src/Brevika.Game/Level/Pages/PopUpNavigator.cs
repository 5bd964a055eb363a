namespace Brevika.Game.Level;

/// <summary>Closes a level: it saves the stars of a win or takes the life of a loss, and opens the page that says so.</summary>
public sealed partial class PopUpNavigator : Component
{
    /// <summary>This failure in a row gets an offer in place of the level-failed popup.</summary>
    const int FailuresForOffer = 3;

    /// <summary>The offer has opened in place of the level-failed popup, and must lead out of the level.</summary>
    public static bool Failed;

    bool hasShownFailure;

    public static PopUpNavigator? obj { get => field.OrNull(); private set; }

    /// <summary>Dims the level behind a page.</summary>
    public required SceneObject blackbg { get; init; }

    /// <summary>The level-failed popup, which opens when activated.</summary>
    public required SceneObject LevelFailObj { get; init; }

    /// <summary>The level-complete popup, which opens when activated.</summary>
    public required SceneObject Levelcomplete { get; init; }

    public required SceneObject LevelcompleteAnimRef { get; init; }

    public required Label LEVELNO { get; init; }

    public SceneObject? loadingFrndsTxt { get; set; }

    public Steps ShowLevelComplete()
    {
        if (!MainMenu.IsMultiPlayer && !LevelsController.IsChallengeMode)
        {
            SaveStars();
        }

        Remember("ShowLeveComplete");
        HideAllPages();
        LevelcompleteAnimRef.Active = !MainMenu.IsMultiPlayer;
        yield return Delay.Frame;
    }

    /// <summary>Takes the life, once for each level, and opens what follows a loss.</summary>
    public void ShowLevelFail()
    {
        if (hasShownFailure)
        {
            return;
        }

        hasShownFailure = true;
        FadeImage.Instance?.SetFade(false);
        ShuffleAnimation.Instance.Reset();
        Remember(nameof(ShowLevelFail));
        HideAllPages();
        blackbg.Active = true;
        ZIDUtils.wc.CatInGame?.MoveLocalTo(Axes.X(-20), 0.5f);
        if (!MainMenu.IsMultiPlayer)
        {
            CountTimer.Instance.DecreaseLive();
            WinningConditions.ConsecutiveFailures++;
            OpenLevelFail();
        }

        GameManager.gamePaused = true;
    }

    public void OpenLevelFail()
    {
        if (WinningConditions.ConsecutiveFailures < FailuresForOffer || multiDiscountStore.Instance is not { } offer)
        {
            LevelFail();
            return;
        }

        WinningConditions.ConsecutiveFailures = 0;
        Failed = true;
        offer.Open();
    }

    public void LevelFail() => LevelFailObj.Active = true;

    /// <summary>Plays the level again.</summary>
    public void resetLevel()
    {
        CurrentLevel.Read();
        ResetValues();
        ZIDUtils.wc.LeaveFor(SceneNames.Level);
    }

    public void ResetValues() => CurrentLevel.DisarmBoosters();

    public void delayAdLF() => CallAfter(2, delayAnalytics);

    public void delayAnalytics() => Host.Store.SetInt("LALF", Host.Store.GetInt("LALF") + 1);

    public void ShowBoosterPopUp() => Log.Info("The booster popup was asked for");

    protected override void OnWake()
    {
        obj = this;
        LEVELNO.Text = $"Level {DorvLevelParserXML.currentLevel}";
        ap = Stage.Find("GameManagerPanel")?.Find<AudioPlayer>();
        purchase_store_bg.Parent!.FindChild("messageTxt")?.Get<Label>().Text = $"{Host.Store.GetInt(StoreManager.KEY_COINS)}";
        HideAllPages();
        HideSkipLevelBoard();
        setSounds();
        LevelcompleteAnimRef.Active = false;
    }

    protected override void OnStart()
    {
        prevPop1 = prevPop2 = "";
        OnExit = false;
        skiptimeBtn.Active = skipmoveBtn.Active = ZelvoLogoAnim.isSkipLeelbtn;
    }

    /// <summary>A replay never lowers a level's stars.</summary>
    static void SaveStars()
    {
        if (Host.Store.GetString(StoreManager.levelstarsStr).Length < LevelsController.TotalLevels)
        {
            LevelsController.StarsStringSet();
        }

        int level = DorvLevelParserXML.currentLevel;
        char[] digits = [.. Host.Store.GetString(StoreManager.levelstarsStr).PadRight(level, '0')];
        digits[level - 1] = (char)Math.Max(digits[level - 1], '0' + GameProgressBar.Instance!.StarCount);
        string stars = new(digits);
        Host.Store.SetString(StoreManager.levelstarsStr, stars);
        if (FBMainMenu.IsLoggedIn)
        {
            PlayFabHandler.Instance.SetPlayerData([PlayFabKeys.STARS], [stars]);
        }
    }
}
