namespace Brevika.Game.Map;

public sealed partial class TargetBoard
{
    const float BannerSlideSeconds = 0.8f;

    /// <summary>The banner that announces a new in-level booster.</summary>
    public required SceneObject boosterunlock { get; init; }

    /// <summary>The banner's backdrop.</summary>
    public required SceneObject blackbg { get; init; }

    public required SceneObject lolipop_pwr { get; init; }

    public required SceneObject chacoplus_pwr { get; init; }

    public required SceneObject grid_pwr { get; init; }

    public required SceneObject magic_pwr { get; init; }

    public required SceneObject swap_pwr { get; init; }

    public required Label boostername { get; init; }

    public required Label boosternametxt { get; init; }

    public required Label boosternametxt2 { get; init; }

    /// <summary>A banner has been scheduled on this visit.</summary>
    public bool powerupUnlock { get; private set; }

    /// <summary>Announces the booster that the newest level brings, once.</summary>
    public void checkUnlock()
    {
        foreach (var icon in (SceneObject[])[lolipop_pwr, magic_pwr, chacoplus_pwr, swap_pwr, grid_pwr])
        {
            icon.Active = false;
        }

        switch (SavedProgress.HighestLevel())
        {
            case 1:
                Announce("IsLolipopUnlocked", lolipop_pwr, 0.5f, "Crumbet Popper", "Pops one crumbet ", "from the board");
                break;
            case 6:
                Announce(
                    "IsChacoplusUnlocked", chacoplus_pwr, 5, "Criss Cross Cutters", "Clears one row and", "one column full of crumbets");
                break;
            case 8:
                Announce("IsGridUnlocked", grid_pwr, 5, "Flavour Bomb ", "Explodes to clear !", "nearby crumbets");
                break;
            case 10:
                Announce("IsMagicUnlocked", magic_pwr, 0.5f, "Color Cake", "Removes all crumbets of", "one color from the board");
                break;
        }
    }

    public void showUnlockPower()
    {
        boosterunlock.Active = true;
        boosterunlock.MoveLocalTo(Axes.Y(-2), BannerSlideSeconds, Ease.InOutBack).After(0.1f);
        CallAfter(5, hideUnlockPower);
    }

    public void hideUnlockPower()
    {
        blackbg.Active = false;
        boosterunlock.MoveLocalTo(Axes.Y(40), BannerSlideSeconds, Ease.InOutBack);
        CallAfter(BannerSlideSeconds, showTargetBoard);
    }

    /// <summary>Ends the announcement. The player chooses the next level on the map, so no board opens.</summary>
    public void showTargetBoard() => WinningConditions.Maxlevelplayed = false;

    void Announce(string key, SceneObject icon, float delay, string name, string firstLine, string secondLine)
    {
        if (Host.Store.GetInt(key) != 0)
        {
            return;
        }

        Host.Store.SetInt(key, 1);
        boostername.Text = name;
        boosternametxt.Text = firstLine;
        boosternametxt2.Text = secondLine;
        CallAfter(delay, showUnlockPower);
        icon.Active = true;
        powerupUnlock = true;
    }
}
