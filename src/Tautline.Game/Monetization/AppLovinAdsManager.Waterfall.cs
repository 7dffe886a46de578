/*
 * Loads the second network's interstitials by walking a chain of ids. A failed id leads to the
 * next after a short wait, and failure of the last one clears loadAdMobInter, so that
 * LoadInterstitial turns to the mediation service. ReturnToWaterfall sets the flag again once the
 * service has answered. A loaded ad stays in admobInterAd until the next load from the chain
 * destroys it. Closing or failing to show starts that load.
 */
using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

// The second network's interstitials. Its ids are tried first; when all have failed, one load goes to the mediation service.
public sealed partial class AppLovinAdsManager
{
    const float WaterfallStepSeconds = 0.5f;
    const int SecondNetworkBlockSeconds = 5;

    bool loadAdMobInter = true;
    IFullScreenAd? admobInterAd;
    AdmobIdChain? admobIdChainInter;
    /// <summary>
    /// The wait before the next id. A new load stops it, so that two walks through the chain do not
    /// run side by side.
    /// </summary>
    Routine? _pendingAdmobLoad;

    /// <summary>
    /// Built anew at each read, so it holds the placement of the current show.
    /// </summary>
    AdResult AdmobResult => new() { adFormat = InterstitialFormat, adUnitId = "", placement = _interstitialPlacement };

    /// <summary>Replaces the waterfall, unless no id is given.</summary>
    public void SetAdMobInterIdChain(string[]? ids)
    {
        if (ids is { Length: > 0 })
        {
            admobIdChainInter = new AdmobIdChain(ids);
        }
    }

    void ReturnToWaterfall()
    {
        loadAdMobInter = true;
        admobIdChainInter?.Reset();
    }

    void LoadAdmobInterstitialAd()
    {
        // The callbacks keep this chain. If SetAdMobInterIdChain replaces it meanwhile, the answer
        // moves the old chain on and leaves the new one at its start.
        var chain = admobIdChainInter!;
        Log.Warning($"{InterstitialLogTag}inter load: AdMob: {chain.GetId()}");
        _pendingAdmobLoad?.Stop();
        admobInterAd?.Destroy();
        // ShowInterstitial tests this field, so it must not keep pointing to a destroyed ad.
        admobInterAd = null;

        secondNetwork.LoadInterstitial(chain.GetId(), this.OnMainThread<IFullScreenAd?, AdError?>((ad, error) =>
        {
            if (ad is null || error is not null)
            {
                OnAdmobInterstitialLoadFailed(chain);
            }
            else
            {
                OnAdmobInterstitialLoaded(chain, ad);
            }
        }));
    }

    void LoadAdmobInterstitialAdDelayed()
    {
        _pendingAdmobLoad = this.After(Wait.RealSeconds(WaterfallStepSeconds), LoadAdmobInterstitialAd);
    }

    void OnAdmobInterstitialLoaded(AdmobIdChain chain, IFullScreenAd ad)
    {
        admobInterAd = ad;
        // Opening and closing each add a block. Opened at 0 and closed at 3 seconds, they lapse at
        // 5 and 8, so mediated interstitials and app-open ads wait for the later one.
        ad.Opened += this.OnMainThread(() => BlockAdsByTime(SecondNetworkBlockSeconds));
        ad.Closed += this.OnMainThread(OnAdmobInterstitialClosed);
        ad.FailedToShow += this.OnMainThread<AdError>(_ => OnAdmobInterstitialFailedToShow());
        ad.Paid += this.OnMainThread<AdValue>(OnAdmobInterstitialPaid);
        Log.Warning($"{InterstitialLogTag}inter load succeeded: AdMob: {chain.GetId()}");
        chain.Reset();
    }

    void OnAdmobInterstitialLoadFailed(AdmobIdChain chain)
    {
        // Composed before the chain moves, so that the log names the id that failed.
        var failure = $"{InterstitialLogTag}inter load failed: AdMob: {chain.GetId()}";
        if (chain.IsBottom())
        {
            Log.Warning($"{failure}, switch to MAX");
            // Must be cleared before LoadInterstitial, which would otherwise start the chain
            // again. With ids A, B and C, A and B are each followed by a half-second wait, and the
            // failure of C goes to the service at once.
            loadAdMobInter = false;
            chain.Reset();
            LoadInterstitial();
        }
        else
        {
            Log.Warning($"{failure}, load next id");
            loadAdMobInter = true;
            chain.Next();
            LoadAdmobInterstitialAdDelayed();
        }
    }

    void OnAdmobInterstitialClosed()
    {
        BlockAdsByTime(SecondNetworkBlockSeconds);
        LoadInterstitial();
        e_Interstitial_ShowSuccess.Raise(AdmobResult with { networkName = AdNames.SecondNetwork });
    }

    void OnAdmobInterstitialFailedToShow()
    {
        LoadInterstitial();
        e_Interstitial_ShowFailed.Raise(AdmobResult with { errorCode = "", errorMessage = "" });
    }

    void OnAdmobInterstitialPaid(AdValue value) => e_AdRevenuePaid.Raise(AdmobResult with
    {
        adFormat = AdNames.InterstitialRevenue,
        networkName = AdNames.SecondNetwork,
        revenue = (float)value.Amount,
        currency = value.CurrencyCode,
    });
}
