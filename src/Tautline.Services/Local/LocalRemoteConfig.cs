using System.Globalization;
using System.Text.Json;

namespace Tautline.Services;

/// <summary>Fetches one JSON object of keys and values: the player's file when there is one, else the shipped text.</summary>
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
        return exchange.AnswerWith(() => LastFetch = !exchange.Fails && TryRead()
            ? new FetchInfo(FetchStatus.Success, FetchTime: DateTimeOffset.Now)
            : new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error));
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
            : Convert.ToDouble(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);
    }

    public long GetLong(string key)
    {
        var value = _active.GetValueOrDefault(key);
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : Convert.ToInt64(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);
    }

    /// <summary>A text that itself holds a JSON object, as its default shows, may be written as that object, unescaped.</summary>
    public string GetString(string key)
    {
        var value = _active.GetValueOrDefault(key);
        var fallback = _defaults.GetValueOrDefault(key) as string ?? "";
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? fallback,
            JsonValueKind.Object when fallback.StartsWith('{') => JsonSerializer.Serialize(value),
            _ => fallback,
        };
    }

    bool TryRead()
    {
        try
        {
            _fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(files.Read(FileName) ?? shipped, HandWritten)
                ?? throw new JsonException("It holds no object.");
            return true;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error($"{FileName} cannot be read: {exception.Message}");
            return false;
        }
    }
}
