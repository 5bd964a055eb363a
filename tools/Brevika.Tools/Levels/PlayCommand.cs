/*
 * Has the bot play each chosen level with a run of seeds, spread over several worker processes,
 * then prints a table and a closing report. The command parses its options, picks the levels and
 * hands them to PlayAll, where each thread drives a PlayWorker of its own and takes batches from a
 * shared queue. The sorted results go to the optional log and to Summarise. The same command also
 * serves as the child process: with the hidden worker switch it only answers requests from its
 * input.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brevika.Tools;

/// <summary>Lets the bot play levels, and prints one row of a Markdown table for each.</summary>
static class PlayCommand
{
    /// <summary>The shares of the star score at which the first and the third star light.</summary>
    const double FirstStar = 0.15;
    const double ThirdStar = 0.9;

    public static Command Create(Option<string?> file, Option<string?> levels)
    {
        var runs = new Option<int>("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of each level's first play.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Processes to use.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var untilWon = new Option<bool>("--until-won") { Description = "Stop playing a level at its first win." };
        var log = new Option<string?>("--log") { Description = "A file that gets every play as a line of JSON." };
        var worker = new Option<bool>(PlayWorker.Switch) { Hidden = true };
        var command = new Command("play", "Let the bot play, without boosters or continues.")
        {
            file, levels, runs, seed, jobs, untilWon, log, worker,
        };
        // Has the same fields as the report in Summarise, so the closing line keeps its form when
        // the level file is of no use.
        var nothingPlayed = new { played = 0, won = 0, stuck = 0, errors = 1, neverWon = Array.Empty<int>() };
        command.SetAction(line => LevelsCommand.Guard(nothingPlayed, () =>
        {
            var document = LevelsCommand.Open(line.GetValue(file));
            // A child leaves here, before any levels are chosen, as its parent names the level and
            // seed of each play. Going on would make it start workers of its own.
            if (line.GetValue(worker))
            {
                return PlayWorker.Serve(document);
            }

            var chosen = LevelsCommand.Choose(document, line.GetValue(levels));
            // Seeds follow one another: a seed of 5 with 3 runs gives 5, 6 and 7. At least one
            // play is made even if the runs are zero or negative.
            int[] seeds = [.. Enumerable.Range(line.GetValue(seed), Math.Max(1, line.GetValue(runs)))];
            var results = PlayAll(chosen, seeds, line.GetValue(untilWon), line.GetValue(jobs), line.GetValue(file));
            if (line.GetValue(log) is { } path)
            {
                File.WriteAllLines(path, results.Select(PlayWorker.ToJson));
            }

            return Summarise(chosen, results);
        }));
        return command;
    }

    /// <summary>
    /// Plays the batches and returns when the last thread has ended. With 20 seeds, a level makes
    /// 20 batches of one play, or a single batch of 20 when it stops at its first win.
    /// </summary>
    static List<LevelResult> PlayAll(List<LevelEntry> levels, int[] seeds, bool untilWon, int jobs, string? file)
    {
        // A level that stops at its first win is played in order by one worker; otherwise each play can go anywhere.
        var batches = new ConcurrentQueue<(int Level, int[] Seeds)>(
            levels.SelectMany(level => seeds.Chunk(untilWon ? seeds.Length : 1).Select(chunk => (level.Number, chunk))));
        var results = new ConcurrentBag<LevelResult>();
        // No more threads start than there are batches, since each one may start a process; a job
        // count below 1 still gives one thread.
        var threads = Enumerable.Range(0, Math.Max(1, Math.Min(jobs, batches.Count))).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // The threads finish in no fixed order, so sorting makes the log the same however the
        // plays were shared out.
        return [.. results.OrderBy(result => (result.Level, result.Seed))];

        void Work()
        {
            // One worker serves the thread for all its batches, so the child process is reused.
            // Disposing it ends the child.
            using var worker = new PlayWorker(file);
            while (batches.TryDequeue(out var batch))
            {
                // Select is lazy, so each play starts only when the loop asks for it, and the
                // break after a win leaves the remaining seeds unplayed. Collecting the results
                // into a list first would play them all.
                foreach (var result in batch.Seeds.Select(seed => worker.Play(batch.Level, seed)))
                {
                    results.Add(result);
                    if (result.Outcome is Outcome.Stuck or Outcome.Error)
                    {
                        Console.Error.WriteLine($"Level {result.Level}, seed {result.Seed}, {result.Outcome}: {result.Detail}");
                    }
                    else if (result.Outcome == Outcome.Won)
                    {
                        break;
                    }
                }
            }
        }
    }

    static int Summarise(List<LevelEntry> levels, List<LevelResult> results)
    {
        var wins = results.Where(result => result.Outcome == Outcome.Won).ToLookup(result => result.Level);
        Console.WriteLine("| level | goals | budget | won | median used | median score | wins with 3 stars | with none |");
        Console.WriteLine("|--:|---|--:|--:|--:|--:|--:|--:|");
        foreach (var level in levels)
        {
            // The plays are counted from the results and not from the runs asked for, as a level
            // that stops at its first win has fewer.
            Console.WriteLine(Row(level, results.Count(result => result.Level == level.Number), [.. wins[level.Number]]));
        }

        int[] neverWon = [.. levels.Select(level => level.Number).Where(number => !wins.Contains(number))];
        int stuck = results.Count(result => result.Outcome == Outcome.Stuck);
        int errors = results.Count(result => result.Outcome == Outcome.Error);
        // The command passes only if no play got stuck or failed and each chosen level was won at
        // least once.
        return Report.End(
            new { played = results.Count, won = wins.Sum(level => level.Count()), stuck, errors, neverWon },
            passed: stuck + errors + neverWon.Length == 0);
    }

    static string Row(LevelEntry level, int played, List<LevelResult> wins)
    {
        // A level with a time limit shows its budget and median in seconds, any other in moves.
        bool isTimed = level.Seconds > 0;
        // The last two cells count wins by score. With a star score of 1000, a win has three stars
        // from 900 and none below 150.
        object?[] cells =
        [
            level.Number,
            string.Join(", ", LevelGoals.Of(level).Distinct()).ToLowerInvariant(),
            isTimed ? $"{level.Seconds} s" : level.Moves,
            $"{wins.Count}/{played}",
            Median(win => isTimed ? win.Seconds : win.Moves),
            Median(win => win.Score),
            wins.Count(win => win.Score >= ThirdStar * level.StarScore),
            wins.Count(win => win.Score < FirstStar * level.StarScore),
        ];
        return $"| {string.Join(" | ", cells)} |";

        // With an even number of wins this takes the upper of the middle two: the third smallest
        // of four. Without a win the null leaves the cell empty.
        long? Median(Func<LevelResult, long> figure) =>
            wins.Count == 0 ? null : wins.Select(figure).Order().ElementAt(wins.Count / 2);
    }
}
