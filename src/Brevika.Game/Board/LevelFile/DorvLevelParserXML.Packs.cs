namespace Brevika.Game.Boards;

// Level packs and popup schedules. The level file defines none, so the lists stay empty and there is nothing to read.
public sealed partial class DorvLevelParserXML
{
    public static readonly List<int> pack1Levels = [];
    public static readonly List<int> pack2Levels = [];
    public static readonly List<int> pack3Levels = [];

    public List<int> AutoShareLevels { get; } = [];

    /// <summary>The pack, 0 to 2, that a level belongs to; 0 for a level in none.</summary>
    public static int getMyPack(int levelNumber) =>
        Math.Max(0, Array.FindIndex([pack1Levels, pack2Levels, pack3Levels], pack => pack.Contains(levelNumber)));

    public static bool GetApiShareEnabled() => false;

    public static void checkSkipLevelButton() { }

    public static void GetRatePopupData() { }

    public static void GetSharePopupData() { }

    public static void GetNormalDiscountData() { }

    public static void GetPackageDiscountData() { }

    public static void GetPushPackageData() { }
}
