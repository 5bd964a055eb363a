namespace Brevika.Game.Boards;

/// <summary>A cage. Its piece still matches, and the match then breaks a layer of the cage instead of the piece.</summary>
public sealed class LockedPanel : ObstaclePanel
{
    /// <summary>Whether the latest hit on any lock met a top layer, which always shows its effect.</summary>
    public bool isTopPanelDestroyed;

    public override bool gotHit(BoardPanel bp, bool isTopPanel)
    {
        isTopPanelDestroyed = isTopPanel;
        bool isBroken = --bp.DurabilityOf(isTopPanel) < 0;
        if (MainMenu.IsMultiPlayer)
        {
            TwoPlayerGoal.Lock.CountHit(bp);
        }
        else if (isBroken && this == ZIDUtils.gm.panelTypes[PanelKind.Lock])
        {
            ObstacleGoal.Lock.CountBroken(bp);
        }

        playAudioVisuals(bp);
        return true;
    }

    public override bool isMatchable(BoardPanel bp) => true;

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Lock);
        if (isTopPanelDestroyed || !ObstacleGoal.Lock.IsShownByFlight)
        {
            PlayEffect(animType.LOCKHIT, bp);
        }
    }
}
