namespace Brevika.Game.Economy;

// The three boosters that are armed before a level: 1 is the colour booster, 2 clears a column and 3 a row.
public sealed partial class StoreManager
{
    public const string BOOSTER_KEY1 = "myBoosterKey1";
    public const string BOOSTER_KEY2 = "myBoosterKey2";
    public const string BOOSTER_KEY3 = "myBoosterKey3";

    /// <summary>The most that a stock may hold.</summary>
    public const int MAX_BOOSTERS = 3;

    public static readonly string[] BoostersKeys = [BOOSTER_KEY1, BOOSTER_KEY2, BOOSTER_KEY3];

    /// <summary>A booster is offered once at least this many levels are unlocked.</summary>
    public static readonly int[] SelectBoostersUnlockLevels = [4, 11, 12];

    /// <summary>The price of a full stock.</summary>
    public static readonly int[] BoostersAmt = [25, 25, 25];

    /// <summary>By booster index: 1 when armed for the next level, else 0. Never saved.</summary>
    public static readonly int[] StartBoosterSelection = new int[3];

    public static int isBooster1_selected { get => StartBoosterSelection[0]; set => StartBoosterSelection[0] = value; }
    public static int isBooster2_selected { get => StartBoosterSelection[1]; set => StartBoosterSelection[1] = value; }
    public static int isBooster3_selected { get => StartBoosterSelection[2]; set => StartBoosterSelection[2] = value; }

    public static int StartBoosterStock(int boosterIndex) => Host.Store.GetInt(BoostersKeys[boosterIndex]);

    /// <summary>Disarms all three.</summary>
    public static void ClearStartBoosters() => Array.Clear(StartBoosterSelection);

    public static void SetBoosters(int num, int boosterIndex) =>
        Host.Store.SetInt(BoostersKeys[boosterIndex], Math.Clamp(num, 0, MAX_BOOSTERS));

    public static int GET_BOOSTER1_SAVED() => StartBoosterStock(0);

    public static int GET_BOOSTER2_SAVED() => StartBoosterStock(1);

    public static int GET_BOOSTER3_SAVED() => StartBoosterStock(2);

    public static void SET_BOOSTER1(int num) => SetStock(0, num);

    public static void SET_BOOSTER2(int num) => SetStock(1, num);

    public static void SET_BOOSTER3(int num) => SetStock(2, num);

    public static void DEDUCT_A_BOOSTER1() => TakeOne(0);

    public static void DEDUCT_A_BOOSTER2() => TakeOne(1);

    public static void DEDUCT_A_BOOSTER3() => TakeOne(2);

    /// <summary>The stock if the booster is armed, else 0.</summary>
    public static int GET_BOOSTER1_SELECTED() => ArmedStock(0);

    public static int GET_BOOSTER2_SELECTED() => ArmedStock(1);

    public static int GET_BOOSTER3_SELECTED() => ArmedStock(2);

    static void SetStock(int index, int num)
    {
        if (num > MAX_BOOSTERS)
        {
            Action<string> write = index == 0 ? Log.Info : Log.Warning;
            write("MAX 3 BOOSTERS POSSIBLE TO SET");
            return;
        }

        Host.Store.SetInt(BoostersKeys[index], num);
    }

    static void TakeOne(int index)
    {
        int stock = StartBoosterStock(index);
        Host.Store.SetInt(BoostersKeys[index], stock > 0 ? stock - 1 : stock);
    }

    static int ArmedStock(int index) => StartBoosterSelection[index] == 1 ? Math.Max(StartBoosterStock(index), 0) : 0;
}
