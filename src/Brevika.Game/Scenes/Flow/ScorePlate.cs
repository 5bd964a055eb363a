namespace Brevika.Game.Scenes;

/// <summary>A score with its target and its bar.</summary>
sealed class ScorePlate
{
    const float BarWidth = 80;
    const float BarY = -15;

    /// <summary>The shares of the bar at which the stars are earned.</summary>
    static readonly float[] StarShares = [0.15f, 0.5f, 0.9f];

    readonly SceneObject plate;

    public ScorePlate(SceneObject parent, string caption, float x, float y)
    {
        plate = TopBar.Tray(parent, caption + "Plate", 102, TopBar.TrayHeight, x, y);
        Kit.Text(plate, "Caption", caption, 11.5f, y: 20, width: 80, lines: 1).Heavy = true;
        Points = Kit.Heading(plate, "Points", "0", 15, y: 3, width: 86);
        plate.AddSprite("Track", "level/hud/track", BarWidth + 5, y: BarY);
        Fill = plate.AddSprite("Fill", "level/hud/fill", BarWidth, y: BarY);

        // On a level with a score to reach, this covers the caption.
        TargetPlate = Kit.Strip(plate, "Target", "ui/kit/counter", 80, 18, 2, 23).Owner;
        Kit.Icon(TargetPlate, "level/hud/target", 22, -35, 1);
        Target = Kit.Heading(TargetPlate, "TargetText", "", 12, x: 6, y: 0.5f, width: 58);
        Target.Tint = Kit.Gold;
    }

    public Label Points { get; }

    public Sprite Fill { get; }

    public SceneObject TargetPlate { get; }

    public Label Target { get; }

    /// <summary>Puts the stars on the bar and makes it the level's progress bar.</summary>
    public void AddProgressBar(SceneObject parent, Sprite? opponentFill)
    {
        // A new star shows 115 units under this, between the counter and the board.
        var stage = parent.AddChild("Stars", y: 322);
        stage.AddChild("ProgressBar").Add(new GameProgressBar
        {
            ProgressBarImage = Fill,
            OpponentProgressBarImage = opponentFill,
            Stars = [.. StarShares.Select(Star)],
            StarSprite = [.. StarShares.Select(_ => Art.Get("level/hud/star-lit"))],
            StarEffect = new("NewStar", star =>
            {
                star.Show("level/hud/star-lit", 11);
                star.AddSprite("Glow", "level/hud/glow", 20, z: 0.1f).Owner.Active = false;
            }),
            StarBG = stage.AddChild("StarBG"),
            Speed = 1,
            RemainingStarEffect = new("BonusSparkle", sparkle =>
            {
                sparkle.Show("level/hud/glow", 4).Glows = true;
                sparkle.FadeTo(0, 0.5f, Ease.Linear).After(0.4f);
            }),
        });
    }

    Sprite Star(float share, int index)
    {
        var star = plate.AddSprite($"Star{index}", "level/hud/star-unlit", 21, (share - 0.5f) * BarWidth, BarY);
        star.Owner.AddSprite("Glow1", "level/hud/glow", 52).Owner.Active = false;
        star.Owner.Active = !MainMenu.IsMultiPlayer;
        return star;
    }
}
