/*
 * Builds the chest from a closed and an open picture, a tap prompt and two prizes, and hands them
 * to GoldCoinBox. The open picture and both prizes start inactive, and the prizes also at scale
 * zero, so showing a prize takes both steps.
 */
namespace Brevika.Game.Scenes;

/// <summary>The chest of the older level-complete page. It is built in world units, about four wide.</summary>
public static class GoldBoxBuilder
{
    public static GoldCoinBox Add(SceneObject parent)
    {
        var box = parent.AddChild("GoldBox");
        var open = box.AddSprite("GoldBoxOpen", "map/marks/chest-open", 4).Owner;
        open.Active = false;
        // The closed chest goes to the dispatcher, which knows it by its name, so that spelling
        // must stay.
        return box.Add(new GoldCoinBox
        {
            GbClose = box.AddSprite("GoldBoxCLose", "map/marks/chest-closed", 4).Owner.Dispatched(),
            GbOPen = open,
            TapImg = Kit.Heading(box, "Tap", "Tap to open!", 0.6f, y: -2.8f, width: 6).Owner,
            Coins50 = Prize(box, 50, "coin"),
            coins100 = Prize(box, 100, "coins"),
        });
    }

    static SceneObject Prize(SceneObject box, int coins, string icon)
    {
        var prize = box.AddChild($"Coins{coins}").Scaled(0);
        Kit.Icon(prize, icon, 2);
        Kit.Heading(prize, "Amount", $"{coins}", 0.9f, y: -1.3f, width: 3).Tint = Kit.Gold;
        prize.Active = false;
        return prize;
    }
}
