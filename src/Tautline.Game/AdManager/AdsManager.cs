using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Game;

/// <summary>
/// The general ad manager of both networks. The game uses its native ads and its revenue event, and runs routines on it that
/// must outlive scenes. The rest is on offer to callers that do not go through <see cref="AppLovinAdsManager"/>.
/// </summary>
public sealed partial class AdsManager : SGTMB<AdsManager>
{
    const string MediationCurrency = "usd";
    const float StartUpGateSeconds = 10;

    bool adsEnabled = true;
    bool useAdmobTestId;
    bool isApplovinInitialized;
    bool isAdmobInitialized;

    /// <summary>The revenue is in whole units of the currency.</summary>
    public delegate void RevenueCallback(
        string? placement, string adUnitId, string network, string format, double revenue, string currency);

    public event RevenueCallback? OnAdsRevenueRecordedEvent;

    public required IAdMediation mediation { get; init; }
    public required IAdNetwork secondNetwork { get; init; }
    public required IReachability reachability { get; init; }
    public required AdUnitIds adUnitIds { get; init; }

    public bool Initialized => isApplovinInitialized;

    public bool AdMobInitialized => isAdmobInitialized;

    /// <summary>Starts the mediation service, which must already hold its key, and then the second network.</summary>
    /// <param name="OnNetworkInitialized">Hears each network's name and its place in that order.</param>
    public void Initialize(Action<string, int>? OnNetworkInitialized = null)
    {
        Log.Warning($"Ad Manager starts: {(float)Time.RealNow}");
        mediation.Initialized += this.OnMainThread(() => OnApplovinInitialized(OnNetworkInitialized));
        mediation.Initialize();
        SetAdsInterval(StartUpGateSeconds);
    }

    public void ExecuteOnAdMobReady(Action? action) => this.OnceTrue(() => isAdmobInitialized, action);

    /// <summary>Banners follow at their next show or hide request.</summary>
    public void SetAdsEnabled(bool value) => adsEnabled = value;

    public void UseAdmobTestId(bool value) => useAdmobTestId = value;

    public void AdmobAdPaidEvent(AdValue value, string? position, string ad_unit, string ad_format)
    {
        OnAdsRevenueRecordedEvent?.Invoke(position, ad_unit, AdNames.SecondNetwork, ad_format, value.Amount, value.CurrencyCode);
    }

    static void CallOnce(ref Action? kept)
    {
        // Cleared first, so that a callback which asks for the next ad does not lose the one it leaves.
        var action = kept;
        kept = null;
        action?.Invoke();
    }

    void OnApplovinInitialized(Action<string, int>? OnNetworkInitialized)
    {
        // The service reports once for each manager that starts it.
        if (isApplovinInitialized)
        {
            return;
        }

        Log.Warning($"MAX SDK Initialized: {(float)Time.RealNow}");
        isApplovinInitialized = true;
        SetUpAppOpen();
        SetUpInterstitial();
        SetUpRewarded();
        secondNetwork.Initialize(this.OnMainThread(() => OnAdmobInitialized(OnNetworkInitialized)));
        OnNetworkInitialized?.Invoke("max", 1);
    }

    void OnAdmobInitialized(Action<string, int>? OnNetworkInitialized)
    {
        isAdmobInitialized = true;
        Log.Warning($"Admob SDK initialized: {(float)Time.RealNow}");
        AdaptiveBanner.ResetRetries();
        CollapsibleBanner.ResetRetries();
        OnNetworkInitialized?.Invoke("admob", 2);
    }

    void ForwardRevenue(IMediatedAd source, string format, Func<string?> placement, Action? afterwards = null)
    {
        source.RevenuePaid += this.OnMainThread<AdInfo?>(ad =>
        {
            if (ad is not null)
            {
                var (adUnitId, _, network, revenue) = ad;
                OnAdsRevenueRecordedEvent?.Invoke(placement(), adUnitId, network, format, revenue, MediationCurrency);
                afterwards?.Invoke();
            }
        });
    }

    Routine RetryAfterBackOff(int failures, Action load) => this.After(Wait.RealSeconds(BackOff.Seconds(failures)), load);
}
