/*
 * Gives a view the held ad's assets as plain data and ties scene objects to those assets.
 * BuildData reads them all at once, while the public registrations each pick one asset and go
 * through Register. Everything rests on nativeAd, which is set by a successful load and cleared by
 * Dispose.
 */
using Tautline.Services;

namespace Tautline.Game;

// The held ad's assets, and the scene objects that show them. Each registration returns whether the network took it.
public sealed partial class NativeAdsHandler
{
    /// <summary>
    /// Null when no ad is held. It goes by nativeAd and not by IsLoaded, which Load clears while an
    /// earlier ad is still held.
    /// </summary>
    public NativeAdData? BuildData() => nativeAd is not { } ad ? null : new NativeAdData
    {
        iconTexture = ad.Icon,
        adchoicesLogoTexture = ad.AdChoicesLogo,
        headlineText = ad.GetText(NativeAsset.Headline),
        bodyText = ad.GetText(NativeAsset.Body),
        advertiserText = ad.GetText(NativeAsset.Advertiser),
        callToActionText = ad.GetText(NativeAsset.CallToAction),
        storeText = ad.GetText(NativeAsset.Store),
        priceText = ad.GetText(NativeAsset.Price),
        starRating = (float)ad.StarRating,
    };

    public bool RegisterIconTexture(GameObject view) => Register(NativeAsset.Icon, view);

    public bool RegisterAdChoicesLogoTexture(GameObject view) => Register(NativeAsset.AdChoicesLogo, view);

    public bool RegisterHeadlineText(GameObject view) => Register(NativeAsset.Headline, view);

    public bool RegisterAdvertiserText(GameObject view) => Register(NativeAsset.Advertiser, view);

    public bool RegisterBodyText(GameObject view) => Register(NativeAsset.Body, view);

    public bool RegisterCallToActionText(GameObject view) => Register(NativeAsset.CallToAction, view);

    public bool RegisterStoreText(GameObject view) => Register(NativeAsset.Store, view);

    public bool RegisterPriceText(GameObject view) => Register(NativeAsset.Price, view);

    /// <summary>
    /// False also when no ad is held.
    /// </summary>
    bool Register(NativeAsset asset, GameObject view) => nativeAd?.Register(asset, view) ?? false;
}
