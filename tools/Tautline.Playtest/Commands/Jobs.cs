using System.Collections.Concurrent;
using System.CommandLine;

namespace Tautline.Playtest.Commands;

/// <summary>Runs several games at once, each on a thread of its own.</summary>
static class Jobs
{
    public static Option<int> NewOption() => new("--jobs")
    {
        Description = "How many games run at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>Works on several items at once, each on one thread, and gives the results in the items' order.</summary>
    public static IEnumerable<TResult> InParallel<T, TResult>(this IEnumerable<T> items, int jobs, Func<T, TResult> work)
    {
        return Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(work);
    }
}
