/*
 * Fires 250 seeded random steps of taps and back keys at whichever shop buttons can be reached,
 * and checks the books after each step. Storm does the work; a test hands it the starting coins,
 * the buttons that open popups and a function that values what was bought. Till stands in front of
 * the purchase service and counts sales, so the expected balance is the start plus 25 a sale minus
 * the value bought. Without such a function that sum is skipped, but the visible counters must
 * still match the saved coins.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

/// <summary>Hasty taps and back keys, aimed at the shop's own buttons, must keep the books right and leave a way out.</summary>
public class ShopStressTests
{
    /// <summary>
    /// Store/Buy1 is the one pack offered here, which is why Storm can value a sale at 25 coins.
    /// Adding a larger pack would break the sums of the first two tests.
    /// </summary>
    static readonly string[] ShopButtons =
    [
        "BoosterBuyPanel/Purchase", "BoosterBuyPanel/Close", "BoosterLockPopup/Ok", "BoosterPopup/Purchase", "BoosterPopup/Close",
        "BuyLives/Purchase", "BuyLives/Close", "Store/Close", "Store/Buy1", "Confirm", "Cancel",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_a_level_every_coin_spent_is_a_booster_gained(int seed)
    {
        using var game = InLevel(60, new int[8], unlocked: 8);
        // The prices stand in the order of the saved slots and buy three boosters at a time: 3 in
        // the first slot count as 3 * 50 / 3 = 50 coins. The stock starts empty, so what is there
        // was bought.
        int[] prices = [50, 125, 0, 0, 125, 75, 100, 0];
        Storm(game, seed, ["loly_pwr", "magic_pwr", "chocoplus_pwr", "freeSwitch_pwr", "chocogrid_pwr"], start: 60,
            spent: () => SavedBoosters.Zip(prices, (count, price) => count * price / 3).Sum());

        Assert.False(GameManager.gamePaused);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 0)]
    public void On_the_map_every_coin_spent_is_a_booster_or_a_refill(int seed, int lives)
    {
        using var game = OnMap(80, ("GameLifes", lives));
        // Three boosters of a kind count as 25 coins. A refill shows as lives above the starting
        // number and counts as 100, which can happen only in the case that starts with none.
        Storm(game, seed, ["Level13", "Booster1", "Booster2", "Booster3", "UnlimitedLivesButton", "Continue"], start: 80,
            spent: () => StoreManager.BoostersKeys.Sum(key => game.Store.GetInt(key) * 25 / 3) + (Lives > lives ? 100 : 0));

        game.AssertMapIsFree();
    }

    /// <summary>The wheel's stakes and wins, the gift and the offers are not tallied; the counter must still show the saved coins.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_the_map_the_wheel_the_gift_and_the_offers_keep_the_counter_on_the_balance(int seed)
    {
        using var game = OnMap(120, ("GameLifes", 0), ("playtime", 30));
        string[] openers =
        [
            "SpinWheelBtn", "Spin", "BetUp", "BetDown", "Spin_Close", "ClaimGift", "WeekendButton", "WeekendOffer/Purchase",
            "WeekendOffer/Close", "PackageButton", "PackageOffer/Purchase", "PackageOffer/Close", "totalcoins", "Refill", "Level13",
        ];
        Storm(game, seed, openers, start: 120, spent: null);

        game.AssertMapIsFree();
        Assert.False(SpinWheelAnim.obj!.IsOpen);
    }

    static void Storm(TestGame game, int seed, string[] openers, int start, Func<int>? spent)
    {
        var counter = Stage.Find("totalcoins")?.FindBelow<Label>();
        var random = new Random(seed);
        // The till must take hold of the current service before it replaces it, or it would pass
        // purchases on to itself.
        var till = new Till(Host.Service<IPurchases>());
        Host.Provide<IPurchases>(till);
        for (int step = 0; step < 250; step++)
        {
            var reachable = openers.Concat(ShopButtons).SelectMany(TestGame.Named).Where(TestGame.IsTappable).ToList();
            // Back is pressed only while a popup or the wheel is open, since on the bare map it
            // would lead to the menu.
            if ((BackButton.CurrentPopup != null || SpinWheelAnim.obj?.IsOpen == true) && random.Next(6) == 0)
            {
                game.Back();
            }
            else if (reachable.Count > 0)
            {
                var pixel = TestGame.PixelOf(reachable[random.Next(reachable.Count)]);
                // One or two taps go to the same pixel, whatever the first of them has opened or
                // moved there.
                for (int taps = random.Next(1, 3); taps > 0; taps--)
                {
                    game.TapAt(pixel);
                }
            }

            game.Frames(random.Next(1, 40));
            if (spent is not null)
            {
                // From 60 coins, one sale and one booster pack at 50 must leave 60 + 25 - 50 = 35.
                Assert.Equal(start + 25 * till.Sales - spent(), Coins);
            }

            // The counters are not compared while the wheel turns; the balance and the lives below
            // are checked even then.
            if (!Spinit.IsTurning)
            {
                Label?[] counters = [counter, Spinit.mee?.TotalMoney, Store.Instance?.coinsText];
                var shown = counters.OfType<Label>().Where(label => label.Owner.IsActiveInScene);
                Assert.All(shown, label => Assert.Equal($"{Coins}", label.Text));
            }

            Assert.True(Coins >= 0);
            Assert.InRange(Lives, 0, CountTimer.MAX_NO_OF_LIVES);
        }

        // A run in which nothing was sold, bought or won would prove nothing, so it fails.
        Assert.True(till.Sales > 0 || spent?.Invoke() > 0 || Coins != start);
        // The wheel cannot be closed while it turns, so it has to stop before the back keys can
        // clear the screen.
        game.Until(() => !Spinit.IsTurning, 30).Wait(2);
        game.BackUntil(() => BackButton.CurrentPopup == null && SpinWheelAnim.obj?.IsOpen != true).Wait(2);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
    }

    /// <summary>Counts the purchases that the service reports.</summary>
    sealed class Till(IPurchases service) : IPurchases
    {
        public int Sales { get; private set; }

        public void Connect() => service.Connect();

        /// <summary>
        /// The sale is counted when the service reports it, not when it is asked for, and just
        /// before the coins are granted, so both change within one call.
        /// </summary>
        public void Buy(string productId, Action<string> succeeded) => service.Buy(productId, id =>
        {
            Sales++;
            succeeded(id);
        });
    }
}
