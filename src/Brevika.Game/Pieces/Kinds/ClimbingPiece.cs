namespace Brevika.Game.Pieces;

/// <summary>The chef who starts in the bottom row and climbs with every move. Destroying him catches him.</summary>
public sealed class ClimbingPiece : InertPiece
{
    const int PlacementTries = 100;

    static WinningConditions Goals => ZIDUtils.wc;

    static int ChefsLeft => Goals.numOfChar - Goals.charsCollected;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => Goals.canSpawnClimbing() ? this : null;

    public override void onPieceCreated(GamePiece gp) => Goals.charsOnBoard++;

    public override void onPieceDestroyed(GamePiece gp)
    {
        Log.Info("Collect climbing char~~~~~");
        gm.StartSteps(Goals.collectClimbingChar(gp));
        Goals.charsCollected++;
        Goals.charsOnBoard--;
        Goals.ShowRemaining(Goals.CharText, Math.Max(0, ChefsLeft));
        Goals.CharGamedone |= ChefsLeft <= 0;
    }

    /// <summary>Turns a free plain piece of the bottom row into a chef. If none is found the board asks again later.</summary>
    public void GenerateOneMore()
    {
        if (!Goals.isCharGame)
        {
            return;
        }

        if (ChefsLeft <= 0)
        {
            Goals.CharText?.Text = "0";
            Goals.CharGamedone = true;
            return;
        }

        for (int attempt = 0; attempt < PlacementTries; attempt++)
        {
            var cell = gm.board[Chance.Between(0, gm.boardWidth), 0];
            if (cell.pd is NormalPiece && cell.panel.pnd is not LockedPanel)
            {
                cell.piece!.specialMe(this);
                cell.isActive = true;
                return;
            }
        }
    }
}
