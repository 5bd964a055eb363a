namespace Brevika.Game.Boards;

/// <summary>A floor to start new kinds from. It loses two points of strength with each hit, and nothing counts it.</summary>
public sealed class aTemplate2 : FloorPanel
{
    public override bool gotHit(BoardPanel bp, bool isTopPanel)
    {
        base.gotHit(bp, isTopPanel);
        playAudioVisuals(bp);
        bp.DurabilityOf(isTopPanel)--;
        return true;
    }

    public override void onPanelDestroy(BoardPanel bp) { }

    public override void onPanelClicked(BoardPanel bp) { }
}
