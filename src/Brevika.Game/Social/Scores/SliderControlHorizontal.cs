namespace Brevika.Game.Social;

/// <summary>The older strip of friends, which builds no tiles. Its statics carry scores and the beaten friend between screens.</summary>
public sealed class SliderControlHorizontal : Component
{
    public static SliderControlHorizontal? mee { get => field.OrNull(); private set; }

    public static bool IsForcedHide { get; set; }
    public static bool levelsCreated { get; set; }
    public static float ScoreScrollerY { get; set; } = 0.1f;
    public static string beatedScore { get; set; } = "";
    public static string beatedPersonName { get; set; } = "";
    public static string beatedPersonFbId { get; set; } = "";
    public static Picture? beatedPic { get; set; }
    public static string beatedPicurl { get; set; } = "";
    public static string beatedPushtoken => Host.Settings.GetString("social.pushToken", "APA91bE");
    public static int CurrentPlayerLevelScore { get; set; }

    /// <summary>The best score before this play; -1 when no friend is to be looked for as beaten.</summary>
    public static int CurrentPlayerLevelBestScore { get; set; }

    public required SceneObject ScrollParent { get; init; }
    public required Template FriendTile { get; init; }
    public int totalButtons { get; set; } = 10;
    public int levelNumber { get; set; }
    public bool itemsCreated { get; private set; }
    public int resultIndex { get; private set; } = -1;

    public void HideMe()
    {
        hideFrndsLoadingTxt();
        FBMainMenu.ShoouldShowScores = false;
        IsForcedHide = true;
        if (parseScoreLoaderScript.obj is { } loader)
        {
            loader.callSlider = loader.visibleList = false;
            loader.LoadProgress?.Active = false;
        }

        destroyObjects();
    }

    public void hideFrndsLoadingTxt() => parseScoreLoaderScript.LoadingText?.Active = false;

    public void destroyObjects()
    {
        ScrollParent.AllBelow<LevelTile>().ForEach(static tile => tile.Owner.Destroy());
        (itemsCreated, totalButtons, resultIndex) = (false, 0, -1);
    }

    public void InstantiateFriends() => FriendTile.Create(ScrollParent);

    /// <summary>No scores are stored, so there is nothing to make.</summary>
    public void createStoredLevels()
    {
    }

    protected override void OnWake() => (mee, levelsCreated) = (this, false);
}
