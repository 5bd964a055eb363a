namespace Brevika.Game.Map;

public sealed partial class TargetPopup
{
    const int ScoreGoal = 6;

    public required Label TargetText { get; init; }

    public required Sprite TargetImage { get; init; }

    /// <summary>One picture for each of <see cref="TargetTexts"/>.</summary>
    public required Picture?[] TargetSprites { get; init; }

    public string?[] TargetTexts { get; init; } =
    [
        "Grab these Crumbets", "Pick the Strawberry", "Catch Climbing Chef", "Find the Hippo",
        "Feed Hungry Hippo", "Remove all Blockers", "Reach Goal", "Fill the Cream",
    ];

    /// <summary>The language keys of <see cref="TargetTexts"/>.</summary>
    public string[] TargetTextsAttribute { get; init; } =
        ["coll_ord", "gather2", "collecthat", "expresspizza", "headchef", "clearitems", "reachscore", "fillboard"];

    /// <summary>The scores that stand in for friends while the player is logged out.</summary>
    public required SceneObject _fakeFBLeaderboard { get; init; }

    public required Label[] _FakeLeaderboardText { get; init; }

    /// <summary>Shows the number, the goal and the scores of the level that has been read.</summary>
    public void SetLevelData()
    {
        LevelText.Text = $"Level  {ShownNumber}";
        GetTargetData();
        if (FBMainMenu.IsLoggedIn)
        {
            HideDummyFBLeaderboard();
            return;
        }

        int score = DorvLevelParserXML.currentLevelVo.score;
        ShowDummyFBLeaderboard(score != 0 ? score : Chance.Between(15000, 100000));
    }

    /// <summary>Shows the first kind of goal that the level has.</summary>
    public void GetTargetData()
    {
        int? kind = DorvLevelParserXML.currentLevelVo switch
        {
            { collectTargets.Count: > 0 } when !DorvLevelParserXML.isanimalRescueGame => 0,
            { treasuresCount: > 0 } => 1,
            { CharCount: > 0 } => 2,
            { HiddenCandiesCount: > 0 } => 3,
            _ when DorvLevelParserXML.isanimalRescueGame => 4,
            { rockCount: > 0 } or { lockCount: > 0 } or { FrozenCount: > 0 }
                or { ChocolateCount: > 0 } or { ShaddedpanelCount: > 0 } => 5,
            { score: > 0 } => ScoreGoal,
            { JellyCount: > 0 } => 7,
            _ => null,
        };
        if (kind is { } number)
        {
            SetTargetData(number);
        }
    }

    public void SetTargetData(int number)
    {
        TargetImage.Picture = TargetSprites.ElementAtOrDefault(number) ?? TargetImage.Picture;
        if (TargetTexts.ElementAtOrDefault(number) is not { } text)
        {
            return;
        }

        TargetText.Text = text;
        SetLanguageText.Apply(TargetText, TargetTextsAttribute[number]);
        if (number == ScoreGoal)
        {
            TargetText.Text = $"{text}   {DorvLevelParserXML.currentLevelVo.score}";
        }
    }

    public void ShowDummyFBLeaderboard(int targetScore)
    {
        ShowPlaceholders(true);
        for (int i = 0; i < _FakeLeaderboardText.Length; i++)
        {
            _FakeLeaderboardText[i].Text = $"{(int)((1.4f - (float)i / _FakeLeaderboardText.Length) * targetScore)}";
        }
    }

    public void HideDummyFBLeaderboard() => ShowPlaceholders(false);

    /// <summary>Called when the friends' scores have arrived. Their list fills itself, so there is nothing to do.</summary>
    public void ShowingFriendsProfiles()
    {
    }

    protected override void OnEnabled() => FBMainMenu.LoggedInEvent += OnLogIn;

    protected override void OnDisabled() => FBMainMenu.LoggedInEvent -= OnLogIn;

    /// <summary>The placeholders go at once, since the friends' scores may never arrive.</summary>
    void OnLogIn(bool isLoggedIn)
    {
        if (isLoggedIn)
        {
            HideDummyFBLeaderboard();
        }
    }

    /// <summary>Without the placeholders, the strip shows its invitation until there are friends to list.</summary>
    void ShowPlaceholders(bool shown)
    {
        _fakeFBLeaderboard.Active = shown;
        FriendsListInstance?.LoadingText?.Active = !shown;
    }
}
