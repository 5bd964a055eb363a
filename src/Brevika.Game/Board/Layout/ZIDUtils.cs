namespace Brevika.Game.Boards;

/// <summary>The level scene's main components and pool names, and the fitting of pictures into cells.</summary>
public static class ZIDUtils
{
    public const string gmPanelName = "GameManagerPanel";
    public const string panelPoolName = "Panels";
    public const string piecePoolName = "Pieces";
    public const string particlePoolName = "Particles";

    /// <summary>Panels overlap a little, so that no seam shows between them.</summary>
    const float SquareRatio = 1.01f;

    const float HexagonRatio = 1.156f;
    const float SmallestSide = 1e-7f;

    public static GameManager gm = null!;
    public static WinningConditions wc = null!;
    public static VisualManager vm = null!;
    public static BoardLayout bl = null!;

    public static bool isPooling => gm.usingPoolManager;

    /// <summary>The world bounds of the object's own graphic, else of the first under it.</summary>
    public static Box findObjectBounds(SceneObject obj) => obj.FindBelow<Graphic>()?.Bounds ?? default;

    /// <summary>Scales an object so that its larger side is that share of a cell, and answers the scale.</summary>
    public static Vector3 autoScaleRatio(SceneObject obj, float ratio)
    {
        obj.LocalScale = Vector3.One;
        var bounds = findObjectBounds(obj);
        float side = MathF.Max(bounds.Width, bounds.Height);
        float scale = gm.size * (1 - gm.spacingPercentage / 100) * ratio / MathF.Max(side, SmallestSide);
        obj.LocalScale = new Vector3(scale);
        obj.Find<Collider>()?.Size = new Vector2(side);
        return new Vector3(scale, scale, 1);
    }

    public static void autoScale(SceneObject obj) => autoScaleRatio(obj, SquareRatio);

    public static void autoScaleHexagon(SceneObject obj) => autoScaleRatio(obj, HexagonRatio);

    /// <summary>Fits a piece, which leaves the cell's padding free.</summary>
    public static Vector3 autoScalePadded(SceneObject obj) => autoScaleRatio(obj, gm.boxPadding);

    /// <summary>Fits a panel to a cell of the board's shape.</summary>
    public static void FitToCell(SceneObject obj)
    {
        if (gm.boardType == BoardType.Hexagon)
        {
            autoScaleHexagon(obj);
        }
        else
        {
            autoScale(obj);
        }
    }
}
