/*
 * Presents the goals on a board before play, then gives way to the help screens or to play.
 * ShowHintTarget is the way in: it starts the watch over the goals, pauses the game, slides the
 * board in, starts hidehintTarget and fills the board. AnnounceIcons goes through the goals in a
 * fixed order, and Announce gives each one the next place in the row, counted by announcedIcons.
 * On the way it notes in IscollectObjectMode whether there is something to collect or clear;
 * AnnounceSentence reads that flag, so it has to run after the icons.
 */
namespace Brevika.Game.Level;

// The board that presents the goals before play.
public sealed partial class WinningConditions
{
    const float AnnouncementSeconds = 3;
    const float AnnouncedIconSize = 2;

    /// <summary>The distance between two announced icons.</summary>
    public float spacing = 3;

    /// <summary>The announcement shows something to collect or to clear.</summary>
    public bool IscollectObjectMode;

    /// <summary>The announced numbers: the colours' first, then one slot for each other goal.</summary>
    public Label?[] hintTargetText = new Label?[20];

    /// <summary>
    /// Indexed like numOfPowerupToGet; a slot stays null when its special is no goal.
    /// </summary>
    public Label?[] hintTargetPowerupText = new Label?[15];
    /// <summary>
    /// Indexed like Level.ColorBlockerCount, that is, by the distance from PanelKind.FirstBlocker.
    /// </summary>
    public Label?[] colorPanelTargetTxt = new Label?[9];

    /// <summary>The announced sentence.</summary>
    public Label? collectTargetTxt;

    bool wasAnnounced;
    /// <summary>
    /// Both the number of icons so far and the place of the next one, counted from 0.
    /// </summary>
    int announcedIcons;

    /// <summary>
    /// The board itself. It is destroyed when the announcement ends, so nothing may move it or add
    /// to it after that.
    /// </summary>
    public required SceneObject TargetHintParent { get; init; }

    /// <summary>The row of icons.</summary>
    public required SceneObject HintTargetHolder { get; init; }

    /// <summary>Stands in the row's place when the score is the only goal.</summary>
    public required SceneObject HintScoreEmblem { get; init; }

    public required SceneObject TargetTint { get; init; }

    /// <summary>An announced number.</summary>
    public required Template textHolder2 { get; init; }

    /// <summary>The announced sentence, with a text for levels that have none of their own.</summary>
    public required Template CollectAllText { get; init; }

    /// <summary>Announces the goals and starts to watch them. A level is announced once, whoever asks.</summary>
    public void ShowHintTarget()
    {
        if (wasAnnounced)
        {
            return;
        }

        wasAnnounced = true;
        collectMerge();
        collectChar();
        // A level with a help number gets its clock later, as the help screens may come first.
        // StartTimer ignores untimed levels and a clock that is running, so the second call in
        // hidehintTarget does no harm here.
        if (Level.showhelp == 0)
        {
            StartTimer();
        }

        WatchGoals();
        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
        // While this is set the clock adds no seconds and checkTime returns at once, so reading
        // the board costs no time.
        GameManager.gamePaused = true;
        TargetHintParent.MoveLocalTo(Axes.Y(0));
        AudioClipManager.Instance.Play(InGameSounds.TargetBoardSummery);
        SlideHintCharacters(7.5f, -8, Ease.OutBack, delay: 1);
        TargetTint.FadeTo(1, 0.1f);
        StartSteps(hidehintTarget);

        AnnounceIcons();
        AnnounceSentence();
        Owner.Get<VisualManager>().SetupTargets();
    }

    /// <summary>Puts an icon and its number at place <paramref name="count"/> of the row, and keeps the row centred.</summary>
    public void setTargetPosition(SceneObject img, Label targetText, int count)
    {
        const int RoomFor = 5;
        const float RowScale = 0.9f;
        // Up to five icons keep the full 0.9; beyond that the row shrinks so that it stays as wide
        // as five. The tenth icon (count 9) gives 0.9 * 5 / 10 = 0.45, and the row moves to -0.45
        // * 3 * 9 / 2 = -6.075, which puts its middle at 0. Each new icon sets this anew for the
        // whole row, so icons must be added in rising order of count.
        float scale = RowScale * MathF.Min(1, RoomFor / (count + 1f));
        HintTargetHolder.Scaled(scale).LocalX = -scale * spacing * count / 2;
        img.At(spacing * count, -2, -1.5f);
        targetText.Owner.At(spacing * count, -4, -2);
    }

    /// <summary>Takes the announcement away and hands over to the help screens or to play.</summary>
    public Steps hidehintTarget()
    {
        BackButton.Instance.canClickEscape = false;
        yield return Delay.Seconds(AnnouncementSeconds);

        LevelComplete.ShouldShowHappyAnim = false;
        SlideHintCharacters(20, -22, Ease.InBack, delay: 0);
        TargetHintParent.MoveLocalTo(Axes.Y(40), 0.5f).After(0.8f);
        TargetTint.FadeTo(0, 0.1f).After(1);
        yield return Delay.Seconds(1);

        TargetHintParent.Destroy();
        TargetTint.Active = false;
        bool helpIsWanted = SETTINGUTILS.Hint && DorvLevelParserXML.Dummies_ShowHelp && !MainMenu.IsMultiPlayer;
        // A help number without screens, 0 among them, gives null and goes straight on to play, as
        // does a missing HelpManager.
        if (helpIsWanted && HelpScreens.For(Level.showhelp, DorvLevelParserXML.currentLevel) is { } screens
            && HelpManager.Instance is { } help)
        {
            // This path ends without ShowUIElements or StartTimer: what follows is left to the
            // help screens.
            yield return Delay.Seconds(0.5f);
            help.StartHelp(screens, Level.showhelp == HelpScreens.Basics);
            yield break;
        }

        if (!MainMenu.IsMultiPlayer)
        {
            gm.transparentBg?.Active = false;
        }

        ShowUIElements();
        StartTimer();
    }

    void SlideHintCharacters(float firstX, float secondX, Ease ease, float delay)
    {
        // Zip stops at the shorter list, so only the first two characters move, and having fewer
        // is fine.
        foreach (var (character, x) in TargetHintChars.Zip([firstX, secondX]))
        {
            character.MoveLocalTo(Axes.X(x), 0.8f, ease).After(delay);
        }
    }

    void AnnounceIcons()
    {
        if (isGetTypesGame)
        {
            gm.FeedingElementsCount = 0;
        }

        // In a rescue game the label is made all the same but left blank, so the colour's slot is
        // still filled.
        foreach (int colour in ColoursToCollect)
        {
            hintTargetText[colour] =
                Announce(PieceSkin(PlainKind, colour), DorvLevelParserXML.isanimalRescueGame ? "" : $"{numToGet[colour]}");
        }

        foreach (int index in PowerupsToMake)
        {
            // A pair of specials needs all the width that its place has.
            float size = index < FirstCombination ? AnnouncedIconSize : spacing - 0.2f;
            // A single special measures 2; a pair measures 3 - 0.2 = 2.8, which leaves a gap of
            // 0.2 to a neighbour of the same size.
            hintTargetPowerupText[index] = Announce(PowerupTargetsPrefabs[index], $"{numOfPowerupToGet[index]}", size: size);
        }

        AnnounceCounted(9, Level.HiddenCandiesCount, () => HiddenCandySkin, shared: true);
        AnnounceCounted(6, Level.rockCount, () => PanelSkin(PanelKind.Rock, 2), shared: true);
        // Index comes before Where, so kind remains the place in the array: counts of 0, 4, 0, 2
        // announce kinds 1 and 3.
        foreach (var (kind, count) in Level.ColorBlockerCount.Index().Where(blocker => blocker.Item > 0))
        {
            colorPanelTargetTxt[kind] = Announce(PanelSkin(PanelKind.FirstBlocker + kind), $"{count}");
        }

        if (isTreasureGame)
        {
            // Shows what is still to be brought, not the level's total.
            hintTargetText[7] = Announce(PieceSkin(TreasureKind), $" {numOfTreasures - treasuresCollected}");
        }

        AnnounceCounted(8, Level.lockCount, () => PanelSkin(PanelKind.Lock), shared: true);
        AnnounceCounted(9, Level.FrozenCount, () => PanelSkin(PanelKind.Ice), shared: true);
        AnnounceCounted(15, Level.ChocolateCount, () => PanelSkin(PanelKind.Chocolate));
        if (isCharGame)
        {
            hintTargetText[13] = Announce(PieceSkin(ChefKind, charToCome), $"{numOfChar}", isItem: false);
        }

        if (ismergeGame)
        {
            hintTargetText[14] = Announce(PieceSkin(PlainKind, MergedSkin), $"{numOfmerges}", isItem: false);
        }

        AnnounceCounted(10, Level.BearCount, () => PanelSkin(PanelKind.RescueIce));
        AnnounceCounted(18, Level.JellyCount, () => CreamSkin);
        // Shaded panels may lie on a board where clearing them is no goal; a count of 0 then keeps
        // them out of the row.
        AnnounceCounted(12, isClearShadedGame ? Level.ShaddedpanelCount : 0, () => PanelSkin(PanelKind.Shaded, 2), shared: true);
        // Needs the final count, so it stays behind the last announcement.
        HintScoreEmblem.Active = announcedIcons == 0;
    }

    void AnnounceCounted(int slot, int count, Func<Template> skin, bool shared = false)
    {
        // The skin comes as a function so that its template is looked up only for a goal that the
        // level has. Otherwise the slot is left as it was.
        if (count > 0)
        {
            hintTargetText[slot] = Announce(skin(), $"{(shared ? ShareOf(count) : count)}");
        }
    }

    Label Announce(Template skin, string number, bool isItem = true, float size = AnnouncedIconSize)
    {
        // Once set it stays set. Chefs and merges pass false, so they alone never add "and Clear
        // these Items" to the sentence.
        IscollectObjectMode |= isItem;
        var label = textHolder2.Create(HintTargetHolder).Get<Label>();
        label.Text = number;
        // The icon takes the old value of announcedIcons as its place, so the first lands at 0.
        setTargetPosition(GoalIcon.Create(skin, HintTargetHolder, size, Vector3.One), label, announcedIcons++);
        return label;
    }

    void AnnounceSentence()
    {
        collectTargetTxt = CollectAllText.Create(TargetHintParent).Get<Label>();
        // A score goal takes precedence over the slogans. With 5000 points, 20 moves and a rock to
        // clear it reads "Score 5000 in 20 Moves", then "and Clear these Items" on a second line.
        // With neither score nor slogan the template's own text stays.
        if (scoreToReach != 0)
        {
            string budget = isTimerGame ? $"{TimeGiven} Seconds" : $"{allowedMoves} Moves";
            collectTargetTxt.Text = $"Score {scoreToReach} in {budget}{(IscollectObjectMode ? "\nand Clear these Items" : "")}";
        }
        else if (Slogan() is var (text, key))
        {
            collectTargetTxt.Text = text;
            collectTargetTxt.Owner.Add(new SetLanguageText { txtAttribute = key });
        }
    }

    (string Text, string Key)? Slogan()
    {
        bool isRescue = DorvLevelParserXML.isanimalRescueGame;
        // The order of the slogans below is their priority, as the first that applies is taken: a
        // level with both a treasure and cream says "Pick the Strawberry".
        int[] blockers = [Level.rockCount, Level.lockCount, Level.FrozenCount, Level.ChocolateCount, Level.ShaddedpanelCount];
        (bool Applies, string Text, string Key)[] slogans =
        [
            (isGetTypesGame && !isRescue, "Grab these Crumbets", "coll_ord"),
            (isTreasureGame, "Pick the Strawberry", "gather2"),
            (isCharGame, "Catch Climbing Chef", "collecthat"),
            (Level.HiddenCandiesCount > 0, "Find the Hippo", "collecthat"),
            (isRescue, "Feed Hungry Hippo", "headchef"),
            (blockers.Any(count => count > 0), "Remove all Blockers", "clearitems"),
            (Level.JellyCount > 0, "Fill the Cream", "fillboard"),
        ];
        // Find returns a default tuple when nothing applies; its Applies is false, so the pattern
        // fails and the result is null.
        return Array.Find(slogans, slogan => slogan.Applies) is (true, var text, var key) ? (text, key) : null;
    }
}
