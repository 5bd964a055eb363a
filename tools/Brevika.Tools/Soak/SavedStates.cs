/*
 * Maps a seed to one of five starting saves: one is empty, and the others take what a fresh game
 * writes and set levels, coins and lives over it.
 */
namespace Brevika.Tools;

/// <summary>The players whom the soak stands in for.</summary>
static class SavedStates
{
    /// <summary>
    /// Multiples of 5 and negative remainders reach the last arm: seed 7 starts at level 35, seed
    /// 10 at level 75.
    /// </summary>
    public static Dictionary<string, object> For(int seed) => (seed % 5) switch
    {
        1 => [],
        2 => Veteran(level: 35, coins: 2000, lives: 5),
        3 => Veteran(level: 120, coins: 300, lives: 5),
        4 => Veteran(level: 12, coins: 0, lives: 0),
        _ => Veteran(level: 75, coins: 120, lives: 2),
    };

    /// <summary>What a first start writes, and then some progress.</summary>
    static Dictionary<string, object> Veteran(int level, int coins, int lives)
    {
        using var game = TestGame.In(SceneNames.Map).Wait(1);
        var save = Of(game.Store);
        (save["levelsUnlock_87"], save["levelstarsdata_87"]) = (level, new string('2', level - 1));
        (save["STORE_COINS"], save["GameLifes"], save["levelsUnlockDaillyChallenge"]) = (coins, lives, 1 + level / 3);
        return save;
    }

    public static Dictionary<string, object> Of(KeyValueStore store) => store.Keys.ToDictionary(key => key, key => store.Peek(key)!);
}
