namespace Brevika.Game.Boards;

// Hits on the cell itself and splashes from its neighbours. Each answers whether it took effect.
public sealed partial class BoardPanel
{
    public bool gotHit() => topPnd is not null ? gotHitTop() : Hit(pnd, isTopPanel: false);

    public bool gotHitTop() => topPnd is not null && Hit(topPnd, isTopPanel: true);

    /// <summary>A splash of one colour; a colour blocker feels only its own.</summary>
    public bool splashDamage(int slotNum) =>
        topPnd is not null ? splashDamageTop(slotNum) : Feels(pnd, slotNum) && splashDamage();

    public bool splashDamageTop(int slotNum) => topPnd is not null && Feels(topPnd, slotNum) && splashDamageTop();

    /// <summary>A splash without a colour, which damages every colour blocker.</summary>
    public bool splashDamage() => topPnd is not null ? splashDamageTop() : Splash(pnd, isTopPanel: false);

    public bool splashDamageTop() => topPnd is not null && Splash(topPnd, isTopPanel: true);

    static bool Feels(PanelDefinition kind, int slotNum) => kind is not ColorBlocker blocker || blocker.indexBlocker == slotNum;

    bool Hit(PanelDefinition kind, bool isTopPanel)
    {
        if (!kind.gotHit(this, isTopPanel))
        {
            return false;
        }

        int index = Array.IndexOf(gm.panelTypes, kind);
        if (MainMenu.IsMultiPlayer)
        {
            CountTwoPlayerHit(index);
        }
        else if (DurabilityOf(isTopPanel) < 0)
        {
            CountBrokenLayer(index);
        }

        ShowDamage(isTopPanel);
        return true;
    }

    bool Splash(PanelDefinition kind, bool isTopPanel)
    {
        if (!kind.splashDamage(this, isTopPanel))
        {
            return false;
        }

        ShowDamage(isTopPanel);
        return true;
    }

    void CountTwoPlayerHit(int kindIndex)
    {
        if (kindIndex == PanelKind.Rock)
        {
            TwoPlayerGoal.Rock.CountHit(this);
        }
        else if (kindIndex == PanelKind.Ice)
        {
            TwoPlayerGoal.Ice.CountHit(this);
        }
    }

    /// <summary>Locks, shaded panels and the rescue ice are missing here because their kinds count for themselves.</summary>
    void CountBrokenLayer(int kindIndex)
    {
        switch (kindIndex)
        {
            case PanelKind.Rock:
                ObstacleGoal.Rock.CountBroken(this);
                break;
            case PanelKind.Ice:
                ObstacleGoal.Ice.CountBroken(this);
                break;
            case PanelKind.Chocolate:
                DorvLevelParserXML.currentLevelVo.FoundChocolateMatch = true;
                ObstacleGoal.Chocolate.CountBroken(this);
                break;
            case >= PanelKind.FirstBlocker and < PanelKind.FirstBlocker + LevelVO.ColourCount:
                ObstacleGoal.Blocker(kindIndex - PanelKind.FirstBlocker).CountBroken(this);
                break;
        }
    }

    /// <summary>Shows the weakened layer, or takes a broken one away.</summary>
    void ShowDamage(bool isTopPanel)
    {
        var plain = gm.panelTypes[PanelKind.Plain];
        if (DurabilityOf(isTopPanel) >= 0 || KindOf(isTopPanel) == plain)
        {
            createPanels();
        }
        else if (isTopPanel)
        {
            topPnd = null;
            initPanels();
        }
        else
        {
            setType(plain, 0);
        }
    }
}
