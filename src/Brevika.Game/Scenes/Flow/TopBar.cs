namespace Brevika.Game.Scenes;

/// <summary>The shop counter along the top of a level, with the budget badge and the places for the goals and the score.</summary>
sealed class TopBar
{
    public const float TrayX = -15;
    public const float TrayY = 272;
    public const float ScoreX = 127;
    public const float TrayHeight = 64;

    const float Depth = -12;

    public TopBar()
    {
        Root.AddSprite("Counter", "level/hud/counter", InterfaceRoot.Width, y: 274);
        Goals = Root.AddChild("CollectGamePanel");
        Tray(Goals, "GoalTray", 182, TrayHeight, TrayX, TrayY);

        // Two players' scores are always in view; alone, the score comes in with the controls.
        ScorePanel = Root.AddChild("ScorePanel");
        Score = MainMenu.IsMultiPlayer ? Root.AddChild("Scores") : ScorePanel;

        Badge = Root.AddSprite("BudgetBadge", "level/hud/badge", 76, -142, 271).Owner;
        BudgetCaption = Kit.Heading(Badge, "MovesLabel", "Moves", 11.5f, y: 17, width: 50, outline: Flavour.Pink);
        Budget = Kit.Heading(Badge, "MovesText", "", 25, y: -3, width: 52, outline: Flavour.Pink);
        Plus = Kit.Icon(Badge, "plus", 20, 26, -24, "PlusMoves");
    }

    public SceneObject Root { get; } = LevelLayers.InWorld("TopBar", Depth);

    public SceneObject Goals { get; }

    public SceneObject ScorePanel { get; }

    /// <summary>The parent of the player's score.</summary>
    public SceneObject Score { get; }

    public SceneObject Badge { get; }

    public Label BudgetCaption { get; }

    public Label Budget { get; }

    public Sprite Plus { get; }

    /// <summary>A pastry case with a cream bed.</summary>
    public static SceneObject Tray(SceneObject parent, string name, float width, float height, float x, float y)
    {
        var tray = parent.AddPanel(name, "level/hud/tray", width, height, x, y);
        tray.SliceScale = 0.5f;
        return tray.Owner;
    }
}
