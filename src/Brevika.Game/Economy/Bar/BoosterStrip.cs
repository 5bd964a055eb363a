namespace Brevika.Game.Economy;

/// <summary>The look of the booster bar: which boosters this level allows, the armed one's highlight, and the idle wiggle.</summary>
public sealed partial class BoosterStrip : Component
{
    public const int LollipopSlot = 0;

    const float DisabledAlpha = 0.3f;
    const float WiggleDegrees = -25;

    static readonly bool[] SlotEnabled = new bool[8];

    /// <summary>The wiggle pivots of the boosters that this level allows.</summary>
    readonly List<SceneObject> wigglers = [];

    int randBooster;
    int previousMoves;

    public static BoosterStrip? obj { get => field.OrNull(); set; }

    public static bool LolyPopEnabled => SlotEnabled[0];
    public static bool MagicStickEnabled => SlotEnabled[1];
    public static bool RocketHEnabled => SlotEnabled[2];
    public static bool RocketVEnabled => SlotEnabled[3];
    public static bool ChacoPlusEnabled => SlotEnabled[4];
    public static bool FreeSwitchEnabled => SlotEnabled[5];
    public static bool ChacoGridEnabled => SlotEnabled[6];
    public static bool ColorChangerEnabled => SlotEnabled[7];

    /// <summary>The eight buttons' parts, in inventory order.</summary>
    public required BoosterSlot[] Slots { get; init; }

    /// <summary>The hammer that the board swings at a piece. Its first child carries <see cref="AnimFalse"/>.</summary>
    public required SceneObject lolipopanim { get; init; }

    /// <summary>What the hammer leaves where it hits.</summary>
    public required Template lolipopanimeffect { get; init; }

    int noOfboostersUnlocked => wigglers.Count;

    public static bool IsSlotEnabled(int slot) => SlotEnabled[slot];

    /// <summary>Highlights a booster by its key, unless the board is moving.</summary>
    public void HiLightIcon(string pwr)
    {
        if (ZIDRelay.isStabled && Array.IndexOf(StoreManager.SlotKeys, pwr) is >= 0 and var slot)
        {
            Slots[slot].Highlight.Active = true;
            if (slot == LollipopSlot)
            {
                LolipopAnim.Instance?.ShowInBoard();
            }
        }
    }

    public void HiLightDownToNorm()
    {
        foreach (var slot in Slots)
        {
            slot.Highlight.Active = false;
        }
    }

    /// <summary>Wiggles one booster to remind a player who is running out. A new number of moves or seconds picks another.</summary>
    public void animateBooster(float moves)
    {
        if (noOfboostersUnlocked == 0)
        {
            return;
        }

        if ((int)moves != previousMoves)
        {
            previousMoves = (int)moves;
            randBooster = Chance.Between(0, noOfboostersUnlocked);
            StopAnimating();
        }

        // The goal poll asks again and again; a restarted swing would get shorter each time.
        if (!wigglers[randBooster].HasTweens())
        {
            wigglers[randBooster].RotateTo(WiggleDegrees, 0.5f, Ease.Linear).PingPong();
        }
    }

    public void StopAnimating()
    {
        foreach (var pivot in wigglers)
        {
            pivot.StopTweens();
            pivot.LocalRotation = Vector3.Zero;
            pivot.LocalScale = Vector3.One;
        }
    }

    public void enableLolypop() => SetSlot(0, true);

    public void disableLolypop() => SetSlot(0, false);

    public void enableMagicStick() => SetSlot(1, true);

    public void disableMagicStick() => SetSlot(1, false);

    public void enableRocketH() => SetSlot(2, true);

    public void disableRocketH() => SetSlot(2, false);

    public void enableRocketV() => SetSlot(3, true);

    public void disableRocketV() => SetSlot(3, false);

    public void enableChacoPlus() => SetSlot(4, true);

    public void disableChacoPlus() => SetSlot(4, false);

    public void enableFreeSwitch() => SetSlot(5, true);

    public void disableFreeSwitch() => SetSlot(5, false);

    public void enableChacoGrid() => SetSlot(6, true);

    public void disableChacoGrid() => SetSlot(6, false);

    public void enableColorChanger() => SetSlot(7, true);

    public void disableColorChanger() => SetSlot(7, false);

    protected override void OnWake()
    {
        obj = this;
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            SetSlot(slot, false);
        }

        EnableUnlockedBoosters();
        lolipopanim.Active = false;
        buyConformBox.Active = false;
        HiLightDownToNorm();
        HideConformBoosters();
        randBooster = Chance.Between(0, noOfboostersUnlocked);
    }

    /// <summary>A challenge level allows all five, but does not count as having unlocked them.</summary>
    void EnableUnlockedBoosters()
    {
        int levels = Host.Store.GetInt(StoreManager.levelsUnlockedStr);
        foreach (var (row, slot) in StoreManager.VisibleSlots.Index())
        {
            bool isUnlocked = levels > StoreManager.BoosterUnlockLevels[row];
            if (isUnlocked)
            {
                Host.Store.SetInt(StoreManager.BoosterUnlockStrings[row], 1);
            }

            if (isUnlocked || LevelsController.IsChallengeMode)
            {
                SetSlot(slot, true);
                wigglers.Add(Slots[slot].WigglePivot);
            }
        }
    }

    void SetSlot(int slot, bool enabled)
    {
        SlotEnabled[slot] = enabled;
        Slots[slot].DisabledLook.Active = !enabled;
        Slots[slot].Counter.Active = enabled;
        Slots[slot].Icon.FadeTo(enabled ? 1 : DisabledAlpha);
    }
}
