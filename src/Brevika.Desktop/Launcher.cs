using System.Runtime.InteropServices;
using Brevika.Desktop.Drawing;
using Brevika.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Brevika.Desktop;

/// <summary>Starts the game in a window, and turns what the machine refuses into one clear line.</summary>
public static class Launcher
{
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    public static int Run(string dataFolder, int? seed)
    {
        if (!HasDisplay)
        {
            return Refuse("Brevika needs a display, and there is none.");
        }

        if (string.IsNullOrWhiteSpace(dataFolder))
        {
            return Refuse("The data folder needs a name.");
        }

        try
        {
            using var engine = new Engine(new(dataFolder) { Seed = seed, Device = new DesktopDevice() });
            if (!engine.Folder.IsWritable)
            {
                Console.Error.WriteLine($"The folder {dataFolder} cannot be written, so progress will not be saved.");
            }

            // Logging out or Ctrl+C ends the game as its own quit does, so that the latest changes are saved.
            void Stop(PosixSignalContext signal)
            {
                signal.Cancel = true;
                engine.Post(() => engine.QuitRequested = true);
            }

            using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
            using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            PicturePainter.PrepareAll();
            BrevikaGame.Start();
            using var window = new GameWindow(engine);
            if (!ShowsOnScreen(Sdl.VideoDriver))
            {
                return Refuse($"Brevika cannot reach the display {DisplayName}.");
            }

            window.Run();
            return 0;
        }
        catch (DataFolderInUseException error)
        {
            return Refuse(error.Message);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Refuse($"Brevika cannot open a window on this display: {error.Message}");
        }
    }

    static string DisplayName => new[] { "WAYLAND_DISPLAY", "DISPLAY" }
        .Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "";

    /// <summary>
    /// The window library falls back to a driver that draws nowhere when it cannot reach the display, which would leave
    /// an invisible game running. Only someone who asks for such a driver by name gets it.
    /// </summary>
    static bool ShowsOnScreen(string driver) =>
        driver is not ("offscreen" or "dummy")
        || string.Equals(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"), driver, StringComparison.OrdinalIgnoreCase);

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
