/*
 * Registers the shots of the board: its backdrops, one move followed through its stages, a shuffle
 * and a hexagon grid. A series plays one or more games and calls snap at each moment to be kept,
 * while a single shot only returns its game. The moments are mostly found by waiting for a state
 * of the game and then a few frames more, so their order within a series matters.
 */
namespace Brevika.Tools;

/// <summary>The board engine at work: the backdrops, a move from swap to settle, the shuffle and the other grid.</summary>
sealed class BoardShots : ShotList
{
    const int Backdrops = 9;

    public BoardShots()
    {
        AddSeries("board-backdrop", snap =>
        {
            for (int backdrop = 0; backdrop < Backdrops; backdrop++)
            {
                // The board's size changes with the backdrop: number 5 gets 9 and 8. The nine
                // pairs all differ.
                string rows = TestGame.Dealt(7 + backdrop % 3, 7 + backdrop % 4);
                using var game = TestGame.OnBoard(rows, new() { Attributes = { ["ingamebg"] = $"{backdrop}" } });
                snap($"{backdrop}");
            }
        });

        AddSeries("board-move", snap =>
        {
            using var game = TestGame.OnBoard(TestGame.Dealt(8, 8), new()
            {
                Attributes = { ["activeObj"] = "5", ["collecttarget"] = "30_30_30_30" },
            });
            // A move can be picked only once the board is playable, so this waits first.
            var (from, to) = game.UntilPlayable().PossibleMoves()[0];
            game.Drag(from, to).Frames(4);
            snap("1-swap");
            game.Until(() => game.Manager.score > 0).Frames(6);
            snap("2-burst");
            game.Until(() => Array.Exists(game.Manager.Cells, cell => cell.isFalling)).Frames(6);
            snap("3-fall");
            game.UntilSettled();
            snap("4-landed");
            game.Until(() => game.Manager.HintShown).Wait(0.5f);
            snap("5-hint");
        });

        AddSeries("board-shuffle", snap =>
        {
            // Each row is the one above shifted by two. Equal numbers are therefore never one or
            // two cells apart in a row or column, and no single swap can line up three, which
            // leaves the board without a move.
            using var game = TestGame.OnBoard("0 1 2 3 4 5 / 2 3 4 5 0 1 / 4 5 0 1 2 3 / 0 1 2 3 4 5 / 2 3 4 5 0 1 / 4 5 0 1 2 3");
            game.Wait(game.Manager.noMoreMoveResetTime + 0.1f);
            snap("gathering");
            game.Wait(0.4f);
            snap("notice");
        });

        Add("board-hexagons", () => TestGame.OnBoard(TestGame.Dealt(9, 8), new() { Configure = gm => gm.boardType = BoardType.Hexagon }));
    }
}
