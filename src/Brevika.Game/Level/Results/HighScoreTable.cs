namespace Brevika.Game.Level;

/// <summary>The saved best score of each normal level, at the index of its number less one.</summary>
public static class HighScoreTable
{
    public const string Key = "HighScore";

    /// <summary>Reads the table, after growing the saved one to an entry for every level.</summary>
    public static int[] ReadGrown()
    {
        int[] scores = IntArrayStore.ReadAtLeast(Key, LevelsController.TotalLevels);
        Write(scores);
        return scores;
    }

    public static void Write(int[] scores) => IntArrayStore.Write(Key, scores);
}
