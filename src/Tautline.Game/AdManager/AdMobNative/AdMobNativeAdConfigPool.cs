using System.Text.Json;

namespace Tautline.Game;

/// <summary>The native-ad records by key. Remote configuration replaces them whole.</summary>
public sealed class AdMobNativeAdConfigPool
{
    NativeAdConfig? fallbackConfig;

    public static AdMobNativeAdConfigPool Instance => AdsManager.Instance.nativeAdConfigPool;

    public IReadOnlyList<NativeAdConfig?> configs { get; set; } = [];

    /// <summary>The ad unit id for a key that no record holds.</summary>
    public required string fallbackId { get; init; }

    /// <summary>Text that is not a <see cref="TempAllConfigs"/> in JSON is logged and changes nothing.</summary>
    public void LoadFrom(string data)
    {
        try
        {
            var loaded = JsonSerializer.Deserialize<TempAllConfigs>(data) ?? throw new JsonException("It holds no object.");
            configs = loaded.configs ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The native ad configuration cannot be read: {exception.Message}");
        }
    }

    public NativeAdConfig GetConfig(string key)
    {
        if (Find(key) is { } config)
        {
            return config;
        }

        Log.Error($"Can not find native ad key ({key}), return fallback config");
        return fallbackConfig ??= new NativeAdConfig("fallback", refresh_interval: 0, [fallbackId]);
    }

    public bool ContainKey(string key) => Find(key) is not null;

    /// <summary>A record without ids can load nothing, so it counts as absent.</summary>
    NativeAdConfig? Find(string key) => configs.FirstOrDefault(config => config?.key == key && config.UsableIds().Length > 0);

    /// <param name="key">The name by which views ask for ads.</param>
    /// <param name="refresh_interval">Seconds for which a view shows one ad.</param>
    /// <param name="ids">Ad unit ids, tried from the last to the first.</param>
    public sealed record NativeAdConfig(string? key, float refresh_interval, string?[]? ids)
    {
        public string[] UsableIds() => AdmobIdChain.WithoutBlanks(ids);
    }

    /// <summary>The shape of the JSON text.</summary>
    public sealed class TempAllConfigs
    {
        public List<NativeAdConfig?>? configs { get; init; } = [];
    }
}
