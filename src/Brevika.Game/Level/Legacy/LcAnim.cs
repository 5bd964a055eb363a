namespace Brevika.Game.Level;

/// <summary>
/// The older level-complete page, which <see cref="LevelComplete"/> has replaced. It switches itself off when the scene loads.
/// Activated again, it plays a well-done scene and then shows the result, by way of a gold box after a challenge.
/// </summary>
public sealed partial class LcAnim : Component
{
    public const float NextScale = 1.45f;
    public const float CakeScale = 0.8f;

    const float ParkedX = -10;
    const float StepSeconds = 0.5f;
    const float WelldoneSeconds = 2.3f;
    const int VoiceDelaySamples = 1000;

    /// <summary>While set, the buttons that leave the page show the beaten friend first.</summary>
    public static bool IsFBscoreBeated;

    public static LcAnim? Obj { get => field.OrNull(); private set; }

    public SceneObject? Welldone_Char { get; init; }

    /// <summary>What follows the well-done scene after a challenge.</summary>
    public required SceneObject GoldBox { get; init; }

    /// <summary>The body of the page: the boards and all that goes with them.</summary>
    public required SceneObject LcPage { get; init; }

    public required SceneObject Board1 { get; init; }

    /// <summary>Comes in behind <see cref="Board1"/>, and then drops out from under it.</summary>
    public required SceneObject Board2 { get; init; }

    public required Label Level_no { get; init; }

    public required SceneObject NextBtn { get; init; }

    public required SceneObject FBButton { get; init; }

    public required SceneObject FbLike { get; init; }

    /// <summary>Promises coins for the first social log-in.</summary>
    public SceneObject? FbfreecoinsImg { get; init; }

    /// <summary>The beaten-friend popup.</summary>
    public required SceneObject FBpopup { get; init; }

    public required SceneObject GPlusStrip { get; init; }

    public required SceneObject Cake { get; init; }

    /// <summary>Takes the best score's place after a challenge.</summary>
    public required SceneObject GoodJob { get; init; }

    static bool IsChallenge => LController.ChallengeMode;

    static int LevelNumber => DorvLevelParserXML.currentLevel;

    public void HidePageAnimation()
    {
        Board1.LocalX = ParkedX;
        Board2.At(ParkedX, 1.6f);
        FbLike.At(7.65f, 5.5f);
        Array.ForEach([Cake, NextBtn, FBButton, Star1, Star2, Star3], static part => part.Scaled(0));
        Score.Owner.Active = BestScore.Owner.Active = false;
    }

    public void StartFun()
    {
        ShuffleAnimation.Instance.Reset();
        Banner.boosterunlock.Active = Booster_Popup.Active = false;
        if (Welldone_Char is null)
        {
            AfterWelldone();
        }

        Welldone_Char?.MoveLocalTo(new Vector3(-0.9f, 1, -5), 1, Ease.InOutBack).Then(AfterWelldone);
        ReadBestScores();
        KeepBestScore();
        RPlayer.obj?.PlayClip(0, VoiceDelaySamples);
        RPlayer.obj?.PlaySource4Clip(3, VoiceDelaySamples);
        RPlayer.obj?.PlaySource5Clip(7, VoiceDelaySamples);
        CallAfter(2, playbgsndfun);
        Level_no.Text = $"Level {LevelNumber - (IsChallenge ? LController.ChallengeBase : 0)}";
    }

    public void AfterWelldone()
    {
        Welldone_Char?.MoveLocalTo(new Vector3(-0.9f, -40, -5), 1, Ease.InOutBack).After(1);
        MainCharacter.Instance?.StartAnimation();
        Anim();
    }

    public void Anim() => CallAfter(WelldoneSeconds, Disablechar);

    public void Disablechar()
    {
        MainCharacter.Instance?.StopAnimation();
        Welldone_Char?.Active = false;
        if (IsChallenge)
        {
            GoldBox.Active = true;
        }
        else
        {
            ShowLevelCompletepage();
        }
    }

    public void ShowLevelCompletepage()
    {
        LcPage.Active = true;
        startPageAnimation();
        ShowScore();
        GoldBox.Active = false;
    }

    /// <summary>Brings the boards and the buttons in. It pays a challenge's reward each time.</summary>
    public void startPageAnimation()
    {
        Board1.MoveLocalTo(Axes.X(0), StepSeconds);
        Board2.MoveLocalTo((0, 1.6f), StepSeconds);
        Board2.MoveLocalTo((0, -2.48f), StepSeconds).After(0.3f);
        if (IsChallenge)
        {
            PayChallenge();
            GoodJob.Active = true;
            GoodJob.ScaleTo(1, StepSeconds).After(StepSeconds);
            GoodJob.FadeTo(1, StepSeconds).After(StepSeconds);
        }

        NextBtn.ScaleTo(NextScale, StepSeconds, Ease.OutBounce).After(1);
        FBButton.ScaleTo(1, StepSeconds, Ease.OutBounce).After(1.3f);
        FbLike.MoveLocalTo((2.85f, 0.54f), StepSeconds).After(1.4f);
        Cake.ScaleTo(CakeScale, StepSeconds).After(1.6f);
        CallAfter(StepSeconds, ShowScores);
    }

    /// <summary>The page's tune takes over from the level's.</summary>
    public void playbgsndfun()
    {
        BGSoundManager.Instance.StopPlaying();
        RPlayer.obj?.PlayBgM(true);
    }

    public void ShowFBpopup()
    {
        FBpopup.Active = true;
        LcFBShare.Instance?.Open();
    }

    protected override void OnWake()
    {
        HidePageAnimation();
        Obj = this;
        FadeImage.Instance?.SetFade(false);
        GoodJob.Active = GPlusStrip.Active = Owner.Active = false;
    }

    protected override void OnStart()
    {
        HidePageAnimation();
        IsFBscoreBeated = false;
        FbfreecoinsImg?.Active &= SavedProgress.IsLogInRewardOpen;
        BestScoreTxt.Active = !IsChallenge;
        StartFun();
    }
}
