/*
 * Checks how progress on the device is merged with the player's cloud record. The device side is
 * the game's store and the HighScore array; the cloud side is a dictionary of strings held by
 * PlayFabInit. Each test starts from SixLevels, puts figures on the cloud side, triggers a merge
 * or an import, and compares both sides.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class CloudProgressTests
{
    static Dictionary<string, string> Record => PlayFabInit.Instance.LocalPlayerData;

    /// <summary>
    /// The device has 3 levels unlocked. A recorded 9 raises it to 9, a recorded 2 changes neither
    /// side, and with no record the 3 is written there.
    /// </summary>
    [Theory]
    [InlineData("9", 9, "9")]
    [InlineData("2", 3, "2")]
    [InlineData(null, 3, "3")]
    public void The_merge_takes_the_larger_of_each_figure(string? recorded, int unlocked, string recordedAfter)
    {
        using var game = SixLevels(unlocked: 3, scores: [500, 100, 7]);
        PlayFabHandler.Instance.SetPlayerData(["level1", "level2", "level3"], ["400", "300", "999"]);
        if (recorded is not null)
        {
            Record[Unlocked] = recorded;
        }

        // Raising this flag is the trigger: the merge runs in the next frame.
        GetPlayFabData.Instance.GotDataWithFB = true;
        game.Frames(1);
        Assert.Equal((unlocked, recordedAfter, "500"), (game.Store.GetInt(Unlocked), Record[Unlocked], Record["level1"]));
        // Level 1 keeps 500 over 400 and level 2 takes 300 over 100, but level 3 stays at 7 in
        // each case in spite of the recorded 999.
        Assert.Equal([500, 300, 7, 0, 0, 0], IntArrayStore.Read("HighScore"));
    }

    [Fact]
    public void Progress_beyond_the_last_level_is_merged_as_far_as_there_are_levels()
    {
        using var game = SixLevels(unlocked: 40, scores: []);
        GetPlayFabData.Instance.SetLevelsData();
        Assert.Equal((true, false), (Record.ContainsKey("level6"), Record.ContainsKey("level7")));
    }

    /// <summary>
    /// Each position is one level's stars. 3102 with 1230 gives 3232, filled up with zeros to six
    /// levels; an empty record leaves 31 as it is; eight digits are cut to six.
    /// </summary>
    [Theory]
    [InlineData("3102", "1230", "323200")]
    [InlineData("31", "", "31")]
    [InlineData("11111111", "2", "211111")]
    public void Stars_merge_level_by_level(string saved, string recorded, string merged)
    {
        using var game = SixLevels(unlocked: 1, scores: []);
        game.Store.SetString(Stars, saved);
        Record[Stars] = recorded;
        GetPlayFabData.Instance.SetStarsData();
        Assert.Equal((merged, merged), (game.Store.GetString(Stars), Record[Stars]));
    }

    [Fact]
    public void A_former_record_is_imported_and_anything_else_is_refused()
    {
        using var game = SixLevels(unlocked: 3, scores: [500, 100]);
        PlayFabHandler.Instance.SendDataToPlayFabFromParse("[1]", "");
        Assert.Empty(Record);

        Record["level2"] = "800";
        PlayFabHandler.Instance.SendDataToPlayFabFromParse(
            """{"levelsUnlock_87":2,"levelstarsdata_87":"21","level1":"40","level2":700,"level0":5,"location":"x","Email":"a@b.c"}""", "");
        Assert.Equal(
            (3, "21", "a@b.c", false),
            (game.Store.GetInt(Unlocked), game.Store.GetString(Stars), Record["Email"], Record.ContainsKey("location")));
        // Level 1 had no recorded score and takes 40 in place of 500. Level 2 had one, so the
        // imported 700 leaves its 100 alone.
        Assert.Equal([40, 100], IntArrayStore.Read("HighScore"));
    }

    static TestGame SixLevels(int unlocked, int[] scores)
    {
        var game = TestGame.Start();
        LevelsController.TotalLevels = 6;
        game.Store.SetInt(Unlocked, unlocked);
        IntArrayStore.Write("HighScore", scores);
        return game;
    }
}
