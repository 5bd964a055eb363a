/*
 * Builds one booster button and binds its click to the BoosterStatus that it returns. Icon, count
 * badge and tick hang under "Unlock", so switching that child off hides all three and leaves the
 * plate.
 */
namespace Brevika.Game.Scenes;

/// <summary>One of the three booster buttons of the level-start popup.</summary>
public static class StartBoosterButton
{
    /// <summary>What a locked button shows in place of its plate.</summary>
    public static Picture LockSprite => "economy/bar/plate_locked";

    /// <summary>
    /// The index counts from 0 and must exist in EconomyArt.StartBoosters; the name counts from 1.
    /// Positions follow the size, but the badge stays 25 wide.
    /// </summary>
    public static BoosterStatus Add(SceneObject parent, int index, float x, float y, float size = 64)
    {
        var button = parent.AddSprite($"Booster{index + 1}", "economy/bar/plate", size, x, y).Owner.Pressable();
        var unlocked = button.AddChild("Unlock");
        unlocked.AddSprite("Icon", EconomyArt.StartBoosters[index], size * 0.78f, y: 2);
        var badge = unlocked.AddSprite("Plus", EconomyArt.Badges[1], 25, size * 0.33f, -size * 0.31f);
        var tick = Kit.Icon(unlocked, "tick", size * 0.55f, size * 0.28f, size * 0.3f, "Tick").Owner;
        // Hidden at first; the status holds it to show later.
        tick.Active = false;
        var status = button.Add(new BoosterStatus
        {
            BoosterIndex = index,
            Unlock = unlocked,
            Plus = badge,
            BoostersHaveText = Kit.Heading(badge.Owner, "Count", " ", 14, width: 22, outline: Flavour.Pink),
            Tick = tick,
        });
        button.OnClick(status.BoosterClick);
        return status;
    }
}
