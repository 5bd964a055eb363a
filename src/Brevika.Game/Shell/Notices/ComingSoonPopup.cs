namespace Brevika.Game.Shell;

/// <summary>Tells a player who has won the last level that more are on the way.</summary>
public sealed class ComingSoonPopup : SpringPopup
{
    static ComingSoonPopup? instance;
    static bool hasAnnounced;

    public static ComingSoonPopup? Instance => InstanceOf(ref instance);

    /// <summary>Opens when the player has come back from the last level and has won it, once in a run.</summary>
    public void OpenAfterLastLevel()
    {
        int last = LevelsController.TotalLevels;
        if (!hasAnnounced && DorvLevelParserXML.currentLevel == last && Host.Store.GetInt(StoreManager.levelsUnlockedStr) > last)
        {
            hasAnnounced = true;
            Open();
        }
    }
}
