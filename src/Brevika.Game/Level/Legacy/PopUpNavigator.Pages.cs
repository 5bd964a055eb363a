namespace Brevika.Game.Level;

// The older pages for a spent budget, skipping a level and buying coins. Only the dispatcher's buttons lead to them.
public sealed partial class PopUpNavigator
{
    /// <summary>The operations that showed the last page and the one before it.</summary>
    public static string prevPop1 = "", prevPop2 = "";

    /// <summary>The player asked to continue, so closing the purchase page leads back to that offer.</summary>
    public static bool isContinuedGame;

    /// <summary>The coins on the out-of-moves page, which is its parent.</summary>
    public required SceneObject totalcoins { get; init; }

    /// <summary>The coins on the out-of-time page, which is its parent.</summary>
    public required SceneObject TotCoins { get; init; }

    /// <summary>Its parent is the purchase page.</summary>
    public required SceneObject purchase_store_bg { get; init; }

    public required SceneObject SkipLevelBg { get; init; }

    public required SceneObject skiptimeBtn { get; init; }

    public required SceneObject skipmoveBtn { get; init; }

    public required Label skiplevelcost { get; init; }

    public required Label skiptotalmoney { get; init; }

    public void showNoMovesPop() => ShowBudgetPage(totalcoins, nameof(showNoMovesPop));

    public void showNoTimePop() => ShowBudgetPage(TotCoins, nameof(showNoTimePop));

    public void hideNoMovesPop()
    {
        hideNoTimePop();
        totalcoins.Parent!.Active = false;
    }

    public void hideNoTimePop() => TotCoins.Parent!.Active = blackbg.Active = false;

    public void ShowSkipLevelBoard()
    {
        SkipLevelBg.Active = true;
        skiplevelcost.Text = $"{StoreManager.skiplevel_amt}";
        skiptotalmoney.Text = $"Available {StoreManager.SHOWCOINS()}";
    }

    public void HideSkipLevelBoard() => SkipLevelBg.Active = false;

    public void ShowPurchasePage()
    {
        Remember(nameof(ShowPurchasePage));
        HideAllPages();
        purchase_store_bg.Parent!.Active = blackbg.Active = true;
        StopGame();
        CallAfter(0.6f, StopGame);
    }

    public void HidePurchases()
    {
        CancelCall(StopGame);
        purchase_store_bg.Parent!.Active = blackbg.Active = false;
        GameManager.gamePaused = false;
    }

    public void HideAllPages()
    {
        hideNoMovesPop();
        HidePurchases();
    }

    /// <summary>Goes back to the page before the last.</summary>
    public void ShowPrevPopup()
    {
        if (prevPop2 == "" || prevPop2 == prevPop1)
        {
            return;
        }

        HideAllPages();
        blackbg.Active = true;
        Action? show = prevPop2 switch
        {
            nameof(ShowLevelFail) => ShowLevelFail,
            nameof(ShowPurchasePage) => ShowPurchasePage,
            nameof(showNoMovesPop) => showNoMovesPop,
            nameof(showNoTimePop) => showNoTimePop,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>Ends the level: as lost with 0, otherwise as won with that many moves or seconds for the bonus.</summary>
    public void OkClicked(int extraMoves)
    {
        hideNoMovesPop();
        ZIDUtils.wc.GAMEOVER(extraMoves);
    }

    public void KeepPlayingClicked()
    {
        hideNoMovesPop();
        ZIDUtils.wc.GAMECONTINUE();
    }

    public void TimekeepPlayin()
    {
        hideNoTimePop();
        ZIDUtils.wc.TIME_GAMECONTINUE();
    }

    public void StopGame() => GameManager.gamePaused = true;

    static void Remember(string page) => (prevPop2, prevPop1) = (prevPop1, page);

    void ShowBudgetPage(SceneObject coins, string page)
    {
        Log.Info($"Out of moves or time: {WinningConditions.isoutofMovesAndTime}");
        if (WinningConditions.isoutofMovesAndTime)
        {
            HideAllPages();
            coins.Get<Label>().Text = $"{StoreManager.SHOWCOINS()}";
            Remember(page);
            coins.Parent!.Active = true;
        }

        blackbg.Active = WinningConditions.isoutofMovesAndTime;
    }
}
