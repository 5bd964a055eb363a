/*
 * Holds the tutorial as a table of numbered steps and the rules for walking through it.
 * NewUserHelp asks First for the starting number when a level begins; ButtonsHandler then looks
 * the number up with Of, shows the step, and gets the next number from After. The walk ends when
 * Of returns null, either at Closing or at a number without a step, such as 40 after 39. The cells
 * assume a certain board, so ButtonsHandler checks a move before pointing at it.
 */
namespace Brevika.Game.Tutorial;

/// <summary>The content of the guided tutorial.</summary>
public static class GuidedSteps
{
    /// <summary>The step whose show ends the tutorial.</summary>
    public const int Closing = 100;

    /// <summary>The step that leaves the board in view for a while before its message.</summary>
    public const int Afterglow = 14;

    /// <summary>The cell whose piece or panel the introductions explain.</summary>
    public static readonly (int X, int Y) Explained = (3, 4);

    /// <summary>The step of that number; null for one that only ends the tutorial.</summary>
    public static GuidedStep? Of(int number) => number switch
    {
        0 => new() { Message = 1, Move = ((2, 2), (3, 2)), Arrow = 1, Lifted = [(3, 3), (3, 4)] },
        1 => new() { Message = 0 },
        7 => new() { Message = 6, Move = ((3, 2), (3, 3)), Arrow = 0, Lifted = [(3, 5), (3, 4), (4, 3), (5, 3)], DimsTheRest = true },
        12 => new() { Message = 9, Move = ((3, 2), (3, 3)), Arrow = 0, Lifted = [(1, 2), (2, 2), (4, 2), (5, 2)], DimsTheRest = true },
        13 => new() { Message = 11, Move = ((3, 2), (2, 2)) },
        Afterglow => new() { Message = 10 },
        16 => new() { Message = 14, Lifted = [Explained] },
        17 => new() { Message = 17 },
        18 => new() { Message = 18, Lifted = [Explained], PanelPart = panel => panel.backPanel },
        19 => new() { Message = 15, Lifted = [Explained], PanelPart = panel => panel.frontPanel },
        20 => new() { Message = 16, Lifted = [Explained], PanelPart = panel => panel.frontPanel },
        26 => new() { Box = 0, LeadsOn = true },
        27 => PeelBanana(box: 1, column: 1),
        28 => PeelBanana(box: 10, column: 2),
        29 => PeelBanana(box: 11, column: 4),
        30 => new() { Box = 2, Move = ((4, 3), (3, 3)), Lifted = [(2, 3), (1, 3)] },
        31 => new() { Box = 3 },
        >= 33 and <= 36 => new() { Box = number - 29 },
        38 => new() { Box = 8, Move = ((1, 6), (1, 5)) },
        39 => new() { Box = 8, Move = ((7, 0), (6, 0)) },
        42 => new() { Message = 2, Move = ((2, 7), (2, 6)), Arrow = 2, Lifted = [(1, 6), (3, 6), (4, 6)] },
        43 => new() { Message = 7, Move = ((2, 6), (2, 5)), Arrow = 2, Lifted = [(1, 5), (3, 5)] },
        44 => new() { Box = 9, Move = ((6, 2), (7, 2)), Arrow = 1, Lifted = [(7, 1), (7, 3), (7, 0)] },
        45 => new() { Message = 7, Move = ((7, 0), (6, 0)), Lifted = [(4, 0), (5, 0)] },
        _ => null,
    };

    /// <summary>
    /// Help number 1 has a step for certain levels, while the others ignore the level: 4 gives 30 +
    /// 4 = 34. Null means that the level has no tutorial, and NewUserHelp then starts nothing.
    /// </summary>
    public static int? First(int helpNumber, int level) => (helpNumber, level) switch
    {
        (1, 1) => 0,
        (1, 2) => 42,
        (1, 3) => 7,
        (1, 4) => 38,
        (1, 5) => 12,
        (1, 6) => 17,
        (1, 7) => 16,
        (1, 10) => 18,
        (1, 18) => 19,
        (1, 27) => 20,
        (1, 105) => 36,
        (2, _) => 26,
        ( >= 3 and <= 6, _) => 30 + helpNumber,
        _ => null,
    };

    /// <summary>
    /// From 26 the numbers run on to 31, and from 0 to 1 and then to Closing. A message step
    /// without LeadsOn never runs on, since ShowMessageStep has set the number to Closing before
    /// the OK: 16 does not lead to 17.
    /// </summary>
    public static int After(int number) => number is 1 or 7 or 11 or 17 or 19 or 21 or 23 or 25 or Closing ? Closing : number + 1;

    /// <summary>
    /// The piece in row 6 moves down to row 5, directly above the two lifted pieces in rows 4 and
    /// 3.
    /// </summary>
    static GuidedStep PeelBanana(int box, int column) =>
        new() { Box = box, Move = ((column, 6), (column, 5)), Lifted = [(column, 4), (column, 3)] };
}
