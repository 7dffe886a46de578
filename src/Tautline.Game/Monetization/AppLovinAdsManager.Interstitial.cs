/*
 * Chooses which network's interstitial to show and which to load. A loaded ad of the second
 * network goes first, then the mediation service's, and otherwise the unavailable event is raised.
 * LoadInterstitial is the common entry for loading: it follows the second network's id chain until
 * that is exhausted and then asks the mediation service. Each answer from the service, good or
 * bad, sends the next load back to the chain.
 */
using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

// Interstitials: the choice between the two networks, and the mediation service's side of it.
public sealed partial class AppLovinAdsManager
{
    const string InterstitialFormat = "inter";

    /// <summary>Makes the lines about interstitial loads stand out in the log.</summary>
    const string InterstitialLogTag = "iiiiiiiiiiiii-";

    int _currentRetryInterstitial;
    /// <summary>
    /// Set just before a show and read by the callbacks of both networks. It is not cleared, so a
    /// late revenue report still finds it.
    /// </summary>
    string? _interstitialPlacement;

    public required GameEvent<string> e_Interstitial_Unavailable { get; init; }
    public required AdResultGameEvent e_Interstitial_LoadSuccess { get; init; }
    public required AdResultGameEvent e_Interstitial_LoadFailed { get; init; }
    public required AdResultGameEvent e_Interstitial_ShowSuccess { get; init; }
    public required AdResultGameEvent e_Interstitial_ShowFailed { get; init; }

    string InterstitialId => config.interstitialId ?? "";

    public void ShowInterstitial(string placement)
    {
        Log.Warning($"ShowInterstitial: {placement}");
        // This branch does not look at the block count, which holds back just the mediated ad
        // below. It adds a block of its own, but leaves the banner and the MREC as they are.
        if (admobInterAd is { CanShow: true })
        {
            BlockAdsByInterval();
            _interstitialPlacement = placement;
            admobInterAd.Show();
        }
        else if (_blockInterstitialCount <= 0 && mediation.Interstitial.IsReady(InterstitialId))
        {
            MakeWayForMediatedAd();
            _interstitialPlacement = placement;
            mediation.Interstitial.Show(InterstitialId);
        }
        else
        {
            Log.Warning($"ShowInterstitial: {placement} Unavailable");
            e_Interstitial_Unavailable.Raise(placement);
        }
    }

    void SubscribeInterstitial()
    {
        // Without an id the service's events are not followed, while the second network's ads can
        // still load and show.
        if (InterstitialId.Length == 0)
        {
            return;
        }

        var interstitial = mediation.Interstitial;
        interstitial.Loaded += this.OnMainThread<AdInfo>(OnInterstitialLoaded);
        interstitial.LoadFailed += this.OnMainThread<string, AdError>(OnInterstitialLoadFailed);
        interstitial.Hidden += this.OnMainThread<AdInfo>(
            ad => FinishInterstitial(e_Interstitial_ShowSuccess, ResultOf(InterstitialFormat, ad)));
        interstitial.DisplayFailed += this.OnMainThread<AdInfo, AdError>(
            (ad, error) => FinishInterstitial(e_Interstitial_ShowFailed, FailureOf(InterstitialFormat, ad.AdUnitId, error)));
        // The placement is passed as a function because it is unknown at subscription and changes
        // with each show.
        ForwardRevenue(interstitial, () => _interstitialPlacement);
    }

    void LoadInterstitial()
    {
        if (admobIdChainInter is not null && loadAdMobInter)
        {
            LoadAdmobInterstitialAd();
        }
        else
        {
            Log.Warning($"{InterstitialLogTag}load inter: MAX");
            mediation.Interstitial.Load(InterstitialId);
        }
    }

    void OnInterstitialLoaded(AdInfo ad)
    {
        Log.Warning($"{InterstitialLogTag}inter loaded: MAX");
        ReturnToWaterfall();
        _currentRetryInterstitial = 0;
        // Load events come from the mediation service alone; the second network's loads are just
        // logged.
        e_Interstitial_LoadSuccess.Raise(ResultOf(InterstitialFormat, ad));
    }

    void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        Log.Warning($"{InterstitialLogTag}inter failed to load: MAX");
        // Must happen before the retry runs, as LoadInterstitial reads the flag that this sets.
        // With two ids, a retry therefore tries the first id, then the second, and then the
        // service again.
        ReturnToWaterfall();
        var failure = FailureOf(InterstitialFormat, adUnitId, error);
        RetryLoad(ref _currentRetryInterstitial, LoadInterstitial, e_Interstitial_LoadFailed, failure);
    }

    void FinishInterstitial(AdResultGameEvent outcome, AdResult result)
    {
        // The results built by the helpers carry no placement, so it is added to a copy here.
        FinishMediatedAd(LoadInterstitial, outcome, result with { placement = _interstitialPlacement });
    }
}
