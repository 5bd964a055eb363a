using System.Text.RegularExpressions;

namespace Brevika.Game.Boards;

/// <summary>One "pFall" item: "3b#20" lets three pieces of kind 1 fall in, one every 20% of the budget.</summary>
public readonly partial record struct PowerFall(int Kind, int Count, int Percentage)
{
    public static PowerFall? Parse(string item) => Form().Match(item) is { Success: true, Groups: var parts }
        ? new(parts[2].Value[0] - 'a', int.Parse(parts[1].Value), int.Parse(parts[3].Value))
        : null;

    /// <summary>The moves between two falls. Whole numbers, because 20% of 30 in floats truncates to 5.</summary>
    public int Interval(int budget) => (int)((long)Percentage * budget / 100);

    [GeneratedRegex(@"^\s*([0-9]{1,6})([a-o])#(-?[0-9]{1,4})\s*$")]
    private static partial Regex Form();
}
