namespace Brevika.Game.Boards;

// Obstacles that appear during play: growing chocolate, and what a surprise piece leaves behind.
public sealed partial class GameManager
{
    const float PanelPopSeconds = 0.25f;

    public void CreatePanelDynamic(Board b, int panelNo, int strength) =>
        CreatePanelDynamic(b.arrayRef[0], b.arrayRef[1], panelNo, strength, inTarget: true);

    /// <summary>Replaces a cell's panel, and removes its piece.</summary>
    /// <param name="inTarget">Whether new chocolate is added to the level's chocolate goal.</param>
    public void CreatePanelDynamic(int x, int y, int panelNo, int strength, bool inTarget)
    {
        var cell = board[x, y];
        var replaced = cell.panel;
        cell.piece?.removePiece();
        replaced.onPanelDestroy();
        replaced.destroyPanels();

        var kind = panelTypes[panelNo];
        cell.panel = new(kind, strength - 1, cell);
        cell.panel.Succeed(replaced);
        cell.panel.initPanels();
        cell.panel.frontPanel?.ScaleFrom(0, PanelPopSeconds);
        cell.panel.frontPanel?.RotateFrom(-180f, PanelPopSeconds);

        if (!inTarget)
        {
            kind.IsJustCreated = true;
        }
        else if (panelNo == PanelKind.Chocolate)
        {
            int count = ++DorvLevelParserXML.currentLevelVo.ChocolateCount;
            ZIDUtils.wc.ChocolateCountText?.Text = count.ToString();
        }
    }

    /// <summary>Whether chocolate may grow into a cell.</summary>
    public bool CanCovertToPanel(int x, int y) => board[x, y] is { panel.pnd: BasicPanel, piece: { } piece }
        && piece.thisPiece != null
        && piece.pd is not (TimerBombPiece or Pel_charpiece or TreasurePiece or ClimbingPiece);
}
