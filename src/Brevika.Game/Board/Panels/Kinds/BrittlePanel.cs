namespace Brevika.Game.Boards;

/// <summary>An obstacle that loses one point of strength to each match or power beside it.</summary>
public abstract class BrittlePanel : ObstaclePanel
{
    /// <summary>Whether the latest splash on this kind met a top layer, which always shows its effect.</summary>
    public bool isTopPanelDestroyed;

    /// <summary>Whether the level shows no collect flights for chocolate and colour blockers to rely on.</summary>
    protected static bool WantsEffects => MainMenu.IsMultiPlayer || Level.isHiddenCandyLevel;

    public sealed override bool splashDamage(BoardPanel bp, bool isTopPanel)
    {
        isTopPanelDestroyed = isTopPanel;
        if (!LolipopAnim.LolyPopInActive)
        {
            CountSplash(bp, isBroken: --bp.DurabilityOf(isTopPanel) < 0);
            playAudioVisuals(bp);
        }

        return true;
    }

    /// <summary>Counts a splash towards the kind's goal.</summary>
    protected abstract void CountSplash(BoardPanel bp, bool isBroken);
}
