namespace Brevika.Game.Boards;

// The panel's scene objects: the floor tile, a skin behind the piece and a skin in front of it.
public sealed partial class BoardPanel
{
    const float FrontDepth = -1;

    /// <summary>In front of the tutorial's overlay, on the two levels that introduce obstacles.</summary>
    const float IntroductionDepth = -3;

    const float BackDepthInCells = 2;
    const float FloorDepthInCells = 4;

    /// <summary>Fixed when the first tile is laid, so that later rebuilds keep the chequerboard whole.</summary>
    bool? hasSecondShade;

    public void createPanels()
    {
        destroyPanels();
        createFrontPanel(false);
        createFrontPanel(true);
        createBackPanel(false);
        createBackPanel(true);
        attachPanelScript();

        // With an even height each column would start on the same shade as the one before.
        gm.panelCount++;
        if (gm.boardHeight % 2 == 0 && gm.panelCount % (gm.boardHeight + 1) == 0)
        {
            gm.panelCount++;
        }
    }

    public void destroyPanels()
    {
        Remove(ref backPanel);
        Remove(ref frontPanel);
        Remove(ref defaultPanel);
    }

    /// <summary>Takes over what belongs to the cell from the panel that this one replaces.</summary>
    internal void Succeed(BoardPanel replaced) => (BorderPanel, hasSecondShade) = (replaced.BorderPanel, replaced.hasSecondShade);

    static void Remove(ref SceneObject? part)
    {
        if (ZIDUtils.isPooling)
        {
            Pool.Named(panelPoolName).Return(part);
        }
        else
        {
            part.OrNull()?.Destroy();
        }

        part = null;
    }

    void createFrontPanel(bool isTopPanel)
    {
        if (KindOf(isTopPanel) is { isInFront: true } kind && SkinOf(kind, isTopPanel) is { } skin)
        {
            var level = DorvLevelParserXML.currentLevelVo;
            Remove(ref frontPanel);
            frontPanel = Place(skin);
            frontPanel.Z += level is { showhelp: > 0, levelName: "lv8" or "lv9" } ? IntroductionDepth : FrontDepth;
        }
    }

    void createBackPanel(bool isTopPanel)
    {
        if (!isTopPanel && pnd.hasDefaultPanel)
        {
            createDefaultPanel();
        }

        if (KindOf(isTopPanel) is { isInFront: false } kind && SkinOf(kind, isTopPanel) is { } skin)
        {
            Remove(ref backPanel);
            backPanel = PlaceBehind(skin, BackDepthInCells);
        }
    }

    void createDefaultPanel()
    {
        hasSecondShade ??= gm.panelCount % 2 == 1;
        var display = ZIDUtils.vm;
        var squares = hasSecondShade == true ? display.defaultSquareBackPanel2 : display.defaultSquareBackPanel;
        var tile = gm.boardType == BoardType.Hexagon
            ? display.defaultHexBackPanel
            : squares.ElementAtOrDefault(WinningConditions.PanelIndex);
        if (tile is null)
        {
            Log.Warning("The floor-tile template is missing.");
            return;
        }

        defaultPanel = PlaceBehind(tile, FloorDepthInCells);
    }

    /// <summary>
    /// Every part reports taps for this cell. The pointer hits only the nearest, which on a two-layer cell is the top layer's,
    /// and a part from the pool may still carry another cell's position.
    /// </summary>
    void attachPanelScript()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[frontPanel, backPanel, defaultPanel])
        {
            part?.GetOrAdd<PanelTracker>().arrayRef = master.arrayRef;
        }
    }

    Template? SkinOf(PanelDefinition kind, bool isTopPanel)
    {
        if (kind.hasNoSkin)
        {
            return null;
        }

        if (kind.skin.Length == 0)
        {
            Log.Warning("No panel skin available. Have you forgotten to skin the panel script?");
            return null;
        }

        ref int layer = ref DurabilityOf(isTopPanel);
        layer = Math.Max(0, layer);
        return kind.skin[Math.Min(kind.skin.Length - 1, layer)];
    }

    SceneObject PlaceBehind(Template template, float depthInCells)
    {
        var part = Place(template);
        part.Z += gm.size * depthInCells * part.LocalScale.Z;
        return part;
    }

    SceneObject Place(Template template)
    {
        var part = ZIDUtils.isPooling ? Pool.Named(panelPoolName).Take(template, parent: gm.Owner) : template.Create(gm.Owner);
        part.LocalPosition = master.localPos;
        ZIDUtils.FitToCell(part);
        return part;
    }
}
