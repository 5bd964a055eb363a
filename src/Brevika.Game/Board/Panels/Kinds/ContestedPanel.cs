namespace Brevika.Game.Boards;

/// <summary>What rock and ice share: one player counts the broken ones, two players race for hits on them.</summary>
public abstract class ContestedPanel(InGameSounds sound, animType effect) : BrittlePanel
{
    private protected abstract ObstacleGoal Goal { get; }

    private protected abstract TwoPlayerGoal Race { get; }

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(sound);
        if (isTopPanelDestroyed || !Goal.IsShownByFlight)
        {
            PlayEffect(effect, bp);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (MainMenu.IsMultiPlayer)
        {
            Race.CountHit(bp);
        }
        else if (isBroken)
        {
            Goal.CountBroken(bp);
        }
    }
}
