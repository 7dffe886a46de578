using System.Text.Json;

namespace Tautline.Engine;

/// <summary>
/// Keeps one typed record under a key, as <c>{"key": {...}}</c>, with the one before it as a backup. Neither a damaged file
/// nor a failed write stops the game or costs a readable record: a damaged field alone takes the value of a new record, what
/// holds no record at all is put aside, and a file that cannot be opened is left alone.
/// </summary>
public sealed class SaveStore(IPlayerFiles files, TimeProvider? clock = null)
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    // Each of the file, its backup and the temporary file may have something in its place.
    const int MostObstacles = 3;

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    readonly UnreadableFiles _unreadable = new(files, clock ?? TimeProvider.System);

    /// <summary>Why no save of this run may be written, if one may not.</summary>
    string? _heldBack;

    /// <summary>Why the latest progress is not on disk; none while it is.</summary>
    public string? NotKept { get; private set; }

    /// <summary>None when neither the file nor its backup holds a record under the key.</summary>
    public T? Load<T>(string key) where T : class, new() => Read<T>(FileName, key) ?? ReadBackup<T>(key);

    /// <summary>False, and logged, when the record could not be written.</summary>
    public bool Save<T>(string key, T record)
    {
        if (_heldBack is not null)
        {
            NotKept = _heldBack;
            return false;
        }

        var text = JsonSerializer.Serialize(new Dictionary<string, T> { [key] = record }, Format);
        for (var obstacles = 0; ; obstacles++)
        {
            try
            {
                files.Replace(FileName, text, BackupName);
                NotKept = null;
                return true;
            }
            catch (NotAFileException blocked) when (obstacles < MostObstacles && _unreadable.SetAside(blocked.Name, blocked.Problem) is not null)
            {
                // Out of the way now, so the next attempt may succeed.
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                NotKept = $"{FileName} cannot be written: {exception.Message}";
                Log.Error(NotKept);
                return false;
            }
        }
    }

    T? ReadBackup<T>(string key) where T : class, new()
    {
        var record = Read<T>(BackupName, key);
        if (record is not null)
        {
            Log.Warning($"{BackupName} is loaded in place of {FileName}.");
        }

        return record;
    }

    T? Read<T>(string name, string key) where T : class, new()
    {
        string? text;
        try
        {
            text = PatientReading.Read(files, name);
        }
        catch (NotAFileException blocked)
        {
            _unreadable.SetAside(name, blocked.Problem);
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            HoldBack(name, exception);
            return null;
        }

        if (text is null)
        {
            return null;
        }

        var record = RecordReader.Read<T>(text, key, name);
        if (record is null)
        {
            _unreadable.SetAside(name, $"holds no readable record under \"{key}\"");
        }

        return record;
    }

    /// <summary>What could not be opened may hold the latest progress, so no older progress is written over it.</summary>
    void HoldBack(string name, Exception failure)
    {
        _heldBack = $"{name} cannot be opened, so it is left as it is and nothing is saved until the game starts again: {failure.Message}";
        NotKept = _heldBack;
        Log.Error(_heldBack);
    }
}
