namespace Brevika.Game.Boards;

/// <summary>The saved tallies of what the player has made, cleared and used on the board.</summary>
public static class AchievementCounters
{
    public static void Raise(int entry)
    {
        GSConfig.objCollectList[entry]++;
        IntArrayStore.Write("objCollectedCount", GSConfig.objCollectList);
    }
}
