using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.Engine;

/// <summary>
/// Small values by key that can be done without: a value of the wrong type reads as unset, and a damaged file is put aside
/// and starts empty. A file that cannot be opened is left as it is for the run.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly IPlayerFiles _files;
    readonly UnreadableFiles _unreadable;
    readonly Dictionary<string, JsonNode?> _values;
    bool _isHeldBack;

    public PreferenceStore(IPlayerFiles files, TimeProvider? clock = null)
    {
        _files = files;
        _unreadable = new UnreadableFiles(files, clock ?? TimeProvider.System);
        _values = ReadAll();
    }

    /// <summary>For a string, a number or a truth value.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var node))
        {
            return fallback;
        }

        if (node is JsonValue stored && stored.TryGetValue<T>(out var value))
        {
            return value;
        }

        Log.Warning($"{FileName}: \"{key}\" has the wrong type and reads as unset.");
        return fallback;
    }

    /// <summary>Kept in memory until <see cref="Save"/>.</summary>
    public void Set<T>(string key, T value) => _values[key] = JsonSerializer.SerializeToNode(value);

    public void Save()
    {
        if (_isHeldBack)
        {
            return;
        }

        try
        {
            _unreadable.Replace(FileName, JsonSerializer.Serialize(_values));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be written: {exception.Message}");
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
            Log.Error($"{FileName} cannot be opened, so it is left as it is until the game starts again: {exception.Message}");
        }

        return [];
    }
}
