namespace Brevika.Game.Social;

/// <summary>The loader of the older friends' strip. Its back end is gone, so its requests are empty.</summary>
public sealed class parseScoreLoaderScript : Component
{
    public static parseScoreLoaderScript? obj { get => field.OrNull(); private set; }

    /// <summary>The player's own id, then those of the friends who play.</summary>
    public static string[] AppFriendsIDAry { get; private set; } = [];

    public static List<AppFriends>? CurrentPlayingFriends
    {
        get
        {
            if (field is null)
            {
                Log.Info("No Friends are playing this game");
            }

            return field;
        }
        set;
    }

    /// <summary>The scene's text that says that friends are being loaded.</summary>
    public static SceneObject? LoadingText => Stage.SceneName switch
    {
        SceneNames.Map => TargetBoard.obj?.loadingFrndsTxt,
        SceneNames.Level => PopUpNavigator.obj?.loadingFrndsTxt,
        _ => null,
    };

    public bool callSlider { get; set; }
    public bool visibleList { get; set; }
    public SceneObject? LoadProgress { get; init; }

    public static void GetPlayersIDWithLevel() { }

    public static void addingAppPlayers() { }

    public void getAllScoresFromParse(int missionNo) { }

    public void SetAppFriendsArray() => AppFriendsIDAry = [FBMainMenu.OwnId, .. FBMainMenu.AppFriendIds];

    public void showLoadFrnds() => LoadingText?.Active = true;

    public void createSlider()
    {
        CancelCall(showLoadFrnds);
        SliderControlHorizontal.mee?.hideFrndsLoadingTxt();
        if (Stage.Find<SliderControlHorizontal>() is { } strip)
        {
            (strip.totalButtons, strip.levelNumber) = (0, 0);
            strip.createStoredLevels();
        }
    }

    protected override void OnWake() => obj = this;

    protected override void OnFrame()
    {
        if (callSlider && visibleList)
        {
            callSlider = false;
            CallAfter(0, createSlider);
            LoadProgress?.Active = false;
        }
    }
}
