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

    /// <summary>Names whose writes fail, as through a link to a folder that is gone.</summary>
    public ConcurrentDictionary<string, bool> ReadOnlyNames { get; } = new();

    /// <summary>By name, how many reads to come fail as if another program held the file.</summary>
    public ConcurrentDictionary<string, int> FailingReads { get; } = new();

    /// <summary>Names at which a folder stands in place of a file.</summary>
    public ConcurrentDictionary<string, bool> Folders { get; } = new();

    public string? Read(string name)
    {
        RequireNoFolder(name);
        if (FailingReads.TryGetValue(name, out var failures) && failures > 0)
        {
            FailingReads[name] = failures == Always ? Always : failures - 1;
            throw new IOException($"{name} is held by another program.");
        }

        return Texts.GetValueOrDefault(name);
    }

    public void Replace(string name, string text)
    {
        RequireWritable();
        RequireNoFolder(name);
        if (ReadOnlyNames.ContainsKey(name))
        {
            throw new DirectoryNotFoundException($"{name} leads to a folder that is gone.");
        }

        Texts[name] = text;
    }

    public long Append(string name, string text)
    {
        RequireWritable();
        return Texts.AddOrUpdate(name, text, (_, old) => old + text).Length;
    }

    public void Rename(string name, string newName)
    {
        RequireWritable();
        Texts[newName] = Texts.TryRemove(name, out var text) ? text : throw new FileNotFoundException(name);
    }

    public void SetAside(string name, string newName)
    {
        RequireWritable();
        if (Folders.TryRemove(name, out _))
        {
            Folders[newName] = true;
            return;
        }

        Rename(name, newName);
    }

    public void Delete(string name)
    {
        RequireWritable();
        Texts.TryRemove(name, out _);
        Folders.TryRemove(name, out _);
    }

    public IReadOnlyList<string> Names() => [.. Texts.Keys.Concat(Folders.Keys)];

    void RequireWritable()
    {
        if (IsReadOnly)
        {
            throw new IOException("The folder cannot be written.");
        }
    }

    void RequireNoFolder(string name)
    {
        if (Folders.ContainsKey(name))
        {
            throw new NotAFileException(name, "a folder");
        }
    }
}
