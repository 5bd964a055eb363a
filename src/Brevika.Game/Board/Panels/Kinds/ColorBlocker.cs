namespace Brevika.Game.Boards;

/// <summary>
/// A cake tin that only splashes of its own colour open. The cell's panel makes that test before it asks the kind.
/// </summary>
public abstract class ColorBlocker(int colour) : BrittlePanel
{
    /// <summary>Its colour, and its entry in the goal arrays.</summary>
    public int indexBlocker => colour;

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.ColorBlockerBlast);
        if (WantsEffects)
        {
            PlayEffect(animType.COLORBLOCKER, bp, indexBlocker);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (isBroken)
        {
            ObstacleGoal.Blocker(indexBlocker).CountBroken(bp);
        }
    }
}
