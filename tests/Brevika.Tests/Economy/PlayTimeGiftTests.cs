/*
 * Starts the map with saved minutes and a saved count of gifts won, then claims the play-time gift
 * to check its payout, its reset and its end.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class PlayTimeGiftTests
{
    [Fact]
    public void A_minute_in_a_level_counts_towards_a_gift_that_is_claimed_once_on_the_map()
    {
        using var game = OnMap(0, ("playtime", 19), ("giftswon", -2));
        Assert.Contains("Gift In\n1 Mins.", game.Texts);
        Assert.False(game.CanTap("ClaimGift"));

        // The 61 seconds on the board bring the saved 19 minutes to the 20 that this gift takes.
        // The second tap must add nothing to the 50 coins, and the claim clears "playtime" but
        // keeps the minute in "totalplaytime".
        game.OpenBoard(ShopGame.Board).Wait(61).Restart(scene: SceneNames.Map).DoubleTap("ClaimGift");
        Assert.Equal((50, 0, 1), (Coins, game.Store.GetInt("playtime"), game.Store.GetInt("totalplaytime")));
        Assert.Contains("Gift In\n60 Mins.", game.Texts);
    }

    [Fact]
    public void After_the_fourth_gift_it_is_gone_for_good()
    {
        using var game = OnMap(0, ("playtime", 125), ("giftswon", 3)).Tap("ClaimGift");
        Assert.Equal((200, 4), (Coins, game.Store.GetInt("giftswon")));
        Assert.Empty(TestGame.Named("PlayTimeGift"));

        game.GoTo(SceneNames.Map).Wait(61);
        Assert.Empty(TestGame.Named("PlayTimeGift"));
        Assert.Equal(0, game.Store.GetInt("playtime"));
    }
}
