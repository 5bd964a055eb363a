namespace Brevika.Game.Level;

// The show that follows the popup's opening: the score counts up, the stars land and the buttons pop in.
public sealed partial class LevelComplete
{
    const float CountUpSeconds = 2;
    const float StarSpin = -15;

    readonly List<SceneObject> RotStars = [];

    /// <summary>The middle, the left and the right star.</summary>
    public required Sprite[] Stars { get; init; }

    /// <summary>The places that the stars land in.</summary>
    public required SceneObject[] StarBubbles { get; init; }

    /// <summary>Where the stars land, in the interface.</summary>
    public required Vector3[] starPositions { get; init; }

    /// <summary>Each star as it flies in.</summary>
    public required Template[] StarEffects { get; init; }

    /// <summary>The sparkle of a landing.</summary>
    public required Template StarParticle { get; init; }

    public required SceneObject StarsPartical { get; init; }

    public required SceneObject nextBtnNew { get; init; }

    public SceneObject? LevelCompleteAnimCharactor { get; init; }

    public required SceneObject ChallengeGiftBox { get; init; }

    /// <summary>The small and the large reward.</summary>
    public required Picture[] GiftSprites { get; init; }

    public Steps playLevelComplete(float waitTime) => PlayJingle(InGameSounds.LevelComplete, waitTime);

    public override void ActiveTint()
    {
        base.ActiveTint();

        // Friends have no scores on challenge levels.
        FBStrip.Active = !IsChallenge;
        Owner.TweenValue(0, ScoreObtaindInLevel, score => ChangeScoreOnLevelComplete((int)score), CountUpSeconds);
        Owner.Find<ChefButtonUIAnims>()?.CallAllAnims();
        StartSteps(ShowButtons(0));
    }

    public void ChangeScoreOnLevelComplete(int value)
    {
        currentScore = value;
        Score.ShowNumber(value);
        ScoreShadow.ShowNumber(value);
    }

    public override Steps ShowButtons(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        StartSteps(ShowStars);
        if (IsChallenge)
        {
            nextBtnNew.X = 0;
        }

        foreach (var button in Buttons)
        {
            PopIn(button);
            yield return Delay.Seconds(Style.ButtonGap);
        }

        Array.ForEach(Buttons, button => StartPulse(button, 0));
        if (IsChallenge)
        {
            ChallengeGiftBox.Active = true;
            ChallengeGiftBox.FindBelow<Sprite>()!.Picture = GiftSprites[ChallengeReward == LargeReward ? 1 : 0];
            ChallengeGiftBox.ScaleFrom(0, 0.5f, Ease.OutElastic);
        }

        LevelCompleteAnimCharactor?.Active = true;
        LevelCompleteAnimCharactor?.ScaleFrom(Axes.Y(0), 0.3f, Ease.OutBack);
        LevelCompleteAnimCharactor?.Get<GirlAnimController>().PlayAnim(GirlStates.Win);
        PopInCloseButton();
    }

    public Steps ShowStars()
    {
        int earned = ClampStars();
        for (int i = 0; i < earned; i++)
        {
            var star = StarEffects[i].Create(LevelCompletePart, starPositions[i]).Scaled(8);
            RotStars.Add(star);
            star.ScaleTo(i == 0 ? 2.5f : 2, 0.3f, Ease.Linear);
            AudioClipManager.Instance.Play(InGameSounds.LevelCompleteStar);
            yield return Delay.Seconds(0.35f);

            SoundManager.Instance.PlayAudioClip(AudioClipManager.Instance.LevelCompleteStar[i], 1);
            RotStars.Remove(star);
            star.Destroy();
            StarBubbles[i].ScaleFrom(Axes.X(StarBubbles[i].LocalScale.X * 0.6f), 0.5f, Ease.OutBack);
            StarParticle.Create(LevelCompletePart, starPositions[i]).DestroyAfter(1);
            Stars[i].Enabled = true;
        }

        UpdateLevelDataInPlayFab();
    }

    /// <summary>Fills the placeholder with scores that fall from well above <paramref name="targetScore"/>.</summary>
    public void ShowDummyFBLeaderboard(int targetScore)
    {
        _FBFakeLeaderboard.Active = true;
        foreach (var (place, text) in _FakeLeaderboardText.Index())
        {
            text.ShowNumber((long)(1.4m * targetScore - (decimal)place * targetScore / _FakeLeaderboardText.Length));
        }
    }

    public Steps ShowParticle(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        StarsPartical.Active = true;
        yield return Delay.Seconds(1);
        StarsPartical.Active = false;
    }

    // Hooks for scene bindings; the popup needs nothing from them.
    public void ShowCharacter() { }

    public void AnimateFoodElements() { }

    public void ShowSavedGamesWithdelay() { }

    protected override void OnFrame()
    {
        foreach (var star in RotStars)
        {
            star.Angle += StarSpin;
        }
    }
}
