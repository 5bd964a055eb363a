namespace Brevika.Game.Scenes;

/// <summary>The pictures of boosters and products, in the orders that the economy's tables use.</summary>
public static class EconomyArt
{
    static readonly string[] SlotNames =
        ["popper", "colorcake", "rocket_row", "rocket_column", "cutters", "mittens", "flavourbomb", "colorchanger"];

    static readonly string[] ProductNames =
        ["stack", "jar", "basket", "crate", "chest", "wagon", "chest", "wagon", "crate", "basket", "wagon"];

    /// <summary>The in-level boosters in the order of the five-booster tables.</summary>
    public static Picture[] LevelBoosters => [.. StoreManager.VisibleSlots.Select(Slot)];

    /// <summary>The pre-level boosters: colour, column, row.</summary>
    public static Picture[] StartBoosters => ["economy/boosters/colorcake", "pieces/column/berry", "pieces/row/blue"];

    /// <summary>The badge under a count, and the plus that takes its place when there is none.</summary>
    public static Picture[] Badges => ["economy/bar/badge", "economy/bar/badge_plus"];

    /// <summary>An in-level booster by its inventory slot.</summary>
    public static Picture Slot(int slot) => $"economy/boosters/{SlotNames[slot]}";

    /// <summary>A product by its index in the product table.</summary>
    public static Picture Product(int index) => $"economy/coins/{ProductNames[index]}";
}
