/*
 * Supplies a purchase service that asks the player through a sheet in the current scene. The
 * service calls Ask with a product and a callback; Ask looks up the product's row, words the goods
 * and passes the callback on to the sheet. The sheet is found by its root's name, and built when
 * that root is missing.
 */
namespace Brevika.Game.Scenes;

/// <summary>The local purchase service and its confirmation, which is built in whatever scene first needs it.</summary>
public static class PurchaseSheetBuilder
{
    /// <summary>Over every popup, under the curtain.</summary>
    const int Order = 140;

    public static IPurchases Service() => new LocalPurchases([.. Purchaser.Products.Select(row => row.Product)], Ask);

    static void Ask(Product product, Action<bool> answered)
    {
        // The position in the table also picks the picture and marks the package. A product that
        // is not in the table gives -1, and the next line then throws.
        int index = Array.FindIndex(Purchaser.Products, row => row.Product == product);
        var row = Purchaser.Products[index];
        // The package's own product counts as the package only while the popup's flag is set;
        // otherwise it is described by its row, like the rest.
        bool isPackage = index == Purchaser.PackageProduct && PackageDiscountPopup.isPackageDiscountPurchase;
        string goods = isPackage ? $"{Purchaser.PackageBoosters} of each booster" : $"{row.Coins} coins";
        int hours = isPackage ? Purchaser.PackageHours : row.UnlimitedHours;
        // A row with 500 coins and 2 hours reads "500 coins and", "unlimited lives", "for 2 hours"
        // on three lines; with 0 hours it reads just "500 coins".
        Sheet().Ask(
            product,
            isPackage ? "economy/offers/icon_package" : EconomyArt.Product(index),
            hours > 0 ? $"{goods} and\nunlimited lives\nfor {hours} hours" : goods,
            answered);
    }

    static PurchaseSheet Sheet()
    {
        const string RootName = "Purchases";
        if (Stage.Find(RootName) == null)
        {
            Stage.Build(() => Add(InterfaceRoot.Create(RootName, Order)));
        }

        // The search includes inactive objects, so a sheet that is switched off is still found and
        // used again.
        return Stage.Find(RootName)!.FindBelow<PurchaseSheet>(includeInactive: true)!;
    }

    static void Add(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "PurchaseSheet", "", 300, 350, Flavour.Blue);
        var card = Kit.Card(frame.Panel, "Goods", 252, 104, y: 42);
        var confirm = Kit.Button(frame.Panel, "Confirm", "Confirm", 56, frame.Bottom + 30, width: 140, height: 50);
        var cancel = Kit.Button(frame.Panel, "Cancel", "Cancel", -74, frame.Bottom + 30, Flavour.Red, 106, 50);
        Kit.Text(frame.Panel, "Notice", "This is a pretend purchase.\nNo money is charged.", 16, y: -49).Heavy = true;
        var price = Kit.Text(card, "Price", "", 20, 44, -26, 140, lines: 1);
        price.Heavy = true;
        var sheet = frame.Attach(new PurchaseSheet
        {
            Picture = card.AddChild("Picture", -76, 3).Show(EconomyArt.Product(0), 84, 84),
            Title = frame.Title,
            Contents = Kit.Text(card, "Contents", "", 13, 44, 17, 152, lines: 3),
            Price = price,
            Buttons = [confirm, cancel],
        });
        confirm.OnClick(sheet.Confirm);
        cancel.OnClick(sheet.Close).Get<Tweens>().Detach();
    }
}
