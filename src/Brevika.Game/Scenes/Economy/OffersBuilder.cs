/*
 * Builds the offer popups for the map and for a level. Frame makes the shared shell of popup, rays
 * and one button; the method then adds its pictures and texts, attaches the offer's behaviour and
 * wires the button to it. The map's three offers are returned so that side buttons can open them,
 * while the two discount offers return nothing. Products, coins and hours are read from Purchaser,
 * so the popups follow its table.
 */
namespace Brevika.Game.Scenes;

/// <summary>The offers: three behind side buttons of the map, and two that follow lost levels.</summary>
public static class OffersBuilder
{
    const float Width = 310;
    const float Height = 420;

    /// <summary>The middle of an offer's picture.</summary>
    const float PictureY = 56;

    public static PackageDiscountPopup AddPackage(SceneObject parent)
    {
        var (frame, buy) = Frame(parent, "PackageOffer", "Baker's Box", Flavour.Purple);
        var box = frame.Panel.AddChild("Box", y: 2);
        // Sorting by distance from the middle adds the outer boosters first and the middle one
        // last: places 0, 4, 1, 3, 2. The fan assumes five boosters, with place 2 in the centre.
        foreach (var (place, picture) in EconomyArt.LevelBoosters.Index().OrderByDescending(entry => Math.Abs(entry.Index - 2)))
        {
            // Place 0 gives side -2, so x -94, y 84 - 20 = 64 and angle 18. Place 2 gives side 0,
            // so x 0, y 84 and no tilt.
            int side = place - 2;
            var booster = box.AddSprite("Booster", picture, 66, side * 47, 84 - side * side * 5).Owner;
            booster.Angle = side * -9;
            ShopParts.Float(booster, 5, 1 + place * 0.13f);
        }

        var hamper = box.AddSprite("Hamper", "economy/offers/hamper", 240).Owner;
        Kit.Heading(hamper, "Text", $"{Purchaser.PackageBoosters} of each!", 24, y: -8, width: 180, outline: Flavour.Purple);
        AddLivesLine(frame.Panel, Purchaser.PackageHours, -76);
        var offer = frame.Attach(new PackageDiscountPopup { BuyText = buy.LabelOf("Text"), Buttons = [buy] });
        buy.OnClick(offer.Purchase);
        return offer;
    }

    public static SaturdayPopup AddWeekend(SceneObject parent)
    {
        var (frame, buy) = Frame(parent, "WeekendOffer", "Weekend Treat", Flavour.Orange);
        var sun = frame.Panel.AddSprite("Sun", "economy/offers/weekend_sun", 108, y: 82).Owner;
        // The swing starts from this angle, so it must be set before RotateTo. The sun then rocks
        // between -6 and 6.
        sun.Angle = -6;
        sun.RotateTo(6, 1.4f, Ease.InOutSine).PingPong();
        frame.Panel.AddSprite("Coins", "economy/offers/coin_hill", 210, y: 18);
        // The rosette and the line below are fixed texts. Only the coins follow the product table,
        // so a change to the deal means changing these by hand.
        ShopParts.Rosette(frame.Panel, "-50%", 96, 88, 64);
        ShopParts.Twinkle(frame.Panel, 190, 70, 14);
        ShopParts.Coins(frame.Panel, Purchaser.Products[Purchaser.WeekendProduct].Coins, 32, y: -60);
        Kit.Text(frame.Panel, "Line", "A wagonload at half the price!", 15, y: -99, lines: 1);
        var offer = frame.Attach(new SaturdayPopup { BuyText = buy.LabelOf("Text"), LightSweep = AddSweep(frame), Buttons = [buy] });
        buy.OnClick(offer.Purchase);
        return offer;
    }

    public static UnlimitedLivesPopUp AddUnlimitedLives(SceneObject parent)
    {
        var (frame, onward) = Frame(parent, "UnlimitedLivesOffer", "Unlimited Lives", Flavour.Pink, "Continue");
        ShopParts.Float(frame.Panel.AddSprite("Heart", "economy/lives/winged", 210, y: 72).Owner);
        Kit.Text(frame.Panel, "Line", "Play as long as you like! These\ncoin packs come with free lives:", 15, y: -4, width: 260);
        // Products 2 and 5 are indices into the product table. Cards 120 wide at -64 and 64 leave
        // a gap of 8. The hours are shown without a check, so a product listed here needs
        // unlimited hours.
        foreach (var (product, x) in new[] { (2, -64), (5, 64) })
        {
            var card = Kit.Card(frame.Panel, "Pack", 120, 80, x, -74);
            card.AddSprite("Picture", EconomyArt.Product(product), 60, -24, 3);
            ShopParts.Hours(card, Purchaser.Products[product].UnlimitedHours, 42, 31, 8);
        }

        var offer = frame.Attach(new UnlimitedLivesPopUp { Buttons = [onward] });
        onward.OnClick(offer.Continue);
        return offer;
    }

    /// <summary>The offer after three losses in a row.</summary>
    public static void AddDiscount(SceneObject parent)
    {
        var (frame, buy) = Frame(parent, "DiscountOffer", "Cheer-up Deal", Flavour.Orange);
        // One panel per entry of randomDiscount.Offers, in the same order, since the price labels
        // below are matched to the offers by index. The panels share one spot.
        var panels = randomDiscount.Offers.Select(offer => AddDiscountPanel(frame.Panel, offer.Product)).ToArray();
        frame.Panel.Add(new randomDiscount
        {
            oldPrices_txt = [.. panels.Select(panel => panel.LabelOf("OldPrice"))],
            NewPrices_txt = [.. panels.Select(panel => panel.LabelOf("NewPrice"))],
            BuyText = buy.LabelOf("Text"),
        });
        var popup = frame.Attach(new multiDiscountStore { Buttons = [buy] });
        buy.OnClick(popup.purchaseProduct);
    }

    /// <summary>The offer that is switched off.</summary>
    public static void AddDormantDiscount(SceneObject parent)
    {
        var (frame, buy) = Frame(parent, "DiscountStore", "Special Offer", Flavour.Orange);
        frame.Panel.AddSprite("Picture", EconomyArt.Product(Purchaser.PackageProduct), 140, y: PictureY);
        ShopParts.Rosette(frame.Panel, "-50%", 92, 88, 64);
        ShopParts.Coins(frame.Panel, Purchaser.Products[Purchaser.PackageProduct].Coins, 32, y: -52);
        Kit.Text(frame.Panel, "Line", "A whole chest at half the price!", 15, y: -95, lines: 1);
        // The price is written once, while building, because this behaviour is not given the
        // button's label as the other buying offers are.
        buy.LabelOf("Text").Text = Purchaser.PriceOf(Purchaser.PackageProduct, "Buy");
        var offer = frame.Attach(new DiscountStore { LightSweep = AddSweep(frame), Buttons = [buy] });
        buy.OnClick(offer.Buy);
    }

    /// <summary>
    /// Without onward the button is named "Purchase" and reads "Buy"; with it, the one text serves
    /// as both name and caption. The rays become the panel's first child, before the pictures that
    /// callers add later.
    /// </summary>
    static (PopupFrame Frame, SceneObject Button) Frame(
        SceneObject parent, string name, string title, Flavour icing, string? onward = null)
    {
        var frame = Kit.Popup(parent, name, title, Width, Height, icing);
        Kit.Rays(frame.Panel, 250, y: PictureY).Owner.SiblingIndex = 0;
        return (frame, Kit.Button(frame.Panel, onward ?? "Purchase", onward ?? "Buy", y: frame.Bottom + 32, width: 190));
    }

    static SceneObject AddSweep(PopupFrame frame) => ShopParts.LightSweep(frame.Panel, Width - 30, 250, 12);

    static void AddLivesLine(SceneObject panel, int hours, float y)
    {
        var well = Kit.Inset(panel, "Lives", 244, 58, y: y);
        Kit.Icon(well, "heart-unlimited", 44, -88);
        Kit.Text(well, "Line", $"Plus {hours} hours of\nunlimited lives", 16, 24, width: 170).Heavy = true;
    }

    /// <summary>
    /// Both prices start empty. AddDiscount looks them up as "OldPrice" and "NewPrice", so the
    /// names must stay in step with it.
    /// </summary>
    static SceneObject AddDiscountPanel(SceneObject parent, int product)
    {
        var pack = Purchaser.Products[product];
        var panel = parent.AddChild("Offer");
        ShopParts.Float(panel.AddSprite("Picture", EconomyArt.Product(product), 130, y: PictureY + 4).Owner);
        panel.AddSprite("Sale", "economy/offers/sale", 60, -92, 88);
        // A pack without free hours gets no hours badge, rather than one that reads zero.
        if (pack.UnlimitedHours > 0)
        {
            ShopParts.Hours(panel, pack.UnlimitedHours, 56, 90, 34);
        }

        ShopParts.Coins(panel, pack.Coins, 30, y: -32);
        Kit.Inset(panel, "Prices", 244, 48, y: -86);
        ShopParts.OldPrice(panel, "", -66, -86);
        Kit.Icon(panel, "arrow-right", 24, -2, -86);
        Kit.Heading(panel, "NewPrice", "", 24, 64, -86, 100, Flavour.Green);
        return panel;
    }
}
