using System.CommandLine;
using Brevika.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder for the save, the log and settings.json.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brevika"),
};
var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Fixes the random numbers." };
var command = new RootCommand("Brevika, a bakery match-3 game.") { dataDir, seed };
command.SetAction(line => Launcher.Run(line.GetRequiredValue(dataDir), line.GetValue(seed)));
return command.Parse(args).Invoke();
