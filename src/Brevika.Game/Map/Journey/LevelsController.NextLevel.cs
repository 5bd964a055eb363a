namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    /// <summary>How long the marker takes to walk to the next level.</summary>
    public const float WalkSeconds = 1;

    /// <summary>How long after the walk begins the next popup opens.</summary>
    public const float PopupAfterWalk = 2.5f;

    /// <summary>Walks the marker and the camera on to the level that a win has unlocked.</summary>
    public Steps MoveToNextLevel()
    {
        if (IsChallengeMode)
        {
            ChallengeModePanel.Instance?.Owner.Active = true;
            CallAfter(PopupAfterWalk, OpenCustomPopup);
            yield break;
        }

        if (LevelsContainer.Instance is { } carousel)
        {
            int theme = carousel.noOfLevelsInTheme == 0 ? 0 : (SavedProgress.HighestLevel(1) - 1) / carousel.noOfLevelsInTheme;
            yield return Delay.For(StartSteps(carousel.TurnTo(theme)));
        }

        var button = ButtonOf(SavedProgress.HighestLevel());
        ProfilePic.SetParent(button);
        ProfilePic.LocalScale = Vector3.One;
        ProfilePic.MoveLocalTo((0, 0), WalkSeconds, Ease.Linear).Then(OpenTargetPopup);
        DorvLevelParserXML.currentLevel = SavedProgress.HighestLevel();
        LevelsCam.Owner.MoveLocalTo(Axes.X(button.X), WalkSeconds, Ease.Linear);
        CallAfter(PopupAfterWalk, OpenCustomPopup);
    }

    /// <summary>Unlocks the button on which the marker has arrived.</summary>
    public void OpenTargetPopup()
    {
        Log.Info("Open TargetPopup");
        var button = IsChallengeMode && DailyChallengeController.Instance is { } challenges
            ? challenges.ButtonOf(SavedProgress.HighestChallenge())
            : ButtonOf(SavedProgress.HighestLevel());
        button.PunchScale((0.25f, -0.6f), 0.5f);
        button.Get<LoadLevel>().Unlock();
    }

    public void OpenNextLevel()
    {
        Log.Info("Open Next Level");
        if (IsChallengeMode)
        {
            ChallengeModePanel.Instance?.OpenLevel(SavedProgress.HighestChallenge() + SavedProgress.ChallengeBase);
        }
        else if (TargetPopup.Instance is { } popup)
        {
            DorvLevelParserXML.currentLevel = SavedProgress.HighestLevel();
            StartSteps(popup.Open(0f));
        }

        IsNextClicked = false;
        ShouldOpenNextPopup = false;
    }
}
