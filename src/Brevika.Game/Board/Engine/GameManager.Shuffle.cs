namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const int MostShuffleDeals = 1000;
    const int ColourDraws = 20;
    const float ShuffleSeconds = 2;

    /// <summary>On a cramped board a colour changer can spoil the only move of every shuffle.</summary>
    const int MostShufflesInARow = 10;

    static readonly string[] TagsThatKeepTheirColour =
        [PieceTags.Banana, PieceTags.PeeledBanana, PieceTags.Character, PieceTags.BombTile];

    int shufflesSinceMove;

    /// <summary>The shuffle: recolours the plain pieces so that there is a move and no line. If none can, the level ends.</summary>
    public Steps resetBoard()
    {
        ZIDRelay.onNoMoreMoves();
        yield return Delay.Seconds(noMoreMoveResetTime);

        Board[] loose = [.. Cells.Where(MayBeShuffled)];
        if (++shufflesSinceMove > MostShufflesInARow || FindPlayableColours(loose) is not { } colours)
        {
            GiveUpShuffle();
            yield break;
        }

        notifyBoardHasChanged();
        foreach (var (cell, colour) in loose.Zip(colours))
        {
            cell.resetWhileShuffling(PlainKind, colour);
            cell.reset(PlainKind, colour);
        }

        StartSteps(Goals.ShuffleTextAnimation());
        StartSteps(makeShuffleFalse(ShuffleSeconds));
        ZIDRelay.onComboEnd();
        ZIDRelay.onBoardReset();
        isCheckingPossibleMoves = false;
    }

    /// <summary>Ends a shuffle after a wait; the loops then settle the board again.</summary>
    public Steps makeShuffleFalse(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Board.IsShuffling = false;
        ZIDRelay.Unsettle();
    }

    static bool MayBeShuffled(Board cell) => cell.pd is NormalPiece && cell.panel.isFillable()
        && cell.piece!.thisPiece is { } shown && !TagsThatKeepTheirColour.Contains(shown.Tag);

    /// <summary>Colours for those cells that give a move and no line, or null. The pieces keep theirs either way.</summary>
    int[]? FindPlayableColours(Board[] loose)
    {
        int[] before = Colours();
        int[]? found = null;
        for (int deal = 0; found is null && deal < MostShuffleDeals; deal++)
        {
            DealColours(loose);
            found = ListPossibleMoves() && !HasLine() ? Colours() : null;
        }

        foreach (var (cell, colour) in loose.Zip(before))
        {
            cell.piece!.slotNum = colour;
        }

        return found;

        int[] Colours() => Array.ConvertAll(loose, cell => cell.piece!.slotNum);
    }

    /// <summary>Avoids lines as it goes; a blind deal of three or four colours would hardly ever be free of them.</summary>
    void DealColours(Board[] loose)
    {
        const int NoColour = -1;
        Array.ForEach(loose, cell => cell.piece!.slotNum = NoColour);
        foreach (var cell in loose)
        {
            for (int draw = 0; draw < ColourDraws && (draw == 0 || StartsMatch(cell, 0)); draw++)
            {
                cell.piece!.slotNum = ranType(cell.X);
            }
        }
    }

    /// <summary>Every kind's match holds a line of three, so the plain kind's rule finds them all.</summary>
    bool HasLine() => Array.Exists(Cells, cell => !cell.isFalling && StartsMatch(cell, 0));

    bool StartsMatch(Board cell, int kind) => pieceTypes[kind].checkPattern(cell.X, cell.Y, kind, true);

    /// <summary>The board stays settled as it is, so that the end of the level need not wait for it.</summary>
    void GiveUpShuffle()
    {
        Board.IsShuffling = false;
        isCheckingPossibleMoves = false;
        if (IsInPlay && checkedPossibleMove)
        {
            // The goals may have been met by the very move that left the board like this.
            Goals.checkGameOver();
        }
    }
}
