namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    public const float CurtainSeconds = 0.5f;

    const float CurtainDown = 1000;

    public required Sprite LoadingBG { get; init; }

    /// <summary>The loading curtain.</summary>
    public required SceneObject LoadingPanel { get; init; }

    public required SceneObject LoadingBar { get; init; }

    /// <summary>The hidden field for going straight to a level by its number.</summary>
    public TextField? LevelInput { get; init; }

    /// <summary>Lowers the curtain. The caller loads the scene.</summary>
    public void ShowLoadingBG()
    {
        CallAfter(0.25f, playDelay);
        MoveCurtain(LevelSelectionSounds.LoadingIn, 1, CurtainDown);
    }

    /// <summary>Follows the curtain's travel, and hands the map to the player when it is up.</summary>
    public void FillAmountValue(float currentVal)
    {
        if (float.IsNaN(currentVal) || currentVal > 0)
        {
            return;
        }

        LoadingPanel.Active = false;

        // Several of the map's buttons ignore taps until the newly unlocked level has been shown.
        WinningConditions.Maxlevelplayed = false;
        if (!IsNextClicked)
        {
            OpenCustomPopup();
        }
        else if (IsChallengeMode && DailyChallengeController.Instance is { } challenges)
        {
            StartSteps(challenges.MoveToNextLevel());
        }
        else
        {
            StartSteps(MoveToNextLevel);
        }

        IsLoadedFromMenu = false;
    }

    /// <summary>Starts the level typed into <see cref="LevelInput"/>, whatever the locks and lives.</summary>
    public void PlayThisLevel()
    {
        if (!int.TryParse(LevelInput?.Text, out int level) || level < 1 || level > TotalLevels)
        {
            return;
        }

        TargetPopup.GetLevelData(level);
        ShowLoadingBG();
        CallAfter(0.6f, Playwithdelay);
    }

    void LiftCurtain()
    {
        LoadingBar.Active = false;
        MoveCurtain(LevelSelectionSounds.LoadingOut, CurtainDown, 0);
    }

    void MoveCurtain(LevelSelectionSounds sound, float from, float to)
    {
        LoadingBG.Enabled = true;
        LoadingPanel.Active = true;
        AudioClipManager.Instance.Play(sound);
        Owner.TweenValue(from, to, FillAmountValue, CurtainSeconds, Ease.Linear);
    }

    void playDelay() => AudioClipManager.Instance.Play(LevelSelectionSounds.Loading);

    void Playwithdelay() => ProgressBar.Load(SceneNames.Level);
}
