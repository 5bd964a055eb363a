/*
 * Stages each effect on a board whose special pieces sit at known cells, sets it off with one swap
 * or booster, and takes pictures at chosen moments. AddSwap and AddBooster build the board and
 * make the move, then SnapAfter does the waiting and naming. The waits are tuned to the length of
 * the animations, so a change in an effect's speed means new waits here.
 */
namespace Brevika.Tools;

/// <summary>Every kind of piece, and every power in mid-flight.</summary>
sealed class PieceShots : ShotList
{
    public PieceShots()
    {
        // The rows of Strengths and Cream line up with the rows of pieces. In the second row,
        // "111111391" gives 1k the value 3 and 2k the value 9; Cream marks the first three columns
        // of the top two rows.
        Add("pieces-kinds", () => TestGame.OnBoard("""
            0  1  2  3  4  5  0  1  t
            3b 4b 5b 0b 1b 2b 1k 2k c
            2v 3v 4v 5v 0v 1v 0u 1r q
            1h 2h 3h 4h 5h 0h g  x  p
            0  1  2  3  4  5  f  s  2
            """, new()
        {
            Strengths = "111111111 111111391 111111111 111111111 111111111",
            Cream = "111000000 111000000 000000000 000000000 000000000",
        }).Wait(1));

        // The swap carries the 5 from (3, 4) to (4, 4), where it completes a column with (4, 5)
        // and (4, 6). The second picture comes at 0.3 + 0.12 = 0.42.
        AddSwap("match", [0.3f, 0.12f], (3, 4, "5"), (4, 5, "5"), (4, 6, "5"));
        // The extra 5 at (4, 3) makes the same swap line up four.
        AddSwap("made", [0.42f, 0.18f], (3, 4, "5"), (4, 5, "5"), (4, 6, "5"), (4, 3, "5"));
        AddSwap("row", [0.33f, 0.12f], (3, 4, "5h"), (4, 5, "5"), (4, 6, "5"));
        AddSwap("column", [0.4f], (3, 4, "5v"), (4, 5, "5"), (4, 6, "5"));
        AddSwap("bomb", [0.33f, 0.15f], (3, 4, "5b"), (4, 5, "5"), (4, 6, "5"));
        // With a special piece at (4, 4) as well, the swap joins two powers and needs no matching
        // colours.
        AddSwap("cross", [0.5f], (3, 4, "5h"), (4, 4, "1v"));
        AddSwap("bomb-line", [0.33f, 0.2f], (3, 4, "5b"), (4, 4, "1v"));
        AddSwap("two-bombs", [0.33f, 1.2f], (3, 4, "5b"), (4, 4, "1b"));
        AddSwap("colour", [0.4f, 0.8f, 0.85f], (3, 4, "f"));
        AddSwap("colour-line", [2.1f, 1.4f], (3, 4, "f"), (4, 4, "1h"));
        AddSwap("colour-bomb", [3, 1.3f], (3, 4, "f"), (4, 4, "1b"));
        AddSwap("two-colours", [0.35f, 0.2f], (3, 4, "f"), (4, 4, "f"));
        AddSwap("board-clearing", [0.3f, 0.25f, 0.5f], (3, 4, "s"));

        AddBooster("popper", StoreManager.LOLYPOP, [0.7f, 0.4f, 0.5f]);
        AddBooster("cutters", StoreManager.CHOCO_PLUS_PWR, [0.75f]);
        AddBooster("flavour-bomb", StoreManager.CHOCOGRID, [0.05f, 0.8f]);

        // Built by hand because AddBooster has no way to pass panels. The tapped cell (2, 2) is
        // the middle of the five by five board, where Panels has a 4.
        AddSeries("pieces-popper-on-rock", snap =>
        {
            using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")), new()
            {
                Panels = "00000 00000 00400 00000 00004",
                Machine = new() { Save = { [StoreManager.levelsUnlockedStr] = 100 } },
            });
            SnapAfter(game.Tap(StoreManager.LOLYPOP).TapCell(2, 2), snap, [0.55f, 1]);
        });

        AddSeries("pieces-timer", snap =>
        {
            using var game = TestGame.OnBoard(QuietBoard.With(9, (3, 4, "5"), (4, 5, "5"), (4, 6, "5"), (0, 0, "1k")));
            // Counts the waits from the moment TimerStop turns true, not from the drag.
            game.Drag((3, 4), (4, 4)).Until(() => TimerBombPiece.TimerStop);
            SnapAfter(game, snap, [0.25f, 0.25f, 0.4f]);
        });
        Add("pieces-praise", () =>
        {
            var game = TestGame.OnBoard(QuietBoard.With(9, (3, 4, "f")));
            ComboPopUp.Show(9);
            return game.Wait(0.4f);
        });
    }

    /// <summary>
    /// Each wait runs from the picture before it, not from the start: [0.4, 0.8, 0.85] gives
    /// pictures 1, 2 and 3 at 0.4, 1.2 and 2.05.
    /// </summary>
    static void SnapAfter(TestGame game, Action<string> snap, float[] waits)
    {
        for (int i = 0; i < waits.Length; i++)
        {
            game.Wait(waits[i]);
            snap($"{i + 1}");
        }
    }

    /// <summary>
    /// The swap is the same for each name, (3, 4) onto (4, 4), so the cells passed in must be laid
    /// out around it. The board gets a second to come to rest before the drag.
    /// </summary>
    void AddSwap(string name, float[] waits, params (int X, int Y, string Word)[] cells) => AddSeries($"pieces-{name}", snap =>
    {
        using var game = TestGame.OnBoard(QuietBoard.With(9, cells));
        SnapAfter(game.Wait(1).Drag((3, 4), (4, 4)), snap, waits);
    });

    void AddBooster(string name, string key, float[] waits) => AddSeries($"pieces-{name}", snap =>
    {
        var player = new TestSetup { Save = { [StoreManager.levelsUnlockedStr] = 100 } };
        using var game = TestGame.OnBoard(QuietBoard.With(9, (0, 0, "f")), new() { Machine = player });
        // Fills the shared array once the board is up and before the booster's button is tapped,
        // so there is stock to use.
        Array.Fill(ExtraPack.powerPacks, 3);
        SnapAfter(game.Tap(key).TapCell(4, 4), snap, waits);
    });
}
