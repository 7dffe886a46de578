using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

/// <summary>
/// The live ad manager. It keeps an ad of each format loaded and answers every request with an event. Whether an ad is
/// due is for the asker to decide.
/// </summary>
public sealed partial class AppLovinAdsManager : SingletonMonoBehaviour<AppLovinAdsManager>
{
    const int LongestRetryExponent = 6;

    bool _initialized;
    bool _ready;
    int _blockAppOpenCount;
    int _blockInterstitialCount;

    public required SOAdConfig config { get; init; }
    public required IAdMediation mediation { get; init; }
    public required IAdNetwork secondNetwork { get; init; }
    public required GameEvent e_AppLovinAdsReady { get; init; }
    public required AdResultGameEvent e_AdRevenuePaid { get; init; }

    /// <summary>Holds back app-open ads, and with them the mediation service's interstitials.</summary>
    public void BlockAppOpenByTime(int time) => BlockAdsByTime(time);

    protected override void OnStart() => Init();

    static AdResult ResultOf(string format, AdInfo ad) => new()
    {
        adFormat = format,
        adUnitId = ad.AdUnitId,
        networkName = ad.NetworkName,
    };

    static AdResult FailureOf(string format, string adUnitId, AdError error) => new()
    {
        adFormat = format,
        adUnitId = adUnitId,
        errorCode = error.Code.ToString(),
        errorMessage = error.Message,
    };

    void Init()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        mediation.Initialized += this.OnMainThread(InitComplete);
        mediation.SetSdkKey(config.sdkKey);
        mediation.Initialize();
    }

    void InitComplete()
    {
        // The service reports again when the general ad manager starts it too. Subscribing twice would pay every reward twice.
        if (_ready)
        {
            return;
        }

        _ready = true;
        SubscribeAppOpen();
        SubscribeBanner();
        SubscribeInterstitial();
        SubscribeRewardedAd();
        SetUpPlugin();

        LoadAppOpen();
        AdMobAdsManager.Instance.ExecuteOnAdMobReady(LoadInterstitial);
        LoadBanner();
        LoadMRecAd();
        LoadRewardedAd();

        e_AppLovinAdsReady.Raise();
        PublishBannerHeight();
    }

    void ForwardRevenue(IMediatedAd format, Func<string?> placement)
    {
        format.RevenuePaid += this.OnMainThread<AdInfo?>(ad =>
        {
            if (ad is not null)
            {
                e_AdRevenuePaid.Raise(ResultOf(ad.Format, ad) with { revenue = (float)ad.Revenue, placement = placement() });
            }
        });
    }

    /// <summary>Schedules the next try and reports the failure. Past the retry limit it does neither.</summary>
    void RetryLoad(ref int retries, Action load, AdResultGameEvent loadFailed, AdResult failure)
    {
        if (retries < config.maxRetryCount)
        {
            retries++;
            this.After(Wait.Seconds(BackOff.Seconds(Math.Min(retries, LongestRetryExponent))), load);
            loadFailed.Raise(failure);
        }
    }

    void MakeWayForMediatedAd()
    {
        BlockAdsByInterval();
        HideBanner();
        HideMrec();
    }

    void FinishMediatedAd(Action loadNext, AdResultGameEvent outcome, AdResult result)
    {
        loadNext();
        ShowBanner();
        outcome.Raise(result);
    }

    void BlockAdsByInterval() => BlockAdsByTime(config.intervalBetweenAds);

    void BlockAdsByTime(float time)
    {
        _blockAppOpenCount++;
        _blockInterstitialCount++;
        this.After(Wait.Seconds(time), () =>
        {
            _blockAppOpenCount--;
            _blockInterstitialCount--;
        });
    }
}
