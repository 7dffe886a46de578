using System.Globalization;

namespace Tautline.Engine;

/// <summary>
/// Keeps what could not be read under a name of its own, with the time in it, so that a later one replaces none. The few
/// latest of each file are kept, and the oldest go first.
/// </summary>
public sealed class UnreadableFiles(IPlayerFiles files, TimeProvider clock)
{
    public const string Suffix = ".unreadable";
    public const int KeptOfEachFile = 5;

    // In universal time, so that the names sort as the times do, to the thousandth of a second.
    const string StampFormat = "yyyyMMdd-HHmmss-fff";

    // Both the file and its temporary file may have something in their place.
    const int MostObstacles = 2;

    /// <summary>Gives the name it went to, or none when it could not be moved; either way the log says why.</summary>
    public string? SetAside(string name, string reason)
    {
        string newName;
        try
        {
            newName = FreeNameFor(files, name, clock.GetUtcNow());
            files.SetAside(name, newName);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{name} {reason}, and cannot be put aside: {exception.Message}");
            return null;
        }

        Log.Error($"{name} {reason}, and is kept as {newName}.");
        RemoveOldest(name);
        return newName;
    }

    /// <summary>
    /// As <see cref="IPlayerFiles.Replace"/>, but whatever stands in the place of the file or of its temporary file is set
    /// aside first.
    /// </summary>
    public void Replace(string name, string text)
    {
        for (var obstacles = 0; ; obstacles++)
        {
            try
            {
                files.Replace(name, text);
                return;
            }
            catch (NotAFileException blocked)
                when (obstacles < MostObstacles && SetAside(blocked.Name, blocked.Problem) is not null)
            {
                // Out of the way now, so the next attempt may succeed.
            }
        }
    }

    static string NameAt(string name, DateTimeOffset time) =>
        $"{name}.{time.ToString(StampFormat, CultureInfo.InvariantCulture)}{Suffix}";

    static bool IsKeptOf(string name, string kept)
    {
        var prefix = name + ".";
        if (!kept.StartsWith(prefix, StringComparison.Ordinal) || !kept.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return false;
        }

        var stamp = kept[prefix.Length..^Suffix.Length];
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }

    /// <summary>A name for what stands at the name, with the time in it, that nothing in the folder has.</summary>
    public static string FreeNameFor(IPlayerFiles files, string name, DateTimeOffset time)
    {
        var taken = files.Names().ToHashSet();
        while (taken.Contains(NameAt(name, time)))
        {
            time = time.AddMilliseconds(1);
        }

        return NameAt(name, time);
    }

    /// <summary>Each goes on its own, so that one that stays stops none of the others.</summary>
    void RemoveOldest(string name)
    {
        List<string> kept;
        try
        {
            kept = [.. files.Names().Where(aside => IsKeptOf(name, aside)).Order(StringComparer.Ordinal)];
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The copies of {name} that were put aside cannot be listed, so none is removed: {exception.Message}");
            return;
        }

        foreach (var oldest in kept.Take(kept.Count - KeptOfEachFile))
        {
            try
            {
                files.Delete(oldest);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Warning($"{oldest} is one of the oldest copies of {name} and cannot be removed: {exception.Message}");
            }
        }
    }
}
