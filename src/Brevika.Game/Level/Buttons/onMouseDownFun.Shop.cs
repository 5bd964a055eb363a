/*
 * Answers presses on the coin packs, the booster pages and the spin wheel. ActInShop gets the
 * object's name from AfterClick and hands the work to the purchaser, the booster classes or the
 * wheel. The plus of a booster slot leaves the slot's name in the static clickBtName, which
 * ShowBooster can use later. Opening and closing the wheel mirror each other: what one does to
 * lcpause and the map's pieces, the other must undo.
 */
namespace Brevika.Game.Level;

// The buttons of the boosters, the coin packs and the spin wheel.
public sealed partial class onMouseDownFun
{
    /// <summary>The buttons of the coin packs, in the order of their products.</summary>
    public static readonly string[] CoinPacks = ["buy_0.99", "buy_4.99", "buy_9.99", "buy_19.99", "buy_49.99", "buy_99.99"];

    /// <summary>
    /// Displays the slot remembered from the last "Plus" press and then forgets it, so a second
    /// call in a row passes an empty name.
    /// </summary>
    public void ShowBooster()
    {
        BoosterPanel.obj?.DisplayBooster(clickBtName);
        clickBtName = "";
    }

    void ActInShop(string name)
    {
        switch (name)
        {
            // The guard has already found the name, so IndexOf cannot give -1. The position is the
            // product index: "buy_9.99" buys product 2, and reordering CoinPacks would change what
            // each button buys.
            case var _ when CoinPacks.Contains(name):
                Purchaser.Instance?.BuyProductID(Array.IndexOf(CoinPacks, name));
                break;
            case "CoinsPlus" when !WinningConditions.Maxlevelplayed:
                ButtonSound();
                TargetBoard.obj?.ShowStorepage();
                break;
            case "LifesPlus":
                TargetBoard.obj?.ShowLifespage();
                break;

            case "DiscriptPopupClose":
                BoosterLockPopup.Instance?.HideBoosterLockpopup();
                break;
            case "Boo_Conf_Yes":
                Extrapack_btns.ConformPurchasesBooster();
                break;
            case "Boo_Conf_No":
                Extrapack_btns.ClearPurchases();
                BoosterStrip.obj?.HidePurchaseConform();
                break;
            case "Plus":
                // A plus is called the same in whichever slot it sits, so the parent's name tells
                // which booster was meant.
                clickBtName = Owner.Parent?.Name ?? "";
                BoosterPanel.obj?.DisplayBooster(clickBtName);
                break;
            case "SPClose":
                CloseSound();
                BoosterPanel.obj?.HideSelectBooster();
                break;
            case "BPClose":
                CloseSound();
                BoosterPanel.obj?.HidePanel(false, false);
                break;
            case "BOOSTER_BUY":
                Log.Info("GOT IN BUY....");
                BoosterPanel.obj?.PurchaseBooster();
                break;

            case "SpinWheelBtn":
                ButtonSound();
                LController.lcpause = true;
                LController.obj?.HidePieces();
                SpinWheelAnim.obj?.ShowSpinWheel();
                break;

            // A turning wheel stays, so that its stake is paid out; the map stays paused behind it.
            case "Spin_Close" when !Spinit.IsTurning:
                LController.lcpause = false;
                SpinWheelAnim.obj?.HideSpinWheel();
                LController.obj?.ShowPieces();
                CloseSound();
                break;
            case "Spin_Plus" or "Spin_Minus":
                Spinit.StepBet(name == "Spin_Plus" ? 1 : -1);
                break;
        }
    }
}
