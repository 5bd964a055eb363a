namespace Brevika.Game.Boards;

/// <summary>One obstacle's counter in the level record, together with its text and icon on the goal panel.</summary>
readonly ref struct ObstacleGoal
{
    readonly ref int left;
    readonly Label? text;
    readonly SceneObject? icon;

    ObstacleGoal(ref int left, Label? text, SceneObject? icon)
    {
        this.left = ref left;
        this.text = text;
        this.icon = icon;
    }

    public static ObstacleGoal Rock => new(ref Level.rockCount, Goals.RockCountText, Goals.RockRef.FirstOrDefault());

    public static ObstacleGoal Ice => new(ref Level.FrozenCount, Goals.FrozenCountText, Goals.FrostRef.FirstOrDefault());

    public static ObstacleGoal Lock => new(ref Level.lockCount, Goals.LockCountText, Goals.LockRef.FirstOrDefault());

    public static ObstacleGoal Shaded =>
        new(ref Level.ShaddedpanelCount, Goals.ShadedPanelText, Goals.ShadedPanelRef.FirstOrDefault());

    public static ObstacleGoal Chocolate =>
        new(ref Level.ChocolateCount, Goals.ChocolateCountText, Goals.ChocolateRef.FirstOrDefault());

    /// <summary>While a goal is open its collect flight is the feedback for a hit; otherwise the kind plays an effect.</summary>
    public bool IsShownByFlight => left > 0 && !MainMenu.IsMultiPlayer && !Level.isHiddenCandyLevel;

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    static WinningConditions Goals => ZIDUtils.wc;

    public static ObstacleGoal Blocker(int colour) =>
        new(ref Level.ColorBlockerCount[colour], Goals.ColorBlockerTexts[colour],
            Goals.ColorBlockerRef.ElementAtOrDefault(colour));

    /// <summary>Sends a copy of the panel to a goal icon.</summary>
    public static void Fly(BoardPanel panel, SceneObject? icon)
    {
        if (icon?.Parent is { } slot)
        {
            ZIDUtils.gm.StartSteps(Goals.collectPanel(panel, icon.Position, icon.LocalScale, slot, icon));
        }
    }

    /// <summary>Shows how many are left, and the tick in place of the text at 0.</summary>
    public static void Show(Label? text, int left)
    {
        text?.Text = left.ToString();
        if (text is not null && left == 0)
        {
            Goals.Tick(text);
        }
    }

    /// <summary>Counts a broken layer, as long as the goal is open.</summary>
    public void CountBroken(BoardPanel panel)
    {
        if (left > 0)
        {
            left--;
            Fly(panel, icon);
            Show(text, left);
        }
    }
}
