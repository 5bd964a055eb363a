namespace Brevika.Game.Boards;

/// <summary>
/// The panel of one cell: the floor under its piece or the obstacle over it. It has a main layer and sometimes a top layer,
/// each with a kind and a durability, and answers for the cell by combining the two kinds' answers.
/// </summary>
public sealed partial class BoardPanel
{
    /// <summary>
    /// On a plain floor, this durability (the level file's digit 2) means that the cell starts without a piece.
    /// </summary>
    const int StartsEmpty = 1;

    /// <summary>The hits that the main layer still survives; below 0 it is gone.</summary>
    public int durability;

    public Board master;

    /// <summary>The kind of the main layer.</summary>
    public PanelDefinition pnd;

    public SceneObject? backPanel;
    public SceneObject? frontPanel;

    /// <summary>The floor tile.</summary>
    public SceneObject? defaultPanel;

    /// <summary>The cell's piece of the board's frame.</summary>
    public SceneObject? BorderPanel;

    public PanelDefinition? topPnd;
    public int topDurability;

    public BoardPanel(PanelDefinition newDefinition, int strength, Board myMaster)
        : this(newDefinition, strength, null, 0, myMaster)
    {
    }

    public BoardPanel(
        PanelDefinition newDefinition, int strength, PanelDefinition? topNewDefinition, int topStrength, Board myMaster)
    {
        (master, pnd, durability) = (myMaster, newDefinition, strength);
        (topPnd, topDurability) = (topNewDefinition, topStrength);
        if (pnd is BasicPanel && strength == StartsEmpty)
        {
            master.piece?.removePiece();
        }
    }

    public static string panelPoolName => ZIDUtils.panelPoolName;

    public bool hasStartingPiece => pnd.hasStartingPiece && topPnd?.hasStartingPiece != false;

    /// <summary>Whether it is more than a plain floor or a hole.</summary>
    public bool isFilled => pnd is not (EmptyPanel or BasicPanel);

    GameManager gm => master.gm;

    public void initPanels()
    {
        if (!hasStartingPiece && master.isFilled)
        {
            master.piece!.removePiece();
        }

        createPanels();
        onPanelCreate();
        gm.notifyBoardHasChanged();
    }

    /// <summary>Replaces the main layer; the old kind counts as destroyed.</summary>
    public void setType(PanelDefinition newDefinition, int strength)
    {
        onPanelDestroy();
        (pnd, durability) = (newDefinition, strength);
        initPanels();
    }

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    public void onPanelCreate() => pnd.onPanelCreate(this);

    public void onPanelDestroy() => pnd.onPanelDestroy(this);

    /// <summary>The durability of the top layer or the main one.</summary>
    public ref int DurabilityOf(bool isTopPanel) => ref isTopPanel ? ref topDurability : ref durability;

    public PanelDefinition? KindOf(bool isTopPanel) => isTopPanel ? topPnd : pnd;

    public bool allowsGravity() => topPnd?.allowsGravity(this) != false && pnd.allowsGravity(this);

    public bool isMatchable() => master.pd is not BlockerPiece && topPnd?.isMatchable(this) != false && pnd.isMatchable(this);

    public bool isSwitchable() => topPnd?.isSwitchable(this) != false && pnd.isSwitchable(this);

    public bool isDestructible() => topPnd?.isDestructible(this) != false && pnd.isDestructible(this);

    public bool isStealable() => topPnd?.isStealable(this) != false && pnd.isStealable(this);

    public bool isFillable() => topPnd?.isFillable(this) != false && pnd.isFillable(this);

    public bool isSolid() => (topPnd ?? pnd).isSolid(this);
}
