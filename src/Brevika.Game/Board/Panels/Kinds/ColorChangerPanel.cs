namespace Brevika.Game.Boards;

/// <summary>A plate whose piece takes another colour each time the board settles.</summary>
public sealed class ColorChangerPanel : LastingFloorPanel
{
    public override void onPanelCreate(BoardPanel bp) => ZIDUtils.wc.hasColorChange = true;
}
