namespace Brevika.Game.Level;

// The panel that shows the goals during play.
public sealed partial class WinningConditions
{
    const int PlainKind = 0;
    const int ColourPieceKind = 4;
    const int TreasureKind = 6;
    const int ChefKind = 7;
    const int MergedSkin = 11;

    /// <summary>The goals from this index on pair two specials, and need the wide slots of the second row.</summary>
    const int FirstCombination = 4;

    const float SlotIconSize = 2.75f;
    const float CombinationIconSize = 4.9f;
    const float PowerupIconScale = 1.7f;

    static readonly Vector3 CountPosition = new(0, 0, -0.5f);

    /// <summary>Where each row stands so that it is centred, by the number of its slots in use.</summary>
    static readonly float[] RowX = [3, 1.5f, 0, -1.5f, 0], OpponentRowX = [4.8f, 2.7f, 0.8f, 0.8f, 0], SecondRowX = [0, -2.75f];

    int slotsUsed;
    int wideSlotsUsed;

    /// <summary>The row of slots.</summary>
    public required SceneObject placeholderPanel { get; init; }

    /// <summary>The slots. Each has exactly two children of its own, so its icon is its third.</summary>
    public required SceneObject[] CollectObjBoards { get; init; }

    public required SceneObject[] TextHolders { get; init; }

    /// <summary>Lets the row adapt its size to the number of slots in use.</summary>
    public Action<int>? FitSlots { get; init; }

    /// <summary>The second row, for combinations of two specials.</summary>
    public required SceneObject PowerupMergePlaceHolder { get; init; }

    public required SceneObject[] PowerupMergeTargetBoards { get; init; }

    public required SceneObject[] MergeTargetTextHolders { get; init; }

    /// <summary>A slot's count.</summary>
    public required Template textHolder { get; init; }

    /// <summary>An icon for each special and each combination, in the order of the board engine's counters.</summary>
    public required Template[] PowerupTargetsPrefabs { get; init; }

    /// <summary>Takes the score target when the level has no other goal, so that the panel is never empty.</summary>
    public required SceneObject ScoreGoalSpot { get; init; }

    public Label? treasureLabel { get; init; }

    IEnumerable<int> ColoursToCollect => isGetTypesGame
        ? Enumerable.Range(0, Math.Min(Math.Min(gm.pieceTypes.Length, gm.NumOfActiveType), numToGet.Length))
            .Where(colour => numToGet[colour] > 0)
        : [];

    IEnumerable<int> PowerupsToMake =>
        isGetPowerUpTypesGame ? Enumerable.Range(0, numOfPowerupToGet.Length).Where(index => numOfPowerupToGet[index] > 0) : [];

    Template HiddenCandySkin => gm.FindingCandies[1];

    static Template CreamSkin => CustomAnimations.Instance!.JellyElement!;

    /// <summary>Gives each goal of the level a slot with its icon and its count.</summary>
    public void setUpTypes()
    {
        PlacePowerups();
        PlaceColours();
        PlaceColourBlockers();
        PlaceHiddenCandies();
        PlaceObstacles();
        PlacePieceGoals();
        LayOutSlots();
    }

    /// <summary>Two players race for the same things, and each needs more than half of them.</summary>
    static int ShareOf(int total) => MainMenu.IsMultiPlayer ? Majority(total) : total;

    static int Majority(int total) => total / 2 + 1;

    static void ShowFirst(SceneObject[] slots, int count)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Active = i < count;
        }
    }

    Template PieceSkin(int kind, int skin = 0) => gm.pieceTypes[kind].skin[skin];

    Template PanelSkin(int kind, int skin = 0) => gm.panelTypes[kind].skin[Math.Min(skin, gm.panelTypes[kind].skin.Length - 1)];

    void PlacePowerups()
    {
        foreach (int index in PowerupsToMake)
        {
            var (skin, scale) = (PowerupTargetsPrefabs[index], new Vector3(PowerupIconScale));
            if (index < FirstCombination)
            {
                powerupTargetCountTxt[index] = PlaceGoal(skin, numOfPowerupToGet[index], TargetPowerupRef, scale);
                continue;
            }

            var icon = GoalIcon.Create(skin, PowerupMergeTargetBoards[wideSlotsUsed], CombinationIconSize, scale);
            TargetPowerupRef.Add(icon.At(0, 0, imageLocalpos.Z));
            powerupTargetCountTxt[index] = NewCount(MergeTargetTextHolders[wideSlotsUsed++], $"{numOfPowerupToGet[index]}");
        }
    }

    void PlaceColours()
    {
        foreach (int colour in ColoursToCollect)
        {
            // The hungry animal has a bar of its own in place of counts.
            TextHolders[slotsUsed].Active = !DorvLevelParserXML.isanimalRescueGame;
            desc[colour] = PlaceGoal(PieceSkin(PlainKind, colour), numToGet[colour], TargetRef);
        }
    }

    void PlaceColourBlockers()
    {
        for (int kind = 0; kind < Level.ColorBlockerCount.Length; kind++)
        {
            if (Level.ColorBlockerCount[kind] > 0)
            {
                ColorBlockerTexts[kind] =
                    PlaceGoal(PanelSkin(PanelKind.FirstBlocker + kind), Level.ColorBlockerCount[kind], ColorBlockerRef);
            }
            else
            {
                ColorBlockerRef.Add(placeholderPanel);
            }
        }
    }

    void PlaceHiddenCandies()
    {
        HippoFamily?.Active = Level.HiddenCandiesCount > 0;
        if (Level.HiddenCandiesCount <= 0)
        {
            return;
        }

        if (MainMenu.IsMultiPlayer)
        {
            setOpponentHiddenTarget(slotsUsed);
        }

        FrozenCountText = PlaceGoal(HiddenCandySkin, ShareOf(Level.HiddenCandiesCount), FrostRef, hiddenCandiesScale);
    }

    void PlaceObstacles()
    {
        if (Level.rockCount > 0)
        {
            RockCountText = PlaceGoal(PanelSkin(PanelKind.Rock), ShareOf(Level.rockCount), RockRef);
        }

        if (Level.lockCount > 0)
        {
            LockCountText = PlaceGoal(PanelSkin(PanelKind.Lock), ShareOf(Level.lockCount), LockRef);
        }

        if (Level.FrozenCount > 0)
        {
            FrozenCountText = PlaceGoal(PanelSkin(PanelKind.Ice), ShareOf(Level.FrozenCount), FrostRef);
        }

        if (Level.ChocolateCount > 0)
        {
            ChocolateCountText = PlaceGoal(PanelSkin(PanelKind.Chocolate), Level.ChocolateCount, ChocolateRef);
        }

        if (Level.BearCount > 0)
        {
            KeyTargetRef = TargetRef.Count;
            BearCountText = PlaceGoal(PanelSkin(PanelKind.RescueIce), Level.BearCount, TargetRef);
        }

        if (Level.ShaddedpanelCount > 0)
        {
            ShadedPanelText = PlaceGoal(PanelSkin(PanelKind.Shaded), ShareOf(Level.ShaddedpanelCount), ShadedPanelRef);
        }
    }

    void PlacePieceGoals()
    {
        if (isTreasureGame)
        {
            if (MainMenu.IsMultiPlayer)
            {
                opponentTreasureText = NewCount(placeholderPanel, $"{numOfTreasures}");
                setupOpponentTreasureTarget(slotsUsed);
            }

            treasureText = PlaceGoal(PieceSkin(TreasureKind), numOfTreasures, TreasureRef);
            TargetRef.Add(TreasureRef[^1]);
        }

        if (ismergeGame)
        {
            MergeText = PlaceGoal(PieceSkin(PlainKind, MergedSkin), numOfmerges, icons: null);

            // The piece kinds find the icon by this name.
            CollectObjBoards[slotsUsed - 1].Children[^1].Name = "mergePelkor";
        }

        if (isCharGame)
        {
            CharText = PlaceGoal(PieceSkin(ChefKind, charToCome), numOfChar, ClimbingCharRef);
        }

        if (Level.JellyCount > 0)
        {
            JellyCountText = PlaceGoal(CreamSkin, Level.JellyCount, icons: null);
        }
    }

    /// <summary>Fills the next slot, adds its icon to <paramref name="icons"/> and returns its count.</summary>
    Label PlaceGoal(Template skin, int count, List<SceneObject>? icons, Vector3? scale = null)
    {
        var icon = GoalIcon.Create(skin, CollectObjBoards[slotsUsed], SlotIconSize, scale ?? imageLocalScale);
        icon.LocalPosition = imageLocalpos;
        icons?.Add(icon);
        return NewCount(TextHolders[slotsUsed++], $"{count}");
    }

    Label NewCount(SceneObject holder, string text)
    {
        var count = textHolder.Create(holder).Get<Label>();
        count.Owner.LocalPosition = CountPosition;
        count.Text = text;
        return count;
    }

    void LayOutSlots()
    {
        ShowFirst(CollectObjBoards, slotsUsed);
        ShowFirst(PowerupMergeTargetBoards, wideSlotsUsed);
        CentreRow(placeholderPanel, RowX, slotsUsed);
        CentreRow(PowerupMergePlaceHolder, SecondRowX, wideSlotsUsed);
        FitSlots?.Invoke(slotsUsed);
        if (MainMenu.IsMultiPlayer)
        {
            ShowFirst(OpponentCollectObjBoards, slotsUsed);
            ShowFirst(OpponentPowerupMergeTargetBoards, wideSlotsUsed);
            CentreRow(OpponentPlaceHolderPanel, OpponentRowX, slotsUsed);
            CentreRow(OpponentPowerupMergePlaceHolder, SecondRowX, wideSlotsUsed);
        }

        var displays = Owner.Get<VisualManager>();
        displays.TargetBoard.LocalY = (slotsUsed == 0 ? -2 : -5.2f) - (wideSlotsUsed == 0 ? 0 : 1.75f);
        if (slotsUsed == 0)
        {
            PowerupMergePlaceHolder.LocalY = -1.8f;
        }

        if (slotsUsed + wideSlotsUsed == 0)
        {
            displays.TargetScoreParent.SetParent(ScoreGoalSpot, keepWorldPose: false);
            displays.TargetScoreParent.At(0, 0);
        }

        static void CentreRow(SceneObject? row, float[] places, int used)
        {
            if (used >= 1 && used <= places.Length)
            {
                row?.LocalX = places[used - 1];
            }
        }
    }
}
