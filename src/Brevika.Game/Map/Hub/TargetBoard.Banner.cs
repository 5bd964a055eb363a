namespace Brevika.Game.Map;

public sealed partial class TargetBoard
{
    const float BannerSlideSeconds = 0.8f;

    public required BoosterBanner Banner { get; init; }

    /// <summary>A banner has been scheduled on this visit.</summary>
    public bool powerupUnlock { get; private set; }

    /// <summary>Announces the booster that the newest level brings, once.</summary>
    public void checkUnlock()
    {
        int highest = SavedProgress.HighestLevel();
        if (Banner.PrepareFor(highest - 1))
        {
            CallAfter(highest is 6 or 8 ? 5 : 0.5f, showUnlockPower);
            powerupUnlock = true;
        }
    }

    public void showUnlockPower()
    {
        Banner.boosterunlock.Active = true;
        Banner.boosterunlock.MoveLocalTo(Axes.Y(-2), BannerSlideSeconds, Ease.InOutBack).After(0.1f);
        CallAfter(5, hideUnlockPower);
    }

    public void hideUnlockPower()
    {
        Banner.blackbg.Active = false;
        Banner.boosterunlock.MoveLocalTo(Axes.Y(40), BannerSlideSeconds, Ease.InOutBack);
        CallAfter(BannerSlideSeconds, showTargetBoard);
    }

    /// <summary>Ends the announcement. The player chooses the next level on the map, so no board opens.</summary>
    public void showTargetBoard() => WinningConditions.Maxlevelplayed = false;
}
