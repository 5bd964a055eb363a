namespace Brevika.Game.Economy;

// The boosters of the bar in a level. The inventory has eight slots; the tables describe the five boosters that the player sees.
public sealed partial class StoreManager
{
    public const string LOLYPOP = "loly_pwr";
    public const string MAGICBALL = "magic_pwr";
    public const string ROCKET_H = "rocketH_pwr";
    public const string ROCKET_V = "rocketV_pwr";
    public const string CHOCO_PLUS_PWR = "chocoplus_pwr";
    public const string FREESWITCH = "freeSwitch_pwr";
    public const string CHOCOGRID = "chocogrid_pwr";
    public const string COLORCHANGER = "colorchanger_pwr";

    /// <summary>The key of the inventory.</summary>
    public const string inboosterkey = "BOOSTERSCRUMBET";

    public const int LOLIPOP_UNLOCK_LVL = 0;
    public const int CHACOPLUS_UNLOCK_LVL = 5;
    public const int GRID_UNLOCK_LVL = 7;
    public const int MAGIC_UNLOCK_LVL = 9;
    public const int SWAP_UNLOCK_LVL = 0;

    public const string LOLIPOP_UNLOCK_LVL_STR = "IsLolipopUnlocked";
    public const string CHACOPLUS_UNLOCK_LVL_STR = "IsChacoplusUnlocked";
    public const string GRID_UNLOCK_LVL_STR = "IsGridUnlocked";
    public const string MAGIC_UNLOCK_LVL_STR = "IsMagicUnlocked";
    public const string SWAP_UNLOCK_LVL_STR = "IsSwapUnlocked";

    /// <summary>The booster keys by inventory slot.</summary>
    public static readonly string[] SlotKeys =
        [LOLYPOP, MAGICBALL, ROCKET_H, ROCKET_V, CHOCO_PLUS_PWR, FREESWITCH, CHOCOGRID, COLORCHANGER];

    /// <summary>The inventory slot of each row of the five-booster tables.</summary>
    public static readonly int[] VisibleSlots = [0, 4, 6, 1, 5];

    public static readonly string[] BoosterNames =
        ["Crumbet Popper", "Criss Cross Cutters", "Flavour Bomb", "Color Cake", "Oven Mittens"];

    public static readonly string[] BoosterDescriptions =
    [
        "Pops one crumbet from\nthe board",
        "Clears one row and one\ncolumn full of crumbets",
        "Explodes to clear\nnearby crumbets",
        "Removes all crumbets of one\ncolor from the board",
        "Helps to make one free swap",
    ];

    /// <summary>The language keys of the names.</summary>
    public static readonly string[] BoosterAttributes = ["pow1", "pow3", "pow5", "pow7", "pow6"];

    public static readonly int[] BoosterPurchaseAmounts = [lolypop_amt, chocopluspwr_amt, chocogrid_amt, magicball_amt, freeswitch_amt];

    /// <summary>A booster is unlocked once more levels than this are.</summary>
    public static readonly int[] BoosterUnlockLevels =
        [LOLIPOP_UNLOCK_LVL, CHACOPLUS_UNLOCK_LVL, GRID_UNLOCK_LVL, MAGIC_UNLOCK_LVL, SWAP_UNLOCK_LVL];

    /// <summary>The keys that hold 1 once a booster's unlock has been noted.</summary>
    public static readonly string[] BoosterUnlockStrings =
        [LOLIPOP_UNLOCK_LVL_STR, CHACOPLUS_UNLOCK_LVL_STR, GRID_UNLOCK_LVL_STR, MAGIC_UNLOCK_LVL_STR, SWAP_UNLOCK_LVL_STR];

    /// <summary>The inventory, with an entry for every slot. A missing or unreadable one is replaced by the starting stock.</summary>
    public static int[] getBoosterArray()
    {
        int[] counts = IntArrayStore.Read(inboosterkey);
        if (counts.Length == 0)
        {
            counts = [2, 1, 0, 0, 2, 2, 2, 0];
            saveBoosterArray(counts);
        }

        Array.Resize(ref counts, Math.Max(counts.Length, SlotKeys.Length));
        return counts;
    }

    public static void saveBoosterArray(int[] arr) => IntArrayStore.Write(inboosterkey, arr);
}
