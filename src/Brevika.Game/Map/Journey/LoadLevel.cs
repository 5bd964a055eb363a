namespace Brevika.Game.Map;

/// <summary>A level's button on either map: its number, lock and stars, and the tap that opens the level.</summary>
public sealed class LoadLevel : Component
{
    const float TapDelay = 0.2f;

    /// <summary>Releases since the last tap was handled, so that a double tap opens the level once.</summary>
    int touchCount;

    public bool IsChallengeLevel { get; init; }

    /// <summary>The number on the button; a challenge's is without its thousand.</summary>
    public int CurrentLevelNo { get; set; }

    public SceneObject[] Stars { get; init; } = [];

    public int themeIndex { get; set; }

    public SceneObject? Lockicon { get; init; }

    public Sprite? LevelIcon { get; init; }

    public int StarsGot { get; private set; }

    /// <summary>The newest challenge at the time when this one was shown unlocked.</summary>
    public int levelNo { get; private set; }

    Label levelText => field ??= Owner.FindBelow<Label>(includeInactive: true)!;

    /// <summary>The last piece of a map can hold more buttons than there are levels.</summary>
    bool IsSpare => CurrentLevelNo > (IsChallengeLevel ? LevelsController.TotalChallengeLevels : LevelsController.TotalLevels);

    /// <summary>Locks or unlocks it according to the saved progress.</summary>
    public void SetLockStatus()
    {
        bool awaitsMarker = LevelsController.IsNextClicked && (IsChallengeLevel || !LevelsController.IsChallengeMode);
        bool reached = CurrentLevelNo == Highest(0) ? !awaitsMarker : CurrentLevelNo < Highest(1);
        if (reached && !IsSpare)
        {
            Unlock();
        }
        else
        {
            Lock();
        }
    }

    /// <summary>Gives it the open or the locked look.</summary>
    public void SetLockStatus(bool status)
    {
        if (Lockicon != null)
        {
            Lockicon.Active = true;
            Lockicon.Get<Sprite>().Enabled = !status;
            if (status)
            {
                Lockicon.LocalZ = -0.4f;
            }
        }

        LevelIcon?.Picture = LevelsController.Instance!.levelsLockSprite[status ? 0 : IsChallengeLevel ? 2 : 1];
        Owner.Find<Sprite>()?.Enabled = status;
    }

    public void Unlock()
    {
        levelText.Text = $"{CurrentLevelNo}";
        SetLockStatus(true);
        StarsGot = IsChallengeLevel ? 0 : SavedStars();
        if (IsChallengeLevel)
        {
            // A challenge keeps no stars; its prize label shows that it has been won.
            levelNo = SavedProgress.HighestChallenge();
            Log.Info($"Challenge {CurrentLevelNo} is open; the newest is {levelNo}");
            if (CurrentLevelNo < levelNo)
            {
                DailyChallengeController.Instance?.MarkWon(Owner);
            }
        }

        SetStars(StarsGot);
    }

    public void Lock()
    {
        levelText.Text = $"{CurrentLevelNo}";
        SetLockStatus(false);
        SetStars(StarsGot);
    }

    public void SetStars(int starsGot)
    {
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].Active = i < starsGot;
        }
    }

    public void AfterClickUp()
    {
        touchCount = 0;
        if (CurrentLevelNo <= Highest(1) && !IsSpare)
        {
            ShowLevelData();
        }
    }

    /// <summary>Opens the level-start popup, or the lives shop when there is no life to play with.</summary>
    public void ShowLevelData()
    {
        if (LevelsController.IsNextClicked)
        {
            return;
        }

        AudioClipManager.Instance.Play(LevelSelectionSounds.LevelButton);
        if (!SavedProgress.HasLives)
        {
            BuyLives.Instance?.OpenLivesPage();
            return;
        }

        DorvLevelParserXML.currentLevel = CurrentLevelNo + (IsChallengeLevel ? SavedProgress.ChallengeBase : 0);
        LevelsController.IsChallengeMode = IsChallengeLevel;
        TargetPopup.Instance?.Open(StarsGot);
    }

    protected override void OnPress() => Owner.PunchScale((0.4f, 0.2f), 0.8f);

    protected override void OnRelease()
    {
        if (LevelsController.Instance?.IsPopupOpened == true)
        {
            return;
        }

        if (touchCount++ > 0)
        {
            touchCount = 0;
        }
        else
        {
            CallAfter(TapDelay, AfterClickUp);
        }
    }

    int Highest(int whenAbsent) =>
        IsChallengeLevel ? SavedProgress.HighestChallenge(whenAbsent) : SavedProgress.HighestLevel(whenAbsent);

    int SavedStars()
    {
        if (TargetPopup.Instance is not { } popup)
        {
            return SavedProgress.StarsIn(SavedProgress.Stars, CurrentLevelNo);
        }

        if (popup.LevelStars.Length == 0)
        {
            popup.ReadStars();
        }

        return SavedProgress.StarsIn(popup.LevelStars, CurrentLevelNo);
    }
}
