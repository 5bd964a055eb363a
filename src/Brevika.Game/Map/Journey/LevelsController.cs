namespace Brevika.Game.Map;

/// <summary>The level map: builds its strip of themes, scrolls it, and carries the map's flags from scene to scene.</summary>
public sealed partial class LevelsController : Component
{
    /// <summary>The prize shown on a challenge button, for each band of <see cref="LevelsDCMoney"/>.</summary>
    public static readonly int[] DCMoney = [50, 100, 200];

    /// <summary>The last challenge level of each prize band.</summary>
    public static readonly int[] LevelsDCMoney = [15, 35, 50];

    static LevelsController? _instance;

    public static LevelsController? Instance => Stage.Instance(ref _instance);

    public static int TotalLevels { get; set; }

    public static int TotalChallengeLevels { get; set; }

    public static bool IsLoadedFromMenu { get; set; }

    /// <summary>The player asked for the next level after winning the newest one.</summary>
    public static bool IsNextClicked { get; set; }

    /// <summary>The next level is to open once the booster-unlocked popup has closed.</summary>
    public static bool ShouldOpenNextPopup { get; set; }

    /// <summary>The level being opened or played is a challenge.</summary>
    public static bool IsChallengeMode { get; set; }

    /// <summary>The scroll block that faces <see cref="LevelsCamera"/>.</summary>
    public static int LevelSelectionIndex { get; private set; }

    /// <summary>Set by every map popup while it is open; stops the drag and the level taps.</summary>
    public bool IsPopupOpened { get; set; }

    public required Camera LevelsCam { get; init; }

    /// <summary>The camera's holder. Its height picks the background colour and the scroll block.</summary>
    public required SceneObject LevelsCamera { get; init; }

    /// <summary>The player's marker.</summary>
    public required SceneObject ProfilePic { get; init; }

    public required Template FriendProfile { get; init; }

    /// <summary>The faces of a level button: open, locked, and locked challenge.</summary>
    public required Picture[] levelsLockSprite { get; init; }

    public CreateScrollElements[] scrollViews { get; init; } = [];

    public ScrollList? LevelsScrollbar { get; set; }

    public SceneObject? CurrentLevelPivot { get; init; }

    /// <summary>The level to stand on: the newest, or the one before it while the marker has still to walk there.</summary>
    public static int StandingLevel(int whenAbsent = 0) =>
        SavedProgress.HighestLevel(whenAbsent) - (IsNextClicked && !IsChallengeMode ? 1 : 0);

    /// <summary>Pads the stars string to one character a level, and tells the cloud record.</summary>
    public static void StarsStringSet()
    {
        if (SavedProgress.Stars.Length >= TotalLevels)
        {
            return;
        }

        string padded = SavedProgress.Stars.PadRight(TotalLevels, '0');
        Host.Store.SetString(StoreManager.levelstarsStr, padded);
        if (!FBMainMenu.IsLoggedIn)
        {
            return;
        }

        if (PlayFabInit.Instance.LocalPlayerData.ContainsKey(StoreManager.levelstarsStr) == true)
        {
            GetPlayFabData.Instance?.SetStarsData();
        }
        else
        {
            PlayFabHandler.Instance?.SetPlayerData([StoreManager.levelstarsStr], [padded], null);
        }
    }

    /// <summary>Puts the camera and the marker on a level.</summary>
    public void SetPlayerCurrentLevel(int levelNo, bool isWithFB)
    {
        var button = ButtonOf(levelNo);
        LevelsCam.Owner.X = button.X;
        Seat(ProfilePic, button, scale: 1);
        if (FBMainMenu.IsLoggedIn)
        {
            ShowOwnPicture(ProfilePic);
            ShowFriendsProfiles();
        }
    }

    /// <summary>Shows the saved progress again after the cloud record has been merged into it.</summary>
    public void SetUpLevelsWithFB()
    {
        TargetPopup.Instance?.ReadStars();
        foreach (var button in Levels)
        {
            button.SetLockStatus();
        }

        SetPlayerCurrentLevel(SavedProgress.HighestLevel(), true);
    }

    /// <summary>Hangs the newest level's button from <see cref="CurrentLevelPivot"/>, to be rocked about its foot.</summary>
    public void SetActiveLevelPivot()
    {
        if (CurrentLevelPivot is not { } pivot)
        {
            return;
        }

        var button = ButtonOf(SavedProgress.HighestLevel(1));
        pivot.SetParent(button.Parent);
        pivot.LocalPosition = button.LocalPosition + new Vector3(-0.09f, -0.19f, 0);
        button.SetParent(pivot);
    }

    /// <param name="val">As on a scroll bar: 1 is the top.</param>
    public void ChangeScrollValue(float val) => LevelsScrollbar?.Share = 1 - val;

    protected override void OnStart()
    {
        Host.Store.SetInt(SavedProgress.ChallengesUnlockedKey, 1);
        IsNextClicked = false;
        TotalLevels = Math.Max(TotalLevels, 1);
        noOfScrollElements = (TotalLevels + levelsInPrefab - 1) / levelsInPrefab;
        createdLevelsNo = noOfScrollElements * levelsInPrefab;
        BuildMap();
        foreach (var blocks in scrollViews)
        {
            blocks.PopulateList(0);
        }

        Min = HolderRestHeight;
        Max = blockHeight * (noOfScrollElements - 1) + HolderRestHeight;
        GSConfig.CheckAchievments();
        LiftCurtain();
        StartMusic();
        StarsStringSet();
    }

    static void Seat(SceneObject marker, SceneObject button, float scale)
    {
        marker.SetParent(button);
        marker.LocalPosition = Vector3.Zero;
        marker.LocalScale = new(scale);
    }

    static void StartMusic()
    {
        var player = BGSoundManager.Instance;
        player.StopPlaying();
        AudioClipManager.Instance.Play(LevelSelectionSounds.BG);
        player.Source.Volume = 0;
        player.Source.VolumeTo(1, seconds: 1);
    }

    /// <summary>The button of the nearest level that exists.</summary>
    SceneObject ButtonOf(int level) => Levels[Math.Clamp(level, 1, Math.Min(TotalLevels, Levels.Length)) - 1].Owner;
}
