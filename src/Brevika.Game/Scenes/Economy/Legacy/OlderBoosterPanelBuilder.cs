/*
 * Builds a buy page for the three pre-level boosters, with a balance, a price button and a close
 * button. The BoosterPanel behaviour goes on the page itself, while the pictures and labels that
 * it refers to lie on the panel inside.
 */
namespace Brevika.Game.Scenes;

/// <summary>The buy page of the older level-target board.</summary>
public static class OlderBoosterPanelBuilder
{
    /// <summary>Builds it in interface units, shrunk away until a slot's plus button opens it.</summary>
    public static BoosterPanel Add(SceneObject parent)
    {
        var page = parent.AddChild("OlderBoosterPanel").Scaled(0);
        var panel = Kit.Panel(page, "Panel", 300, 370);
        Kit.Rays(panel, 190, y: 36);
        panel.AddSprite("Doily", "ui/kit/doily", 120, y: 36);
        SceneObject Picture(int booster) => panel.AddSprite("Booster", EconomyArt.StartBoosters[booster], 92, y: 36).Owner;
        // The fields do not follow the table's order: booster1 is the colour cake, booster2 the
        // row piece (index 2) and booster3 the column piece (index 1).
        var behaviour = new BoosterPanel
        {
            booster1 = Picture(0),
            booster2 = Picture(2),
            booster3 = Picture(1),
            boostername_title = Kit.Header(panel, "", Flavour.Purple),
            TotalCoins = Kit.Counter(panel, "Balance", "coin", "", y: -66, width: 110),
        };
        ShopParts.Rosette(panel, $"x{StoreManager.MAX_BOOSTERS}", 62, -4);
        ShopParts.CoinButton(panel, "BOOSTER_BUY", "Buy", BoosterPanel.Price, -128).Add<onMouseDownFun>();
        Kit.CloseButton(panel, 140, 181, "BPClose").Add<onMouseDownFun>();
        return page.Add(behaviour);
    }
}
