/*
 * Moves every tunable value between three places: the remote service, the live settings (the ad
 * config object and the shared variables) and the device's preferences. Initialize calls LoadData
 * first, then hands CurrentValues to the service as defaults, so those defaults already hold
 * whatever was cached. After a successful fetch, ReadFetchedValues overwrites the live settings
 * and SaveData then writes to the preferences from them. The live settings are the only state the
 * steps share, so their order decides which values win.
 */
using System.Globalization;
using Tautline.Game.Korva.Ads;

namespace Tautline.Game;

// The keys, where each value goes, and the device's cache of them under the same keys.
public sealed partial class RemoteConfigController
{
    /// <summary>
    /// Each key names the service's parameter, the entry in the defaults and, where the value is
    /// cached, the preference. Changing one therefore asks the service for another parameter and
    /// leaves a value cached under the old name unread.
    /// </summary>
    public const string IntervalBetweenAdsKey = "interstitialAd_Interval";
    public const string ShowRateLevelDataKey = "showRateLevelData";
    public const string MinLevelShowAdKey = "minLevelShowAd";
    public const string MinLevelBuffSpeedAvailableKey = "minLevelBuffSpeedAvailable";
    public const string MinLevelBuffStrengthAvailableKey = "minLevelBuffStrengthAvailable";
    public const string MinLevelShowCollapsibleBannerKey = "minLevelShowCollapsibleBanner";
    public const string AdmobAdaptiveBannerIdKey = "admobAdaptiveBannerIdChain";
    public const string AdmobCollapsibleBannerIdKey = "admobCollapsibleBannerIdChain";
    public const string NativeAdConfigKey = "nativeAdConfig";
    public const string AdMobInterIdChainKey = "adMobInterIdChain";
    public const string AdMobNativeEngageMinLoadKey = "adMobNativeEngageMinLoad";
    public const string CollapsibleBannerShowDelayTimeKey = "collapsibleBannerShowDelayTime";

    /// <summary>
    /// Used both to join the levels and to split them, so text cached with one separator can't be
    /// read back with another.
    /// </summary>
    const char LevelSeparator = '|';

    public required SOAdConfig soAdConfig { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelShowAds { get; init; }
    public required SharedCollection<int> remoteConfig_ShowRateLevels { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelBuffSpeedAvailable { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelBuffStrengthAvailable { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelShowCollapsibleBanner { get; init; }
    public required SharedVariable<string> remoteConfig_AdMobInterIdChain { get; init; }
    public required SharedVariable<string> remoteConfig_NativeAdConfig { get; init; }
    public required SharedVariable<int> remoteConfig_AdMobNativeEngageMinLoad { get; init; }
    public required SharedVariable<float> remoteConfig_CollapsibleBanner_ShowDelayTime { get; init; }

    /// <summary>
    /// The reverse of GetShowRateLevels: levels 3, 7 and 12 become "3|7|12", and an empty list
    /// becomes "", which reads back as no levels.
    /// </summary>
    string ShowRateLevelData => string.Join(LevelSeparator, remoteConfig_ShowRateLevels);

    (string Key, SharedVariable<int> Level)[] Thresholds =>
    [
        (MinLevelShowAdKey, remoteConfig_MinLevelShowAds),
        (MinLevelBuffSpeedAvailableKey, remoteConfig_MinLevelBuffSpeedAvailable),
        (MinLevelBuffStrengthAvailableKey, remoteConfig_MinLevelBuffStrengthAvailable),
        (MinLevelShowCollapsibleBannerKey, remoteConfig_MinLevelShowCollapsibleBanner),
    ];

    static void LogValue(string key, object value) => Log.Warning($"RemoteConfigController: {key}={value}");

    /// <summary>
    /// A snapshot taken at the call, so it has to be built after LoadData. The banner ids may be
    /// null in the config, but the dictionary's values may not, hence the empty strings.
    /// </summary>
    Dictionary<string, object> CurrentValues() => new()
    {
        [IntervalBetweenAdsKey] = soAdConfig.intervalBetweenAds,
        [ShowRateLevelDataKey] = ShowRateLevelData,
        [MinLevelShowAdKey] = remoteConfig_MinLevelShowAds.Value,
        [MinLevelBuffSpeedAvailableKey] = remoteConfig_MinLevelBuffSpeedAvailable.Value,
        [MinLevelBuffStrengthAvailableKey] = remoteConfig_MinLevelBuffStrengthAvailable.Value,
        [MinLevelShowCollapsibleBannerKey] = remoteConfig_MinLevelShowCollapsibleBanner.Value,
        [AdmobAdaptiveBannerIdKey] = soAdConfig.adaptiveBannerId ?? "",
        [AdmobCollapsibleBannerIdKey] = soAdConfig.collapsibleBannerId ?? "",
        [NativeAdConfigKey] = remoteConfig_NativeAdConfig.Value,
        [AdMobInterIdChainKey] = remoteConfig_AdMobInterIdChain.Value,
        [AdMobNativeEngageMinLoadKey] = remoteConfig_AdMobNativeEngageMinLoad.Value,
        [CollapsibleBannerShowDelayTimeKey] = remoteConfig_CollapsibleBanner_ShowDelayTime.Value,
    };

    /// <summary>
    /// Each setting passes its present value as the fallback, so a key that was never cached leaves
    /// the built-in value standing. The show-rate levels go through text instead and are parsed
    /// like fetched ones.
    /// </summary>
    void LoadData()
    {
        soAdConfig.intervalBetweenAds = preferences.Get(IntervalBetweenAdsKey, soAdConfig.intervalBetweenAds);
        // Loading, saving and fetching all walk the same table, so a new threshold needs a row
        // there, and an entry of its own in CurrentValues.
        foreach (var (key, level) in Thresholds)
        {
            LoadCached(key, level);
        }

        LoadCached(CollapsibleBannerShowDelayTimeKey, remoteConfig_CollapsibleBanner_ShowDelayTime);
        LoadCached(NativeAdConfigKey, remoteConfig_NativeAdConfig);
        LoadCached(AdMobInterIdChainKey, remoteConfig_AdMobInterIdChain);
        LoadCached(AdMobNativeEngageMinLoadKey, remoteConfig_AdMobNativeEngageMinLoad);
        GetShowRateLevels(preferences.Get(ShowRateLevelDataKey, ""));
    }

    /// <summary>
    /// The type of the shared variable picks the type that is read from the preferences, so a value
    /// must be saved as the type its variable holds.
    /// </summary>
    void LoadCached<T>(string key, SharedVariable<T> target) => target.Value = preferences.Get(key, target.Value);

    /// <summary>
    /// Reads the live settings, not the service, so it must run after ReadFetchedValues to cache
    /// what was fetched.
    /// </summary>
    void SaveData()
    {
        preferences.Set(IntervalBetweenAdsKey, soAdConfig.intervalBetweenAds);
        preferences.Set(ShowRateLevelDataKey, ShowRateLevelData);
        foreach (var (key, level) in Thresholds)
        {
            preferences.Set(key, level.Value);
        }

        preferences.Set(CollapsibleBannerShowDelayTimeKey, remoteConfig_CollapsibleBanner_ShowDelayTime.Value);
        // Comes after the last Set, so that one call covers all the values above.
        preferences.Save();
    }

    /// <summary>
    /// Expects a fetch that succeeded and was activated. It replaces the live settings without
    /// comparing them with the old ones.
    /// </summary>
    void ReadFetchedValues()
    {
        soAdConfig.intervalBetweenAds = GetFloat(IntervalBetweenAdsKey);
        foreach (var (key, level) in Thresholds)
        {
            // A fetched 3000000000 arrives here as 2147483647, which still lies above any real
            // level.
            level.Value = GetInt(key);
        }

        // Held as raw text until the end, so that the log shows what the service sent, including
        // parts the parser will drop.
        var showRateLevelData = service.GetString(ShowRateLevelDataKey);
        remoteConfig_CollapsibleBanner_ShowDelayTime.Value = GetFloat(CollapsibleBannerShowDelayTimeKey);
        soAdConfig.adaptiveBannerId = service.GetString(AdmobAdaptiveBannerIdKey);
        soAdConfig.collapsibleBannerId = service.GetString(AdmobCollapsibleBannerIdKey);
        remoteConfig_NativeAdConfig.Value = service.GetString(NativeAdConfigKey);
        remoteConfig_AdMobInterIdChain.Value = service.GetString(AdMobInterIdChainKey);
        remoteConfig_AdMobNativeEngageMinLoad.Value = GetInt(AdMobNativeEngageMinLoadKey);

        LogValue(MinLevelShowAdKey, remoteConfig_MinLevelShowAds.Value);
        LogValue(IntervalBetweenAdsKey, soAdConfig.intervalBetweenAds);
        LogValue(ShowRateLevelDataKey, showRateLevelData);
        LogValue(MinLevelBuffSpeedAvailableKey, remoteConfig_MinLevelBuffSpeedAvailable.Value);
        LogValue(MinLevelBuffStrengthAvailableKey, remoteConfig_MinLevelBuffStrengthAvailable.Value);
        LogValue(MinLevelShowCollapsibleBannerKey, remoteConfig_MinLevelShowCollapsibleBanner.Value);
        GetShowRateLevels(showRateLevelData);
    }

    // A huge number is how a feature gets switched off, so it must neither wrap around nor become infinite.
    int GetInt(string key) => int.CreateSaturating(service.GetLong(key));

    /// <summary>
    /// Casting 1e300 straight to float would give infinity. Clamped as a double first, it becomes
    /// float.MaxValue.
    /// </summary>
    float GetFloat(string key) => (float)Math.Clamp(service.GetDouble(key), float.MinValue, float.MaxValue);

    /// <summary>
    /// Replaces the whole list. "3|x|10" gives 3 and 10, because a part that is no whole number, or
    /// doesn't fit an int, is skipped without a word. Empty text splits into one empty part, which
    /// fails to parse and leaves the list empty.
    /// </summary>
    void GetShowRateLevels(string text)
    {
        remoteConfig_ShowRateLevels.Clear();
        foreach (var part in text.Split(LevelSeparator))
        {
            // The invariant culture keeps the device's language from changing how a sign is read.
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var level))
            {
                remoteConfig_ShowRateLevels.Add(level);
            }
        }
    }
}
