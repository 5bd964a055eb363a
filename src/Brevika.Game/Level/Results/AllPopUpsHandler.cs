namespace Brevika.Game.Level;

/// <summary>What may come between a won level and the next: an offer, an invitation, a newly unlocked booster.</summary>
public abstract class AllPopUpsHandler : ResultPopup
{
    const int OpeningsBeforeInvitation = 3;
    const string InvitedAtKey = "prevOpenCount";

    /// <summary>How often the game has been opened.</summary>
    public int gameOpenCount { get; private set; }

    /// <summary>At which opening the player was last invited to connect.</summary>
    public int prevOpenCount { get; private set; }

    /// <summary>Starts the chain, which ends in the next level.</summary>
    public void OpenCustomPopup()
    {
        LevelComplete.OpenPops = false;
        ReadOpenCounts();
        if (!OpenDiscountPopup() && !OpenConnectPopup())
        {
            BoosterUnlock();
        }
    }

    public void BoosterUnlock()
    {
        if (!CheckBoosterUnlocked())
        {
            Log.Info(
                $"IsnectClicked::{LevelsController.IsNextClicked}::ShouldOpenNext{LevelsController.ShouldOpenNextPopup}:::CheckBooster");
            DirectNexlevel();
        }
    }

    public void BoosterUnlockWithDelay() => CallAfter(0.5f, BoosterUnlock);

    /// <summary>Marks the boosters that are due as unlocked, and announces the first that has only just become so.</summary>
    public bool CheckBoosterUnlocked()
    {
        int unlocked = Host.Store.GetInt(StoreManager.levelsUnlockedStr);
        Log.Info($"check booster {unlocked}");
        foreach (var (index, level) in StoreManager.BoosterUnlockLevels.Index())
        {
            string key = StoreManager.BoosterUnlockStrings[index];
            bool isNews = level > 0 && unlocked == level + 1 && !Host.Store.Has(key);
            if (level == 0 || unlocked > level)
            {
                Host.Store.SetInt(key, 1);
            }

            if (isNews && BoosterUnlockPanel.Instance is { } announcement)
            {
                announcement.Open(index);
                BoosterUnlockPanel.ClosePopupEvent += DirectNexlevel;
                return true;
            }
        }

        return false;
    }

    public void DirectNexlevel() => LevelComplete.Instance?.DirectNextlevel();

    public void ShowFbPopUp()
    {
        ReadOpenCounts();
        OpenConnectPopup();
    }

    /// <summary>Invites the player to connect, or to invite friends, at most once for each opening of the game.</summary>
    public bool OpenConnectPopup()
    {
        if (gameOpenCount < OpeningsBeforeInvitation || prevOpenCount >= gameOpenCount)
        {
            return false;
        }

        Host.Store.SetInt(InvitedAtKey, prevOpenCount = gameOpenCount);
        if (!FBMainMenu.IsLoggedIn && ConnectPopUp.Instance is { } connect)
        {
            ConnectPopUp.ClosePopupEvent += BoosterUnlockWithDelay;
            connect.Open();
            return true;
        }

        if (!FBMainMenu.IsLoggedIn || FBMainMenu.IsFBPopupOpened || FBMainMenu.Instance is not { } hub)
        {
            return false;
        }

        hub.ShowInvitePopup = true;
        hub.OpenPopup();

        // Without friends to show nothing opens, and then nothing would ever close.
        if (FBMainMenu.IsFBPopupOpened)
        {
            FBMainMenu.ClosePopupEvent += BoosterUnlockWithDelay;
        }

        return FBMainMenu.IsFBPopupOpened;
    }

    // Places for offers. Each tells whether it opened something, and none has anything to open.
    public bool OpenDiscountPopup() => false;

    public bool OpenWeekendPopup() => false;

    public bool OpenExternalPushPopup() => false;

    public bool OpenFreePushPopup() => false;

    public bool OpenDcPopup() => false;

    public bool OpenUnlimitedLivesPopUp() => false;

    public bool OpenPackageDiscountPopup() => false;

    public bool OpenRatePopup() => false;

    public bool OpenSharePopup() => false;

    public bool OpenSubscribePopup() => false;

    public bool OpenFreeGamePopup() => false;

    public void JustClose() { }

    void ReadOpenCounts() =>
        (prevOpenCount, gameOpenCount) = (Host.Store.GetInt(InvitedAtKey, 1), Host.Store.GetInt("gameOpenCount", 1));
}
