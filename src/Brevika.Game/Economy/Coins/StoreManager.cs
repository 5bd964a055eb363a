namespace Brevika.Game.Economy;

/// <summary>The coin balance, the price of everything that coins buy, and the names of the saved progress.</summary>
public sealed partial class StoreManager : Component
{
    public const string KEY_COINS = "STORE_COINS";

    /// <summary>The key that marks that the starting coins have been given.</summary>
    public const string prev_saved_key = "ZadoDerir";

    public const string levelsUnlockedStr = "levelsUnlock_87";
    public const string levelsUnlockedDaillyChallenge = "levelsUnlockDaillyChallenge";
    public const string levelstarsStr = "levelstarsdata_87";
    public const string PURCHASE_UNLIMITEDLIVES = "unlimitedlives";
    public const string CherryUsed = "CherryUsed";
    public const string ClimbingUsed = "ClimbingUsed";
    public const string BEST_SCORES = "HighScore";
    public const string DAILY_BEST_SCORE = "DailyHighScore";
    public const string FBLOGIN_FIRSTTIME = "FBLoginForFirstTime";

    public const int moves_amt = 25;
    public const int time_amt = 25;
    public const int life_amt = 100;
    public const int skiplevel_amt = 300;
    public const int row_amt = 50;
    public const int column_amt = 75;
    public const int colorBomb_amt = 125;
    public const int lolypop_amt = 50;
    public const int magicball_amt = 125;
    public const int chocopluspwr_amt = 125;
    public const int freeswitch_amt = 75;
    public const int chocogrid_amt = 100;
    public const int colorchanger_amt = 100;

    const int StartingCoins = 50;

    /// <summary>The balance as last read or paid from.</summary>
    static int coins;

    /// <summary>The lives in memory; <see cref="CountTimer"/> keeps it in step with the save.</summary>
    public static int NoOfLives { get; set; }

    /// <summary>The path of the downloaded level file.</summary>
    public static string APP_PERSISTENT_PATH { get; set; } = "";

    /// <summary>The path of the friends' picture file.</summary>
    public static string PROFILEPIC_PERSISTENT_PATH { get; set; } = "";

    /// <summary>Gives the starting coins, once.</summary>
    public static void initKEYS()
    {
        if (!Host.Store.Has(prev_saved_key))
        {
            Host.Store.SetInt(KEY_COINS, StartingCoins);
            Host.Store.SetString(prev_saved_key, "datasaved");
        }
    }

    /// <summary>The balance.</summary>
    public static int SHOWCOINS()
    {
        initKEYS();
        return coins = Host.Store.GetInt(KEY_COINS);
    }

    /// <summary>Overwrites the balance and tells the displays.</summary>
    public static void SaveCoins(int _coins)
    {
        Host.Store.SetInt(KEY_COINS, _coins);
        ListenerClass.sendEventTypeOf(K4KEvents.COINS_UPDATED, null);
    }

    /// <summary>Pays a price if the balance covers it, and says whether it did.</summary>
    public static bool CHECK_COINS_AND_DEDUCT(int deductCoins)
    {
        coins = Host.Store.GetInt(KEY_COINS, coins);
        if (coins < deductCoins)
        {
            return false;
        }

        coins -= deductCoins;
        SaveCoins(coins);
        return true;
    }

    public static void AddCoins(int tcoins, bool showToast = false, float delay = 0)
    {
        coins = SHOWCOINS() + tcoins;
        SaveCoins(coins);
        if (tcoins < 1 || !showToast)
        {
            Log.Info($"tcoins={tcoins}");
        }
    }

    public static bool GETMOVES() => CHECK_COINS_AND_DEDUCT(moves_amt);

    public static bool GETTIME() => CHECK_COINS_AND_DEDUCT(time_amt);

    public static bool GETLIVES() => CHECK_COINS_AND_DEDUCT(life_amt);

    public static bool GETSKIPLEVEL() => CHECK_COINS_AND_DEDUCT(skiplevel_amt);

    public static bool GETROWCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(row_amt);

    public static bool GETCOLUMNCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(column_amt);

    public static bool GETCOLOR_BOOSTER() => CHECK_COINS_AND_DEDUCT(colorBomb_amt);

    public static bool GET_LOLYPOP() => CHECK_COINS_AND_DEDUCT(lolypop_amt);

    public static bool GET_MAGICALBALL() => CHECK_COINS_AND_DEDUCT(magicball_amt);

    public static bool GET_CHOCOPLUSPOWER() => CHECK_COINS_AND_DEDUCT(chocopluspwr_amt);

    public static bool GET_FREESWITCH() => CHECK_COINS_AND_DEDUCT(freeswitch_amt);

    public static bool GET_CHOCOGRID() => CHECK_COINS_AND_DEDUCT(chocogrid_amt);

    public static bool GET_COLORCHANGER() => CHECK_COINS_AND_DEDUCT(colorchanger_amt);

    /// <summary>Writes the first-run values of the progress keys that are missing.</summary>
    public static void SetPrefs()
    {
        foreach (string key in new[] { levelsUnlockedStr, levelsUnlockedDaillyChallenge }.Where(key => !Host.Store.Has(key)))
        {
            Host.Store.SetInt(key, 1);
        }

        if (!Host.Store.Has(BEST_SCORES))
        {
            IntArrayStore.Write(BEST_SCORES, new int[LController.totallevels]);
        }
    }

    protected override void OnStart() => initKEYS();
}
