using System.ComponentModel;
using System.Diagnostics;
using Brevika.Desktop;

namespace Brevika.Tools;

static class Display
{
    /// <summary>Runs a command that draws. On a machine without a display the whole command line runs again under Xvfb.</summary>
    public static int Run(Func<int> command)
    {
        if (Launcher.HasDisplay)
        {
            return command();
        }

        try
        {
            using var again = Process.Start("xvfb-run", ["-a", Environment.ProcessPath!, .. Environment.GetCommandLineArgs().Skip(1)]);
            again.WaitForExit();
            return again.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("This command needs a display, or xvfb-run to make one.");
            return 1;
        }
    }
}
