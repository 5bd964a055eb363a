namespace Brevika.Game.Level;

/// <summary>Which help screens a level's help number stands for.</summary>
public static class HelpScreens
{
    /// <summary>The help number of the first levels, whose screens demonstrate on a board of their own.</summary>
    public const int Basics = 1;

    /// <summary>The screens' numbers, separated by '#'; null for a help number that has none.</summary>
    public static string? For(int helpNumber, int level) => helpNumber switch
    {
        Basics => level switch
        {
            1 => "1",
            2 => "2#7#3#8",
            3 => "4#9#5#9",
            4 => "6#10#14#15#16",

            // Beyond the last screen: the sequencer shows nothing and starts play.
            _ => "100",
        },
        >= 2 and <= 10 => $"{helpNumber + 16}",
        11 => "17",
        (>= 12 and <= 15) or (>= 17 and <= 21) => $"{helpNumber + 15}",
        22 => "31",
        23 => "37",
        24 => "38",
        30 => "39",
        _ => null,
    };
}
