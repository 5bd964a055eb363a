/*
 * Builds the commands that test whether saved data survives bad values and sudden death. The
 * damage trial plays one level for a sound save, then starts a new game for each pairing of a key
 * and a bad value. The kill trial runs this same program as a separate writer process, kills it
 * and opens the folder it left. Both trials count their errors and pass the result to Report.End.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brevika.Tools;

/// <summary>What a bad day does to the save: damaged values, and a process that dies while writing.</summary>
static class SaveTrials
{
    /// <summary>
    /// Strings, a float and ints are mixed so that whichever of these types a key is read as, some
    /// of the values have another.
    /// </summary>
    static readonly object[] BadValues = ["%garbage=\u0000", "", 1.5f, -1, int.MaxValue, int.MinValue];

    /// <summary>Keys that random play does not always get round to writing.</summary>
    static readonly string[] RareKeys =
    [
        "unlimitedlives", "Limit", "CounterTime", "HighScore", "DailyHighScore", "giftswon", "playtime", "totalplaytime", "CoinsAddedGift",
        "selectedLanguage", "CClaiming", "PlayerName", "PlayerProfilePicIndex", "SpinCount", "Hour", "Date", "Month", "Year",
    ];

    /// <summary>
    /// Try looks these up in the sound save, so each must be present there; the state that
    /// PlayedSave starts from sets all four.
    /// </summary>
    static readonly string[] Treasured = ["levelsUnlock_87", "levelsUnlockDaillyChallenge", "levelstarsdata_87", "STORE_COINS"];

    public static Command Damage()
    {
        var command = new Command("damage", "Set every saved key in turn to garbage, a wrong type and an extreme, and play.");
        command.SetAction(_ => RunDamage());
        return command;
    }

    public static Command Kills()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kill a process that is saving, at random moments, and load what it left.") { count };
        command.SetAction(line => RunKills(line.GetValue(count)));
        return command;
    }

    /// <summary>The victim of <see cref="Kills"/>: it raises a counter and saves as fast as it can.</summary>
    public static Command Writer()
    {
        var folder = new Argument<string>("dir");
        var command = new Command("writer") { folder };
        command.Hidden = true;
        command.SetAction(line =>
        {
            using var engine = new Engine(new(line.GetRequiredValue(folder)));
            Console.WriteLine("ready");
            // The writer stops by itself after ten seconds, so it doesn't linger if the parent
            // fails to kill it.
            for (var alive = Stopwatch.StartNew(); alive.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
            {
                engine.Store.SetInt("count", engine.Store.GetInt("count") + 1);
                engine.Store.FlushSoon();
            }
        });
        return command;
    }

    static int RunKills(int kills)
    {
        string folder = Directory.CreateTempSubdirectory("brevika-").FullName;
        // The writer never touches this value, so any difference found later is damage. The block
        // below closes the first engine before a writer opens the same folder.
        string ballast = new('x', 200_000);
        using (var first = new Engine(new(folder)))
        {
            first.Store.SetString("ballast", ballast);
        }

        int errors = 0, count = 0;
        for (int i = 0; i < kills; i++)
        {
            using var writer = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["soak", "writer", folder]) { RedirectStandardOutput = true })!;
            // Blocks until the writer prints that its engine is open, so the random 20 to 119
            // milliseconds run from there and not from process start.
            writer.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(20, 120));
            writer.Kill();
            // Kill does not wait for the process to end, and the folder must not be opened while
            // the writer may still be using it.
            writer.WaitForExit();
            using var engine = new Engine(new(folder));
            // A kill may lose the latest increments but must not undo what an earlier round
            // loaded: after 340, a count of 340 passes and 335 is an error. Each round adds one
            // error at most.
            errors += engine.Store.GetString("ballast") != ballast || engine.Store.GetInt("count") < count ? 1 : 0;
            count = engine.Store.GetInt("count");
        }

        Directory.Delete(folder, recursive: true);
        // A count of zero means that no increment was ever loaded, so the run fails even without
        // errors.
        return Report.End(new { kills, writes = count, errors }, passed: errors == 0 && count > 0);
    }

    static int RunDamage()
    {
        var sound = PlayedSave();
        int trials = 0, errors = 0;
        foreach (string key in sound.Keys.Union(RareKeys).Order())
        {
            foreach (object bad in BadValues)
            {
                trials++;
                try
                {
                    Try(sound, key, bad);
                }
                catch (Exception error)
                {
                    errors++;
                    Console.WriteLine($"{key} = {bad}: {string.Join('\n', $"{error.InnerException ?? error}".Split('\n').Take(4))}");
                }
            }
        }

        return Report.End(new { trials, errors }, passed: errors == 0);
    }

    static Dictionary<string, object> PlayedSave()
    {
        using var game = TestGame.In(SceneNames.Map, new() { Save = SavedStates.For(2) }).Wait(2).OpenLevel(1).UntilStarted();
        new Bot(game).PlayToEnd();
        return SavedStates.Of(game.Wait(10).GoTo(SceneNames.Map).Wait(2).Store);
    }

    static void Try(Dictionary<string, object> sound, string key, object bad)
    {
        using var game = TestGame.In(SceneNames.Map, new() { Save = new(sound) { [key] = bad } }).Wait(2);
        // Compared before the level is played, because play may change these values itself. The
        // damaged key is exempt.
        foreach (string other in Treasured.Where(other => other != key && !Equals(sound[other], game.Store.Peek(other))))
        {
            throw new InvalidOperationException($"{other} went from {sound[other]} to {game.Store.Peek(other)}");
        }

        new Bot(game.OpenLevel(1).UntilStarted()).PlayToEnd();
        game.Wait(8).GoTo(SceneNames.Menu).Wait(1);
    }
}
