namespace Brevika.Game.Boards;

// The frame behind the board's shape, and the cream that a level starts with.
public sealed partial class BoardLayout
{
    const float FrameDepth = 26;
    const float FrameShadowDepth = 27;
    const float FrameScale = 1.1f;

    /// <summary>Puts a box behind every cell of the shape; together they read as one framed board.</summary>
    public void BoxBorder()
    {
        for (int index = 0; index < gm.Cells.Length; index++)
        {
            var cell = CellAt(index);
            if (panelArray[index] != PanelCode.Hole)
            {
                var frame = AddFramePiece(cell);
                frame.ShowBox();
                FrameTemplates.BorderPanalShadow.Create(frame.Owner).Z = FrameShadowDepth;

                // Floor tiles hide the frame of an inner cell completely, and drawing it costs a lot without a graphics card.
                if (IsInnerCell(cell))
                {
                    frame.Owner.AllBelow<Sprite>().ForEach(sprite => sprite.Enabled = false);
                }
            }

            if (jellyArray[index] == 1)
            {
                cell.IsFilledWithJelly = true;
                gm.animScript.doAnim(animType.JELLYCREATE, cell.arrayRef, -1);
            }
        }
    }

    /// <summary>A lighter frame than <see cref="BoxBorder"/>: edges towards the outside, with round outer corners.</summary>
    public void VoskScript()
    {
        foreach (var cell in gm.Cells.Where(IsInShape))
        {
            var frame = AddFramePiece(cell);
            ShowTowardsOutside(frame.ShowTop, cell.top);
            ShowTowardsOutside(frame.ShowRight, cell.right);
            ShowTowardsOutside(frame.ShowDown, cell.bottom);
            ShowTowardsOutside(frame.ShowLeft, cell.left);
            ShowTowardsOutside(frame.showTopLeftCurve, cell.top, cell.left);
            ShowTowardsOutside(frame.showTopRightCurve, cell.top, cell.right);
            ShowTowardsOutside(frame.showBottomLeftCurve, cell.bottom, cell.left);
            ShowTowardsOutside(frame.showBottomRightCurve, cell.bottom, cell.right);
        }

        static void ShowTowardsOutside(Action show, params Board?[] neighbours)
        {
            if (!neighbours.Any(IsInShape))
            {
                show();
            }
        }
    }

    static bool IsInShape(Board? cell) => cell is { panel.pnd: not EmptyPanel };

    static bool IsInnerCell(Board cell) =>
        Enum.GetValues<BoardDirection>().Select(cell.boardEnumToReference).Append(cell)
            .All(other => other is { panel.pnd: not (EmptyPanel or MovingPanel) });

    BorderController AddFramePiece(Board cell)
    {
        var frame = FrameTemplates.BorderPanal.Create(gm.Owner, cell.position.WithZ(FrameDepth));
        frame.Scaled((cell.panel.defaultPanel?.LocalScale.X ?? 1) * FrameScale);
        cell.panel.BorderPanel = frame;
        return frame.Get<BorderController>();
    }
}
