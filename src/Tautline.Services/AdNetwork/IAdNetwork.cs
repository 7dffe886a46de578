namespace Tautline.Services;

/// <summary>The second ad network. Any of its callbacks may arrive on another thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action started);

    /// <summary>Makes a view as wide as the screen. It shows once it has loaded, unless it was hidden first.</summary>
    IBannerView CreateBanner(string adUnitId, BannerOrientation orientation, BannerEdge edge);

    /// <summary>Answers with the ad or with an error, as do the other loads.</summary>
    void LoadInterstitial(string adUnitId, Action<IFullScreenAd?, AdError?> answered);

    void LoadRewarded(string adUnitId, Action<IFullScreenAd?, AdError?> answered);

    void LoadNative(string adUnitId, Action<INativeAd?, AdError?> answered);
}
