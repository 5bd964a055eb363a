/*
 * Checks what outlives a restart, what happens to damaged files or an unusable folder, and which
 * links open. Each test runs a game of its own, disposed at the end, and prepares files through
 * the setup or reads them back from the data folder, so that the disk is tested and not only the
 * values in memory.
 */
namespace Brevika.Tests;

public class StorageTests
{
    [Fact]
    public void Values_keep_their_type_across_a_restart()
    {
        using var game = TestGame.Bare(setup: new() { Save = { ["i"] = 3, ["f"] = 3f, ["big"] = 1e20f, ["s"] = "\"é\n\ud800" } });
        game.Restart();

        var store = game.Store;
        Assert.Equal((3, 3f, 1e20f, "\"é\n\ufffd"), (store.GetInt("i"), store.GetFloat("f"), store.GetFloat("big"), store.GetString("s")));
        // A getter of the other type returns its default: the 3f under "f" is not read as the int
        // 3.
        Assert.Equal((-1, -1f, "none"), (store.GetInt("f", -1), store.GetFloat("i", -1), store.GetString("i", "none")));
    }

    [Fact]
    public void A_write_reaches_the_disk_by_itself()
    {
        using var game = TestGame.Bare();
        string file = Host.DataFile("save.json");
        game.Store.SetInt("late", 7);
        game.UntilAnswered(() => File.Exists(file) && File.ReadAllText(file).Contains("\"late\": 7"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        using var game = TestGame.Bare(setup: new()
        {
            Files = { ["save.json"] = damaged, ["save.json.bak"] = "{\"coins\": 5}", ["settings.json"] = damaged },
        });
        game.Restart();

        Assert.Equal((5, "default"), (game.Store.GetInt("coins"), Host.Settings.GetString("a.b", "default")));
        Assert.Equal(damaged, File.ReadAllText(Host.DataFile("save.json.damaged1")));
    }

    [Fact]
    public void A_folder_in_use_is_refused_and_one_that_cannot_be_written_is_played_without_saving()
    {
        using var game = TestGame.Bare();
        Assert.Throws<DataFolderInUseException>(() => new Engine(new(game.DataFolder)));

        // The path runs through log.txt, a file, so no folder can be made there; values are then
        // kept in memory only.
        using var engine = new Engine(new(Path.Combine(game.DataFolder, "log.txt", "under a file")));
        engine.Store.SetInt("coins", 1);
        Assert.Equal((false, 1), (engine.Folder.IsWritable, engine.Store.GetInt("coins")));
    }

    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opens)
    {
        using var game = TestGame.Bare();
        Assert.Equal((opens, opens ? 1 : 0), (Links.Open(link), game.Device.OpenedLinks.Count));
    }
}
