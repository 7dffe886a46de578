/*
 * Builds the survey command, which measures each level in two ways: by the number of shots in its
 * stored play, and by the share of games that random shots win. Measure handles one level on one
 * thread, and WinsAtRandom plays one game for it. The results are then grouped into worlds and
 * printed with the means of each world.
 */
using System.CommandLine;
using Tautline.Driving;
using Tautline.Driving.Plays;

namespace Tautline.Playtest.Commands;

/// <summary>Shows whether the game gets harder: how long the stored plays are, and how often aimless shots win.</summary>
static class SurveyCommand
{
    const int LevelsPerWorld = 9;
    const int ShotsPerTry = 20;
    const float ShortestWait = 0.8f;
    const float LongestWait = 2f;

    public static Command Create()
    {
        var levels = LevelSelection.NewArgument();
        var jobs = Jobs.NewOption();
        var tries = new Option<int>("--tries")
        {
            Description = "Games of random shots for each level.",
            DefaultValueFactory = _ => 40,
        };
        var command = new Command("survey", $"Measures each level by its stored play and by {ShotsPerTry} random shots.")
        {
            levels, jobs, tries,
        };
        command.SetAction(given =>
        {
            var results = given.GetRequiredValue(levels)
                .InParallel(given.GetValue(jobs), level => Measure(level, given.GetValue(tries)));
            // Level 9 gives (9 - 1) / 9 + 1 = 1 and level 10 gives 2. GroupBy reads all results
            // before it yields a world, so nothing is printed until the last level is measured.
            foreach (var world in results.GroupBy(result => (result.Level - 1) / LevelsPerWorld + 1))
            {
                foreach (var (level, shots, randomWins) in world)
                {
                    Console.WriteLine($"level {level}: {shots} shots, random shots win {randomWins:P0}");
                }

                // The means cover only the chosen levels of the world, not always all nine.
                var (meanShots, meanWins) = (world.Average(result => result.Shots), world.Average(result => result.RandomWins));
                Console.WriteLine($"world {world.Key}: {meanShots:0.0} shots, random shots win {meanWins:P0}");
            }
        });
        return command;
    }

    static (int Level, int Shots, double RandomWins) Measure(int level, int tries)
    {
        // Seeded by the level, so its numbers do not depend on the thread or on the other levels
        // chosen. The tries share one generator, or they would all start with the same shots.
        var random = new Random(level);
        var wins = Enumerable.Range(0, tries).Count(_ => WinsAtRandom(level, random));
        // Without the cast, whole-number division would turn 39 wins in 40 tries into 0.
        return (level, Play.Load(level).Shots.Count, (double)wins / tries);
    }

    static bool WinsAtRandom(int level, Random random)
    {
        using var game = GameDriver.Playing(level);
        var picker = new ShotPicker(random);
        for (var shot = 0; shot < ShotsPerTry && !game.IsFinished; shot++)
        {
            game.Shoot(picker.PickAnywhere(game), Shot.UsualHold);
            // The last shot gets its wait as well, so that a late hit still counts when IsWon is
            // read.
            game.TryRunUntil(() => game.IsFinished, random.Between(ShortestWait, LongestWait));
        }

        return game.IsWon;
    }
}
