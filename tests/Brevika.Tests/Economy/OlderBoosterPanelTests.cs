/*
 * Checks the older booster panel, opened over the map for level 13, and the sliding row that goes
 * with it. A tap on a slot's plus button offers a purchase while the slot is empty, and switches
 * the booster on or off once there is stock. The row and its arrows are tested apart from the
 * panel, in a bare scene built for them.
 */
using static Brevika.Tests.ShopGame;

namespace Brevika.Tests;

public class OlderBoosterPanelTests
{
    /// <summary>
    /// The keys do not follow the order of the slots: the horizontal power is saved under key 3 and
    /// the vertical one under key 2.
    /// </summary>
    [Theory]
    [InlineData("ColorBomb", "myBoosterKey1", "Color Cake")]
    [InlineData("HR_Power", "myBoosterKey3", "Horizontal Power")]
    [InlineData("VR_Power", "myBoosterKey2", "Vertical Power")]
    public void An_empty_slot_is_sold_and_then_arms_and_disarms(string slot, string key, string title)
    {
        using var game = OnOlderBoard(25).Tap($"{slot}/Plus").Wait(1.2f);
        Assert.Contains(title, game.Texts);

        game.DoubleTap("BOOSTER_BUY").Wait(4);
        Assert.Equal((0, 3), (Coins, game.Store.GetInt(key)));
        Assert.Contains("3", game.Texts);

        // The key's place in the list is also the booster's index in the selection array.
        int booster = Array.IndexOf(StoreManager.BoostersKeys, key);
        game.Tap($"{slot}/Plus").Wait(1);
        Assert.Equal(1, StoreManager.StartBoosterSelection[booster]);
        game.Tap($"{slot}/Plus").Wait(1);
        Assert.Equal(0, StoreManager.StartBoosterSelection[booster]);
    }

    [Fact]
    public void Its_close_returns_to_the_board_and_too_few_coins_lead_to_the_store_page()
    {
        // One coin short of the price of 25. Closing the offer first shows that the same button
        // opens it again.
        using var game = OnOlderBoard(24).Tap("HR_Power/Plus").Wait(1.2f).Tap("BPClose").Wait(4);
        game.Tap("HR_Power/Plus").Wait(1.2f).Tap("BOOSTER_BUY").Wait(3);
        Assert.Equal((24, 0), (Coins, StoreManager.GET_BOOSTER3_SAVED()));
        Assert.True(game.CanTap("LS_PUR_Close"));
    }

    [Fact]
    public void The_arrows_slide_the_row_and_the_help_moves_it_to_its_own_layer()
    {
        // The row is set inside the scene's callback, which has to have run before the first tap
        // uses it.
        SceneObject row = null!;
        using var game = TestGame.Bare(() =>
        {
            var page = InterfaceRoot.Create("Page");
            row = page.AddChild("Row");
            // A layer of its own on the child shows that the help moves the whole branch and not
            // just the row.
            row.AddChild("Slot").Layer = 3;
            row.Add<BoosterPannelCam>();
            Kit.Icon(page, "arrow-left", 40, -100, name: "Left_Arrow").BlocksPointer = true;
            Kit.Icon(page, "arrow-right", 40, 100, name: "Right_Arrow").BlocksPointer = true;
            // Both arrows get the same settings, so the direction has to come from the object each
            // one sits on.
            page.Child("Left_Arrow").Add(new BosterPannelMove { AllBoosterPannel = row });
            page.Child("Right_Arrow").Add(new BosterPannelMove { AllBoosterPannel = row });
        });

        game.Tap("Right_Arrow").Wait(0.6f);
        Assert.Equal(-17.4f, row.LocalX);
        game.Tap("Left_Arrow").Wait(0.6f);
        Assert.Equal(5.7f, row.LocalX);

        BoosterPannelCam.obj!.AfterHelp();
        Assert.All(row.Branch(), node => Assert.Equal(10, node.Layer));
    }

    static TestGame OnOlderBoard(int coins)
    {
        var game = OnMap(coins);
        // The level is set before the panel is told to show its elements, and the wait then lets
        // it finish opening. The caller disposes of the game.
        DorvLevelParserXML.currentLevel = 13;
        TargetBoard.obj!.ShowElements(13);
        return game.Wait(2.5f);
    }
}
