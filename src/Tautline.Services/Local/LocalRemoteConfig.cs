using System.Globalization;
using System.Text.Json;

namespace Tautline.Services;

/// <summary>
/// Fetches one JSON object of keys and values: the shipped text, with each key that the player's file holds taken from that
/// file instead.
/// </summary>
public sealed class LocalRemoteConfig(Switchboard switchboard, IPlayerFiles files, string shipped) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    static readonly JsonSerializerOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    Dictionary<string, JsonElement> _fetched = [];
    Dictionary<string, JsonElement> _active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = defaults;

    /// <summary>Reading a file costs too little to be worth a cache, so every fetch is a fresh one.</summary>
    public Task Fetch(TimeSpan cacheAge)
    {
        var exchange = switchboard.Call(ServiceCall.FetchConfig);
        return exchange.AnswerWith(() => LastFetch = FinishFetch(exchange));
    }

    public Task Activate()
    {
        var exchange = switchboard.Call(ServiceCall.ActivateConfig);
        return exchange.AnswerWith(() => _active = exchange.Fails ? _active : _fetched);
    }

    public double GetDouble(string key)
    {
        var value = _active.GetValueOrDefault(key);
        return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number)
            ? number
            : Convert.ToDouble(FallBack(key), CultureInfo.InvariantCulture);
    }

    public long GetLong(string key)
    {
        var value = _active.GetValueOrDefault(key);
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : Convert.ToInt64(FallBack(key), CultureInfo.InvariantCulture);
    }

    /// <summary>A text that itself holds a JSON object, as its default shows, may be written as that object, unescaped.</summary>
    public string GetString(string key)
    {
        var value = _active.GetValueOrDefault(key);
        var holdsObject = _defaults.GetValueOrDefault(key) is string and ['{', ..];
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Object when holdsObject => JsonSerializer.Serialize(value),
            _ => FallBack(key) as string ?? "",
        };
    }

    object? FallBack(string key)
    {
        if (_active.ContainsKey(key))
        {
            Log.Warning($"{FileName}: \"{key}\" has the wrong type and reads as its default.");
        }

        return _defaults.GetValueOrDefault(key);
    }

    FetchInfo FinishFetch(Exchange exchange)
    {
        return !exchange.Fails && TryRead()
            ? new FetchInfo(FetchStatus.Success, FetchTime: DateTimeOffset.Now)
            : new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
    }

    bool TryRead()
    {
        try
        {
            var values = Parse(shipped);
            if (files.Read(FileName) is { } players)
            {
                foreach (var (key, value) in Parse(players))
                {
                    values[key] = value;
                }
            }

            _fetched = values;
            return true;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be read: {exception.Message}");
            return false;
        }
    }

    static Dictionary<string, JsonElement> Parse(string json)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, HandWritten)
            ?? throw new JsonException("It holds no object.");

        // A broken escape shows only when its text is decoded, which must not wait until half the values are applied.
        JsonSerializer.Serialize(Stream.Null, values);
        return values;
    }
}
