/*
 * Builds the monkey command, which pairs each seed with each chosen level and runs
 * Monkey.FindFault on the pairs in parallel. Faults are printed in the order of the pairs, and a
 * single one makes the exit code 1.
 */
using System.CommandLine;
using Tautline.Driving.Monkeying;

namespace Tautline.Playtest.Commands;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed repeats the same run.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time for each run.",
            DefaultValueFactory = _ => 5,
        };
        var runs = new Option<int>("--runs")
        {
            Description = "That many runs, on seeds that count up.",
            DefaultValueFactory = _ => 1,
        };
        var level = new Option<string?>("--level")
        {
            Description = "Stays on a level; a range or \"all\" gives each its own run.",
        };
        var jobs = Jobs.NewOption();
        var command = new Command("monkey", "Plays at random and stops a run at its first fault.")
        {
            seed, minutes, runs, level, jobs,
        };
        command.SetAction(given =>
        {
            // Without the option the list holds one null, not nothing, so that each seed still
            // gets a run.
            int?[] levels = given.GetValue(level) is { } text ? [.. LevelSelection.Matching(text)] : [null];
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs));
            // Seeds 5 and 6 on three levels make six runs: the three levels on 5, then the three
            // on 6.
            var faults = seeds
                .SelectMany(_ => levels, (runSeed, runLevel) => (Seed: runSeed, Level: runLevel))
                .InParallel(given.GetValue(jobs), run => Monkey.FindFault(run.Seed, given.GetValue(minutes), run.Level));

            var count = 0;
            // The query is lazy, so the games run while this loop reads it. OfType lets through
            // only strings that are not null, so a run that gives null is not counted.
            foreach (var fault in faults.OfType<string>())
            {
                Console.WriteLine(fault);
                count++;
            }

            Console.WriteLine($"{count} faults");
            return count == 0 ? 0 : 1;
        });
        return command;
    }
}
