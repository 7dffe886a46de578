using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.Engine;

/// <summary>Small values by key that can be done without: a damaged file or a value of the wrong type reads as unset.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly IPlayerFiles _files;
    readonly Dictionary<string, JsonNode?> _values;

    public PreferenceStore(IPlayerFiles files)
    {
        _files = files;
        _values = ReadAll(files);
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
        try
        {
            _files.Replace(FileName, JsonSerializer.Serialize(_values));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be written: {exception.Message}");
        }
    }

    static Dictionary<string, JsonNode?> ReadAll(IPlayerFiles files)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(files.Read(FileName) ?? "{}") ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be read and starts empty: {exception.Message}");
            return [];
        }
    }
}
