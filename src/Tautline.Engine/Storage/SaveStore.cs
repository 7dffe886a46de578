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

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    readonly UnreadableFiles _unreadable = new(files, clock ?? TimeProvider.System);

    /// <summary>Why no save of this run may be written, if one may not.</summary>
    string? _heldBack;

    /// <summary>
    /// Whether the file holds a record that was read whole and clean, or that this run wrote. Only such a file may become the
    /// backup, so that a damaged one never takes the place of a good backup.
    /// </summary>
    bool _isSound;

    /// <summary>Why the latest progress is not on disk; none while it is.</summary>
    public string? NotKept { get; private set; }

    /// <summary>
    /// Set when a file that may hold the latest progress could not be opened; no save of this run is then written.
    /// </summary>
    public bool IsHeldBack => _heldBack is not null;

    /// <summary>None when neither the file nor its backup holds a record under the key.</summary>
    public T? Load<T>(string key) where T : class, new()
    {
        var record = Read<T>(FileName, key, out var isWhole);
        _isSound = isWhole;
        return record ?? ReadBackup<T>(key);
    }

    /// <summary>False, and logged, when the record could not be written.</summary>
    public bool Save<T>(string key, T record)
    {
        if (_heldBack is not null)
        {
            NotKept = _heldBack;
            return false;
        }

        var text = JsonSerializer.Serialize(new Dictionary<string, T> { [key] = record }, Format);
        KeepBackup();
        try
        {
            _unreadable.Replace(FileName, text);
            _isSound = true;
            NotKept = null;
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            NotKept = $"{FileName} cannot be written: {exception.Message}";
            Log.Error(NotKept);
            return false;
        }
    }

    /// <summary>
    /// The save before is safe in the backup before a new one takes its place, so a death between the two costs nothing. A
    /// backup that cannot be written stops no save, for each save replaces its file whole. A file that was not read whole
    /// leaves the backup as it is.
    /// </summary>
    void KeepBackup()
    {
        if (!_isSound)
        {
            return;
        }

        try
        {
            if (files.Read(FileName) is { } previous)
            {
                _unreadable.Replace(BackupName, previous);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{BackupName} cannot be written, so this save keeps no copy of the one before: {exception.Message}");
        }
    }

    T? ReadBackup<T>(string key) where T : class, new()
    {
        var record = Read<T>(BackupName, key, out _);
        if (record is not null)
        {
            Log.Warning($"{BackupName} is loaded in place of {FileName}.");
        }

        return record;
    }

    T? Read<T>(string name, string key, out bool isWhole) where T : class, new()
    {
        isWhole = false;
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

        var record = RecordReader.Read<T>(text, key, name, out isWhole);
        if (record is null)
        {
            _unreadable.SetAside(name, $"holds no readable record under \"{key}\"");
        }

        return record;
    }

    /// <summary>What could not be opened may hold the latest progress, so no older progress is written over it.</summary>
    void HoldBack(string name, Exception failure)
    {
        const string Consequence = "so it is left as it is and nothing is saved until the game starts again";
        _heldBack = $"{name} cannot be opened, {Consequence}: {failure.Message}";
        NotKept = _heldBack;
        Log.Error(_heldBack);
    }
}
