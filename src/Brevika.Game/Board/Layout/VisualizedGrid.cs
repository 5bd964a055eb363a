namespace Brevika.Game.Boards;

/// <summary>
/// An aid for tuning the board's size: put on the engine's object, it shades the board's extent, the cells and the room of
/// the pieces, as the engine's "show" settings ask. No scene has it.
/// </summary>
public sealed class VisualizedGrid : Component
{
    const float Depth = -40;

    /// <summary>Frames between two redraws.</summary>
    public int refreshRate = 7;

    SceneObject? preview;
    int frames;

    protected override void OnFrame()
    {
        if (frames++ % refreshRate != 0)
        {
            return;
        }

        var gm = Owner.Get<GameManager>();
        preview?.Destroy();
        preview = Owner.AddChild("GridPreview", z: Depth);
        foreach (var cell in gm.Cells)
        {
            var centre = gm.CellCentre(cell.X, cell.Y).XY();
            Shade(gm.showGrid, centre, new(gm.size));
            Shade(gm.showPaddedTile, centre, new(gm.size * (1 - gm.paddingPercentage / 100)));
        }

        Shade(gm.showCorners, Vector2.Zero, new Vector2(gm.boardWidth, gm.boardHeight) * gm.size);
    }

    void Shade(bool wanted, Vector2 centre, Vector2 size)
    {
        if (wanted)
        {
            preview!.AddPanel("Box", Art.White, size.X, size.Y, centre.X, centre.Y).Alpha = 0.2f;
        }
    }
}
