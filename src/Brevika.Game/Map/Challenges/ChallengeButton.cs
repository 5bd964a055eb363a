namespace Brevika.Game.Map;

/// <summary>Switches between the two maps. Its face names the one that a press will show.</summary>
public sealed class ChallengeButton : Component
{
    public static ChallengeButton? Instance { get => field.OrNull(); private set; }

    public required Label ButtonText { get; init; }

    public required Sprite ButtonSprite { get; init; }

    /// <summary>Its picture on the challenge map, and on the normal map.</summary>
    public required Picture[] ModeSprites { get; init; }

    public void ClickChallenge()
    {
        if (!SavedProgress.AreChallengesUnlocked)
        {
            DcUnlockPopup.Instance?.Open();
            return;
        }

        bool onNormalMap = DailyChallengeController.Instance!.SelectMode();
        ShowFace(onNormalMap);
        if (onNormalMap)
        {
            LevelsController.IsChallengeMode = false;
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        ShowFace(onNormalMap: !LevelsController.IsChallengeMode);
    }

    void ShowFace(bool onNormalMap)
    {
        ButtonSprite.Picture = ModeSprites[onNormalMap ? 1 : 0];
        ButtonText.Text = onNormalMap ? "Challenge\nMode" : "Normal\nMode";
    }
}
