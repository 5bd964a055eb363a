/*
 * Puts the normal map on the stage and hands its parts to LevelsController. Add first makes the
 * camera, the opening piece, the player marker and the curtain, since the controllers take them as
 * they are created. Both that opening piece and the templated ones are dressed by Piece, which
 * uses the index within the theme to choose scenery, props, cast and level buttons. The first
 * piece of a theme also gets its entrance, and the last one its exit. Sheet coordinates run on
 * across a whole theme, and each piece shows its own stretch of them.
 */
namespace Brevika.Game.Scenes;

/// <summary>The normal map: its camera, its first piece, the templates of the others, and its controller.</summary>
static class JourneyMap
{
    /// <summary>With this much in view, the map moves exactly as far as the finger.</summary>
    public const float CameraHalfHeight = 6.24f;

    /// <summary>The map's characters judge by their distance from the camera whether they can be heard.</summary>
    public const float CameraDepth = -50;

    const int PiecesInTheme = LevelsController.PiecesInTheme;
    const int LevelsInPiece = 10;
    const float PieceWidth = 2000;
    /// <summary>
    /// This lies 300 past the end of a theme's three pieces, which cover 0 to 6000 on the sheet, so
    /// what stands here belongs to the exit.
    /// </summary>
    const float RiverX = 6300;

    public static LevelsController Add()
    {
        var themes = MapThemes.All();
        var holder = Stage.Add("LevelsCamera", y: LevelsController.HolderRestHeight);
        holder.Layer = MapLayers.Journey;
        // The holder's height and the camera's negative offset cancel out, so the camera starts at
        // height 0 while the holder is at rest.
        var camera = holder.AddChild("LevelsCam", y: -LevelsController.HolderRestHeight, z: CameraDepth)
            .Add(new Camera { HalfHeight = CameraHalfHeight, Layers = [MapLayers.Journey] });
        camera.Owner.Tag = Camera.MainTag;
        var firstPiece = Stage.Add("0");
        // As this piece is already built, the first theme's template starts counting at 1 and
        // yields pieces 1, 2, 0, whereas the other themes yield 0, 1, 2. Each template keeps its
        // own running count, so the result depends on how often it has been used.
        Piece(firstPiece, themes[0], 0);
        var marker = MapMarks.PlayerMarker("ProfilePic");
        var curtain = Curtain();

        var controller = Stage.Add("LevelsController");
        controller.Add<LevelCreatorNew>();
        controller.Add(new LController { MovingIcon1 = marker, levelCam = camera.Owner });
        return controller.Add(new LevelsController
        {
            pieces = [firstPiece],
            Themes = [.. themes.Select((theme, index) => PieceTemplate(theme, firstToBuild: index == 0 ? 1 : 0))],
            PathStartVal = PieceWidth / Panorama.Unit,
            PathDistance = PieceWidth / Panorama.Unit,
            CameraOccupancy = 6.4f,
            MinVal = -9.45f,
            LevelsCam = camera,
            LevelsCamera = holder,
            blockHeight = 760,
            BG = camera.Owner.AddPanel("BG", "map/props/sky", 8, 13, z: 60),
            BGColors = [0x9fdcff, 0xc3c9ff, 0xffc2a0],
            scrollViews = [ScrollBlocks()],
            ProfilePic = marker,
            FriendProfile = MapMarks.FriendMarker(),
            levelsLockSprite = MapMarks.ButtonFaces(),
            LoadingPanel = curtain.Owner.Parent!,
            LoadingBG = curtain,
            LoadingBar = LoadingBar(curtain.Owner),
            CurrentLevelPivot = Stage.Add("CurrentLevelPivot"),
            LevelInput = LevelEntry(curtain.Owner.Parent!.Parent!),
        });
    }

    /// <summary>The controller takes three copies in a row, and gets the theme's three pieces in turn.</summary>
    static Template PieceTemplate(MapTheme theme, int firstToBuild) =>
        new(theme.Name, piece => Piece(piece, theme, firstToBuild++ % PiecesInTheme));

    static void Piece(SceneObject piece, MapTheme theme, int index)
    {
        piece.Layer = MapLayers.Journey;
        // The origin is the middle of the piece's stretch: x 1000, 3000 and 5000 for the three
        // pieces.
        var origin = new Vector2((index + 0.5f) * PieceWidth, Panorama.Height / 2);
        var view = new Panorama(piece, origin);
        view.Scenery($"map/{theme.Sheet}/piece-{index + 1}");
        // Each theme needs an entry in Props for each of its pieces, or this index fails.
        theme.Props[index](view);
        MapCast.Add(view, index, index * PieceWidth);
        // Piece 1 takes the 11th to the 20th place of the route. A route that is too short gives
        // fewer buttons and no error.
        foreach (var place in theme.Route.Skip(index * LevelsInPiece).Take(LevelsInPiece))
        {
            MapMarks.LevelButton(view.Spot("Level", place.X, place.Y, z: 0));
        }

        if (index == 0)
        {
            ThemeStart(new Panorama(piece.AddChild("LeftCave"), origin), theme);
        }
        else if (index == PiecesInTheme - 1)
        {
            // The exit waits at height 40, far outside the camera's half height of 6.24. Its
            // origin is shifted by ThemeEndHeight, converted to sheet units, so it lines up with
            // the piece when RightCave is brought to that height and not to 0.
            var parked = piece.AddChild("RightCave", y: 40);
            ThemeEnd(new Panorama(parked, origin - new Vector2(0, LevelsController.ThemeEndHeight * Panorama.Unit)), theme);
        }
    }

    static void ThemeStart(Panorama view, MapTheme theme)
    {
        view.Scenery($"map/{theme.Sheet}/entry");
        var sign = view.Prop("sign", 120, 236, 0.84f);
        Kit.Heading(sign, "Name", theme.Name, 0.36f, y: 0.06f, width: 3.4f, outline: Flavour.Pink);
        sign.Add(new BirdParticalAnim { Y_Pos = sign.LocalY + 0.14f, Time = 2 });
        sign.Add<ClearOfSideButtons>();
        MapMarks.ChallengeSign(view.Spot("ChallengeSign", 980, 330, z: 0.5f));
    }

    static void ThemeEnd(Panorama view, MapTheme theme)
    {
        Picture exit = $"map/{theme.Sheet}/exit";
        view.Scenery(exit);
        // An exit picture whose right edge lies less than one world unit past the river counts as
        // ending there. It then gets a bridge and a duck, and the gift box moves from 826 to 680.
        bool endsAtRiver = exit.Frame.Max.X < RiverX + Panorama.Unit;
        if (endsAtRiver)
        {
            view.Prop("bridge", RiverX, 868, 0.9f);
            view.Patrolling("duck", RiverX, 1100, reach: 70, seconds: 5, scale: 0.8f);
        }

        MapMarks.GiftBox(view.Spot("GiftBox", RiverX, endsAtRiver ? 680 : 826, z: 0.2f));
    }

    /// <summary>The controller keeps a column of blocks in step with the pieces; here they are bare anchors out of view.</summary>
    static CreateScrollElements ScrollBlocks()
    {
        var column = Stage.Add("ScrollBlocks");
        return column.Add(new CreateScrollElements { scrollParent = column, prefabElement = new("Block", _ => { }) });
    }

    /// <summary>
    /// Returns the cloth and not the panel. Add reaches the loading panel as its parent and the
    /// interface root as its grandparent, so this nesting has to be kept.
    /// </summary>
    static Sprite Curtain()
    {
        var panel = InterfaceRoot.Create("Curtain", MapLayers.CurtainOrder).AddChild("LoadingPanel");
        var cloth = Kit.Curtain(panel, "LoadingBG");
        panel.Add(new MapCurtain { Cloth = cloth.Owner, RaisedY = 680 });
        return cloth;
    }

    static SceneObject LoadingBar(SceneObject curtain)
    {
        var fill = Kit.Bar(curtain, "LoadingBar", 200, y: -96);
        // The component goes on the parent of the fill, and that parent is returned, so the
        // controller holds the whole bar and not just its moving part.
        return fill.Owner.Parent!.Add(new LoadingBarStats { Bar = fill }).Owner;
    }

    /// <summary>A way straight into any level, for trying levels out. It stays switched off.</summary>
    static TextField LevelEntry(SceneObject parent)
    {
        var entry = parent.AddChild("LevelEntry", y: -220);
        // Only the entry is inactive; its text field is still returned, so the controller's
        // LevelInput is set.
        entry.Active = false;
        var box = Kit.Card(entry, "LevelInput", 110, 44, x: -50);
        Kit.Button(entry, "Go", "Go", x: 60, width: 90, height: 44).OnClick(() => LevelsController.Instance!.PlayThisLevel());
        return box.Add(new TextField { Display = Kit.Text(box, "Text", "", 18, width: 100, lines: 1), MaxLength = 4 });
    }
}
