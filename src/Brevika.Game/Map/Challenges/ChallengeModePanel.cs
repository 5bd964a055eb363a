/*
 * Builds one entry for each challenge on start and locks those beyond the player's progress.
 * Opening the panel scrolls it back to the start, or shows DcUnlockPopup instead while challenges
 * are locked. A press on an entry goes to OpenLevel, which records the choice, closes the panel
 * and leads on to the target popup or, without lives, to the page for buying them.
 */
namespace Brevika.Game.Map;

/// <summary>The scrolling list of the challenge levels.</summary>
public sealed class ChallengeModePanel : Popup
{
    const int LastSmallPrize = 10;

    static ChallengeModePanel? _instance;

    public static ChallengeModePanel? Instance => InstanceOf(ref _instance);

    /// <summary>One entry: a button, the prize as its first text, and a text named "Number".</summary>
    public required Template ChallengeLevelPrefab { get; init; }

    public required ScrollList scrollBar { get; init; }

    public required float RowHeight { get; init; }

    /// <summary>The face of a locked entry's button.</summary>
    public required Picture LevelUnlockSprite { get; init; }

    public SceneObject ScrollPanel => scrollBar.Content;

    protected override PopupStyle Style => new() { ButtonsAfter = 0.5f, Sounds = false };

    public override void Open()
    {
        if (!SavedProgress.AreChallengesUnlocked)
        {
            DcUnlockPopup.Instance?.Open();
            return;
        }

        base.Open();
        setScroll();
    }

    public Steps Open(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Open();
    }

    /// <param name="levelNo">The challenge's number with its thousand.</param>
    public void OpenLevel(int levelNo)
    {
        // The mode and level are set before any popup opens, and they stay set even when the
        // player has no lives.
        LevelsController.IsChallengeMode = true;
        DorvLevelParserXML.currentLevel = levelNo;
        Owner.Active = true;
        Register();
        Close();
        if (!SavedProgress.HasLives)
        {
            BuyLives.Instance?.OpenLivesPage();
        }
        else if (TargetPopup.Instance is { } popup)
        {
            StartSteps(popup.Open(0.5f));
        }

        // LevelsControl ignores swipes while this flag is true, so clearing it lets the carousel
        // respond again.
        LevelsController.IsNextClicked = false;
    }

    public void setScroll() => scrollBar.Share = 0;

    public void ShowCloseButton() => PopInCloseButton();

    /// <summary>The close button is its only one.</summary>
    public override Steps ShowButtons(float waitTime)
    {
        HideButtons();
        yield return Delay.Seconds(waitTime);
        ShowCloseButton();
    }

    protected override void OnClosed() => SettingPanel.Instance?.ShowLevelSelectionButtons();

    protected override void OnStart()
    {
        for (int challenge = 1; challenge <= LevelsController.TotalChallengeLevels; challenge++)
        {
            AddEntry(challenge);
        }

        scrollBar.Length = LevelsController.TotalChallengeLevels * RowHeight;
        setScroll();
    }

    void AddEntry(int challenge)
    {
        // Centres each entry in its row, counting down from zero: challenge 1 stands at -0.5 rows
        // and challenge 2 at -1.5, so the last one ends at the full list length.
        var entry = ChallengeLevelPrefab.Create(ScrollPanel).At(0, (0.5f - challenge) * RowHeight);
        entry.Name = $"Challenge{challenge}";
        entry.FindBelow<Label>()!.Text = challenge <= LastSmallPrize ? "50" : "100";
        entry.Child("Number").Get<Label>().Text = $"Challenge {challenge}";
        var button = entry.FindBelow<Button>()!;
        button.Clicked = () =>
        {
            // The handler captures this call's own parameter, so each button keeps its number.
            OpenLevel(SavedProgress.ChallengeBase + challenge);
            AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
        };
        // If HighestChallenge(1) gives 3, entries 1 to 3 stay open and 4 onwards are locked.
        if (challenge > SavedProgress.HighestChallenge(1))
        {
            button.Interactive = false;
            button.Owner.Get<Sprite>().Picture = LevelUnlockSprite;
        }
    }
}
