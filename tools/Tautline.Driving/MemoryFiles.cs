using System.Collections.Concurrent;

namespace Tautline.Driving;

/// <summary>Stands in for the player's folder, so that no test or tool touches the real one.</summary>
public sealed class MemoryFiles : IPlayerFiles
{
    /// <summary>Gives the failures of <see cref="FailingReads"/> no end.</summary>
    public const int Always = int.MaxValue;

    public ConcurrentDictionary<string, string> Texts { get; } = new();

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Names whose writes and removal fail, as through a link to a folder that is gone.</summary>
    public ConcurrentDictionary<string, bool> ReadOnlyNames { get; } = new();

    /// <summary>Names that cannot be copied, as when the copy finds the disk full.</summary>
    public ConcurrentDictionary<string, bool> FailingCopies { get; } = new();

    /// <summary>By name, how many reads to come fail as if another program held the file.</summary>
    public ConcurrentDictionary<string, int> FailingReads { get; } = new();

    /// <summary>By name, what every read throws, such as a refusal for a file that the player may not read.</summary>
    public ConcurrentDictionary<string, Func<Exception>> Faults { get; } = new();

    /// <summary>By name, how many times it was read.</summary>
    public ConcurrentDictionary<string, int> Reads { get; } = new();

    /// <summary>The names written, moved or removed, in order.</summary>
    public ConcurrentQueue<string> Written { get; } = new();

    /// <summary>By name, what stands in place of a file: "a folder", "a pipe" and their like.</summary>
    public ConcurrentDictionary<string, string> NotFiles { get; } = new();

    public string? Read(string name)
    {
        Reads.AddOrUpdate(name, 1, (_, count) => count + 1);
        RequireFileOrNothing(name);
        if (Faults.TryGetValue(name, out var fault))
        {
            throw fault();
        }

        if (FailingReads.TryGetValue(name, out var failures) && failures > 0)
        {
            FailingReads[name] = failures == Always ? Always : failures - 1;
            throw FileFailures.HeldByAnother($"{name} is held by another program.");
        }

        return Texts.GetValueOrDefault(name);
    }

    public void Replace(string name, string text)
    {
        RequireWritable(name);
        RequireFileOrNothing(name);
        if (ReadOnlyNames.ContainsKey(name))
        {
            throw new DirectoryNotFoundException($"{name} leads to a folder that is gone.");
        }

        Texts[name] = text;
    }

    public long Append(string name, string text)
    {
        RequireWritable(name);
        return Texts.AddOrUpdate(name, text, (_, old) => old + text).Length;
    }

    public void Rename(string name, string newName)
    {
        RequireWritable(name);
        Texts[newName] = Texts.TryRemove(name, out var text) ? text : throw new FileNotFoundException(name);
    }

    public void SetAside(string name, string newName)
    {
        RequireWritable(name);
        RequireRemovable(name);
        if (NotFiles.TryRemove(name, out var what))
        {
            NotFiles[newName] = what;
            return;
        }

        Rename(name, newName);
    }

    public void Copy(string name, string newName)
    {
        RequireWritable(newName);
        RequireFileOrNothing(name);
        if (FailingCopies.ContainsKey(name))
        {
            throw new IOException("The disk is full.");
        }

        Texts[newName] = Texts.TryGetValue(name, out var text) ? text : throw new FileNotFoundException(name);
    }

    public void Delete(string name)
    {
        RequireWritable(name);
        RequireRemovable(name);
        Texts.TryRemove(name, out _);
        NotFiles.TryRemove(name, out _);
    }

    public IReadOnlyList<string> Names() => [.. Texts.Keys.Concat(NotFiles.Keys)];

    void RequireWritable(string name)
    {
        Written.Enqueue(name);
        if (IsReadOnly)
        {
            throw new IOException("The folder cannot be written.");
        }
    }

    void RequireRemovable(string name)
    {
        if (ReadOnlyNames.ContainsKey(name))
        {
            throw new UnauthorizedAccessException($"{name} cannot be moved or removed.");
        }
    }

    void RequireFileOrNothing(string name)
    {
        if (NotFiles.TryGetValue(name, out var what))
        {
            throw new NotAFileException(name, what);
        }
    }
}
