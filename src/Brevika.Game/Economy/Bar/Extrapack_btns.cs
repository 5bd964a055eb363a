namespace Brevika.Game.Economy;

/// <summary>A button of the booster bar, named after its booster's key. Its statics say which booster is armed.</summary>
public sealed class Extrapack_btns : Component
{
    public const string None = "None";

    /// <summary>How many one purchase adds.</summary>
    public const int PackSize = 3;

    /// <summary>Opens the buy-confirm box without a booster's picture.</summary>
    const int PlainConfirmBox = 8;

    static readonly Func<bool>[] PayForSlot =
    [
        StoreManager.GET_LOLYPOP,
        StoreManager.GET_MAGICALBALL,
        StoreManager.GETROWCLEAR_BOOSTER,
        StoreManager.GETCOLUMNCLEAR_BOOSTER,
        StoreManager.GET_CHOCOPLUSPOWER,
        StoreManager.GET_FREESWITCH,
        StoreManager.GET_CHOCOGRID,
        StoreManager.GET_COLORCHANGER,
    ];

    /// <summary>The key of the armed booster. Both "None" and "" mean that none is; see <see cref="IsArmed"/>.</summary>
    public static string selectedPowerIs { get; set; } = None;

    /// <summary>By slot: 1 while a first tap has armed that booster.</summary>
    public static int[] clickcount { get; private set; } = new int[8];

    public static bool IsPurchasedBoosterSuccessfully { get; private set; }

    /// <summary>The board's note of the booster that is to act on a panel.</summary>
    public static string powerOnpanel { get; set; } = None;

    public static bool IsArmed => ArmedSlot >= 0;

    static int ArmedSlot => Array.IndexOf(StoreManager.SlotKeys, selectedPowerIs);

    /// <summary>Answers a tap on a booster: explains the lock, offers a pack, arms or disarms.</summary>
    public static void CheckBoosterSelected()
    {
        int slot = ArmedSlot;
        if (slot < 0)
        {
            return;
        }

        if (!BoosterStrip.IsSlotEnabled(slot))
        {
            ExplainLock(slot);
        }
        else if (ExtraPack.powerPacks[slot] < 1)
        {
            OfferPack(slot);
        }
        else if (clickcount[slot] == 0)
        {
            clearSelections();
            clickcount[slot] = 1;
            BoosterStrip.obj?.HiLightIcon(selectedPowerIs);
        }
        else
        {
            Disarm();
        }
    }

    /// <summary>Buys a pack of the armed booster, or goes to the coin store when the coins do not suffice.</summary>
    public static void ConformPurchasesBooster()
    {
        int slot = ArmedSlot;
        BoosterStrip.obj?.buyConformBox.Active = false;
        IsPurchasedBoosterSuccessfully = slot < 0 || BuyPack(slot);
        if (IsPurchasedBoosterSuccessfully)
        {
            CheckBoosterSelected();
            BoosterBuyPanel.Instance?.Close(false);
        }
        else
        {
            BoosterBuyPanel.Instance?.OpenStore();
        }

        StoreManager.saveBoosterArray(ExtraPack.powerPacks);
        ExtraPack.mee?.updatePowerpackText();
    }

    public static void ClearPurchases() => selectedPowerIs = None;

    /// <summary>Takes every highlight off the bar.</summary>
    public static void clearSelections()
    {
        BoosterStrip.obj?.HiLightDownToNorm();
        Array.Clear(clickcount);
    }

    /// <summary>Brings the bar back to rest, with fresh counters.</summary>
    public static void commonCodeForPowerUps()
    {
        ExtraPack.mee?.updatePowerpackText();
        clearSelections();
    }

    protected override void OnStart()
    {
        clickcount = new int[StoreManager.SlotKeys.Length];
        selectedPowerIs = None;
    }

    protected override void OnTap()
    {
        if (WinningConditions.obj?.isGameOver == true || GameManager.gamePaused)
        {
            return;
        }

        selectedPowerIs = Owner.Name;
        AudioClipManager.Instance.Play(InGameSounds.Button);
        CheckBoosterSelected();
    }

    static void ExplainLock(int slot)
    {
        clearSelections();
        if (Array.IndexOf(StoreManager.VisibleSlots, slot) is >= 0 and var row && BoosterLockPopup.Instance is { } popup)
        {
            popup.ShowBoosterLockpopup(row);
        }
        else
        {
            // An armed booster blocks every drag, and no popup will disarm this one.
            selectedPowerIs = None;
        }
    }

    /// <summary>The key stays armed, so that the purchase knows what to buy.</summary>
    static void OfferPack(int slot)
    {
        if (Array.IndexOf(StoreManager.VisibleSlots, slot) is >= 0 and var row)
        {
            BoosterBuyPanel.Instance?.Open(row);
        }
        else
        {
            BoosterStrip.obj?.ShowPurchaseConform(PlainConfirmBox);
        }

        commonCodeForPowerUps();
    }

    static void Disarm()
    {
        if (selectedPowerIs == StoreManager.FREESWITCH)
        {
            ExtraPack.Switchfreely = false;
            Log.Info("Free Switch Deactivated..");
        }
        else if (ArmedSlot == BoosterStrip.LollipopSlot)
        {
            LolipopAnim.Instance?.ShowOutBoard();
        }

        selectedPowerIs = None;
        clearSelections();
    }

    static bool BuyPack(int slot)
    {
        if (!PayForSlot[slot]())
        {
            return false;
        }

        ExtraPack.powerPacks[slot] += PackSize;
        ListenerClass.sendEventTypeOf(K4KEvents.POWERUP_BUY_STATUS, StoreManager.SlotKeys[slot]);
        return true;
    }
}
