/*
 * Builds the bench command, which plays levels in one Benchmark and prints a name and a value for
 * each figure. Frames are measured first and, if asked for, written out as a table. Memory comes
 * last, because MeasureMemory changes the meter's pacing and drawing and does not set them back.
 */
using System.CommandLine;
using Tautline.Playtest.Measuring;

namespace Tautline.Playtest.Commands;

static class BenchCommand
{
    const string Description = "Measures frames, level changes and memory at 540 x 960, in a window when there is a display.";

    /// <summary>The levels with the most triangles, debris, flames, beams and blasts in view, across the worlds.</summary>
    static readonly int[] HeaviestLevels = [22, 31, 32, 39, 47, 51];

    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "Plays these in place of the heaviest.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => HeaviestLevels,
        };
        var paced = new Option<bool>("--paced") { Description = "Plays at the game's own frame rate, not as fast as it can." };
        var frames = new Option<string?>("--frames") { Description = "Writes each frame's cost to a table.", HelpName = "file" };
        var command = new Command("bench", Description) { levels, paced, frames };
        command.SetAction(given =>
        {
            using var benchmark = new Benchmark(given.GetValue(paced));
            Print(benchmark.MeasureFrames(given.GetRequiredValue(levels)));
            if (given.GetValue(frames) is { } path)
            {
                // Has to follow the first Print, whose argument plays the levels and so fills
                // Frames. The header must keep the order of the columns in Row.
                File.WriteAllLines(path, benchmark.Frames.Select(Row).Prepend("level,phase,sim_ms,frame_ms,bytes,gen2"));
            }

            // MeasureMemory is an iterator, so its level changes run while Print enumerates it,
            // and each figure appears as soon as it is ready.
            Print(benchmark.MeasureMemory());
        });
        return command;
    }

    static string Row(FrameCost frame) =>
        $"{frame.Level},{frame.Phase},{frame.Simulation:0.00},{frame.Whole:0.00},{frame.Bytes},{frame.FullCollections}";

    static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name} {value:0.##}");
        }
    }
}
