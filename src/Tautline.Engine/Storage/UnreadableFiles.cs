using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Tautline.Engine;

/// <summary>
/// Keeps what could not be read under a name of its own, with the time in it, so that a later one replaces none. The few
/// latest of each file are kept, and the oldest go first; the one just kept is never among them, whatever the clock says.
/// </summary>
public sealed class UnreadableFiles(IPlayerFiles files, Logger log, TimeProvider clock)
{
    public const string Suffix = ".unreadable";
    public const int KeptOfEachFile = 5;

    // In universal time, so that the names sort as the times do, to the thousandth of a second.
    const string StampFormat = "yyyyMMdd-HHmmss-fff";

    // Both the file and its temporary file may have something in their place.
    const int MostObstacles = 2;

    /// <summary>
    /// Moves what stands at the name out of the way. Gives the name it went to, or none when it could not be moved; either way
    /// the log says why.
    /// </summary>
    public string? SetAside(string name, string reason) => PutAside(name, reason, files.SetAside);

    /// <summary>As <see cref="SetAside"/>, but the file stays where it is, and a copy of it as it is goes aside.</summary>
    public string? KeepCopy(string name, string reason) => PutAside(name, reason, files.Copy);

    /// <summary>
    /// As <see cref="IPlayerFiles.Replace"/>, but whatever stands in the place of the file or of its temporary file is set
    /// aside first.
    /// </summary>
    public void Replace(string name, string text)
    {
        for (var obstacles = 0; ; obstacles++)
        {
            NotAFileException blocked;
            try
            {
                files.Replace(name, text);
                return;
            }
            catch (NotAFileException notAFile) when (obstacles < MostObstacles)
            {
                blocked = notAFile;
            }

            if (SetAside(blocked.Name, blocked.Problem) is null)
            {
                ExceptionDispatchInfo.Throw(blocked);
            }
        }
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

    static string NameAt(string name, DateTimeOffset time) =>
        $"{name}.{time.ToString(StampFormat, CultureInfo.InvariantCulture)}{Suffix}";

    /// <summary>Only a name that this class gives: any other that merely looks like one is left alone.</summary>
    static bool IsKeptOf(string name, string kept)
    {
        var prefix = name + ".";
        if (kept.Length <= prefix.Length + Suffix.Length
            || !kept.StartsWith(prefix, StringComparison.Ordinal)
            || !kept.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return false;
        }

        var stamp = kept[prefix.Length..^Suffix.Length];
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }

    string? PutAside(string name, string reason, Action<string, string> move)
    {
        string newName;
        try
        {
            newName = FreeNameFor(files, name, clock.GetUtcNow());
            move(name, newName);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Error($"{name} {reason}, and cannot be put aside: {exception.Message}");
            return null;
        }

        KeepLatest(name, newName);
        log.Error($"{name} {reason}, and is kept as {newName}.");
        return newName;
    }

    /// <summary>
    /// Removes the oldest copies of the name put aside, all but the few latest and the one just kept. Each goes on its own, so
    /// that one that stays stops none of the others.
    /// </summary>
    public void KeepLatest(string name, string justKept)
    {
        List<string> earlier;
        try
        {
            var others = files.Names().Where(aside => aside != justKept && IsKeptOf(name, aside));
            earlier = [.. others.Order(StringComparer.Ordinal)];
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Warning($"The copies of {name} that were put aside cannot be listed, so none is removed: {exception.Message}");
            return;
        }

        foreach (var oldest in earlier.Take(earlier.Count - (KeptOfEachFile - 1)))
        {
            try
            {
                files.Delete(oldest);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                log.Warning($"{oldest} is one of the oldest copies of {name} and cannot be removed: {exception.Message}");
            }
        }
    }
}
