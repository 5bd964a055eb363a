namespace Brevika.Game.Boards;

/// <summary>Chocolate. It grows by one cell after every move that breaks none of it.</summary>
public sealed class ChocolatePanel : BrittlePanel
{
    public override bool isFillable(BoardPanel bp) => true;

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Frozen);
        if (WantsEffects)
        {
            PlayEffect(animType.CHOCLATEHIT, bp);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (isBroken)
        {
            Level.FoundChocolateMatch = true;
            ObstacleGoal.Chocolate.CountBroken(bp);
        }
    }
}
