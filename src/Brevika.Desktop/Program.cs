/*
 * Starts the desktop game: it first limits the C allocator, then parses the command line and hands
 * the data folder and the optional seed to Launcher.Run.
 */
using System.CommandLine;
using Brevika.Desktop;

NativeHeap.KeepSmall();

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder for the save, the log and settings.json.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brevika"),
};
var seed = new Option<int?>("--seed")
{
    HelpName = "N",
    Description = "Fixes the random numbers.",
    CustomParser = result =>
    {
        string given = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (int.TryParse(given, out int number))
        {
            return number;
        }

        // An added error makes Invoke print it instead of running the action, so '--seed 12x' ends
        // with this message and starts no game.
        result.AddError($"--seed takes a whole number, not '{given}'.");
        return null;
    },
};
var command = new RootCommand("Brevika, a bakery match-3 game.") { dataDir, seed };
command.SetAction(line => Launcher.Run(line.GetRequiredValue(dataDir), line.GetValue(seed)));
return command.Parse(args).Invoke();
