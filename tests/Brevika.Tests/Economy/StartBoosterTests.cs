/*
 * Follows the three pre-level boosters from unlocking through purchase and arming to their use on
 * the board, and also tests the unlock announcements. The target popup of a level leads to the
 * booster popup and, without enough coins, on to the store, so the tests press back keys and
 * double taps in the middle of these changes.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class StartBoosterTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    public void The_buttons_unlock_with_the_levels(int unlocked, int usable)
    {
        using var game = OnMap(0, ("levelsUnlock_87", unlocked)).Tap($"Level{unlocked}").Wait(2.5f);
        // The buttons open in order, so 2 usable ones mean true, true, false.
        Assert.Equal([usable > 0, usable > 1, usable > 2], Enumerable.Range(1, 3).Select(number => game.CanTap($"Booster{number}")));
    }

    [Fact]
    public void A_booster_is_bought_once_then_armed_then_spent_on_the_board()
    {
        using var game = OnMap(60, ("myBoosterKey3", 2)).Tap("Level13").Choose("Booster2").DoubleTap("BoosterPopup/Purchase");
        // The purchase costs 25 of the 60 coins and gives three pieces without arming them. Two
        // hasty back keys afterwards must not close the target popup as well.
        game.Back().Back().Wait(1.5f);
        Assert.Equal((35, 3, 0), (Coins, StoreManager.GET_BOOSTER2_SAVED(), StoreManager.isBooster2_selected));
        Assert.Equal(TargetPopup.Instance!.Owner, Assert.Single(BackButton.CurrentlyOpenedPopups));

        // One tap arms Booster2, while two taps arm and disarm Booster3. The start therefore takes
        // one from the stock of 3 and leaves the other stock at 2.
        game.Choose("Booster2").Choose("Booster3").Choose("Booster3").Choose("Play").UntilScene(SceneNames.Level).UntilStarted();
        Assert.Equal((2, 2), (StoreManager.GET_BOOSTER2_SAVED(), StoreManager.GET_BOOSTER3_SAVED()));
    }

    [Fact]
    public void Back_keys_during_the_hand_overs_unwind_the_popups_one_by_one()
    {
        using var game = OnMap(10).Tap("Level13").Wait(1.5f).DoubleTap("Booster1");
        Assert.True(LevelsController.Instance!.IsPopupOpened);

        // Ten coins do not cover the price of 25, so the purchase leads away from the popup. The
        // back keys must first return to it, and then close what lies below.
        game.Back().DoubleTap("BoosterPopup/Purchase").BackUntil(() => BoosterPopup.Instance!.IsShown);
        game.BackUntil(() => BackButton.CurrentPopup == null).AssertMapIsFree();
        Assert.Equal((10, 0), (Coins, StoreManager.GET_BOOSTER1_SAVED()));
    }

    [Fact]
    public void Closing_an_announcement_runs_its_follow_up_once()
    {
        using var game = InLevel(0, new int[8]);
        int followUps = 0;
        // The count stays at 1 through the second announcement too, so a handler has to be added
        // again for each announcement that needs one.
        BoosterUnlockPanel.ClosePopupEvent += () => followUps++;
        foreach (int booster in new[] { 1, 2 })
        {
            BoosterUnlockPanel.Instance!.Open(booster);
            Assert.Contains(StoreManager.BoosterNames[booster], game.Wait(1).Texts);
            game.DoubleTap("BoosterUnlockPanel/Ok").Wait(0.5f);
            Assert.Equal(1, followUps);
        }
    }
}
