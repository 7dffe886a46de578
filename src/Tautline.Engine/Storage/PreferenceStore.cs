using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.Engine;

/// <summary>
/// Small values by key that can be done without: a value of the wrong type reads as unset, and a damaged file is put aside
/// and starts empty. A file that cannot be opened is left as it is for the run. Any thread may use it.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly IPlayerFiles _files;
    readonly Logger _log;
    readonly UnreadableFiles _unreadable;
    readonly Dictionary<string, JsonNode?> _values;
    readonly Lock _gate = new();

    // Held through a write, so that two saves land in the order in which they took their values.
    readonly Lock _writing = new();
    bool _isHeldBack;

    public PreferenceStore(IPlayerFiles files, Logger log, TimeProvider? clock = null)
    {
        _files = files;
        _log = log;
        _unreadable = new UnreadableFiles(files, log, clock ?? TimeProvider.System);
        _values = ReadAll();
    }

    /// <summary>For a string, a number or a truth value.</summary>
    public T Get<T>(string key, T fallback)
    {
        JsonNode? node;
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out node))
            {
                return fallback;
            }
        }

        if (node is JsonValue stored && stored.TryGetValue<T>(out var value))
        {
            return value;
        }

        _log.Warning($"{FileName}: \"{key}\" has the wrong type and reads as unset.");
        return fallback;
    }

    /// <summary>Kept in memory until <see cref="Save"/>.</summary>
    public void Set<T>(string key, T value)
    {
        var node = JsonSerializer.SerializeToNode(value);
        lock (_gate)
        {
            _values[key] = node;
        }
    }

    public void Save()
    {
        if (_isHeldBack)
        {
            return;
        }

        try
        {
            lock (_writing)
            {
                string text;
                lock (_gate)
                {
                    text = JsonSerializer.Serialize(_values);
                }

                _unreadable.Replace(FileName, text);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _log.Error($"{FileName} cannot be written: {exception.Message}");
        }
    }

    Dictionary<string, JsonNode?> ReadAll()
    {
        try
        {
            var text = PatientReading.Read(_files, FileName);
            var values = text is null ? [] : JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(text);
            return values ?? throw new JsonException("There is nothing in it.");
        }
        catch (NotAFileException blocked)
        {
            _unreadable.SetAside(FileName, blocked.Problem);
        }
        catch (JsonException)
        {
            _unreadable.SetAside(FileName, "is damaged");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _isHeldBack = true;
            _log.Error($"{FileName} cannot be opened, so it is left as it is until the game starts again: {exception.Message}");
        }

        return [];
    }
}
