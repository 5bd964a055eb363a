namespace Brevika.Game.Boards;

/// <summary>Ice with a bear frozen inside.</summary>
public sealed class dummyFrostPanel : BrittlePanel
{
    /// <summary>A power that passes over the ice frees the bear just as a splash does.</summary>
    public override bool gotHit(BoardPanel bp, bool isTopPanel) => splashDamage(bp, isTopPanel);

    public override bool isFillable(BoardPanel bp) => true;

    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Frozen);
        PlayEffect(animType.ICEHIT, bp);
        if (bp.durability < 0)
        {
            PlayEffect(animType.FINDKEY, bp);
        }
    }

    protected override void CountSplash(BoardPanel bp, bool isBroken)
    {
        if (isBroken && Level.BearCount > 0)
        {
            Level.BearCount--;
            ZIDUtils.wc.BearCountText?.Text = Level.BearCount.ToString();
        }
    }
}
