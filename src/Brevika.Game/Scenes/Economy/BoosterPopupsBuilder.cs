/*
 * Builds the booster popups, whose behaviours fill in the booster to show. The methods follow one
 * path: Kit.Popup makes the frame, AddIcon puts a showcase picture in it, the remaining labels and
 * the button are added, and the behaviour is attached with references to those parts. The button
 * is wired last, because its click handler is a method of the attached behaviour. The picture
 * arrays come from EconomyArt, so their order there decides which picture an index gives.
 */
namespace Brevika.Game.Scenes;

/// <summary>The four popups that each show one booster: two sell it, one says that it is locked and one that it is unlocked.</summary>
public static class BoosterPopupsBuilder
{
    const float Width = 300;
    /// <summary>
    /// Shared by the showcase and the lock popup's older pictures, so that both have the same size.
    /// </summary>
    const float IconSize = 92;

    /// <summary>The map's offer of a pre-level booster.</summary>
    public static void AddStartOffer(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "BoosterPopup", "Start Booster", Width, 390, Flavour.Purple);
        var icon = AddIcon(frame, 46);
        ShopParts.Rosette(frame.Panel, $"x{StoreManager.MAX_BOOSTERS}", 62, 4);
        Kit.Text(frame.Panel, "Hint", "Tick it before you play to start\nwith it on the board.", 14, y: -82);
        // The 0 is a price to start with. The popup receives the Price label as BoosterCost, and
        // frame.Bottom + 30 keeps the button's place tied to the frame's height.
        var buy = ShopParts.CoinButton(frame.Panel, "Purchase", "Buy", 0, frame.Bottom + 30);
        // BoosterNames must keep the order of EconomyArt.StartBoosters: index 1 is the column
        // piece and "Vertical Power", index 2 the row piece and "Horizontal Power".
        var popup = frame.Attach(new BoosterPopup
        {
            BoosterSprites = EconomyArt.StartBoosters,
            BoosterNames = ["Color Cake", "Vertical Power", "Horizontal Power"],
            BoosterIcon = icon,
            BoosterTitle = frame.Title,
            BoosterDescription = Kit.Heading(frame.Panel, "Name", "", 22, y: -42, width: frame.InnerWidth, outline: Flavour.Purple),
            BoosterCost = buy.LabelOf("Price"),
            Buttons = [buy],
        });
        buy.OnClick(popup.PurchaseBooster);
    }

    public static void AddBuyPanel(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "BoosterBuyPanel", "", Width, 400, Flavour.Purple);
        var icon = AddIcon(frame, 52);
        ShopParts.Rosette(frame.Panel, $"x{Extrapack_btns.PackSize}", 62, 10);
        // Caption and balance hang under one object, so that the panel can treat them as a unit
        // through StoreText. Their x positions count from the purse's middle.
        var purse = frame.Panel.AddChild("Purse", y: -91);
        Kit.Text(purse, "Caption", "You have", 14, -62, width: 80, lines: 1);
        var buy = ShopParts.CoinButton(frame.Panel, "Purchase", "Buy", 0, frame.Bottom + 30);
        var panel = frame.Attach(new BoosterBuyPanel
        {
            BoosterSprites = EconomyArt.LevelBoosters,
            BoosterIcon = icon,
            BoosterTitle = frame.Title,
            BoosterDescription = Kit.Text(frame.Panel, "Description", "", y: -42, width: frame.InnerWidth),
            BoosterCost = buy.LabelOf("Price"),
            CoinsText = Kit.Counter(purse, "Balance", "coin", "", 42),
            StoreText = purse,
            Buttons = [buy],
        });
        buy.OnClick(panel.BoosterPurchase);
    }

    public static void AddLockPopup(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "BoosterLockPopup", "", Width, 350, Flavour.Blue);
        var icon = AddIcon(frame, 28);
        // One picture per level booster, in the order of BoosterSprites and on the same spot as
        // the showcase (y 28). They start switched off, or five boosters would lie on top of each
        // other.
        var older = Array.ConvertAll(EconomyArt.LevelBoosters, art => frame.Panel.AddSprite("Older", art, IconSize, y: 28).Owner);
        Array.ForEach(older, picture => picture.Active = false);
        Kit.Icon(frame.Panel, "lock", 50, 52, -10, "Lock");
        var line = Kit.Text(frame.Panel, "Line", "Unlocks after level ", 18, y: -64, width: frame.InnerWidth, lines: 1);
        line.Heavy = true;
        var ok = Kit.Button(frame.Panel, "Ok", "OK", y: frame.Bottom + 30, width: 150);
        // Two pairs of fields share a label: BoosterTitle with BoosterName, and BoosterUnlockText
        // with UnlockText. A write through either one replaces what the other wrote.
        var popup = frame.Attach(new BoosterLockPopup
        {
            BoosterSprites = EconomyArt.LevelBoosters,
            BoosterIcon = icon,
            BoosterTitle = frame.Title,
            BoosterUnlockText = line,
            LockBooster = older,
            BoosterName = frame.Title,
            UnlockText = line,
            Buttons = [ok],
        });
        ok.OnClick(popup.HideBoosterLockpopup);
    }

    public static void AddUnlockPanel(SceneObject parent)
    {
        var frame = Kit.Popup(parent, "BoosterUnlockPanel", "New Booster!", Width, 400, Flavour.Green);
        var icon = AddIcon(frame, 52);
        ShopParts.Twinkle(frame.Panel, 200, 120, 52);
        // The booster's name goes on this ribbon, which is handed over as BoosterTitle, while the
        // frame's own title keeps saying "New Booster!".
        var name = Kit.Ribbon(frame.Panel, "Name", "", 280, y: -30);
        name.Owner.Add<SetLanguageText>();
        var ok = Kit.Button(frame.Panel, "Ok", "OK", y: frame.Bottom + 30, width: 150);
        var panel = frame.Attach(new BoosterUnlockPanel
        {
            BoosterSprites = EconomyArt.LevelBoosters,
            BoosterIcon = icon,
            BoosterTitle = name,
            BoosterDescription = Kit.Text(frame.Panel, "Description", "", y: -82, width: frame.InnerWidth),
            Buttons = [ok],
        });
        ok.OnClick(panel.Close);
    }

    static Sprite AddIcon(PopupFrame frame, float y)
    {
        var icon = Kit.Showcase(frame.Panel, "Booster", EconomyArt.Slot(0), IconSize, y: y);
        // The icon sits inside a showcase object, so it is the parent that moves to the front of
        // the panel's child list. Moving the icon itself would change its order only within the
        // showcase.
        icon.Owner.Parent!.SiblingIndex = 0;
        return icon;
    }
}
