/*
 * Builds the levels command from its check, play and sheet subcommands, and holds what they share:
 * opening a level file, choosing levels from a list, and reporting an unusable file. Play and
 * sheet take the same two option objects and do their work inside Guard. Check catches the format
 * exception itself, because there a broken file is a finding to be listed and counted.
 */
using System.CommandLine;

namespace Brevika.Tools;

/// <summary>The level designer's commands.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var file = new Option<string?>("--file") { Description = "A level file other than the shipped one." };
        var levels = new Option<string?>("--levels") { Description = "Numbers and ranges, such as 1-30,1005. All if left out." };
        return new("levels", "Check, play and picture the levels of a level file.")
        {
            Check(),
            PlayCommand.Create(file, levels),
            SheetCommand.Create(file, levels),
        };
    }

    /// <summary>Runs a command, and ends it with a message and the given figures when the level file is of no use.</summary>
    public static int Guard(object figuresOfFailure, Func<int> run)
    {
        // Only a LevelFormatException is turned into a report; other exceptions pass through. The
        // message goes to the error stream, so that standard output still closes with the JSON
        // line.
        try
        {
            return run();
        }
        catch (LevelFormatException error)
        {
            Console.Error.WriteLine(error.Message);
            return Report.End(figuresOfFailure, passed: false);
        }
    }

    /// <summary>The named level file, or the shipped one.</summary>
    public static LevelDocument Open(string? file)
    {
        string path = file ?? Path.Combine(Assets.Root, DorvLevelParserXML.ShippedLevels);
        try
        {
            return LevelDocument.Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is reported as a format problem, so callers have one kind
            // of exception to handle.
            throw new LevelFormatException(new(path, "", "cannot be read: " + error.Message));
        }
    }

    /// <summary>The levels that a list such as "1-30,1005" names; all of them without a list.</summary>
    public static List<LevelEntry> Choose(LevelDocument document, string? list)
    {
        // The order of the list is kept and repeats are dropped: "5,1-6" gives 5, 1, 2, 3, 4, 6 if
        // the file has them all.
        var numbers = list is null ? document.Numbers : list.Split(',').SelectMany(Range).Distinct();
        return [.. numbers.Select(document.Level)];

        // A single number is both ends of its range, so "7" means 7 to 7. Numbers missing from the
        // file are passed over, but a range that finds none, such as "9-3", is an error.
        IEnumerable<int> Range(string range) =>
            range.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out int first)
                && int.TryParse(ends[^1], out int last)
            && document.Numbers.Where(number => number >= first && number <= last).ToList() is { Count: > 0 } found
                ? found
                : throw new LevelFormatException(new("--levels", "", $"\"{range}\" names no level of the file"));
    }

    static Command Check()
    {
        var file =
            new Argument<string?>("file") { Description = "The shipped file if left out.", DefaultValueFactory = _ => null };
        var command = new Command("check", "Name every level that breaks the format or its rules.") { file };
        command.SetAction(line =>
        {
            // Stays 0 when the file cannot be opened or parsed; the report then shows no levels
            // and one error.
            int levels = 0;
            List<LevelProblem> problems;
            try
            {
                var document = Open(line.GetValue(file));
                levels = document.Numbers.Count;
                problems = LevelRules.Check(document);
            }
            catch (LevelFormatException error)
            {
                problems = [error.Problem];
            }

            problems.ForEach(Console.WriteLine);
            return Report.End(new { levels, errors = problems.Count }, passed: problems.Count == 0);
        });
        return command;
    }
}
