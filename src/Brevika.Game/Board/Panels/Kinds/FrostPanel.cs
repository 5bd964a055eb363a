namespace Brevika.Game.Boards;

/// <summary>Ice, with a piece frozen inside.</summary>
public sealed class FrostPanel : BrittlePanel
{
    public override bool isFillable(BoardPanel bp) => true;

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Frozen);
        if (isTopPanelDestroyed || !ObstacleGoal.Ice.IsShownByFlight)
        {
            PlayEffect(animType.ICEHIT, bp);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (MainMenu.IsMultiPlayer)
        {
            TwoPlayerGoal.Ice.CountHit(bp);
        }
        else if (isBroken)
        {
            ObstacleGoal.Ice.CountBroken(bp);
        }
    }
}
