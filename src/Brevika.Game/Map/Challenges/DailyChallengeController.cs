namespace Brevika.Game.Map;

/// <summary>The challenge map: builds and scrolls it, and switches between it and the normal map.</summary>
public sealed class DailyChallengeController : Component
{
    const float MinVal = -4.9f;
    const float CameraOccupancy = 15;
    const float MarkerScale = 0.7f;
    const int LevelsInTheme = 5;

    /// <summary>Above this step a frame, a press counts as a drag.</summary>
    const float DragStep = 0.05f;

    bool onpress;
    float offset = DragGlide.FirstStep;
    float ydiff;
    float inity;

    /// <summary>The next number to hand out.</summary>
    int Dcno = 1;

    public static DailyChallengeController? Instance { get => field.OrNull(); private set; }

    public static int DailyChallengeTotallevels { get; private set; } = 20;

    /// <summary>The newest challenge when the map opened.</summary>
    public int currentLevel { get; private set; }

    public float MaxVal { get; private set; } = MinVal;

    /// <summary>The buttons; challenge n is at n - 1.</summary>
    public List<SceneObject> Dclevels { get; } = [];

    /// <summary>The blocks of the map. The scene places the first.</summary>
    public required List<SceneObject> pieces { get; init; }

    public required Template[] Themes { get; init; }

    /// <summary>Where the next block goes.</summary>
    public float DCBGStartVal { get; set; } = 35.3f;

    public float DCBGDistance { get; init; } = 40.1f;

    /// <summary>Enabled exactly while the challenge map is showing.</summary>
    public required Camera DialyChallengeCamera { get; init; }

    /// <summary>The player's marker.</summary>
    public required SceneObject Profile { get; init; }

    public required Picture GiftWon { get; init; }

    /// <summary>Switches maps; true when the normal one is now showing.</summary>
    public bool SelectMode()
    {
        ShowMap(challenges: !DialyChallengeCamera.Enabled);
        return !DialyChallengeCamera.Enabled;
    }

    public void ShowLevelSelection() => ShowMap(challenges: false);

    public void ShowDialyChallenge() => ShowMap(challenges: true);

    /// <summary>The button of the nearest challenge that exists.</summary>
    public SceneObject ButtonOf(int challenge) => Dclevels[Math.Max(Math.Min(challenge, DailyChallengeTotallevels), 1) - 1];

    public void MarkWon(SceneObject button) => button.Child("Gift").Get<Sprite>().Picture = GiftWon;

    /// <summary>Walks the marker and the camera on to the challenge that a win has unlocked.</summary>
    public Steps MoveToNextLevel()
    {
        if (LevelsContainer.Instance is { } carousel)
        {
            yield return Delay.For(StartSteps(carousel.TurnTo((SavedProgress.HighestChallenge(1) - 1) / LevelsInTheme)));
        }

        int newest = SavedProgress.HighestChallenge();
        if (newest > 1)
        {
            MarkWon(ButtonOf(newest - 1));
        }

        var button = ButtonOf(newest);
        Profile.SetParent(button);
        Profile.MoveLocalTo((0, 0), LevelsController.WalkSeconds, Ease.Linear).Then(OpenTargetPopup);
        DialyChallengeCamera.Owner.MoveLocalTo(Axes.X(button.X), LevelsController.WalkSeconds, Ease.Linear);
        var map = LevelsController.Instance!;
        map.CallAfter(LevelsController.PopupAfterWalk, map.OpenCustomPopup);
    }

    public void OpenTargetPopup() => LevelsController.Instance?.OpenTargetPopup();

    protected override void OnWake()
    {
        Instance = this;
        LController.isEnabled = true;
        currentLevel = Math.Max(SavedProgress.HighestChallenge(), 1);
        ShowMap(LevelsController.IsChallengeMode);
    }

    protected override void OnStart()
    {
        DailyChallengeTotallevels = LevelsController.TotalChallengeLevels;
        int buttons = pieces[0].AllBelow<LoadLevel>().Count;
        while (buttons < DailyChallengeTotallevels)
        {
            pieces.Add(Themes[0].Create(position: new(DCBGStartVal, 0, 0)));
            DCBGStartVal += DCBGDistance;
            buttons += pieces[^1].AllBelow<LoadLevel>().Count;
        }

        MaxVal = DCBGStartVal - DCBGDistance + CameraOccupancy;
        foreach (var button in pieces.SelectMany(block => block.AllBelow<LoadLevel>()))
        {
            Number(button);
        }

        StandOn(ButtonOf(SavedProgress.HighestChallenge()));
    }

    protected override void OnFrame()
    {
        // The release may come while the map is not listening.
        onpress &= Pointer.IsDown;
        bool isCovered = FBMainMenu.IsFBPopupOpened || !LController.isEnabled || LevelsController.Instance?.IsPopupOpened == true;
        if (!DialyChallengeCamera.Enabled || isCovered)
        {
            return;
        }

        DragGlide.Follow(Pointer.Position.X, ref onpress, ref inity, ref ydiff, ref offset);
        DialyChallengeCamera.Owner.X = DragGlide.Within(DialyChallengeCamera.Owner.X - offset, MinVal, MaxVal);
        if (MathF.Abs(offset) > DragStep)
        {
            LController.directClick = false;
        }
    }

    static int PrizeLabel(int challenge)
    {
        int band = Array.FindIndex(LevelsController.LevelsDCMoney, last => challenge <= last);
        return LevelsController.DCMoney[band < 0 ? ^1 : band];
    }

    void ShowMap(bool challenges)
    {
        DialyChallengeCamera.Enabled = challenges;
        LevelsController.Instance?.LevelsCamera.Active = !challenges;
        LController.lcpause = challenges;
    }

    void Number(LoadLevel button)
    {
        button.Owner.Name = $"DCLevel {Dcno}";
        button.Owner.Child("Lev_No").Get<Label>().Text = $"{Dcno}";
        button.Owner.Child("Gift").FindBelow<Label>()!.Text = $"{PrizeLabel(Dcno)}";
        Dclevels.Add(button.Owner);
        button.CurrentLevelNo = Dcno++;
        button.SetLockStatus();
    }

    void StandOn(SceneObject button)
    {
        DialyChallengeCamera.Owner.X = button.X;
        Profile.SetParent(button);
        Profile.LocalPosition = new(button == Dclevels[0] ? 0.5f : 0, 0, -5);
        Profile.LocalScale = new(MarkerScale);
        LevelsController.ShowOwnPicture(Profile);
    }
}
