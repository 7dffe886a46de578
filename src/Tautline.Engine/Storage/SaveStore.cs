using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tautline.Engine;

/// <summary>
/// Keeps one typed record under a key, as <c>{"key": {...}}</c>, with the one before it as a backup. Neither a damaged file
/// nor a failed write stops the game or costs a readable field: what the file cannot give is taken from the backup, what
/// holds no record at all is put aside, and a file that cannot be opened is left alone. Whatever the record or the text
/// holds that this version does not know goes back as it was read at every save.
/// </summary>
public sealed class SaveStore(IPlayerFiles files, Logger log, TimeProvider? clock = null)
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    const string NotWhole = "cannot be read whole and clean";

    // A member with no value is left out, as one that a record lacks keeps the value of a new record.
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly UnreadableFiles _unreadable = new(files, log, clock ?? TimeProvider.System);

    /// <summary>Why no save of this run may be written, if one may not.</summary>
    string? _heldBack;

    /// <summary>False when the backup may hold what nothing else does, and so no save of this run may take its place.</summary>
    bool _mayReplaceBackup = true;

    /// <summary>
    /// Whether the file holds a record that was read whole and clean, or that this run wrote. Only such a file may become the
    /// backup, so that a damaged one never takes the place of a good backup.
    /// </summary>
    bool _isSound;

    IReadOnlyList<KeyValuePair<string, JsonElement>> _unknownFields = [];
    IReadOnlyList<KeyValuePair<string, JsonElement>> _beside = [];

    /// <summary>Why the latest progress is not on disk; none while it is.</summary>
    public string? NotKept { get; private set; }

    /// <summary>
    /// Set when a file that may hold the latest progress could not be opened; no save of this run is then written.
    /// </summary>
    public bool IsHeldBack => _heldBack is not null;

    /// <summary>None when neither the file nor its backup holds a record under the key.</summary>
    public T? Load<T>(string key) where T : class, new()
    {
        var saved = Read<T>(FileName, key);
        if (saved is { IsSound: true })
        {
            _isSound = true;
            return Take<T>(saved, second: null);
        }

        var backup = Read<T>(BackupName, key);
        if (saved is not null)
        {
            return Take<T>(saved, backup);
        }

        if (backup is null)
        {
            if (!_mayReplaceBackup && _heldBack is null)
            {
                // A new game saved now would be read in place of whatever the backup holds.
                LeaveAsItIs(FileName, $"is missing while {BackupName} is left as it is");
            }

            return null;
        }

        log.Warning($"{BackupName} is loaded in place of {FileName}.");
        return Take<T>(backup, second: null);
    }

    /// <summary>False, and logged, when the record could not be written.</summary>
    public bool Save<T>(string key, T record)
    {
        if (_heldBack is not null)
        {
            NotKept = _heldBack;
            return false;
        }

        var text = Compose(key, record);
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
            log.Error(NotKept);
            return false;
        }
    }

    T Take<T>(RecordReading first, RecordReading? second) where T : new()
    {
        _unknownFields = RecordReader.Unite(first.Unknown, second?.Unknown);
        _beside = RecordReader.Unite(first.Beside, second?.Beside);
        return RecordReader.Merge<T>(first, second, log);
    }

    string Compose<T>(string key, T record)
    {
        var fields = JsonSerializer.SerializeToNode(record, Format)!.AsObject();
        foreach (var (name, value) in _unknownFields)
        {
            fields.TryAdd(name, ToNode(value));
        }

        var whole = new JsonObject { [key] = fields };
        foreach (var (name, value) in _beside)
        {
            whole.TryAdd(name, ToNode(value));
        }

        return whole.ToJsonString(Format);
    }

    static JsonNode? ToNode(JsonElement value) => JsonNode.Parse(value.GetRawText());

    /// <summary>
    /// The save before is safe in the backup before a new one takes its place, so a death between the two costs nothing. A
    /// backup that cannot be written stops no save, for each save replaces its file whole. A file that was not read whole
    /// leaves the backup as it is, until this run has written a whole record of its own.
    /// </summary>
    void KeepBackup()
    {
        if (!_isSound || !_mayReplaceBackup)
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
            log.Warning($"{BackupName} cannot be written, so this save keeps no copy of the one before: {exception.Message}");
        }
    }

    /// <summary>
    /// What the file holds that is not whole and clean is kept aside as it was, before any save writes over it. Should that
    /// fail, the file is left as it is for the run.
    /// </summary>
    RecordReading? Read<T>(string name, string key)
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
            LeaveAsItIs(name, $"cannot be opened: {exception.Message}");
            return null;
        }

        if (text is null)
        {
            return null;
        }

        var reading = RecordReader.Read<T>(text, key, name, log);
        var isKeptAside = reading switch
        {
            null => _unreadable.SetAside(name, $"holds no readable record under \"{key}\"") is not null,
            { IsSound: false } => _unreadable.KeepCopy(name, NotWhole) is not null,
            _ => true,
        };

        if (!isKeptAside)
        {
            LeaveAsItIs(name, "cannot be kept aside");
        }

        return reading;
    }

    /// <summary>
    /// What could not be opened or kept aside may hold the latest progress, or the only copy of a field, so nothing of this
    /// run is written over it: no save at all when it is the save, and no backup when it is the backup.
    /// </summary>
    void LeaveAsItIs(string name, string problem)
    {
        if (name == BackupName)
        {
            _mayReplaceBackup = false;
            log.Error($"{name} {problem}, so it is left as it is, and no save of this run takes its place.");
            return;
        }

        _heldBack = $"{name} {problem}, so it is left as it is and nothing is saved until the game starts again.";
        NotKept = _heldBack;
        log.Error(_heldBack);
    }
}
