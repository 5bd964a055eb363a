namespace Brevika.Game.Boards;

/// <summary>Glaze under a piece; it wears away when pieces are cleared on it.</summary>
public sealed class ShadedPanel : FloorPanel
{
    public override void playAudioVisuals(BoardPanel bp)
    {
        AudioClipManager.Instance.Play(InGameSounds.Shaded);
        if (!ObstacleGoal.Shaded.IsShownByFlight)
        {
            PlayEffect(animType.SHADEHIT, bp);
        }
    }
}
