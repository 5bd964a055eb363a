namespace Brevika.Tests;

/// <summary>Starting points and readings that the economy's tests share.</summary>
static class ShopGame
{
    /// <summary>Seven by five, without a line. A drag from (0, 0) to (0, 1) makes one.</summary>
    public const string Board = """
        2 3 4 5 2 3 4
        4 5 2 3 4 5 2
        2 3 4 5 2 3 4
        0 5 2 3 4 5 2
        1 0 0 1 2 3 4
        """;

    public static int Coins => Host.Store.GetInt("STORE_COINS");
    public static int Lives => Host.Store.GetInt("GameLifes");
    public static int[] SavedBoosters => IntArrayStore.Read("BOOSTERSCRUMBET");

    /// <summary>A player past the first run, with twelve levels won, and further saved keys.</summary>
    public static TestSetup Player(int coins, params (string Key, object Value)[] saved)
    {
        var setup = new TestSetup { Save = { ["ZadoDerir"] = "datasaved", ["STORE_COINS"] = coins, ["levelsUnlock_87"] = 13 } };
        foreach (var (key, value) in saved)
        {
            setup.Save[key] = value;
        }

        return setup;
    }

    public static TestGame OnMap(int coins, params (string, object)[] saved) => TestGame.In(SceneNames.Map, Player(coins, saved)).Wait(3);

    public static TestGame InLevel(int coins, int[] boosters, int unlocked = 13, BoardSetup? board = null)
    {
        var player = Player(coins, ("levelsUnlock_87", unlocked)) with { Prepare = () => StoreManager.saveBoosterArray(boosters) };
        return TestGame.OnBoard(Board, (board ?? new()) with { Machine = player }).UntilPlayable().Wait(0.6f);
    }

    /// <summary>Taps a button of a popup, once that has stopped sliding.</summary>
    public static TestGame Choose(this TestGame game, string path) => game.UntilAtRest(path).Tap(path);

    /// <summary>Taps, and taps the same spot again a moment later.</summary>
    public static TestGame DoubleTap(this TestGame game, string path)
    {
        game.UntilAtRest(path);
        var pixel = TestGame.PixelOf(TestGame.Named(path).First(TestGame.IsTappable));
        return game.TapAt(pixel).Frames(3).TapAt(pixel);
    }

    /// <summary>Presses the back key on every other frame until the condition holds.</summary>
    public static TestGame BackUntil(this TestGame game, Func<bool> condition)
    {
        for (int i = 0; i < 300 && !condition(); i++)
        {
            game.Back();
        }

        Assert.True(condition());
        return game;
    }

    public static void AssertMapIsFree(this TestGame game)
    {
        game.Wait(1.5f).Until(() => game.CanTap("SpinWheelBtn"), 2);
        Assert.Empty(BackButton.CurrentlyOpenedPopups);
        Assert.False(LevelsController.Instance!.IsPopupOpened);
    }

    public static void AssertBoardTakesADrag(this TestGame game)
    {
        game.UntilPlayable(5).Wait(0.5f).Drag((0, 0), (0, 1)).Wait(1).UntilSettled();
        Assert.Equal(1, game.MovesUsed);
    }

    static TestGame UntilAtRest(this TestGame game, string path) => game.Until(
        () => TestGame.Named(path).FirstOrDefault(TestGame.IsTappable) is { } button
            && button.FindAbove<Popup>()?.Owner.HasTweens(TweenKind.Move) != true,
        what: path);
}
