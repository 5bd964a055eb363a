namespace Brevika.Game.Economy;

/// <summary>Counts the minutes played, for the play-time gift, while its scene runs.</summary>
public sealed class PlayTimeGiftStarter : Component
{
    /// <summary>Seconds between beats.</summary>
    public const int everyTimeOn = 60;

    public static PlayTimeGiftStarter? mee { get => field.OrNull(); private set; }

    public void heartBeat()
    {
        foreach (string key in new[] { PlayTimeGift.MinutesKey, PlayTimeGift.TotalMinutesKey })
        {
            Host.Store.SetInt(key, Host.Store.GetInt(key) + 1);
        }

        PlayTimeGift.mee?.updateMe();
    }

    // At waking, so that a gift that removes itself at its start finds a beat to stop whichever of the two comes first.
    protected override void OnWake()
    {
        mee = this;
        CallEvery(everyTimeOn, everyTimeOn, heartBeat);
    }
}
