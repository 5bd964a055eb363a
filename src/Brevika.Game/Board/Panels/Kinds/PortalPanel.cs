namespace Brevika.Game.Boards;

/// <summary>One end of a portal. The two ends of a pair have the same durability.</summary>
public abstract class PortalPanel : LastingFloorPanel
{
    public override void onPanelCreate(BoardPanel bp) => bp.backPanel?.Find<Collider>()?.Enabled = false;

    public override void onPanelDestroy(BoardPanel bp) { }

    public override void playAudioVisuals(BoardPanel bp) => SoundManager.Instance.PlayAudioClip((int)InGameSounds.TelePort);
}
