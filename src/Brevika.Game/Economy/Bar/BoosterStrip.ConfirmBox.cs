/*
 * Fills and toggles a box that offers one of five boosters, and holds the game paused while it is
 * open. ShowPurchaseConform pauses, fills the box through ShowConformBooster and then shows it;
 * HidePurchaseConform undoes the pause and hides it. The offers come from one table that is
 * rebuilt at each use, so prices are read from StoreManager at that moment.
 */
namespace Brevika.Game.Economy;

// The plain buy-confirm box, for the boosters that have no buy panel of their own.
public sealed partial class BoosterStrip
{
    /// <summary>
    /// The strip hides this box when it wakes, so it stays closed until ShowPurchaseConform runs.
    /// </summary>
    public required SceneObject buyConformBox { get; init; }
    public required SceneObject disp_bx_loly { get; init; }
    public required SceneObject disp_bx_magic { get; init; }
    public required SceneObject disp_bx_chacoplus { get; init; }
    public required SceneObject disp_bx_freeswitch { get; init; }
    public required SceneObject disp_bx_grid { get; init; }
    public required Label boostername { get; init; }
    public required Label boostercost { get; init; }
    public required Label Discription { get; init; }
    public required Label availablecoins { get; init; }

    (SceneObject Box, string Name, int Price, string Description)[] ConfirmOffers =>
    [
        (disp_bx_loly, "Crumbet Popper", StoreManager.lolypop_amt, "Pops one crumbet\nfrom the board"),
        (disp_bx_magic, "Color Cake", StoreManager.magicball_amt, "Removes all crumbets of\none color from the board"),
        (disp_bx_chacoplus, "Criss Cross Cutters", StoreManager.chocopluspwr_amt, "Clears one row and one\ncolumn full of crumbets"),
        (disp_bx_freeswitch, "Oven Mittens", StoreManager.freeswitch_amt, "Helps to make\none free swap"),
        (disp_bx_grid, "Flavour Bomb", StoreManager.chocogrid_amt, "Explodes to clear\nnearby crumbets"),
    ];

    public void ShowPurchaseConform(int no)
    {
        GameManager.gamePaused = true;
        ShowConformBooster(no);
        buyConformBox.Active = true;
    }

    public void HidePurchaseConform()
    {
        // Clears the shared pause flag whatever set it, so call this only when nothing else needs
        // the game paused.
        GameManager.gamePaused = false;
        Log.Info("againnnnnnnnnnnnnnnnnnnn");
        buyConformBox.Active = false;
    }

    /// <summary>Fills the box with booster 1 to 5; any other number shows only the balance.</summary>
    public void ShowConformBooster(int no)
    {
        // Clears the previous offer's picture first, so that at most one of the five is active.
        HideConformBoosters();
        availablecoins.Text = $"Available :{StoreManager.SHOWCOINS()}";
        if (no >= 1 && no <= ConfirmOffers.Length)
        {
            // Numbers follow the order of the offers, not the bar's slots: 4 is the free switch,
            // which sits at slot index 5.
            var offer = ConfirmOffers[no - 1];
            offer.Box.Active = true;
            boostername.Text = offer.Name;
            boostercost.Text = $"Cost :{offer.Price}";
            Discription.Text = offer.Description;
        }
    }

    public void HideConformBoosters()
    {
        foreach (var offer in ConfirmOffers)
        {
            offer.Box.Active = false;
        }
    }
}
