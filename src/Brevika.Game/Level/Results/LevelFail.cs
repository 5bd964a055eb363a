/*
 * Activating the popup runs Open, which fills in the level and the lives, plays the jingle and
 * starts the buttons; the friends' scores follow about 0.6 seconds later. Outside multiplayer
 * PopUpNavigator takes the life first, so the hearts already show the loss. Retry and Close are
 * the two ways out.
 */
namespace Brevika.Game.Level;

/// <summary>The popup after a lost level: the lives that are left, another try, or the way back to the map.</summary>
public sealed class LevelFail : ResultPopup
{
    /// <summary>The player left a level with no lives, so the map offers some.</summary>
    public static bool OpenBuyLivesPopup;

    public static LevelFail? Instance { get => field.OrNull(); private set; }

    public Label? Score { get; init; }

    public Sprite[] Stars { get; init; } = [];

    public required Sprite[] Lives { get; init; }

    public required Picture HeartBroken { get; init; }

    public required SceneObject LevelFailChar { get; init; }

    protected override PopupStyle Style => new() { ButtonsAfter = 0, ButtonGap = 0, PulseAfter = 0.5f };

    public override void Open()
    {
        SetValues();
        // The level is over, so whatever was waiting for the player to stay must not run any more.
        QuitBoard.RemoveEvents();
        LevelFailChar.Get<BoyAndGirlController>().ShowSadAnim();
        StartSteps(PlayJingle(InGameSounds.LevelFail, 0));
        Popup.ScaleFrom((0.9f, 1.1f), 1, Ease.OutElastic);
        StartButtons();
        Register();
    }

    public void SetValues()
    {
        LevelNo.Text += $"  {CurrentLevel.ShownNumber}";
        // Hearts beyond the lives left turn broken: with five hearts and three lives, the last
        // two. With no lives all of them do.
        foreach (var heart in Lives.Skip(CurrentLevel.Lives))
        {
            heart.Picture = HeartBroken;
        }

        ShowStars();
        _FBFakeLeaderboard.Active = !FBMainMenu.IsLoggedIn;
    }

    public void ShowStars()
    {
        // Called for its effect on the progress bar, whose count it holds between 1 and 3.
        ClampStars();
        Array.ForEach(Stars, static star => star.Enabled = false);
        CallAfter(0.1f, callRunActions);
    }

    /// <summary>Plays the level again, or goes to the map when there is no life for it.</summary>
    public void Retry()
    {
        LevelComplete.Instance?.LevelCompletePart.Active = false;
        ZIDUtils.wc.LeaveFor(CurrentLevel.PrepareStart());
        Unregister();
        AdManager.Instance?.ShowInterstitial();
    }

    public override void Close()
    {
        if (!IsCurrent)
        {
            return;
        }

        // Only ever raises the flag: no lives sets it, and lives in hand leave an earlier request
        // standing.
        OpenBuyLivesPopup |= CurrentLevel.Lives <= 0;
        // Giving up ends challenge mode, whereas Retry keeps it for the next try.
        LevelsController.IsChallengeMode = false;
        ZIDUtils.wc.LeaveFor(MainMenu.IsMultiPlayer ? SceneNames.Menu : SceneNames.Map);
        Unregister();
    }

    public void ShowDummyFBLeaderboard(int targetScore) => _FBFakeLeaderboard.Active = true;

    public void callRunActions() => StartSteps(ShowFBFriends(0.5f));

    public Steps ShowFBFriends(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        SliderControlHorizontal.CurrentPlayerLevelBestScore = -1;
        ShowingFriendsProfiles();
    }

    public void ChangeScore(int currentScore)
    {
        LevelComplete.currentScore = currentScore;
        Score.ShowNumber(currentScore);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }
}
