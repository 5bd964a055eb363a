namespace Brevika.Game.Economy;

/// <summary>The banner with which the map's hub and the older level-complete page announce a new in-level booster.</summary>
public sealed record BoosterBanner
{
    /// <summary>The whole banner.</summary>
    public required SceneObject boosterunlock { get; init; }

    /// <summary>Its backdrop.</summary>
    public required SceneObject blackbg { get; init; }

    public required SceneObject lolipop_pwr { get; init; }

    public required SceneObject chacoplus_pwr { get; init; }

    public required SceneObject grid_pwr { get; init; }

    public required SceneObject magic_pwr { get; init; }

    public required SceneObject swap_pwr { get; init; }

    public required Label boostername { get; init; }

    public required Label boosternametxt { get; init; }

    public required Label boosternametxt2 { get; init; }

    /// <summary>Dresses it for the booster that comes after a level. False if there is none, or if it has been announced.</summary>
    public bool PrepareFor(int levelWon)
    {
        Array.ForEach([lolipop_pwr, magic_pwr, chacoplus_pwr, swap_pwr, grid_pwr], static icon => icon.Active = false);
        return levelWon switch
        {
            0 => Dress("IsLolipopUnlocked", lolipop_pwr, "Crumbet Popper", "Pops one crumbet ", "from the board"),
            5 => Dress(
                "IsChacoplusUnlocked", chacoplus_pwr, "Criss Cross Cutters", "Clears one row and", "one column full of crumbets"),
            7 => Dress("IsGridUnlocked", grid_pwr, "Flavour Bomb ", "Explodes to clear !", "nearby crumbets"),
            9 => Dress("IsMagicUnlocked", magic_pwr, "Color Cake", "Removes all crumbets of", "one color from the board"),
            _ => false,
        };
    }

    bool Dress(string key, SceneObject icon, string name, string firstLine, string secondLine)
    {
        if (Host.Store.GetInt(key) != 0)
        {
            return false;
        }

        Host.Store.SetInt(key, 1);
        (boostername.Text, boosternametxt.Text, boosternametxt2.Text) = (name, firstLine, secondLine);
        icon.Active = true;
        return true;
    }
}
