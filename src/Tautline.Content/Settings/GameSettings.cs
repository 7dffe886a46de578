using System.Text.Json;
using Tautline.Game;
using Tautline.Game.Korva.Ads;

namespace Tautline.Content;

/// <summary>
/// What <c>settings.yaml</c> holds. It is shared by all games of the process, so what a run changes is made anew.
/// </summary>
public sealed record GameSettings
{
    static readonly Lazy<GameSettings> Loaded = new(() => AssetFiles.ReadYaml(SettingsReader.Path, SettingsReader.Read));

    public static GameSettings Shipped => Loaded.Value;

    /// <summary>The web site that serves the privacy policy, with its scheme and without a closing slash.</summary>
    public required string PrivacySite { get; init; }

    public required int FirstLevelWithInterstitials { get; init; }
    public required int FirstLevelWithCollapsibleBanner { get; init; }
    public required int FirstLevelWithSpeedSkill { get; init; }
    public required int FirstLevelWithStrengthSkill { get; init; }

    /// <summary>A run takes a copy, which remote configuration writes to.</summary>
    public required SOAdConfig AdConfig { get; init; }

    public required AdUnitIds AdUnitIds { get; init; }
    public required float CollapsibleBannerDelay { get; init; }
    public required IReadOnlyList<AdMobNativeAdConfigPool.NativeAdConfig> NativeRecords { get; init; }
    public required string NativeFallbackId { get; init; }
    public required int NativePageMinLoad { get; init; }
    public required string HouseAdLink { get; init; }
    public required string PluginClass { get; init; }
    public required float FrequencyCap { get; init; }

    /// <summary>Gives the remote values what they hold until the cache or a fetch replaces it.</summary>
    public void SetStartingValues(SharedAssets shared)
    {
        shared.remoteConfig_MinLevelShowAds.Value = FirstLevelWithInterstitials;
        shared.remoteConfig_MinLevelShowCollapsibleBanner.Value = FirstLevelWithCollapsibleBanner;
        shared.remoteConfig_MinLevelBuffSpeedAvailable.Value = FirstLevelWithSpeedSkill;
        shared.remoteConfig_MinLevelBuffStrengthAvailable.Value = FirstLevelWithStrengthSkill;
        shared.remoteConfig_CollapsibleBanner_ShowDelayTime.Value = CollapsibleBannerDelay;
        shared.remoteConfig_AdMobNativeEngageMinLoad.Value = NativePageMinLoad;

        // A fetch that leaves the key out then gives the pool its own records back, and does not empty it.
        var records = new AdMobNativeAdConfigPool.TempAllConfigs { configs = [.. NativeRecords] };
        shared.remoteConfig_NativeAdConfig.Value = JsonSerializer.Serialize(records);
    }
}
