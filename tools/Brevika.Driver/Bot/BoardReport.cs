/*
 * Prints the flags that can explain a waiting board above a grid of its cells, with the public
 * Describe calling the private one for each cell. Row 0 is the bottom of the board, so the rows
 * are reversed to read from the top.
 */
namespace Brevika.Driver;

/// <summary>The state of a board as text, for finding out why it is stuck.</summary>
public static class BoardReport
{
    public static string Describe(GameManager gm)
    {
        var rows = Enumerable.Range(0, gm.boardHeight).Reverse()
            .Select(y => string.Concat(Enumerable.Range(0, gm.boardWidth).Select(x => Describe(gm.board[x, y]).PadRight(11))));
        return $"""
            {gm.gameState}, checked {gm.checkedPossibleMove}, checking {gm.isCheckingPossibleMoves}
            stable {ZIDRelay.isStabled}, held {SpecialFive.BoardShouldNotStable}
            shuffling {Board.IsShuffling}, paused {GameManager.gamePaused}, can move {gm.canMove}, combo {gm.currentCombo}
            Each cell: panel, piece kind, colour, then Falling, Delayed, Active.
            {string.Join('\n', rows)}
            """;
    }

    static string Describe(Board cell)
    {
        // A top panel is named in place of the one beneath it, and a basic panel prints nothing. A
        // falling NormalPiece of colour 3 on a RockPanel reads "Ro:3F".
        string panel = (cell.panel.topPnd ?? cell.panel.pnd) is not BasicPanel and var kind ? kind.GetType().Name[..2] + ":" : "";
        string piece = cell.pd is null ? "-" : (cell.pd is NormalPiece ? "" : cell.pd.GetType().Name[..3]) + cell.piece!.slotNum;
        return panel + piece + (cell.isFalling ? "F" : "") + (cell.isBeingDelayed ? "D" : "") + (cell.isActive ? "A" : "");
    }
}
