namespace Brevika.Game.Level;

// The score, the best scores, the reward of a challenge and the stars.
public sealed partial class LcAnim
{
    const string DailyHighScoreKey = "DailyHighScore";

    /// <summary>The older sound player's clip for the first star; those for the others follow it.</summary>
    const int FirstStarClip = 3;

    /// <summary>The coins that each challenge pays.</summary>
    public static readonly int[] DailyChallengeMoney = [.. Enumerable.Repeat(50, 10), .. Enumerable.Repeat(100, 10)];

    /// <summary>Where the next burst goes.</summary>
    SceneObject? Effect_posi;

    public required Label Score { get; init; }

    public required Label BestScore { get; init; }

    /// <summary>The best score's caption.</summary>
    public required SceneObject BestScoreTxt { get; init; }

    public required SceneObject Invitefrnd { get; init; }

    public SceneObject? Charactor { get; init; }

    public required SceneObject Star1 { get; init; }

    public required SceneObject Star2 { get; init; }

    public required SceneObject Star3 { get; init; }

    /// <summary>The burst of a star.</summary>
    public required Template Effect { get; init; }

    public required SceneObject StarEff_1_posi { get; init; }

    public required SceneObject StarEff_2_posi { get; init; }

    public required SceneObject StarEff_3_posi { get; init; }

    /// <summary>Seconds from the start of a star to its burst.</summary>
    public float starTravellingTime { get; init; } = 0.3f;

    public int[] High_Score { get; private set; } = [];

    public int[] DailyHigh_score { get; private set; } = [];

    static int ChallengeIndex => LevelNumber - LevelDocument.ChallengeBase;

    static int LevelScore => int.CreateSaturating(ZIDUtils.gm.score);

    /// <summary>Grows the saved table to an entry for every level.</summary>
    public void SetHighScoresOnUpdate()
    {
        if (!IsChallenge)
        {
            High_Score = HighScoreTable.ReadGrown();
        }
    }

    public void ShowScore()
    {
        Invitefrnd.MoveLocalTo(Axes.Y(-14.5f), StepSeconds).After(0.3f);
        Score.ShowNumber(LevelScore);
        if (!IsChallenge)
        {
            ShowBestScore();
        }

        if (Charactor is not null)
        {
            CharacterLevelComplete.Instance?.StartAnimation();
        }

        // A win is always worth the first star.
        PopStar(0, Star1, StarEff_1_posi, swellDelay: 0.2f, settleDelay: 0.3f).Then(ShowStars2);
        if (parseScoreLoaderScript.obj is not null)
        {
            SliderControlHorizontal.ScoreScrollerY = 0.2f;
            SliderControlHorizontal.CurrentPlayerLevelScore = LevelScore;
            StartSteps(ShowFBFriends(1.5f));
        }
    }

    public void ShowScores() => (Score.Owner.Active, BestScore.Owner.Active) = (true, !IsChallenge);

    public void ShowStars2()
    {
        if (bar.StarCount >= 2)
        {
            PopStar(1, Star2, StarEff_2_posi).Then(ShowStars3);
        }
    }

    public void ShowStars3()
    {
        if (bar.StarCount == 3)
        {
            PopStar(2, Star3, StarEff_3_posi);
        }
    }

    public void StarEffect()
    {
        if (Effect_posi is { } place)
        {
            var burst = Effect.Create(Owner, place.Position);
            (burst.Angle, burst.Active) = (place.Angle, true);
            burst.DestroyAfter(1);
        }
    }

    /// <summary>Drops a single star into place.</summary>
    public Steps showStarTween(float waitTime, SceneObject star, Vector3 targetScale, Vector3 locRotation)
    {
        yield return Delay.Seconds(waitTime + 0.1f);
        (star.LocalScale, star.LocalRotation) = (targetScale, locRotation);
        star.ScaleFrom(3 * targetScale, StepSeconds);
    }

    public Steps ShowFBFriends(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        parseScoreLoaderScript.obj?.getAllScoresFromParse(LevelNumber);
    }

    /// <summary>A challenge beyond the table has no reward.</summary>
    static void PayChallenge()
    {
        if (DailyChallengeMoney.ElementAtOrDefault(ChallengeIndex) is > 0 and var coins)
        {
            StoreManager.AddCoins(coins, true, 0);
        }
    }

    void ReadBestScores()
    {
        High_Score = IntArrayStore.ReadAtLeast(HighScoreTable.Key, LevelsController.TotalLevels);
        DailyHigh_score = IntArrayStore.ReadAtLeast(DailyHighScoreKey, DailyChallengeMoney.Length);
        SetHighScoresOnUpdate();
    }

    /// <summary>Saves the score if it is the level's best. Nothing is kept for a level beyond its table.</summary>
    void KeepBestScore()
    {
        var (key, table, index) =
            IsChallenge ? (DailyHighScoreKey, DailyHigh_score, ChallengeIndex) : (HighScoreTable.Key, High_Score, LevelNumber - 1);
        if (index >= 0 && index < table.Length && LevelScore > table[index])
        {
            table[index] = LevelScore;
            IntArrayStore.Write(key, table);
        }
    }

    void ShowBestScore()
    {
        KeepBestScore();
        int best = High_Score.ElementAtOrDefault(LevelNumber - 1);
        if (!FBMainMenu.IsLoggedIn)
        {
            BestScore.ShowNumber(best);
        }

        InitializeParseUser.mee?.saveUserDataToParse(PlayFabKeys.LEVEL + LevelNumber, best);
    }

    /// <returns>The tween that ends with the star at rest.</returns>
    Tween PopStar(int index, SceneObject star, SceneObject burstPlace, float swellDelay = 0, float settleDelay = 0.2f)
    {
        RPlayer.obj?.PlayClip(FirstStarClip + index);
        Effect_posi = burstPlace;
        CallAfter(starTravellingTime, StarEffect);
        star.ScaleTo(2, StepSeconds).After(swellDelay);
        return star.ScaleTo(1, StepSeconds, Ease.OutBack).After(settleDelay);
    }
}
