namespace Brevika.Game.Economy;

/// <summary>The bought period in which a lost level costs no life.</summary>
public static class UnlimitedLives
{
    const string StartKey = StoreManager.PURCHASE_UNLIMITEDLIVES;
    const string HoursKey = "Limit";

    /// <summary>0 or less when no period is running, or its start cannot be read.</summary>
    public static double HoursLeft =>
        SavedTime.Read(StartKey) is { } start ? Host.Store.GetFloat(HoursKey) - (Clock.Now - start).TotalHours : 0;

    /// <summary>Fills the lives and starts a period, in place of any that is running.</summary>
    public static void Grant(float hours)
    {
        SavedTime.Write(StartKey, Clock.Now);
        CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
        Host.Store.SetFloat(HoursKey, hours);
    }

    /// <summary>Forgets a period that has run out or cannot be read, and says whether one is still running.</summary>
    public static bool Check()
    {
        if (!Host.Store.Has(StartKey))
        {
            return false;
        }

        if (HoursLeft > 0)
        {
            return true;
        }

        Host.Store.Delete(StartKey);
        Host.Store.Delete(HoursKey);
        return false;
    }
}
