/*
 * Gathers the tools under one root command, and returns the invoked command's result as the exit
 * code.
 */
using System.CommandLine;
using Brevika.Desktop;
using Brevika.Tools;

NativeHeap.KeepSmall();

var tools = new RootCommand("Tools for working on Brevika.")
{
    ArtCommand.Create(),
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    HeardCommand.Create(),
};
return tools.Parse(args).Invoke();
