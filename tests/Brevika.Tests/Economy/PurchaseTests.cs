/*
 * Buys products on the map and in a level through the shop's own popups, then compares coins,
 * lives, boosters and the "Limit" hours with what the product promises. The usual path is to open
 * a popup, choose a product and confirm on the purchase sheet; the last test calls the receivers
 * directly instead. Starting states come from ShopGame, and AssertMapIsFree closes most map tests,
 * because a popup left registered would block the map after the purchase.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class PurchaseTests
{
    [Fact]
    public void Each_pack_of_the_store_pays_once_when_confirmed()
    {
        using var game = OnMap(0, ("GameLifes", 2));
        (int Coins, float Hours)[] packs = [(25, 0), (135, 0), (275, 2), (575, 2), (1475, 2), (3125, 24)];
        foreach (var (index, pack) in packs.Index())
        {
            int before = Coins;
            Store.Instance!.OpenStore();
            // The buttons are numbered from one and the packs from zero. The second tap on Confirm
            // must not pay again.
            game.Wait(1.5f).Choose($"Store/Buy{index + 1}").DoubleTap("Confirm").AssertMapIsFree();
            // The hours replace the earlier ones instead of adding up: after three packs of 2
            // hours "Limit" still reads 2, and then 24.
            Assert.Equal((before + pack.Coins, pack.Hours), (Coins, game.Store.GetFloat("Limit")));
            // Lives stay at the saved 2 through the two packs without hours, and the first pack
            // with hours fills them to 5.
            Assert.Equal(pack.Hours > 0 ? 5 : 2, Lives);
            Assert.Contains($"{Coins}", game.Texts);
        }
    }

    [Fact]
    public void The_sheet_says_that_nothing_is_charged_and_every_way_out_of_it_grants_nothing()
    {
        using var game = OnMap(10);
        Store.Instance!.OpenStore();
        game.Choose("Store/Buy2").Wait(1);
        Assert.Contains(game.Texts, text => text.Contains("No money is charged"));

        // Leaves the sheet by Cancel, by its close button and by the back key, and reopens it from
        // the store in between. The last back key must close the sheet alone, so the store is
        // still the current popup.
        game.Choose("Cancel").Choose("Store/Buy2").Choose("PurchaseSheet/Close").Choose("Store/Buy2").Wait(1).Back().Wait(1);
        Assert.Equal(("Store", true), (BackButton.CurrentPopup?.Name, LevelsController.Instance!.IsPopupOpened));
        game.Back().AssertMapIsFree();
        Assert.Equal(10, Coins);
    }

    [Fact]
    public void A_setting_closes_the_shop()
    {
        var setup = Player(10, ("com.zelvosolutions.brevika.jar", "$4.99"));
        setup.Files["settings.json"] = """{ "purchases": { "enabled": false } }""";
        using var game = TestGame.In(SceneNames.Map, setup).Wait(3);
        Store.Instance!.OpenStore();

        // With purchases switched off the tap opens no sheet, so the store stays current. The
        // price was saved under the product's key so that its absence from the screen means
        // something.
        game.Choose("Store/Buy2").Wait(1);
        Assert.True(Store.Instance.IsCurrent);
        Assert.DoesNotContain("$4.99", game.Texts);
    }

    [Fact]
    public void The_offers_behind_the_side_buttons_grant_what_they_show()
    {
        using var game = OnMap(0, ("GameLifes", 1));
        game.Tap("WeekendButton").Wait(1).DoubleTap("WeekendOffer/Purchase").Choose("Confirm").AssertMapIsFree();
        Assert.Equal((3125, 1), (Coins, Lives));

        game.Tap("PackageButton").Wait(1).Choose("PackageOffer/Purchase").Choose("Confirm").AssertMapIsFree();
        // A new player's stock is 2 1 0 0 2 2 2 0, so the package has added 6 to the five slots
        // that were not empty.
        Assert.Equal([8, 7, 0, 0, 8, 8, 8, 0], SavedBoosters);
        Assert.Equal((3125, 5, 24f), (Coins, Lives, game.Store.GetFloat("Limit")));
        Assert.False(PackageDiscountPopup.isPackageDiscountPurchase);

        // The third pack adds 275 to 3125 coins and brings "Limit" down from 24 to 2.
        game.Tap("UnlimitedLivesButton").Choose("Continue").Choose("Store/Buy3").Choose("Confirm").AssertMapIsFree();
        Assert.Equal((3400, 2f), (Coins, game.Store.GetFloat("Limit")));
    }

    [Fact]
    public void Leaving_the_store_that_the_unlimited_lives_offer_opened_gives_the_map_back()
    {
        using var game = OnMap(0);
        game.Tap("UnlimitedLivesButton").DoubleTap("Continue").Choose("Store/Close").AssertMapIsFree();
    }

    [Fact]
    public void The_third_loss_in_a_row_offers_the_basket_and_its_close_returns_to_the_map()
    {
        using var game = InLevel(0, new int[8]);
        // Two earlier losses are set by hand, so giving up this level makes the third.
        WinningConditions.ConsecutiveFailures = 2;
        game.Back().Choose("Yes").Until(() => game.CanTap("DiscountOffer/Purchase"));
        // The second set has to lie within the first, so further texts on the screen do no harm.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "$19.99", "$9.99", "275" });

        // Clearing the sounds after the purchase ties the closing sound below to the offer's own
        // close button.
        game.Choose("DiscountOffer/Purchase").Choose("Confirm").Wait(1).Heard.Clear();
        game.Choose("DiscountOffer/Close");
        Assert.Equal(275, Coins);
        Assert.Contains("effects/Popupclose", game.Heard);
        game.UntilScene(SceneNames.Map);
    }

    [Fact]
    public void The_dormant_discount_stays_shut_but_would_sell_coins_and_lead_to_the_failed_popup()
    {
        using var game = InLevel(0, new int[8]);
        DiscountStore.Instance!.Open();
        Assert.False(DiscountStore.Instance.Owner.Active);

        // Open leaves the popup inactive, so Present is needed to reach its purchase button.
        DiscountStore.Instance.Present();
        game.Choose("DiscountStore/Purchase").Choose("Confirm").Wait(3);
        Assert.Equal(1475, Coins);
        Assert.True(LevelFail.Instance!.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_products_that_nothing_sells_and_the_older_receiver_grant_their_coins()
    {
        using var game = OnMap(0);
        // The first three names pay their coins, while "Stack" and "unknown" must pass without an
        // error and add nothing to the sum.
        foreach (string name in new[] { "3125coins", "575coins", "275coins", "Stack", "unknown" })
        {
            Purchaser.Instance!.PurchaseSucceded($"com.zelvosolutions.brevika.{name}");
        }

        Assert.Equal(3125 + 575 + 275, Coins);

        inappmanager.unlockcoinpack2();
        Assert.Equal(3125 + 575 + 275 + 135, Coins);
    }
}
