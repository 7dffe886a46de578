namespace Tautline.Game;

/// <summary>The assets of one native ad. What the ad lacks is none.</summary>
public sealed record NativeAdData
{
    public Sprite? iconTexture { get; init; }
    public Sprite? adchoicesLogoTexture { get; init; }
    public string? headlineText { get; init; }
    public string? bodyText { get; init; }
    public string? advertiserText { get; init; }
    public string? callToActionText { get; init; }
    public string? storeText { get; init; }
    public string? priceText { get; init; }
    public float starRating { get; init; }
}
