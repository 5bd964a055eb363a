/*
 * Sets up the soak command, with the save trials as subcommands, and runs the random play. Run
 * loops until enough frames have passed: the monkey acts, balances and watchdog are checked, and
 * an exception or a dead end is counted and printed. After trouble, a requested quit or a random
 * draw, the game restarts and play goes on, so one run can report several failures.
 */
using System.CommandLine;

namespace Brevika.Tools;

/// <summary>Random play that must raise no exception, overdraw nothing and meet no dead end.</summary>
static class SoakCommand
{
    /// <summary>About how often a run is quit and started again some hours later, in actions.</summary>
    const int ActionsBetweenRestarts = 2500;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Chooses the input and the saved state.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play with random input.") { minutes, seed, SaveTrials.Damage(), SaveTrials.Kills(), SaveTrials.Writer() };
        command.SetAction(line => Run(line.GetValue(minutes), line.GetValue(seed)));
        return command;
    }

    static int Run(int minutes, int seed)
    {
        using var game = TestGame.Start(new() { Seed = seed, Save = SavedStates.For(seed) });
        var (random, monkey, watchdog) = (new Random(seed), new Monkey(game, seed), new Watchdog());
        var visits = new SortedDictionary<string, int>();
        var heapMb = new List<long>();
        // The long factor keeps the product from overflowing an int on long runs.
        long frames = 0, wanted = minutes * 60L * Engine.StepsPerSecond;
        int errors = 0, stuck = 0;
        while (frames < wanted)
        {
            // Taken before the action, to tell afterwards how many frames it used and whether it
            // brought up another popup.
            var (before, popup) = (Clock.Frame, BackButton.CurrentPopup);
            string? trouble = null;
            try
            {
                monkey.Act();
                Watchdog.CheckBalances();
                if (watchdog.IsStuck(game))
                {
                    trouble = $"Stuck, paused {GameManager.gamePaused}. In reach: {string.Join(", ", Monkey.Reachable())}";
                    trouble += Stage.SceneName == SceneNames.Level ? $"\n{BoardReport.Describe(game.Manager)}" : "";
                    stuck++;
                }
            }
            catch (Exception error)
            {
                trouble = $"{error.InnerException ?? error}";
                errors++;
            }

            // Counts at least one frame per action, so the loop still ends if actions throw before
            // the clock moves.
            frames += Math.Max(1, Clock.Frame - before);
            if (BackButton.CurrentPopup is { } opened && opened != popup)
            {
                visits[opened.Name] = visits.GetValueOrDefault(opened.Name) + 1;
            }

            // Samples the heap as each fifth is passed: with 36,000 frames wanted, the first
            // sample comes at 7,200 and the second at 14,400. Multiplying instead of dividing
            // avoids rounding.
            if (frames * 5 >= wanted * (heapMb.Count + 1))
            {
                heapMb.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
            }

            if (trouble is not null)
            {
                Console.WriteLine($"Minute {frames / 3600} in {Watchdog.State}: {trouble}\n{monkey.RecentActions}");
            }

            if (trouble is not null || game.Engine.QuitRequested || random.Next(ActionsBetweenRestarts) == 0)
            {
                game.Restart(TimeSpan.FromMinutes(random.Next(2000)));
                // The old watchdog holds marks and times from before the restart, which could make
                // the new session look stuck at once.
                watchdog = new Watchdog();
            }
        }

        Console.WriteLine($"Popups seen: {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}");
        Console.WriteLine($"Reached level {game.Store.GetInt("levelsUnlock_87")}. Heap after each fifth: {string.Join(", ", heapMb)} MB");
        return Report.End(new { frames, errors, stuck }, passed: errors + stuck == 0);
    }
}
