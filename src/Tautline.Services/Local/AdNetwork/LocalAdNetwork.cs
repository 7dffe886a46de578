/*
 * Creates banner, interstitial, rewarded and native ads whose answers are timed by the switchboard
 * and shown on the sample stage. Each full-screen or native load places its service call at once
 * and leaves the rest to Answer, which makes the ad only when the reply falls due. Native ads are
 * also kept in a list, because TrackNativeAds has to poll them; LocalServices calls it after the
 * stage's update and before the due steps run.
 */
namespace Tautline.Services;

/// <summary>A second ad network that serves sample ads.</summary>
sealed class LocalAdNetwork(Switchboard switchboard, SampleStage stage, Sprite adChoicesLogo) : IAdNetwork
{
    readonly List<LocalNativeAd> _nativeAds = [];
    double _lastNativeAdTime = double.NegativeInfinity;

    public void Initialize(Action started)
    {
        var exchange = switchboard.Call(ServiceCall.StartNetwork);
        // A failing start is silent: the callback is not run and no error is passed on.
        if (!exchange.Fails)
        {
            exchange.Report(started);
        }
    }

    /// <summary>On a screen this narrow both orientations give the same height.</summary>
    public IBannerView CreateBanner(string adUnitId, BannerOrientation orientation, BannerEdge edge)
    {
        return new LocalBannerView(switchboard, stage, adUnitId, edge);
    }

    public void LoadInterstitial(string adUnitId, Action<IFullScreenAd?, AdError?> answered)
    {
        var exchange = switchboard.Call(ServiceCall.LoadNetworkInterstitial, adUnitId);
        // The cap is judged when the load is asked for, so an ad shown before the answer falls due
        // does not turn this load into a no-fill.
        var isCapped = stage.IsCapped(stage.LastFullScreenAdTime);
        Answer(exchange, isCapped, answered, () => new LocalFullScreenAd(switchboard, stage, adUnitId, isRewarded: false));
    }

    public void LoadRewarded(string adUnitId, Action<IFullScreenAd?, AdError?> answered)
    {
        var exchange = switchboard.Call(ServiceCall.LoadNetworkRewarded, adUnitId);
        Answer(exchange, isCapped: false, answered, () => new LocalFullScreenAd(switchboard, stage, adUnitId, isRewarded: true));
    }

    public void LoadNative(string adUnitId, Action<INativeAd?, AdError?> answered)
    {
        var exchange = switchboard.Call(ServiceCall.LoadNative, adUnitId);
        Answer(exchange, stage.IsCapped(_lastNativeAdTime), answered, () =>
        {
            var ad = new LocalNativeAd(exchange, stage, adChoicesLogo);
            _nativeAds.Add(ad);
            return ad;
        });
    }

    /// <summary>Watches the objects that the game has registered with its native ads, for impressions and clicks.</summary>
    public void TrackNativeAds()
    {
        _nativeAds.RemoveAll(static ad => ad.IsDestroyed);
        foreach (var ad in _nativeAds)
        {
            if (ad.Track())
            {
                // Moves on with each frame that an ad is in view, so the cap counts from the last
                // sighting, not the first.
                _lastNativeAdTime = switchboard.Now;
            }
        }
    }

    static void Answer<T>(Exchange exchange, bool isCapped, Action<T?, AdError?> answered, Func<T> makeAd) where T : class
    {
        exchange.WhenDue(() =>
        {
            // The ad is made in the provider's own step; only the callback may go to another
            // thread. One of its two arguments is null.
            var ad = exchange.Fails || isCapped ? null : makeAd();
            exchange.Deliver(() => answered(ad, ad is null ? AdError.NoFill : null));
        });
    }
}
