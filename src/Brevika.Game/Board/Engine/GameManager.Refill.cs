namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    /// <summary>Chances in a hundred that a colour which the goal still needs, and which is rare enough, is dealt.</summary>
    const int FavourChance = 61;

    const int TwoPlayerColumns = 9;

    /// <summary>Two players: for each column the colours, counted from 1, that it deals in turn.</summary>
    public List<List<int>> PreDefinedPieces = [];

    public List<int[]> pieceDefinedColors = [];

    public int[] pieceColorsOne =
    [
        1, 3, 2, 4, 1, 5, 6, 2, 4, 2, 1, 4, 3, 5, 1, 5, 2, 6, 4, 1, 2, 3, 6, 2, 4, 3,
        5, 3, 6, 4, 1, 3, 2, 6, 4, 3, 1, 5, 6, 2, 4, 3, 2, 5, 6, 4, 5, 1, 3, 4, 6,
    ];

    public int[] pieceColorsTwo =
    [
        2, 4, 3, 6, 2, 1, 5, 6, 3, 2, 5, 4, 1, 4, 3, 1, 3, 6, 5, 2, 5, 4, 1, 6, 3, 2, 4,
        6, 5, 3, 6, 4, 1, 3, 2, 6, 4, 5, 6, 4, 3, 1, 5, 6, 2, 5, 1, 3, 4, 3, 2, 4, 3, 6,
    ];

    /// <summary>Two players: how far each column has come in its colours.</summary>
    public int[] nextColorsArray = new int[TwoPlayerColumns];

    /// <summary>The colour of the next plain piece in a column.</summary>
    public int ranType(int column)
    {
        if (!MainMenu.IsMultiPlayer)
        {
            return CountNextPieceSlot();
        }

        var colours = PreDefinedPieces[column];
        nextColorsArray[column] = (nextColorsArray[column] + 1) % colours.Count;
        return colours[nextColorsArray[column]] - 1;
    }

    /// <summary>A random colour, leaning towards those that a collect goal still needs.</summary>
    public int CountNextPieceSlot()
    {
        if (Goals.isGetTypesGame)
        {
            int[] needed = [.. Enumerable.Range(0, NumOfActiveType).Where(colour => Goals.numToGet[colour] > matchCount[colour])];
            if (needed.Length > 0 && Chance.Pick(needed) is var wanted
                && CanSpawnTheSlotNum(wanted) && Chance.Between(0, 100) < FavourChance)
            {
                return wanted;
            }
        }

        return Chance.Between(0, Math.Min(NumOfActiveType, PlainKind.skin.Length));
    }

    /// <summary>Whether a colour is rare enough on the board to be favoured.</summary>
    public bool CanSpawnTheSlotNum(int slotToBeSpawned)
    {
        int[] counts = PiecesInBoardCount;
        return (float)counts[slotToBeSpawned] / counts.Sum() < Record.fallingPercentage;
    }

    /// <summary>Gives each column a fixed order of the level's colours, so that both players are dealt the same pieces.</summary>
    public void SetPiecesCustom()
    {
        const int ShiftPerColumn = 5;
        pieceDefinedColors.AddRange(pieceColorsOne, pieceColorsTwo);
        nextColorsArray = new int[Math.Max(TwoPlayerColumns, Record.bwidth)];
        for (int column = 0; column < nextColorsArray.Length; column++)
        {
            int[] table = pieceDefinedColors[column % 2];
            int shift = column * ShiftPerColumn % table.Length;
            PreDefinedPieces.Add([.. table[shift..].Concat(table[..shift]).Where(colour => colour <= Record.activeCandyNums)]);
        }
    }

    /// <summary>Lets a new piece fall into a cell from <paramref name="spawnPoint"/> upstream of it.</summary>
    public Steps spawnNew(int x, int y, Vector3 spawnPoint)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        int stillToFill = countBlockedUnfilled(x, y, false);
        float seconds = FallSeconds(stillToFill);
        var (kind, colour) = ChooseNewPiece(x, y);
        cell.spawnNew(kind, spawnPoint, seconds, colour);
        notifyBoardHasChanged();
        yield return Delay.Seconds(seconds);

        cell.ComeToRest();
        cell.mustWait = true;
        if (stillToFill > 0)
        {
            Drop(cell.boardEnumToReference(bd[2]));
        }
        else
        {
            Land(cell);
        }
    }

    /// <summary>Makes a new piece grow in place.</summary>
    public Steps appearModePieces(int x, int y)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        yield return Delay.Seconds(appearModeDelay);

        if (!cell.isFilled)
        {
            var (kind, colour) = ChooseNewPiece(x, y);
            cell.spawnNewAppear(kind, appearModeSpeed, colour);
        }

        notifyBoardHasChanged();
        yield return Delay.Seconds(appearModeSpeed);

        cell.ComeToRest();
        cell.isBeingDelayed = false;
    }

    /// <summary>The first kind that wants to come in here, else a plain piece.</summary>
    (PieceDefinition Kind, int Colour) ChooseNewPiece(int x, int y)
    {
        foreach (var asked in pieceTypes)
        {
            if (asked.chanceToSpawnThis(x, y) is { } kind)
            {
                return (kind, kind.skinToUseDuringSpawn(x, y));
            }
        }

        return (PlainKind, ranType(x));
    }
}
