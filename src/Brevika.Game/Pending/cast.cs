/*
 * Rebuilds CollectiblesDict from numToGet, keyed by index; [0, 3] gives only 1 → 3.
 */
namespace Brevika.Game.Level;

public sealed partial class WinningConditions
{
    public void UpdateCollectiblesDict() => CollectiblesDict = numToGet.Index().Where(each => each.Item > 0).ToDictionary();
}
