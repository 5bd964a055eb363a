namespace Brevika.Game.Boards;

/// <summary>
/// The base of the panel kinds. One instance of a kind serves every cell that has it; the durability of a layer lives in the
/// cell's <see cref="BoardPanel"/>.
/// </summary>
public abstract partial class PanelDefinition : Component
{
    /// <summary>Whether the skin is drawn over the pieces instead of behind them.</summary>
    public bool isInFront;

    public bool hasStartingPiece = true;

    /// <summary>Whether a floor tile lies under the panel.</summary>
    public bool hasDefaultPanel = true;

    public bool hasNoSkin;

    /// <summary>The strength that the layout's editing operations give a new panel of this kind.</summary>
    public int defaultStrength;

    /// <summary>Set when a panel of this kind is made during play; the chocolate rule clears it.</summary>
    public bool IsJustCreated;

    /// <summary>One template for each durability; the last serves all higher ones.</summary>
    public Template[] skin = [];

    /// <summary>The look of the flying copy in two-player mode.</summary>
    public Picture? DummySkin;

    protected static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    /// <summary>A hit on the cell itself. True means that the layer's durability has been lowered.</summary>
    public virtual bool gotHit(BoardPanel bp, bool isTopPanel)
    {
        playAudioVisuals(bp);
        bp.DurabilityOf(isTopPanel)--;
        if (MainMenu.IsMultiPlayer && bp.KindOf(isTopPanel) is ShadedPanel)
        {
            TwoPlayerGoal.Shaded.CountHit(bp);
        }

        return true;
    }

    public virtual void onGameStart(Board board) { }

    public virtual void onPanelCreate(BoardPanel bp) { }

    /// <summary>The main layer of this kind is about to be replaced.</summary>
    public virtual void onPanelDestroy(BoardPanel bp)
    {
        AchievementCounters.Raise(bp.pnd switch
        {
            FrostPanel => Achievement.Ice,
            LockedPanel => Achievement.Lock,
            RockPanel => Achievement.Rock,
            ShadedPanel => Achievement.Shaded,
            dummyFrostPanel => Achievement.RescueIce,
            _ => null,
        });
        if (bp.pnd == ZIDUtils.gm.panelTypes[PanelKind.Shaded] && !MainMenu.IsMultiPlayer)
        {
            ObstacleGoal.Shaded.CountBroken(bp);
        }
    }

    public virtual void onPlayerMove(BoardPanel bp) { }

    public virtual void onBoardStabilize(BoardPanel bp) { }

    /// <summary>A match or a power beside the cell. True means that the layer's durability has been lowered.</summary>
    public virtual bool splashDamage(BoardPanel bp, bool isTopPanel) => false;

    /// <summary>Whether the cell can receive a falling piece.</summary>
    public abstract bool allowsGravity(BoardPanel bp);

    public abstract bool isMatchable(BoardPanel bp);

    public abstract bool isSwitchable(BoardPanel bp);

    /// <summary>Whether the cell's piece can be destroyed.</summary>
    public abstract bool isDestructible(BoardPanel bp);

    /// <summary>Whether gravity may take the cell's piece away.</summary>
    public abstract bool isStealable(BoardPanel bp);

    /// <summary>Whether the shuffle may put a piece on the cell.</summary>
    public abstract bool isFillable(BoardPanel bp);

    /// <summary>Whether the cell blocks straight falls, so that pieces slide past it.</summary>
    public abstract bool isSolid(BoardPanel bp);

    /// <summary>The sound and the effect of a hit.</summary>
    public abstract void playAudioVisuals(BoardPanel bp);

    protected static void PlayEffect(animType effect, BoardPanel bp, int slot = -1) =>
        bp.master.gm.animScript.doAnim(effect, bp.master.arrayRef, slot);
}
