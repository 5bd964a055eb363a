namespace Brevika.Game.Scenes;

/// <summary>The help popup. It has a camera of its own, at the level's scale, so that it lies over the level and the map alike.</summary>
public static class HelpPopup
{
    /// <summary>World units for one interface unit.</summary>
    public const float Unit = 2 * LevelScene.CameraHalfHeight / InterfaceRoot.Height;

    const int Layer = 20;
    const int Order = 120;
    const float ParkingY = 45;

    /// <summary>The map has no board, so it needs the piece kinds and their effects too.</summary>
    public static void AddToMap()
    {
        PieceKinds.AddForHelp();
        Add();
    }

    public static void Add()
    {
        var root = Stage.Add("HelpManager");
        root.Layer = Layer;
        root.Add(new Camera { HalfHeight = LevelScene.CameraHalfHeight, Layers = [Layer], Order = Order });
        var tint = Kit.Tint(root.AddChild("Tint", z: 50), 0.7f).Owner;
        var main = root.AddChild("HelpPopup", y: ParkingY);
        var panel = Kit.Panel(main.AddChild("HelpBG", z: 40).Scaled(Unit), "Panel", 330, 480);
        var title = Kit.Header(panel, "How to play");
        var close = Kit.CloseButton(panel, 155, 236);
        close.Add<HelpClose>();
        var next = Button(main, "Continue", -12.6f, Flavour.Green, 180, 54);
        tint.Active = main.Active = false;

        // Disabled, because its start step would play every screen at the start of every level.
        root.Add(new HelpManager
        {
            Enabled = false,
            CurrentHelpNo = 1,
            DefaultScale = new(1.8f, 1.8f, 1),
            HelpTemplates = [.. RuleScreens.All(), .. NoveltyScreens.All()],
            MainObject = main,
            HelpBG = panel.Parent!,
            helpPopimage = panel.Child("Icing"),
            HelpTitle = title.Owner,
            Tint = tint,
            ContinueBtn = next,
            SkipButton = Button(main, "Skip", -18.2f, Flavour.Blue, 110, 40),
            Buttons = [next],
        });
    }

    /// <summary>A chequered floor of cells, with its bottom left cell at the parent's origin.</summary>
    public static SceneObject AddFloor(SceneObject parent, int columns, int rows, float cell, float z)
    {
        var middle = new Vector2(columns - 1, rows - 1) * cell / 2;
        var floor = parent.AddChild("Floor", z: z);
        floor.AddPanel("Rim", "ui/kit/plaque", (columns + 0.36f) * cell, (rows + 0.36f) * cell, middle.X, middle.Y).SliceScale = cell / 90;
        for (int i = 0; i < columns * rows; i++)
        {
            var (x, y) = (i % columns, i / columns);
            floor.AddSprite("Tile", $"panels/board/tile-{((x + y) % 2 == 0 ? "dark" : "light")}-0", cell * 1.01f, x * cell, y * cell);
        }

        return floor;
    }

    static SceneObject Button(SceneObject parent, string name, float y, Flavour flavour, float width, float height)
    {
        var button = parent.AddChild(name, y: y, z: -100).Scaled(Unit);
        Kit.Strip(button, "Face", Kit.Flavoured("button", flavour), width, height);
        Kit.Heading(button, "Text", name, height * 0.42f, y: height * 0.06f, width: width - 24, outline: flavour);
        button.Add(new Collider { Size = new(width, height) });
        button.Add<HelpContinue>();
        return button.Pulsing();
    }
}
