namespace Tautline.Game;

/// <summary>The general ad manager's ad unit ids.</summary>
public sealed record AdUnitIds
{
    public required string applovinBanner { get; init; }
    public required string applovinAppOpen { get; init; }
    public required string applovinInter { get; init; }
    public required string applovinReward { get; init; }
    public required string applovinMrec { get; init; }
    public required string admobAdaptiveBannerDefault { get; init; }
    public required string admobCollapsibleBannerDefault { get; init; }

    // What the second network's banners and native ads load while the test switch is on.
    public required string admobTestBanner { get; init; }
    public required string admobTestNative { get; init; }
}
