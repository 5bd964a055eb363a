namespace Brevika.Game.Boards;

/// <summary>Takes the taps on a panel that no piece covers.</summary>
public sealed class PanelTracker : Component
{
    /// <summary>Far enough back that a piece takes the touch even under a front panel.</summary>
    const float TouchDepth = 10;

    /// <summary>The position of the panel's cell.</summary>
    public int[] arrayRef = [0, 0];

    public int x => arrayRef[0];

    public int y => arrayRef[1];

    public GameManager gm => ZIDUtils.gm;

    protected override void OnEnabled()
    {
        var touchArea = Owner.GetOrAdd<Collider>();
        touchArea.Enabled = true;
        touchArea.Depth = TouchDepth;
        if (gm != null)
        {
            ZIDUtils.FitToCell(Owner);
        }
    }

    protected override void OnTap() => ZIDRelay.onPanelClick(x, y);
}
