/*
 * Starts the settings from the cache, fetches newer ones in the background and passes them to the
 * ad managers. Initialize runs the cached part at once and returns while FetchDataAsync is still
 * waiting. FetchComplete then judges the outcome, and only a success reaches ReflectProperties,
 * which applies, caches and distributes the values. Listeners are told at the end of either path.
 */
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Game;

/// <summary>Tunes the ads and a few level thresholds: first from the device's cache, then from one fetch a run.</summary>
public sealed partial class RemoteConfigController : SingletonMonoBehaviour<RemoteConfigController>
{
    public required IRemoteConfig service { get; init; }
    public required PreferenceStore preferences { get; init; }

    /// <summary>Raised once the fetch attempt is over, whatever its outcome, and after its values have been applied.</summary>
    public GameEvent fetchEnded { get; } = new();

    /// <summary>Told whether each fetch attempt succeeded.</summary>
    public Action<bool>? FetchCompleted { get; set; }

    /// <summary>
    /// The order matters: the defaults are taken from the live settings, so the cache must be
    /// loaded into them first.
    /// </summary>
    public void Initialize()
    {
        LoadData();
        service.SetDefaults(CurrentValues());
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync().Forget();
    }

    static void ForwardRevenue(string? placement, string adUnitId, string network, string format, double revenue, string currency)
    {
        FirebaseController.Instance.LogAdRevenue(new AdResult
        {
            placement = placement,
            adUnitId = adUnitId,
            networkName = network,
            adFormat = format,
            currency = currency,
            revenue = (float)revenue,
        });
    }

    /// <summary>
    /// Covers a pending, throttled or failed fetch. Any other state writes nothing.
    /// </summary>
    static void LogUnsuccessful(FetchInfo fetch)
    {
        if (fetch.Status == FetchStatus.Pending)
        {
            Log.Info($"Latest Fetch call still pending.{Time.Frame}");
        }
        else if (fetch.FailureReason == FetchFailureReason.Throttled)
        {
            Log.Info($"Fetch throttled until {fetch.ThrottledUntil:u}{Time.Frame}");
        }
        else if (fetch.FailureReason == FetchFailureReason.Error)
        {
            Log.Info($"Fetch failed for unknown reason{Time.Frame}");
        }
    }

    /// <summary>Resumes on the main thread however the task ends.</summary>
    static async Task EndOf(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
    }

    /// <summary>
    /// EndOf swallows the task's exception, so a cancelled or failed fetch still reaches
    /// FetchComplete, which reads the outcome from the task's status.
    /// </summary>
    async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetchTask = service.Fetch(cacheAge: TimeSpan.Zero);
        await EndOf(fetchTask);
        await FetchComplete(fetchTask);
    }

    /// <summary>
    /// The task's status only chooses the log line. Whether values are applied depends on the
    /// service's own record of its last fetch.
    /// </summary>
    async Task FetchComplete(Task fetchTask)
    {
        Log.Info(fetchTask.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var fetch = service.LastFetch;
        var succeeded = fetch.Status == FetchStatus.Success;
        if (succeeded)
        {
            // Activation has to end before ReflectProperties reads any value from the service.
            await EndOf(service.Activate());
            Log.Info($"Remote data loaded and ready (last fetch time {fetch.FetchTime:u}).{Time.Frame}");
            ReflectProperties();
        }
        else
        {
            LogUnsuccessful(fetch);
        }

        // Comes after both branches, so a listener that reads the settings on success finds the
        // new ones.
        FetchCompleted?.Invoke(succeeded);
        fetchEnded.Raise();
    }

    /// <summary>
    /// ReadFetchedValues must come first, because the cache and the ad managers below are all fed
    /// from the variables it fills.
    /// </summary>
    void ReflectProperties()
    {
        ReadFetchedValues();
        SaveData();

        var adsManager = AdsManager.Instance;
        // Adds a handler at each call, so running this twice in a run would report each ad's
        // revenue twice.
        adsManager.OnAdsRevenueRecordedEvent += ForwardRevenue;
        adsManager.nativeAdConfigPool.LoadFrom(remoteConfig_NativeAdConfig.Value);

        var nativePage = NativeAdViewEngage.Instance;
        AdMobAdsManager.Instance.ExecuteOnAdMobReady(nativePage.LoadAd);
        // The chain is stored as one string and split into its ids only here.
        AppLovinAdsManager.Instance.SetAdMobInterIdChain(AdmobIdChain.SplitIds(remoteConfig_AdMobInterIdChain.Value));
        nativePage.minLoad = remoteConfig_AdMobNativeEngageMinLoad.Value;
    }
}
