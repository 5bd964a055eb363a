/*
 * Registers pictures of the shop, the lives board, the spin wheel and the booster popups. The
 * constructor only stores delegates, so no game starts until an entry is played. OnMap and InLevel
 * give the entries a fixed save to start from, which keeps locks, lives and stock the same on each
 * run. Opened covers screens that are brought up by a direct call instead of a tap.
 */
namespace Brevika.Tools;

sealed class EconomyShots : ShotList
{
    public EconomyShots()
    {
        AddSeries("shop-store", snap =>
        {
            using var game = OnMap();
            snap("buttons");
            Store.Instance!.OpenStore();
            game.Wait(2.5f);
            snap("open");
            game.Tap("Store/Buy3").Wait(1.5f);
            snap("confirm");
            game.Tap("Confirm").Wait(3);
            snap("unlimited-running");
        });
        Add("shop-package", () => OnMap().Tap("PackageButton").Wait(1.5f));
        Add("shop-weekend", () => OnMap().Tap("WeekendButton").Wait(1.5f));
        Add("shop-unlimited", () => OnMap().Tap("UnlimitedLivesButton").Wait(1.5f));
        Add("shop-lives", () => OnMap().Tap("Level13").Wait(2.5f));
        // Shares its name with the single picture above without overwriting it: that one is
        // shop-lives.png, these are shop-lives-board.png and shop-lives-store-page.png.
        AddSeries("shop-lives", snap =>
        {
            // OnMap runs before the argument of Tap is evaluated, so Buttonlives.obj is read with
            // the map already loaded.
            using var game = OnMap().Tap(Buttonlives.obj!.Owner).Wait(1.5f);
            snap("board");
            game.Tap("Refill").Wait(3);
            snap("store-page");
        });
        Add("shop-start-booster", () => Opened(OnMap(), () => BoosterPopup.Instance!.Open(1)));
        Add("shop-gift-ready", () => OnMap(minutes: 21));
        AddSeries("shop-wheel", snap =>
        {
            using var game = OnMap().Tap("SpinWheelBtn").Wait(3);
            snap("free");
            // Waits for the wheel itself to report that it has stopped, then 0.4 more, instead of
            // relying on a fixed turning time.
            game.Tap("Spin").Until(() => !Spinit.IsTurning).Wait(0.4f);
            snap("stopped");
        });
        AddSeries("shop-bar", snap =>
        {
            using var game = InLevel().Tap(StoreManager.LOLYPOP).Wait(0.5f);
            snap("armed");
            game.TapCell(4, 4).Wait(1.02f);
            snap("hammer");
            // The board must be playable again after the hammer before another booster is tapped.
            game.UntilPlayable().Wait(1).Tap(StoreManager.MAGICBALL).Wait(2);
            snap("locked");
            game.Back().Wait(1).Tap(StoreManager.CHOCO_PLUS_PWR).Wait(2);
            snap("buy");
        });
        Add("shop-unlocked", () => Opened(InLevel(), () => BoosterUnlockPanel.Instance!.Open(2)));
        Add("shop-discount", () => Opened(InLevel(), () => multiDiscountStore.Instance!.Open()));
        Add("shop-older-discount", () => Opened(InLevel(), () => DiscountStore.Instance!.Present()));
        Add("shop-older-confirm", () => Opened(InLevel(), () => BoosterStrip.obj!.ShowPurchaseConform(3)));
        Add("shop-older-panel", () => Opened(
            TestGame.In(() => OlderBoosterPanelBuilder.Add(InterfaceRoot.Create("Page"))),
            () => BoosterPanel.obj!.DisplayBooster("HR_Power")));
    }

    static TestGame OnMap(int minutes = 7) => TestGame.In(SceneNames.Map, new()
    {
        Save = { [StoreManager.levelsUnlockedStr] = 13, ["GameLifes"] = 0, ["playtime"] = minutes, ["totalplaytime"] = minutes },
    }).Wait(3);

    static TestGame InLevel()
    {
        var setup = new TestSetup
        {
            Save = { [StoreManager.levelsUnlockedStr] = 7 },
            Prepare = () => StoreManager.saveBoosterArray([12, 1, 0, 0, 0, 2, 2, 0]),
        };
        return TestGame.OnLevel(7, setup).Wait(1);
    }

    /// <summary>
    /// Takes the opening step as a delegate because C# evaluates the game argument first: an
    /// Instance named inside the lambda is looked up only once the scene exists.
    /// </summary>
    static TestGame Opened(TestGame game, Action open)
    {
        open();
        return game.Wait(2.5f);
    }
}
