namespace Brevika.Game.Scenes;

/// <summary>The board engine's object, with the settings that give the board its feel.</summary>
public static class BoardEngine
{
    public const float CellSize = 2.5f;

    const float Frame = 1f / Engine.StepsPerSecond;

    public static GameManager Build(SceneObject pieceKinds, SceneObject panelKinds)
    {
        var panel = Stage.Add(ZIDUtils.gmPanelName, 0, 0.3f);
        var gm = panel.Add(new GameManager
        {
            pieceManager = pieceKinds,
            panelManager = panelKinds,
            usingPoolManager = true,
            moveOnlyAfterSettle = true,
            size = CellSize,
            paddingPercentage = 6,

            // A cascade passes between the two loops several times, so they run often enough for no pause to show.
            matchCheckSpeed = 2 * Frame,
            gameUpdateSpeed = 5 * Frame,

            // Whole frames at an even pace join the steps of a fall into one movement.
            gravityDropSpeed = 5 * Frame,
            acceleratedVelocity = false,
            FallEase = Ease.Linear,

            noMoreMoveResetTime = 0.8f,
            FindingCandies = PanelTemplates.HiddenCandies,
            transparentBg = Tint(),
        });
        panel.Add(new BoardLayout { gm = gm, colorArray = new int[LevelBoard.MaxWidth * LevelBoard.MaxHeight] });
        return gm;
    }

    public static void AddFloorTiles(VisualManager display)
    {
        display.defaultSquareBackPanel = PanelTemplates.DarkTiles;
        display.defaultSquareBackPanel2 = PanelTemplates.LightTiles;
        display.defaultHexBackPanel = PanelTemplates.HexTile;
    }

    /// <summary>Darkens the board for the tutorial, which lifts the pieces that it points at in front of it.</summary>
    static SceneObject Tint()
    {
        var tint = Stage.Add("transparentBg", z: -1.5f);
        tint.Add(new Sprite { Picture = Art.White, Size = new(2 * LevelScene.CameraHalfHeight), Tint = Colour.Black.WithAlpha(0.55f) });
        tint.Add(new Collider());
        tint.Active = false;
        return tint;
    }
}
