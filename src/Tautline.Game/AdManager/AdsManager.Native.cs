/*
 * Hands out native ad handlers, either made on request or taken from a queue for each key that was
 * filled ahead. Preloading makes a handler with an empty placement, and taking it from the queue
 * gives it its position. Payments of both kinds come back through OnNativeAdPaid, which reads the
 * placement at that moment, so a preloaded ad is reported under the position it was taken for.
 */
using Tautline.Services;

namespace Tautline.Game;

// The native service. Every request gets a handler of its own.
public sealed partial class AdsManager
{
    readonly Dictionary<string, Queue<NativeAdsHandler>> preloadedNativeAds = [];

    public required AdMobNativeAdConfigPool nativeAdConfigPool { get; init; }

    /// <summary>The handler is loading, and answers no sooner than the next frame.</summary>
    public NativeAdsHandler RequestNativeAd(string key, string placement)
    {
        var config = AdMobNativeAdConfigPool.Instance.GetConfig(key);
        // The test switch is read at each request and replaces the whole configured chain with one
        // id; handlers made earlier keep theirs.
        var chain = new AdmobIdChain(useAdmobTestId ? [adUnitIds.admobTestNative] : config.UsableIds());
        var handler = new NativeAdsHandler(secondNetwork) { placement = placement, refreshInterval = config.refresh_interval };
        handler.Initiate(chain, OnNativeAdPaid, this);
        return handler;
    }

    /// <summary>The oldest preloaded handler of the key, which may still be loading.</summary>
    public NativeAdsHandler? RequestPreloadedNativeAd(string key, string position)
    {
        // Null covers both a key that was never preloaded and a queue that has run dry. A taken
        // handler is not replaced, so the caller must preload again.
        if (!preloadedNativeAds.TryGetValue(key, out var queue) || !queue.TryDequeue(out var handler))
        {
            return null;
        }

        Log.Warning($"request preloaded native ad with key {key}, position {position}");
        handler.placement = position;
        return handler;
    }

    public void PreLoadAdWithKey(string key)
    {
        if (nativeAdConfigPool.ContainKey(key))
        {
            preloadedNativeAds.TryAdd(key, new Queue<NativeAdsHandler>());
            Log.Warning($"PreLoad native ad with key {key}");
            // Each call adds one more handler, so two calls for a key serve two requests.
            preloadedNativeAds[key].Enqueue(RequestNativeAd(key, placement: ""));
        }
    }

    public void LoadNativeAdConfig(string data) => nativeAdConfigPool.LoadFrom(data);

    public void OnNativeAdPaid(object? sender, AdValue args, NativeAdsHandler nativeAdsHandler)
    {
        AdmobAdPaidEvent(args, nativeAdsHandler.placement, ad_unit: "", AdNames.NativeRevenue);
    }
}
