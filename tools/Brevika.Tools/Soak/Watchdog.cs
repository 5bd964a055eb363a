namespace Brevika.Tools;

/// <summary>Notices when the game has stopped going anywhere, and when something that is counted has gone below zero.</summary>
sealed class Watchdog
{
    /// <summary>Random input that changes nothing for this long has run into a dead end.</summary>
    const float SecondsWithoutChange = 120;

    /// <summary>Opening and closing popups is not enough: within this time a move must be made or a scene must change.</summary>
    const float SecondsWithoutProgress = 900;

    (string, double Since) change = ("", 0);
    (string, double Since) progress = ("", 0);

    public static string State =>
        $"{Stage.SceneName}, level {DorvLevelParserXML.currentLevel}, popups [{string.Join(", ", BackButton.CurrentlyOpenedPopups.Select(popup => popup.Name))}]";

    public static void CheckBalances()
    {
        int[] counts =
            [Host.Store.GetInt("STORE_COINS"), Host.Store.GetInt("GameLifes"), .. StoreManager.BoostersKeys.Select(key => Host.Store.GetInt(key)), .. StoreManager.getBoosterArray()];
        if (counts.Any(count => count < 0))
        {
            throw new InvalidOperationException($"A balance is negative: {string.Join(' ', counts)}");
        }
    }

    public bool IsStuck(TestGame game)
    {
        string place = $"{Stage.SceneName} {(Stage.SceneName == SceneNames.Level ? game.MovesUsed : 0)}";
        return SecondsAt(ref change, place + State) > SecondsWithoutChange | SecondsAt(ref progress, place) > SecondsWithoutProgress;
    }

    static double SecondsAt(ref (string Mark, double Since) last, string mark)
    {
        last = last.Mark == mark ? last : (mark, Clock.RealSeconds);
        return Clock.RealSeconds - last.Since;
    }
}
