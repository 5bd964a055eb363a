/*
 * Builds the pages behind PopUpNavigator and gives that component references to their parts. Build
 * makes the dimmer, the two budget pages, the skip page and the settings column, and creates the
 * coin shop and both result popups while filling in the component. Page supplies the inactive,
 * titled panel that the budget, skip and purchase pages share. The result popups go under the
 * parent, beside the navigator's root, so hiding that root does not hide them.
 */
namespace Brevika.Game.Scenes;

/// <summary>
/// The page navigator, with the two result popups and the older pages that only the dispatcher's buttons lead to.
/// </summary>
static class LevelPages
{
    public static void Build(SceneObject parent, SceneObject wellDone)
    {
        var root = parent.AddChild("PopUpNavigator");
        var dimmer = Kit.Tint(root.AddChild("blackbg"), 0.3f).Owner;
        var noMoves = BudgetPage(root, "NoMovesPage", "Out of Moves", "no-moves", "keepmoving", "SkipMoveLevel");
        var noTime = BudgetPage(root, "NoTimePage", "Out of Time", "timer", "Time_keepmoving", "SkipTimeLevel");
        var skip = SkipPage(root);
        var settings = SettingsColumn(root);
        // Most parts are fetched by child name, so the strings here must match those used in the
        // page builders. Renaming "SkipMoveLevel" or "iSound_On" in one place only breaks the
        // lookup.
        root.Add(new PopUpNavigator
        {
            blackbg = dimmer,
            totalcoins = noMoves.Child("Coins"),
            skipmoveBtn = noMoves.Child("SkipMoveLevel"),
            TotCoins = noTime.Child("Coins"),
            skiptimeBtn = noTime.Child("SkipTimeLevel"),
            SkipLevelBg = skip,
            LEVELNO = skip.Child("Title").Get<Label>(),
            skiplevelcost = skip.Child("Price").Get<Label>(),
            skiptotalmoney = skip.Child("Available").Get<Label>(),
            purchase_store_bg = PurchasePage(root).Child("Packs"),
            soundBtn = settings.Child("Sound"),
            sound_on = settings.Child("iSound_On"),
            sound_off = settings.Child("iSound_Off"),
            musicBtn = settings.Child("Music"),
            music_on = settings.Child("iMusic_On"),
            music_off = settings.Child("iMusic_Off"),
            Exit = settings.Child("Exit"),
            LevelFailObj = LevelFailPopup.Build(parent),
            Levelcomplete = LevelCompletePopup.Build(parent),
            LevelcompleteAnimRef = wellDone,
        });
    }

    static SceneObject Page(SceneObject parent, string name, string title, float height)
    {
        var page = Kit.Panel(parent, name, 300, height);
        page.Active = false;
        Kit.Header(page, title, Flavour.Cocoa);
        return page;
    }

    /// <summary>
    /// The out-of-moves and out-of-time pages differ only in these arguments. The playOn and skip
    /// strings become the names of the buttons, and Build also uses the skip name to find its
    /// button.
    /// </summary>
    static SceneObject BudgetPage(SceneObject parent, string name, string title, string picture, string playOn, string skip)
    {
        var page = Page(parent, name, title, 400);
        page.AddChild("Picture", y: 66).Show($"level/popups/{picture}", 150, 114);
        Kit.Icon(page, "coin", 30, -40, -14);
        Kit.Heading(page, "Coins", "0", 18, 16, -14, 80);
        Kit.Button(page, playOn, "Play on", y: -70, width: 190).Dispatched();
        Kit.Button(page, "endgame", "End game", 0, -136, Flavour.Red, 140, 46).Dispatched();
        Kit.Button(page, skip, "Skip", 92, -14, Flavour.Blue, 76, 38).Dispatched();
        return page;
    }

    static SceneObject SkipPage(SceneObject parent)
    {
        var page = Page(parent, "SkipLevelPage", "Level", 360);
        page.AddSprite("Picture", "level/popups/party-cake", 124, y: 56);
        Kit.Text(page, "Question", "Skip this level for", y: -8, lines: 1);
        Kit.Icon(page, "coin", 30, -34, -40);
        Kit.Heading(page, "Price", "", 20, 14, -40, 60);
        // This label and the price start blank; Build passes both to the navigator.
        Kit.Text(page, "Available", "", 14, y: -72, lines: 1);
        Kit.Button(page, "Skip_Level_No", "No", -64, -122, Flavour.Red, 116).Dispatched();
        Kit.Button(page, "Skip_Level_Yes", "Yes", 64, -122, width: 116).Dispatched();
        return page;
    }

    static SceneObject PurchasePage(SceneObject parent)
    {
        var page = Page(parent, "PurchasePage", "Coins", 380);
        Kit.CloseButton(page, 140, 186, "PUR_Close").Dispatched();
        Kit.Counter(page, "Purse", "coin", "0", y: 96).Owner.Name = "messageTxt";
        var packs = Kit.Inset(page, "Packs", 256, 220, y: -46);
        // Packs fill two columns from the top: index 0 lands at (-62, 68), index 1 at (62, 68) and
        // index 3 at (62, 0). The tray is 220 high, so three rows fit, and a seventh pack would
        // land at y -136, below its edge. The index also picks the product, so CoinPacks and
        // Purchaser.Products must keep the same order.
        foreach (var (index, name) in onMouseDownFun.CoinPacks.Index())
        {
            string coins = $"{Purchaser.Products[index].Coins}";
            Kit.Button(packs, name, coins, index % 2 * 124 - 62, 68 - index / 2 * 68, Flavour.Orange, 118, icon: "coin").Dispatched();
        }

        return page;
    }

    /// <summary>Folded away until the navigator unfolds it. Its buttons stand about 2 units apart.</summary>
    static SceneObject SettingsColumn(SceneObject parent)
    {
        // The column is scaled by 25, so a button is 45 interface units wide, and a spacing of 2
        // units leaves a gap of 5.
        const float Size = 1.8f;
        var column = parent.AddChild("SettingsColumn", -153, -200).Scaled(25);
        foreach (string setting in new[] { "Sound", "Music" })
        {
            // The holder carries the position and the zero scale, and the on and off buttons lie
            // on the same spot within it. The off button starts inactive, so only one of the pair
            // shows.
            var holder = column.AddChild(setting, y: -3.94f).Scaled(0);
            Kit.RoundButton(holder, $"i{setting}_On", setting.ToLowerInvariant(), size: Size).Dispatched();
            Kit.RoundButton(holder, $"i{setting}_Off", setting.ToLowerInvariant() + "-off", size: Size).Dispatched().Active = false;
        }

        Kit.RoundButton(column, "Exit", "home", y: -3.94f, flavour: Flavour.Red, size: Size).Dispatched().Scaled(0);
        return column;
    }
}
