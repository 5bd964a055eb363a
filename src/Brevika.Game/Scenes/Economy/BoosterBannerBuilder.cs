namespace Brevika.Game.Scenes;

/// <summary>The notice of a new in-level booster. It lets the pointer through.</summary>
static class BoosterBannerBuilder
{
    /// <summary>Parks it 40 units above <paramref name="rail"/>.</summary>
    /// <param name="scale">The size of an interface unit in the rail's units.</param>
    public static BoosterBanner Add(SceneObject rail, float scale)
    {
        var banner = rail.AddChild("boosterunlock", y: 40);
        banner.Active = false;
        var face = banner.AddChild("Face").Scaled(scale);
        var backdrop = face.AddPanel("Backdrop", "ui/kit/glow", 380, 260);
        backdrop.Tint = 0xfff3c4;
        var card = Kit.Card(face, "Card", 234, 112);
        Kit.Ribbon(card, "Ribbon", "New booster!", 190, y: 54, flavour: Flavour.Orange, height: 36);
        Kit.Rays(card, 96, -86, 10);
        return new()
        {
            boosterunlock = banner,
            blackbg = backdrop.Owner,
            lolipop_pwr = Icon("popper"),
            chacoplus_pwr = Icon("cutters"),
            grid_pwr = Icon("flavourbomb"),
            magic_pwr = Icon("colorcake"),
            swap_pwr = Icon("mittens"),
            boostername = Kit.Heading(card, "Name", "", 17, 26, 16, 168, Flavour.Pink),
            boosternametxt = Kit.Text(card, "FirstLine", "", 14, 8, -13, 200, lines: 1),
            boosternametxt2 = Kit.Text(card, "SecondLine", "", 14, 8, -32, 200, lines: 1),
        };

        SceneObject Icon(string name) => Kit.Icon(card, $"economy/boosters/{name}", 50, -86, 10, name).Owner;
    }
}
