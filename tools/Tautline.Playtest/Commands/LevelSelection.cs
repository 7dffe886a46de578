using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using Tautline.Content.Levels;

namespace Tautline.Playtest.Commands;

/// <summary>The levels that a command works on, several at a time.</summary>
static class LevelSelection
{
    public const string All = "all";

    public static Argument<int[]> NewArgument() => new("level")
    {
        Description = "A level number, a range such as 10-18, or \"all\".",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
    };

    public static Option<int> NewJobsOption() => new("--jobs")
    {
        Description = "How many games run at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>Works on several items at once, each on one thread, and gives the results in the items' order.</summary>
    public static IEnumerable<TResult> Map<T, TResult>(this IEnumerable<T> items, int jobs, Func<T, TResult> work)
    {
        return Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(work);
    }

    /// <summary>The levels with a file that a number, a range or <see cref="All"/> names.</summary>
    public static int[] Matching(string text)
    {
        var ends = text == All ? ["1", $"{int.MaxValue}"] : text.Split('-');
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            ? [.. LevelReader.Numbers.Where(number => first <= number && number <= last)]
            : [];
    }

    static int[] Parse(ArgumentResult result)
    {
        var levels = Matching(result.Tokens[0].Value);
        if (levels.Length == 0)
        {
            result.AddError($"There is no level \"{result.Tokens[0].Value}\".");
        }

        return levels;
    }
}
