/*
 * Activating the popup runs Open, which saves the result and slides the panel in, and 0.3 seconds
 * later ActiveTint, which counts the score up and lands the stars. The last star leads to
 * UpdateLevelDataInPlayFab and from there to the friends' scores. Next hides the content, and
 * loadNext picks the way out. SetValues must run before anything that reads ScoreObtaindInLevel or
 * SavedBest.
 */
namespace Brevika.Game.Level;

/// <summary>
/// The popup after a won level. It saves the best score or pays a challenge's reward, and leads on or back to the map.
/// </summary>
public sealed partial class LevelComplete : AllPopUpsHandler
{
    const float ParkedY = 530;
    const float RestingY = 55;
    const int SmallReward = 50;
    const int LargeReward = 100;

    /// <summary>The challenge levels up to this one pay the small reward.</summary>
    const int LastSmallRewardLevel = 10;

    /// <summary>The player has beaten a friend's score on this level.</summary>
    public static bool IsFBScoreBeaten;

    /// <summary>The after-win chain has yet to run.</summary>
    public static bool OpenPops;

    public static bool ShouldShowHappyAnim;

    /// <summary>The score that the count-up showed last.</summary>
    public static int currentScore;

    public static LevelComplete? Instance { get => field.OrNull(); private set; }

    /// <summary>Everything that the player can see and press.</summary>
    public required SceneObject LevelCompletePart { get; init; }

    public required Label Score { get; init; }

    public Label? ScoreShadow { get; init; }

    public required Label BestScore { get; init; }

    public SceneObject? BestScoreParent { get; init; }

    public FBLoginButton? ShareButton { get; set; }

    public bool isShareOnNextClick { get; set; }

    public int[] HighScores { get; private set; } = [];

    public int ScoreObtaindInLevel { get; private set; }

    /// <summary>The coins that the challenge level being played pays.</summary>
    public static int ChallengeReward => CurrentLevel.ShownNumber > LastSmallRewardLevel ? LargeReward : SmallReward;

    protected override PopupStyle Style => new() { TintAfter = 0.3f };

    static bool IsChallenge => LevelsController.IsChallengeMode;

    static string CloudScoreKey => PlayFabKeys.LEVEL + DorvLevelParserXML.currentLevel;

    /// <summary>
    /// A reference into HighScores, so assigning to it changes the array, but not the saved table
    /// until that is written. Level 12 is at index 11. On challenge levels the array is not loaded,
    /// and an empty one would throw.
    /// </summary>
    ref int SavedBest => ref HighScores[DorvLevelParserXML.currentLevel - 1];

    public override void Open()
    {
        // OpenCustomPopup clears this, so the chain runs at most once for each opening.
        OpenPops = true;
        if (MainMenu.IsMultiPlayer)
        {
            MemoryGui.Instance?.RankUp(60);
        }

        SetValues();
        // A win ends the row of losses that PopUpNavigator counts towards its offer.
        WinningConditions.ConsecutiveFailures = 0;
        isShareOnNextClick = false;
        HideButtons();
        Array.ForEach(Stars, static star => star.Enabled = false);
        LevelCompleteAnimCharactor?.Active = false;
        _FBFakeLeaderboard.Active = !IsChallenge && !FBMainMenu.IsLoggedIn;
        Popup.At(0, ParkedY).MoveLocalTo(Axes.Y(RestingY), 0.5f, Ease.Linear);
        BackButton.Register(Owner, OnBackKey);
        StartSteps(playLevelComplete(0));
    }

    public void SetValues()
    {
        CheckHighScoresLength();
        LevelNo.Text += $" {CurrentLevel.ShownNumber}";
        // A score too large for an int becomes int.MaxValue instead of wrapping to a negative
        // number.
        ScoreObtaindInLevel = int.CreateSaturating(ZIDUtils.gm.score);
        if (IsChallenge)
        {
            BestScoreParent?.Active = false;
            // The reward is paid on opening, whichever way the player leaves: 50 coins for a shown
            // number of 10, 100 for 11. Returning here keeps challenge scores out of the table of
            // normal levels.
            StoreManager.AddCoins(ChallengeReward, true, 2.5f);
            return;
        }

        SavedBest = Math.Max(SavedBest, ScoreObtaindInLevel);
        HighScoreTable.Write(HighScores);
        // The cloud's best is only displayed: with 4000 saved here and 5200 in the cloud, the
        // label reads 5200 and the table keeps 4000. Logged out or without an entry, it counts as
        // 0.
        int cloudBest = FBMainMenu.IsLoggedIn ? PlayFabInit.Instance.NumberOf(CloudScoreKey) ?? 0 : 0;
        BestScore.ShowNumber(Math.Max(SavedBest, cloudBest));
    }

    public void CheckHighScoresLength()
    {
        if (!IsChallenge)
        {
            HighScores = HighScoreTable.ReadGrown();
        }
    }

    /// <summary>
    /// ShowStars calls this after the last star. Keys and values pair up by position, so both lists
    /// must change together. Challenge levels upload nothing, yet still go on to the friends'
    /// strip.
    /// </summary>
    public void UpdateLevelDataInPlayFab()
    {
        if (!IsChallenge)
        {
            string stars = Host.Store.GetString(StoreManager.levelstarsStr);
            PlayFabHandler.Instance.SetPlayerData(
                [CloudScoreKey, PlayFabKeys.STARS, PlayFabKeys.LEVELS_UNLOCKED],
                [$"{SavedBest}", stars, $"{Host.Store.GetInt(StoreManager.levelsUnlockedStr)}"]);
        }

        CallAfter(0.1f, CallRunActions);
    }

    public void CallRunActions()
    {
        SliderControlHorizontal.CurrentPlayerLevelScore = ScoreObtaindInLevel;
        StartSteps(ShowFBFriends(0.5f));
    }

    public Steps ShowFBFriends(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        ShowingFriendsProfiles();
    }

    public void OnShareClick()
    {
        if (!IsChallenge)
        {
            ShareButton?.AfterClick();
        }
    }

    /// <summary>Leaves for the map.</summary>
    public void Next() => Next(false);

    public void Next(bool isNextClicked)
    {
        LevelCompletePart.Active = false;
        if (isNextClicked && isShareOnNextClick)
        {
            OnShareClick();
        }

        LevelsController.IsNextClicked = isNextClicked && WinningConditions.Maxlevelplayed;
        BackButton.Unregister(Owner, OnBackKey);
        loadNext(isNextClicked);
        AdManager.Instance?.ShowInterstitial();
    }

    /// <summary>
    /// The order of the cases matters. Multiplayer returns to the menu whatever was clicked, and a
    /// beaten friend also comes before the click, so even Next then ends at the map. Otherwise
    /// OpenPops sends Next through the chain once.
    /// </summary>
    public void loadNext(bool NextClicked)
    {
        if (MainMenu.IsMultiPlayer)
        {
            ZIDUtils.wc.LeaveFor(SceneNames.Menu);
        }
        else if (IsFBScoreBeaten && FBMainMenu.IsLoggedIn)
        {
            Log.Info("Beated friend ???");
            Popup.MoveLocalTo(Axes.Y(ParkedY), 0.3f, Ease.Linear);
            Close();
        }
        else if (!NextClicked)
        {
            ZIDUtils.wc.LeaveFor(SceneNames.Map);
        }
        else if (OpenPops)
        {
            OpenCustomPopup();
        }
        else
        {
            DirectNextlevel();
        }
    }

    /// <summary>Plays the following level at once. After the last one, or without a life, it goes to the map.</summary>
    public void DirectNextlevel()
    {
        Log.Info($"{Host.Store.GetInt(StoreManager.levelsUnlockedStr)} c level {DorvLevelParserXML.currentLevel}");
        if (CurrentLevel.IsLast)
        {
            ZIDUtils.wc.LeaveFor(SceneNames.Map);
            return;
        }

        // PrepareStart comes after the step up, so that it prepares the following level and not
        // the one just won.
        DorvLevelParserXML.currentLevel++;
        ZIDUtils.wc.LeaveFor(CurrentLevel.PrepareStart());
    }

    /// <summary>Makes way for the beaten-friend popup, which leads to the map.</summary>
    public override void Close()
    {
        localTint.Enabled = false;
        StartSteps(Deactive(Owner, 0.1f, FBStrip.LocalPosition));
        FBStrip.MoveLocalBy(Axes.Y(170), 0.2f, Ease.InBack);
    }

    /// <summary>
    /// Without a beaten-friend popup to open it leaves for the map, since the hidden popup can no
    /// longer lead out of the level.
    /// </summary>
    public Steps Deactive(SceneObject obj, float waitTime, Vector3 defaultPos)
    {
        yield return Delay.Seconds(waitTime);
        obj.Active = false;
        obj.LocalPosition = defaultPos;
        if (LcFBShare.Instance is { } beatenFriend)
        {
            beatenFriend.Open();
        }
        else
        {
            ZIDUtils.wc.LeaveFor(SceneNames.Map);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        StarsPartical.Active = false;
    }

    void OnBackKey()
    {
        if (IsCurrent)
        {
            // The back key counts as leaving and not as Next, so it skips the after-win chain.
            Next();
        }
    }
}
