namespace Brevika.Game.Boards;

/// <summary>The animal-rescue floor: it wears away like glaze but is no goal.</summary>
public sealed class bearRescue : FloorPanel
{
    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Shaded);
        PlayEffect(animType.SHADEHIT, bp);
    }
}
