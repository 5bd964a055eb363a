namespace Brevika.Game.Boards;

/// <summary>A portal's exit, which is refilled from its entrance instead of from above.</summary>
public sealed class PortalB : PortalPanel
{
    public override void onPanelCreate(BoardPanel bp)
    {
        bp.master.gm.IsTeleportLevel = true;
        base.onPanelCreate(bp);
    }
}
