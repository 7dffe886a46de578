using System.CommandLine;
using Tautline.Playtest.Measuring;

namespace Tautline.Playtest.Commands;

static class BenchCommand
{
    /// <summary>The levels with the most figures, debris, flames, beams and blasts in view.</summary>
    static readonly int[] HeaviestLevels = [26, 31, 35, 44, 52, 53, 54];

    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "Plays these in place of the heaviest.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => HeaviestLevels,
        };
        var command = new Command("bench", "Measures frames, level changes and memory with the real renderer at 540 x 960.") { levels };
        command.SetAction(given =>
        {
            using var benchmark = new Benchmark();
            foreach (var (name, value) in benchmark.Run(given.GetRequiredValue(levels)))
            {
                Console.WriteLine($"{name} {value:0.##}");
            }
        });
        return command;
    }
}
