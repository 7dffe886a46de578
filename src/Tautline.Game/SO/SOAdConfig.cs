namespace Tautline.Game.Korva.Ads;

/// <summary>The settings that the ad managers share. Remote configuration overwrites those that can be set.</summary>
public sealed record SOAdConfig
{
    public int maxRetryCount { get; init; } = 999999;

    /// <summary>Seconds for which a full-screen ad holds back app-open ads and the mediation service's interstitials.</summary>
    public float intervalBetweenAds { get; set; } = 30;

    public string? sdkKey { get; init; }
    public string? appOpenId { get; init; }
    public string? interstitialId { get; init; }
    public string? rewardedAdId { get; init; }
    public bool enableBanner { get; init; } = true;
    public string? bannerId { get; init; }
    public bool enableMrec { get; init; } = true;
    public string? mrecAdId { get; init; }
    public bool enableAdmobBanners { get; init; }

    /// <summary>A waterfall of ad unit ids, one on each line.</summary>
    public string? adaptiveBannerId { get; set; }

    /// <inheritdoc cref="adaptiveBannerId"/>
    public string? collapsibleBannerId { get; set; }
}
