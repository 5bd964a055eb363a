using System.CommandLine;
using System.Diagnostics;
using Brevika.Desktop;
using Brevika.Desktop.Drawing;

namespace Brevika.Tools;

/// <summary>
/// Measures a 9 by 9 level that a bot plays as fast as the board allows, drawn and undrawn, and what the level, the menu and the
/// map allocate at rest.
/// </summary>
static class BenchCommand
{
    const int Side = 9;
    const int WarmUpFrames = 120 * Engine.StepsPerSecond;
    const int UndrawnFrames = 600 * Engine.StepsPerSecond;
    const int DrawnFrames = 20 * Engine.StepsPerSecond;
    const int IdleFrames = 3 * Engine.StepsPerSecond;

    /// <summary>
    /// Time for the menu or the map to finish opening. With the drawn frames before the measured ones it is longer than the renderer
    /// keeps the texts of the screen before, which it lets go of in one frame.
    /// </summary>
    const int SettleFrames = 5 * Engine.StepsPerSecond;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the speed and memory of a level.");
        command.SetAction(_ => Display.Run(Run));
        return command;
    }

    static int Run()
    {
        // The window parses the art while the splash shows.
        PicturePainter.PrepareAll().Wait();
        using var studio = new Studio();
        var level = MeasureLevel(studio);
        long menuIdleBytes;
        using (var menu = TestGame.In(SceneNames.Menu))
        {
            menuIdleBytes = IdleBytes(Settled(menu, studio), studio);
        }

        long mapIdleBytes;
        using (var map = MapDriver.OpenMap())
        {
            mapIdleBytes = IdleBytes(Settled(map, studio), studio);
        }

        var (steps, drawn) = (level.Steps, level.Drawn);
        var figures = new
        {
            simSpeed = Math.Round(1000.0 / Engine.StepsPerSecond / steps.Average()),
            stepP99Ms = Math.Round(steps[steps.Length * 99 / 100], 3),
            drawFps = Math.Round(1000 / drawn.Average()),
            idleBytesPerFrame = level.IdleBytes / IdleFrames,
            menuIdleBytesPerFrame = menuIdleBytes / IdleFrames,
            mapIdleBytesPerFrame = mapIdleBytes / IdleFrames,
            sceneLoadMs = Math.Round(level.SceneLoadMs),
            rssMb = level.RssBytes >> 20,
        };
        return Report.End(figures, passed: level.StillInPlay);
    }

    /// <summary>Opens the level, plays it undrawn and drawn, and lets it rest.</summary>
    static LevelRun MeasureLevel(Studio studio)
    {
        using var game = TestGame.In(SceneNames.Map);
        studio.DrawFrame();

        // The first level of a run is the slowest to open, so that is the one timed, up to its first picture.
        var loading = Stopwatch.StartNew();
        game.OpenBoard(
            TestGame.Dealt(Side, Side),
            new() { Attributes = { ["activeObj"] = "5", ["moves"] = "9999", ["collecttarget"] = "99999_99999" } });
        studio.DrawFrame();
        double sceneLoadMs = loading.Elapsed.TotalMilliseconds;

        var random = new Random(1);
        Play(game, random, WarmUpFrames);
        double[] steps = Play(game, random, UndrawnFrames);
        double[] drawn = Play(game, random, DrawnFrames, studio);

        // The effects end and the hint starts pulsing.
        game.Frames(2).UntilPlayable().Wait(game.Manager.suggestionTimer + 1);
        long idleBytes = IdleBytes(game, studio);
        Array.Sort(steps);

        Console.WriteLine($"{game.MovesUsed} moves; slowest step {steps[^1]:0.0} ms, slowest drawn frame {drawn.Max():0.0} ms");
        return new(steps, drawn, idleBytes, sceneLoadMs, Environment.WorkingSet, game.Manager.IsInPlay);
    }

    /// <summary>Makes a random move whenever the board takes one, and gives the milliseconds of each frame.</summary>
    static double[] Play(TestGame game, Random random, int frames, Studio? studio = null)
    {
        double[] times = new double[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            if (!Pointer.IsDown && game.IsPlayable && game.PossibleMoves() is { Count: > 0 } moves)
            {
                var (from, to) = moves[random.Next(moves.Count)];
                game.Engine.Input.PointerDown(game.PixelOf((from.X, from.Y)));
                game.Engine.Input.PointerUp(game.PixelOf((to.X, to.Y)));
            }

            long start = Stopwatch.GetTimestamp();
            game.Frames(1);
            studio?.DrawFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>Steps and draws a screen that has just opened until it rests.</summary>
    static TestGame Settled(TestGame game, Studio studio)
    {
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            game.Frames(1);
            studio.DrawFrame();
        }

        return game;
    }

    /// <summary>What stepping and drawing allocate while a screen rests, once the pictures that it shows have been painted.</summary>
    static long IdleBytes(TestGame game, Studio studio)
    {
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            game.Frames(1);
            studio.DrawFrame();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            game.Engine.Step();
            studio.DrawFrame();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <param name="Steps">The milliseconds of each undrawn step, sorted.</param>
    /// <param name="Drawn">The milliseconds of each drawn frame.</param>
    readonly record struct LevelRun(double[] Steps, double[] Drawn, long IdleBytes, double SceneLoadMs, long RssBytes, bool StillInPlay);
}
