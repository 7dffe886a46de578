using System.Collections.Concurrent;

namespace Tautline.Driving;

/// <summary>Stands in for the player's folder, so that no test or tool touches the real one.</summary>
public sealed class MemoryFiles : IPlayerFiles
{
    public ConcurrentDictionary<string, string> Texts { get; } = new();

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public string? Read(string name) => Texts.GetValueOrDefault(name);

    public void Replace(string name, string text, string? backupName = null)
    {
        RequireWritable();
        if (backupName is not null && Read(name) is { } old)
        {
            Texts[backupName] = old;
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

    void RequireWritable()
    {
        if (IsReadOnly)
        {
            throw new IOException("The folder cannot be written.");
        }
    }
}
