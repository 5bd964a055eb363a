namespace Brevika.Game.Boards;

/// <summary>One cell as the level file describes it. <paramref name="Y"/> counts from the bottom.</summary>
public readonly record struct LevelCell(int X, int Y, int Panel, int Strength, int Piece, int Colour, int TopStrength, int Jelly)
{
    public bool HasTwoLayers => Panel >= PanelCode.LockOverShaded;

    public bool IsShaded => Panel == PanelCode.Shaded || HasTwoLayers;

    /// <summary>The colour that breaks the blocker on this cell; null without a blocker.</summary>
    public int? BlockerColour =>
        Panel is >= PanelCode.UncountedBlocker and < PanelCode.Chocolate ? Math.Max(0, Panel - PanelCode.FirstBlocker) : null;
}
