using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// Keeps one typed record under a key, as <c>{"key": {...}}</c>. Neither a damaged file nor a failed write stops the game
/// or costs a good record: the one before stays as a backup, and what cannot be read is put aside under another name.
/// </summary>
public sealed class SaveStore(IPlayerFiles files)
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";
    public const string UnreadableSuffix = ".unreadable";

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>None when neither the file nor its backup holds a record under the key.</summary>
    public T? Load<T>(string key) where T : class => Read<T>(FileName, key) ?? ReadBackup<T>(key);

    /// <summary>False, and logged, when the record could not be written.</summary>
    public bool Save<T>(string key, T record)
    {
        try
        {
            files.Replace(FileName, JsonSerializer.Serialize(new Dictionary<string, T> { [key] = record }, Format), BackupName);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be written: {exception.Message}");
            return false;
        }
    }

    T? ReadBackup<T>(string key) where T : class
    {
        var record = Read<T>(BackupName, key);
        if (record is not null)
        {
            Log.Warning($"{BackupName} is loaded in place of {FileName}.");
        }

        return record;
    }

    T? Read<T>(string name, string key) where T : class
    {
        try
        {
            if (files.Read(name) is not { } text)
            {
                return null;
            }

            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
            var record = entries is not null && entries.TryGetValue(key, out var entry) ? entry.Deserialize<T>(Format) : null;
            return record ?? throw new JsonException($"There is no record under \"{key}\".");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error($"{name} cannot be read and is kept as {name}{UnreadableSuffix}: {exception.Message}");
            PutAside(name);
            return null;
        }
    }

    void PutAside(string name)
    {
        try
        {
            files.Rename(name, name + UnreadableSuffix);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{name} cannot be put aside: {exception.Message}");
        }
    }
}
