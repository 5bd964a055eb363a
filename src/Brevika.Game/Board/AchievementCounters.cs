namespace Brevika.Game.Boards;

/// <summary>The saved tallies of what the player has made, cleared and used on the board.</summary>
public static class AchievementCounters
{
    /// <summary>Counts one more, if there is an entry for the deed, and saves the tallies.</summary>
    public static void Raise(Achievement? entry)
    {
        if (entry is { } counted)
        {
            GSConfig.objCollectList[(int)counted]++;
        }

        IntArrayStore.Write(GSConfig.CountersKey, GSConfig.objCollectList);
    }
}
