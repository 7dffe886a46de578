/*
 * Builds the solve command, which searches each chosen level for a win on parallel threads, stores
 * what it finds and prints a line for each level. The exit code is 0 only if all of them end with
 * a reliable play.
 */
using System.CommandLine;
using Tautline.Playtest.Solving;

namespace Tautline.Playtest.Commands;

static class SolveCommand
{
    public static Command Create()
    {
        var levels = LevelSelection.NewArgument();
        var jobs = Jobs.NewOption();
        var seconds = new Option<int>("--seconds") { Description = "How long to search a level.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Another seed searches elsewhere first." };
        var command = new Command("solve", "Finds a winning play without skills and stores it in tests/plays.")
        {
            levels, jobs, seconds, seed,
        };
        command.SetAction(given =>
        {
            // The limit holds for each level by itself: 10 levels on 2 threads at 60 s can take
            // about 5 minutes.
            var timeLimit = TimeSpan.FromSeconds(given.GetValue(seconds));
            var solved = given.GetRequiredValue(levels)
                .InParallel(given.GetValue(jobs), level => Solve(level, given.GetValue(seed), timeLimit));
            // Count reads the whole query, which is what runs the searches. Any could stop at the
            // first failure and leave levels unsearched.
            var unsolved = solved.Count(isSolved => !isSolved);
            return unsolved == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Solve(int level, int seed, TimeSpan timeLimit)
    {
        var solver = new Solver(level, seed);
        if (solver.Solve(timeLimit) is not { } best)
        {
            Console.WriteLine($"level {level}: no win found; at most {solver.FurthestProgress} blows landed");
            return false;
        }

        // Saved before the verdict, so an unreliable play is stored too, although its level still
        // counts as unsolved.
        best.Play.Save();
        var verdict = best.IsReliable ? "" : " (not reliable)";
        var rating = $"{best.SloppyWins} of {RatedPlay.Tries} sloppy tries win{verdict}";
        Console.WriteLine($"level {level}: {best.Play.Shots.Count} shots, {rating}");
        return best.IsReliable;
    }
}
