namespace Brevika.Game.Boards;

/// <summary>Rock, which fills its cell.</summary>
public sealed class RockPanel : BrittlePanel
{
    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Rock);
        if (isTopPanelDestroyed || !ObstacleGoal.Rock.IsShownByFlight)
        {
            PlayEffect(animType.ROCKHIT, bp);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (MainMenu.IsMultiPlayer)
        {
            TwoPlayerGoal.Rock.CountHit(bp);
        }
        else if (isBroken)
        {
            ObstacleGoal.Rock.CountBroken(bp);
        }
    }
}
