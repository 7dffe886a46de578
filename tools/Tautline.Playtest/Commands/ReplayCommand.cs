/*
 * Builds the replay command, which replays the stored play of each chosen level on parallel
 * threads and prints the verdicts in the order of the levels. Without a sloppy seed one game is
 * played with a steady hand. With a seed, the number of wins among several inexact tries decides.
 * A level without a stored play counts as lost, and any loss makes the exit code 1.
 */
using System.CommandLine;
using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Playtest.Plays;

namespace Tautline.Playtest.Commands;

static class ReplayCommand
{
    const int SloppyTries = 10;
    /// <summary>
    /// Compared with "at least", so 5 wins in 10 tries still pass and 4 do not.
    /// </summary>
    const int SloppyWinsNeeded = 5;

    public static Command Create()
    {
        var levels = LevelSelection.NewArgument();
        var jobs = Jobs.NewOption();
        var sloppy = new Option<int?>("--sloppy")
        {
            Description = "Tries each level ten times with every shot a little off.",
            HelpName = "seed",
        };
        var trace = new Option<bool>("--trace") { Description = "Prints where each shot of a steady replay leaves things." };
        var command = new Command("replay", "Plays the stored steps.") { levels, jobs, sloppy, trace };
        command.SetAction(given =>
        {
            var (won, lost) = (0, 0);
            // Only sets up the query. The replays run while the loop below reads the results.
            var results = given.GetRequiredValue(levels)
                .InParallel(given.GetValue(jobs), level => Replay(level, given.GetValue(sloppy), given.GetValue(trace)));
            foreach (var (isWon, line) in results)
            {
                Console.WriteLine(line);
                (won, lost) = isWon ? (won + 1, lost) : (won, lost + 1);
            }

            Console.WriteLine($"{won} won, {lost} lost");
            return lost == 0 ? 0 : 1;
        });
        return command;
    }

    static (bool IsWon, string Line) Replay(int level, int? sloppySeed, bool trace)
    {
        if (!Play.IsStored(level))
        {
            return Verdict(level, isWon: false, "there is no stored play");
        }

        var play = Play.Load(level);
        // This branch returns before trace is looked at, so a sloppy replay prints no trace.
        if (sloppySeed is { } seed)
        {
            var wins = play.SloppyWins(seed, SloppyTries);
            return Verdict(level, wins >= SloppyWinsNeeded, $"{wins} of {SloppyTries} tries");
        }

        using var game = GameDriver.Playing(level);
        var startedAt = Time.RealNow;
        // Must exist before Wins starts, since it gathers its lines while the game steps. When it
        // is null, it adds nothing to the verdict.
        var story = trace ? new PlayTrace(game) : null;
        var isWon = play.Wins(game, Hand.Steady);
        return Verdict(level, isWon, $"{play.Shots.Count} shots, {Time.RealNow - startedAt:0.0} s{story}");
    }

    static (bool IsWon, string Line) Verdict(int level, bool isWon, string detail)
    {
        return (isWon, $"level {level}: {(isWon ? "won" : "lost")}, {detail}");
    }
}
