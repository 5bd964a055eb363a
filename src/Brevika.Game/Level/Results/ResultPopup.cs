namespace Brevika.Game.Level;

/// <summary>
/// What the popups after a won and a lost level share. They are authored inactive, and open when they are activated.
/// </summary>
public abstract class ResultPopup : Popup
{
    /// <summary>The level's number is appended to its authored text.</summary>
    public required Label LevelNo { get; init; }

    /// <summary>The panel.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The strip of friends' scores under the panel.</summary>
    public required SceneObject FBStrip { get; init; }

    public FriendsList? FriendsListInstance { get; set; }

    /// <summary>Stands in the strip for a player who is not logged in.</summary>
    public required SceneObject _FBFakeLeaderboard { get; init; }

    public required Label[] _FakeLeaderboardText { get; init; }

    public override void ActiveTint()
    {
        base.ActiveTint();
        FBStrip.Active = true;
        FBStrip.MoveLocalFrom(Axes.Y(FBStrip.LocalY - 100), 0.25f, Ease.OutBack);
    }

    public void HideDummyFBLeaderboard() => _FBFakeLeaderboard.Active = false;

    /// <summary>Empties the strip and asks for the friends' scores on this level.</summary>
    public void ShowingFriendsProfiles()
    {
        FriendsListInstance?.DestroyProfilePics();
        var cloud = PlayFabInit.Instance;
        (cloud.FriendsListInstance, cloud.CurrentIndex) = (FriendsListInstance, -1);
        if (FBMainMenu.IsLoggedIn && FriendsListInstance?.LoadingText is { } loading)
        {
            var language = loading.GetOrAdd<SetLanguageText>();
            language.txtAttribute = "loadingfrnd";
            language.setText();
            loading.Active = true;
        }

        cloud.GetLevelScore();
    }

    public void ResetValues() => CurrentLevel.DisarmBoosters();

    /// <summary>A result never shows fewer than one star.</summary>
    protected static int ClampStars()
    {
        var bar = GameProgressBar.Instance!;
        return bar.StarCount = Math.Clamp(bar.StarCount, 1, 3);
    }

    protected static Steps PlayJingle(InGameSounds jingle, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        BGSoundManager.Instance.StopPlaying();
        LoopSoundManager.Instance.Stop();
        AudioClipManager.Instance.Play(jingle);
    }

    protected override void OnWake() => localTint = Owner.Get<Sprite>();

    protected override void OnEnabled()
    {
        Owner.At(0, 0);
        FBStrip.Active = false;
        ChangeAlpha(0);
        localTint.Enabled = true;
        CallAfter(Style.TintAfter, ActiveTint);
        FBMainMenu.LoggedInEvent += OnLogIn;
        Open();
    }

    protected override void OnDisabled()
    {
        FBMainMenu.LoggedInEvent -= OnLogIn;
        base.OnDisabled();
    }

    /// <summary>
    /// The placeholder invites the player to connect, so it goes at once and not only when friends' scores arrive.
    /// </summary>
    void OnLogIn(bool isLoggedIn)
    {
        if (isLoggedIn)
        {
            HideDummyFBLeaderboard();
            ShowingFriendsProfiles();
        }
    }
}
