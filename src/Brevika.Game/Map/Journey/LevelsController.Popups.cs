namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    /// <summary>Opens the popup that the last scene asked for; otherwise notes the boosters that are now unlocked.</summary>
    public void OpenCustomPopup()
    {
        if (LevelFail.OpenBuyLivesPopup)
        {
            BuyLives.Instance?.OpenLivesPage();
            SettingPanel.Instance?.HideLevelSelectionButtons();
            LevelFail.OpenBuyLivesPopup = false;
            return;
        }

        OpenDiscountPopup();
        OpenUnlimitedLivesPopUp();
        BoosterUnlock();
        ComingSoonPopup.Instance?.OpenAfterLastLevel();
    }

    public void BoosterUnlock()
    {
        // A check stops at a booster that was unlocked just now, so it takes a second to reach the rest.
        CheckBoosterUnlocked();
        bool announced = CheckBoosterUnlocked();
        Log.Info($"IsnectClicked::{IsNextClicked}::ShouldOpenNext{ShouldOpenNextPopup}:::CheckBooster{announced}");
        if (IsNextClicked || ShouldOpenNextPopup)
        {
            OpenNextLevel();
        }
    }

    public void BoosterUnlockWithDelay() => CallAfter(0.5f, BoosterUnlock);

    /// <summary>Records the boosters whose level has been passed. The map announces none of them, so the answer is no.</summary>
    public bool CheckBoosterUnlocked()
    {
        int highest = SavedProgress.HighestLevel();
        foreach (var (level, key) in StoreManager.BoosterUnlockLevels.Zip(StoreManager.BoosterUnlockStrings))
        {
            if (level == 0)
            {
                Host.Store.SetInt(key, 1);
            }

            if (highest > level && !Host.Store.Has(key))
            {
                Host.Store.SetInt(key, 1);
                if (highest == level + 1)
                {
                    break;
                }
            }
        }

        return false;
    }

    // Each hook below says whether it opened its offer. The map pushes none; the player opens them from the side buttons.
    public bool OpenWeekendPopup() => false;

    public bool OpenExternalPushPopup() => false;

    public bool OpenFreePushPopup() => false;

    public bool OpenDcPopup() => false;

    public bool OpenPackageDiscountPopup() => false;

    public bool OpenSharePopup() => false;

    public bool OpenFreeGamePopup() => false;

    public bool OpenDiscountPopup() => false;

    public bool OpenUnlimitedLivesPopUp() => false;

    public bool OpenConnectPopup() => false;

    public void ShowFbPopUp() => OpenConnectPopup();

    public void showRatePopup()
    {
    }
}
