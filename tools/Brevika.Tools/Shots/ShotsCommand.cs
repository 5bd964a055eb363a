/*
 * Finds the ShotList classes by reflection, plays the entries whose names match, and writes a PNG
 * for each picture plus contact sheets of small copies. Run drives it: an entry calls back with a
 * suffix, Take captures the frame at that instant, and the thumbnail is kept for the sheets. An
 * exception in one entry is recorded and the rest still play.
 */
using System.CommandLine;
using Brevika.Desktop;
using Brevika.Desktop.Drawing;
using SkiaSharp;

namespace Brevika.Tools;

/// <summary>Plays to every screen and photographs it through the real renderer.</summary>
static class ShotsCommand
{
    const int ThumbWidth = 372;
    /// <summary>
    /// Keeps the screen's proportions. Multiplying before dividing matters, as this is whole-number
    /// arithmetic and the ratio alone would be cut down.
    /// </summary>
    const int ThumbHeight = ThumbWidth * VirtualScreen.Height / VirtualScreen.Width;
    const int ThumbsPerSheet = 10;

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the PNGs go." };
        // The default is one empty string, which every name starts with, so giving no names plays
        // everything.
        var names = new Argument<string[]>("name") { Description = "How the wanted names start.", DefaultValueFactory = _ => [""] };
        var command = new Command("shots", "Write screenshots and contact sheets.") { folder, names };
        command.SetAction(line => Display.Run(() => Run(line.GetRequiredValue(folder), line.GetRequiredValue(names))));
        return command;
    }

    static int Run(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        var thumbs = new List<(string, SKBitmap)>();
        int failures = 0;
        // An entry matching several of the wanted names is still played once.
        foreach (var (name, play) in AllEntries().Where(entry => names.Any(entry.Name.StartsWith)))
        {
            try
            {
                play(suffix => thumbs.Add((name + suffix, Take(studio, folder, name + suffix))));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name}: {error}");
                // Keeps a picture for finding the cause, but adds no thumbnail, so it is left out
                // of the sheets and the count.
                Take(studio, folder, $"{name}-failed");
                failures++;
            }
        }

        // 23 thumbnails make sheet-01 and sheet-02 with ten each and sheet-03 with three.
        foreach (var (index, sheet) in thumbs.Chunk(ThumbsPerSheet).Index())
        {
            ContactSheet.Save(Path.Combine(folder, $"sheet-{index + 1:00}.png"), sheet, ThumbWidth, ThumbHeight);
        }

        // Taking no pictures counts as failure, so a mistyped name does not pass.
        return Report.End(new { shots = thumbs.Count }, passed: failures == 0 && thumbs.Count > 0);
    }

    /// <summary>
    /// A new list needs no registration, only a public constructor without parameters. Sorting by
    /// type name keeps the order of pictures and sheets steady.
    /// </summary>
    static IEnumerable<(string Name, Action<Action<string>> Play)> AllEntries() => typeof(ShotList).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotList)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .SelectMany(type => ((ShotList)Activator.CreateInstance(type)!).Entries);

    /// <summary>Writes the current frame and gives a small copy of it.</summary>
    static SKBitmap Take(Studio studio, string folder, string name)
    {
        // The full-size shot is disposed on return; the resized copy is a separate bitmap that the
        // caller keeps. Complaints about small text are printed and do not fail the run.
        using var shot = studio.Capture();
        shot.SavePng(Path.Combine(folder, $"{name}.png"));
        SmallTextFinder.Search().ForEach(complaint => Console.WriteLine($"{name}: {complaint}"));
        return shot.Resize(new SKSizeI(ThumbWidth, ThumbHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
