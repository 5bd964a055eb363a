namespace Brevika.Game.Pieces;

/// <summary>A kind that a long or crossing match makes, and that has a power. This half is what their powers share.</summary>
public abstract partial class PowerPiece : PieceDefinition
{
    /// <summary>How much later a cell refills after the full-board wave, for each step from its origin.</summary>
    const float WaveStepSeconds = 0.05f;

    protected static bool IsFreeSwitchArmed => Extrapack_btns.selectedPowerIs == StoreManager.FREESWITCH;

    protected static void Play(InGameSounds sound) => AudioClipManager.Instance.Play(sound);

    protected static int ColourAt(Board cell) => cell.piece?.slotNum ?? -1;

    protected void Count(PowerCounter counter) => gm.matchPowerupCount[(int)counter]++;

    /// <summary>Marks the piece that is firing, so that the other powers of the chain pass it by.</summary>
    protected void MarkAsFiring(int[] arrayRef)
    {
        if (gm.iBoard(arrayRef) is { isFilled: true } cell)
        {
            cell.piece!.markedForDestroy = true;
        }
    }

    protected void SpreadCream(Board from, Board to)
    {
        if (from.IsFilledWithJelly)
        {
            FillWithJelly(to);
        }
    }

    protected void ShareCream(Board one, Board other)
    {
        SpreadCream(one, other);
        SpreadCream(other, one);
    }

    /// <summary>What a line or a blast does to the cells in its reach. Colour pieces are spared.</summary>
    protected void Strike(Board origin, IEnumerable<Board> cells, float hold)
    {
        foreach (var cell in cells)
        {
            SpreadCream(origin, cell);
            if (cell.pd is not SpecialFive)
            {
                gm.destroyInTime(cell.arrayRef, hold, scorePerCube);
            }
        }
    }

    /// <summary>Takes a cell's piece away after a delay without firing its power. A goal piece is never lost this way.</summary>
    protected void RemoveUnfired(Board cell, float delay, int? score = null)
    {
        if (cell.pd is Pel_charpiece)
        {
            cell.forceDestroyBox();
        }
        else if (cell.pd is { isDestructible: true })
        {
            gm.destroyInTimeMarked(cell, delay, score ?? scorePerCube);
        }
    }

    /// <summary>
    /// Empties the whole board at once; it refills in a diamond from the origin. The origin's row and column are hit twice.
    /// </summary>
    protected void Wave(Board origin, int score, Board? partner = null, bool spreadsCream = false)
    {
        Play(InGameSounds.BombSoundFX);
        gm.animScript.doAnim(animType.BOMB, origin.arrayRef, ColourAt(origin));
        gm.animScript.doAnim(animType.RAINBOW, origin.arrayRef, -1);
        if (partner is not null)
        {
            RemoveUnfired(partner, 0, score);
        }

        RemoveUnfired(origin, 0, score);
        var (x, y) = (origin.X, origin.Y);
        for (int i = 0; i < gm.boardWidth; i++)
        {
            for (int j = 0; j < gm.boardHeight; j++)
            {
                foreach (var cell in CellsAt((x - i, y - j), (x + i, y + j), (x - i, y + j), (x + i, y - j)))
                {
                    if (spreadsCream)
                    {
                        SpreadCream(origin, cell);
                    }

                    gm.destroyInTime(cell.arrayRef, (i + j) * WaveStepSeconds, score);
                }
            }
        }
    }

    /// <summary>The cells at those of the places that lie on the board.</summary>
    protected IEnumerable<Board> CellsAt(params (int X, int Y)[] places) => places
        .Where(place => gm.IsOnBoard(place.X, place.Y))
        .Select(place => gm.board[place.X, place.Y]);
}
