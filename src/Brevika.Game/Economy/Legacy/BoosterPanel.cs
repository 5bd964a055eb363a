/*
 * Sells a refill for an empty booster stock and arms or disarms a stocked one. DisplayBooster
 * records the slot's name in a static property, and PurchaseBooster later looks the slot up again
 * from that name, so a display must come before a purchase. A purchase fills the stock, takes the
 * coins and returns to the target board; a refused one leads to the store page instead. Stocks and
 * armed flags live in StoreManager, indexed by booster, while the pictures and counters here go by
 * slot.
 */
namespace Brevika.Game.Economy;

/// <summary>The buy page behind the three booster slots of the older level-target board.</summary>
public sealed class BoosterPanel : Component
{
    /// <summary>
    /// Charged once for the whole stock of three, not for each booster. Changing
    /// StoreManager.BoostersAmt does not change what this page takes.
    /// </summary>
    public const int Price = 25;

    const float NextPageAfter = 1;

    /// <summary>The slots from left to right, each with the index of its stock.</summary>
    static readonly (string Name, int Booster, string Title)[] Slots =
        [("ColorBomb", 0, "Color Cake"), ("HR_Power", 2, "Horizontal Power"), ("VR_Power", 1, "Vertical Power")];

    public static BoosterPanel? obj { get => field.OrNull(); private set; }

    /// <summary>The name of the slot last shown.</summary>
    public static string selectedButton { get; private set; } = "";

    public required SceneObject booster1 { get; init; }
    public required SceneObject booster2 { get; init; }
    public required SceneObject booster3 { get; init; }
    public required Label boostername_title { get; init; }
    public Label? TotalCoins { get; init; }

    /// <summary>
    /// Gives -1 for a name that is not in Slots, so callers must test the result before indexing
    /// with it.
    /// </summary>
    static int SelectedSlot => Array.FindIndex(Slots, slot => slot.Name == selectedButton);

    /// <summary>A slot's plus button: arms or disarms a booster in stock, and opens the buy page for one that is not.</summary>
    public void DisplayBooster(string BoosterName)
    {
        selectedButton = BoosterName;
        int slot = SelectedSlot;
        bool isEmpty = slot >= 0 && StoreManager.StartBoosterStock(Slots[slot].Booster) <= 0;
        // The pictures follow slot order: "HR_Power" shows booster2 although its stock index is 2.
        // When nothing is for sale, all three are hidden.
        foreach (var (index, picture) in new[] { booster1, booster2, booster3 }.Index())
        {
            picture.Active = isEmpty && index == slot;
        }

        if (isEmpty)
        {
            TargetBoard.obj?.MoveTarget();
            Owner.Active = true;
            Owner.ScaleTo(1, 0.6f, Ease.OutBack);
            boostername_title.Text = Slots[slot].Title;
        }
        else if (slot >= 0 && SelectedBoosterAnim.obj is { } marks)
        {
            Toggle(marks, Slots[slot].Booster);
        }

        ShowBalance();
    }

    public void PurchaseBooster()
    {
        Log.Info($"{selectedButton}:= selectedButton");
        int slot = SelectedSlot;
        if (slot < 0)
        {
            return;
        }

        int balance = StoreManager.SHOWCOINS();
        // Both conditions must hold, so a slot that still has stock also takes the store branch.
        // With 60 coins and an empty stock, the player ends with 35 coins and three boosters.
        if (balance >= Price && StoreManager.StartBoosterStock(Slots[slot].Booster) <= 0)
        {
            StoreManager.SetBoosters(StoreManager.MAX_BOOSTERS, Slots[slot].Booster);
            StoreManager.SaveCoins(balance - Price);
            ShowFullStock(slot);
            HidePanel(true, false);
        }
        else
        {
            if (slot > 0)
            {
                Log.Info("NEED TO SHOW STORE..");
            }

            // Passing true keeps HidePanel from scheduling showpopup, which would otherwise come
            // up after the same delay as the store page.
            HidePanel(false, true);
            TargetBoard.obj?.HideTarget();
            CallAfter(NextPageAfter, Showstore);
        }

        ShowBalance();
    }

    /// <summary>Shrinks the page away, and brings the target board back unless the store page is to follow.</summary>
    public void HidePanel(bool isPurchased, bool isOpenedBuyCoins)
    {
        Owner.ScaleTo(0, 0.3f, Ease.InBack);
        if (!isOpenedBuyCoins)
        {
            TargetPage.obj?.HidePageAnimation();
            CallAfter(NextPageAfter, showpopup);
        }
    }

    public void HideSelectBooster()
    {
        TargetBoard.obj?.HideBlackImage();
        LController.isEnabled = true;
    }

    public void showpopup() => TargetBoard.obj?.ShowElements(DorvLevelParserXML.currentLevel);

    public void Showstore()
    {
        TargetBoard.obj?.ShowStorepage();
        StorePageAnim.obj?.ShowButtonAnim();
    }

    public void ResetValues() => StoreManager.ClearStartBoosters();

    /// <summary>
    /// Turns LController.isEnabled off; HideSelectBooster turns it on again, while HidePanel does
    /// not touch it.
    /// </summary>
    public void ShowPanel()
    {
        RPlayer.obj?.PlayClip(0, 1000);
        TargetBoard.obj?.ShowBlackImage();
        Owner.Active = true;
        LController.isEnabled = false;
    }

    public void PurchaseDonePage() => TargetBoard.obj?.ShowPurchaseDonePage();

    protected override void OnWake()
    {
        obj = this;
        ShowBalance();
        // The selection is static, so without this a booster armed earlier would still be armed
        // when a new panel wakes.
        ResetValues();
        Owner.Active = false;
    }

    static void Toggle(SelectedBoosterAnim marks, int booster)
    {
        // Both arrays are in stock order, colour, column, row, and must be indexed by booster, not
        // by slot.
        Action[] arm = [marks.ShowColorBooster, marks.ShowVerticlePower, marks.ShowHorizontalPower];
        Action[] disarm = [marks.DeslectColorBooster, marks.DeselectVerticlePower, marks.DeselectHorizontalPower];
        (StoreManager.StartBoosterSelection[booster] > 0 ? disarm : arm)[booster]();
    }

    static void ShowFullStock(int slot)
    {
        // The stock is already saved by now, so without a board only the display update is
        // skipped.
        if (TargetBoard.obj is not { } hub)
        {
            return;
        }

        var (plus, count) = slot switch
        {
            0 => (hub.BS_PlusImg1, hub.Booster1_plustext),
            1 => (hub.BS_PlusImg2, hub.Booster2_plustext),
            _ => (hub.BS_PlusImg3, hub.Booster3_plustext),
        };
        plus.Active = false;
        count.Owner.Active = true;
        count.Text = $"{StoreManager.MAX_BOOSTERS}";
    }

    void ShowBalance() => TotalCoins?.Text = $"{Host.Store.GetInt(StoreManager.KEY_COINS)}";
}
