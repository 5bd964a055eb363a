namespace Brevika.Game.Scenes;

/// <summary>The board with its goals, boosters and popups.</summary>
public static class LevelScene
{
    public const float CameraHalfHeight = 21.5f;

    /// <summary>Components wake and start in the order added: the kinds, the board engine, the goal controller, the rest.</summary>
    public static void Build()
    {
        CurrentLevel.MatchMode();
        SoundTables.AddLevel();
        var camera = Stage.Add("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { HalfHeight = CameraHalfHeight });

        var pieceKinds = PieceKinds.Build();
        var panelKinds = PanelKinds.Build();
        var gm = BoardEngine.Build(pieceKinds, panelKinds);
        BoardEffects.AddTo(gm);
        var goals = LevelFlow.AddController(gm.Owner);
        BoardEngine.AddFloorTiles(gm.Owner.Get<VisualManager>());
        gm.Owner.Get<VisualManager>().scoreHUD = BoardEffects.ScoreLabel();
        LevelBackdrop.Build(goals);
        EconomyScenes.AddToLevel(
            goals, InterfaceRoot.Create("Boosters", LevelLayers.Boosters), InterfaceRoot.Create("ShopPopups", LevelLayers.Shop));
        Notices.AddConnect(InterfaceRoot.Create("Invitation", LevelLayers.Shop));
        LevelCast.Build(gm, goals);
        HelpPopup.Add();
        GuidedTutorial.Add();
    }
}
