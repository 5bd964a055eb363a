/*
 * Shows the state of the three boosters on the hub. UnlockBoosters compares the highest level with
 * a threshold for each booster and swaps its lock for the unlocked mark and plus.
 * ShowBoosterStocks fills the slots with either a count or a plus badge. The hub calls both when
 * it wakes.
 */
namespace Brevika.Game.Map;

public sealed partial class TargetBoard
{
    public required SceneObject Booster1_Lock { get; init; }

    public required SceneObject Booster2_Lock { get; init; }

    public required SceneObject Booster3_Lock { get; init; }

    public required SceneObject Booster1_Unlock { get; init; }

    public required SceneObject Booster2_Unlock { get; init; }

    public required SceneObject Booster3_Unlock { get; init; }

    public required SceneObject B_plus1 { get; init; }

    public required SceneObject B_plus2 { get; init; }

    public required SceneObject B_plus3 { get; init; }

    // The badges and stock texts are numbered by slot, and the slots hold boosters 1, 3 and 2.
    public required SceneObject BS_PlusImg1 { get; init; }

    public required SceneObject BS_PlusImg2 { get; init; }

    public required SceneObject BS_PlusImg3 { get; init; }

    public required Label Booster1_plustext { get; init; }

    public required Label Booster2_plustext { get; init; }

    public required Label Booster3_plustext { get; init; }

    /// <summary>Shows each pre-level booster as locked or unlocked.</summary>
    public void UnlockBoosters()
    {
        // The comparisons are strict: a highest level of 4 unlocks booster 2, 6 adds booster 3 and
        // 9 adds booster 1. At 8, booster 1 is still locked.
        int highest = SavedProgress.HighestLevel();
        ShowLock(highest > 8, LcAnim.booster1_unlock, Booster1_Lock, Booster1_Unlock, B_plus1);
        ShowLock(highest > 3, LcAnim.booster2_unlock, Booster2_Lock, Booster2_Unlock, B_plus2);
        ShowLock(highest > 5, LcAnim.booster3_unlock, Booster3_Lock, Booster3_Unlock, B_plus3);
    }

    static void ShowLock(bool unlocked, string announcedKey, SceneObject lockMark, SceneObject unlockedMark, SceneObject plus)
    {
        lockMark.Active = !unlocked;
        unlockedMark.Active = unlocked;
        plus.Active = unlocked;
        // Once a booster is unlocked, each call writes the same text under its key again, so
        // repeats change nothing. A locked booster leaves its key as it was.
        if (unlocked)
        {
            Host.Store.SetString(announcedKey, "boosterunlocked");
        }
    }

    static void ShowStock(int stock, SceneObject plusBadge, Label count)
    {
        // Badge and count exclude each other: a stock of 0 shows the plus badge and hides the
        // number, while 3 hides the badge and shows "3".
        plusBadge.Active = stock <= 0;
        count.Owner.Active = stock > 0;
        count.Text = $"{stock}";
    }

    void ShowBoosterStocks()
    {
        ShowStock(StoreManager.GET_BOOSTER1_SAVED(), BS_PlusImg1, Booster1_plustext);
        ShowStock(StoreManager.GET_BOOSTER3_SAVED(), BS_PlusImg2, Booster2_plustext);
        ShowStock(StoreManager.GET_BOOSTER2_SAVED(), BS_PlusImg3, Booster3_plustext);
    }
}
