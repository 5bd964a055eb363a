/*
 * Adds two swinging lanterns and a turning sparkle under one object, then leaves their movement to
 * the attached components.
 */
namespace Brevika.Game.Scenes;

/// <summary>Small things that keep the shop alive behind the title, in the menu's world units.</summary>
static class MenuDecorations
{
    public static void Add()
    {
        var shop = Stage.Add("Decorations", z: 4);
        shop.Add<Show>();
        foreach (float x in (float[])[-1.1f, 2.25f])
        {
            var hook = shop.AddChild("Hook", x, 3.95f);
            // The pivot at the top centre hangs the lantern from its hook.
            hook.AddSprite("Lantern", "map/props/lantern", 0.42f).Pivot = new(0.5f, 1);
            hook.AddSprite("Glow", "map/props/glow", 1, y: -0.56f).Owner.Add<LightEffect>();
            // Scaling by x gives swings of 4.4 and 9 degrees that start on opposite sides.
            hook.Add(new RopeJarAnimScript { ismoveto = true, movefrom = x * 4, moveto = -x * 4, movetime = 1.4f });
        }

        var sparkle = shop.AddSprite("Sparkle", "ui/kit/sparkle", 0.26f, 2.3f, -1.1f).Owner;
        sparkle.Add(new RotateRound { IsCustomSpeed = true, Speed = 1, IsScaling = true, _looptype = Repeat.PingPong });
    }
}
