/*
 * Loads, shows and reloads the second network's interstitial and rewarded ad, holding at most one
 * of each. A load asks for the chain's current id, and OnLoadAnswer sends the answer either to a
 * Keep method, which stores the ad and wires its events, or to a failure step, which moves the
 * chain and schedules the same load. An ad that closes or fails to show starts the next load. The
 * interstitial gate, callbacks, placements, retry counts and rewarded state are shared with the
 * mediation service's ads.
 */
using Tautline.Services;

namespace Tautline.Game;

// The second network's full-screen ads. A caller assigns a chain and makes the first load; from then on they reload themselves.
public sealed partial class AdsManager
{
    IFullScreenAd? admobInterAd;
    IFullScreenAd? admobRewardedAd;
    Routine? _pendingAdmobInterstitialLoad;
    Routine? _pendingAdmobRewardedLoad;

    public AdmobIdChain? admobIdChainInter { get; set; }

    public AdmobIdChain? admobIdChainReward { get; set; }

    public void ShowAdmobInterstitialAd(string position, Action<InterAdCloseReason>? CloseAction)
    {
        interAdsPlacement = position;
        // With no ad held the caller hears None, as if ads were off; Unloaded is kept for an ad
        // that is held but cannot show.
        if (TryPassGate(adsEnabled && admobInterAd is not null, admobInterAd is { CanShow: true }, CloseAction))
        {
            admobInterAd?.Show();
        }
    }

    public bool IsAdmobRewardedReady() => admobRewardedAd is { CanShow: true };

    public void LoadAdmobInterstitialAd()
    {
        // Without a chain nothing is loaded and nobody is told.
        if (admobIdChainInter is not { } chain)
        {
            return;
        }

        // A load made by hand replaces the scheduled one. The old ad is let go before the request,
        // so there is none to show until the answer comes.
        _pendingAdmobInterstitialLoad?.Stop();
        admobInterAd?.Destroy();
        admobInterAd = null;
        secondNetwork.LoadInterstitial(chain.GetId(), OnLoadAnswer(chain, KeepAdmobInterstitial, failed: () =>
        {
            // With three ids, failures at index 2 and 1 each step down and wait reloadDelayed. A
            // failure at 0 goes back to index 2, raises the count by one and waits the back-off,
            // so the count grows by passes and not by loads.
            var wait = Wait.RealSeconds(chain.MoveOnAfterFailure(ref interRetryAttempt));
            _pendingAdmobInterstitialLoad = this.After(wait, LoadAdmobInterstitialAd);
        }));
    }

    public void LoadAdmobRewardedAd()
    {
        if (admobIdChainReward is not { } chain)
        {
            return;
        }

        _pendingAdmobRewardedLoad?.Stop();
        // Set before the request goes out, so that a show attempt meanwhile does not start a
        // second load.
        rewardedAdsRequestState = RewardedAdsRequestState.Requested;
        admobRewardedAd?.Destroy();
        admobRewardedAd = null;
        secondNetwork.LoadRewarded(chain.GetId(), OnLoadAnswer(chain, KeepAdmobRewarded, failed: () =>
        {
            rewardedAdsRequestState = RewardedAdsRequestState.Failed;
            var wait = Wait.RealSeconds(chain.MoveOnAfterFailure(ref rewardRetryAttempt));
            _pendingAdmobRewardedLoad = this.After(wait, LoadAdmobRewardedAd);
        }));
    }

    internal void ShowAdmobRewardedAd(string position, Action? SucceededAction)
    {
        rewardAdsPlacement = position;
        if (admobRewardedAd is { CanShow: true })
        {
            RewardedAd_SucceededAction = SucceededAction;
            // The reward is granted as soon as the network reports it, without the RewardDelay
            // that the mediation service's ad has.
            admobRewardedAd.Show(this.OnMainThread(GrantReward));
            OnRewardedAdStateChanged?.Invoke(false);
        }
        else
        {
            ReportRewardedNotReady(LoadAdmobRewardedAd);
        }
    }

    /// <summary>
    /// The chain is the one that the load began with, so assigning another during a load takes
    /// effect at the next load. An ad that arrives together with an error counts as a failure.
    /// </summary>
    Action<IFullScreenAd?, AdError?> OnLoadAnswer(AdmobIdChain chain, Action<IFullScreenAd> keep, Action failed)
    {
        return this.OnMainThread<IFullScreenAd?, AdError?>((ad, error) =>
        {
            if (ad is null || error is not null)
            {
                failed();
                return;
            }

            // The chain goes back to its last id, so the next load tries the waterfall from its
            // start.
            chain.Reset();
            keep(ad);
        });
    }

    void KeepAdmobInterstitial(IFullScreenAd ad)
    {
        admobInterAd = ad;
        // Opening and closing each add a block that ends 5 seconds later. An ad opened at 0 and
        // closed at 3 holds app-open ads back until 8.
        ad.Opened += this.OnMainThread(BlockAppOpenAdsBriefly);
        ad.Closed += this.OnMainThread(OnAdmobInterstitialClosed);
        ad.FailedToShow += this.OnMainThread<AdError>(
            _ => FinishInterstitial(InterAdCloseReason.ShowFailed, LoadAdmobInterstitialAd));
        ad.ImpressionRecorded += this.OnMainThread(() => OnInterstitialAdRecordImpression?.Invoke());
        ad.Paid += this.OnMainThread<AdValue>(
            value => AdmobAdPaidEvent(value, interAdsPlacement, "", AdNames.InterstitialRevenue));
        Log.Warning("Admob Interstitial Ad Loaded");
        interRetryAttempt = 0;
    }

    void OnAdmobInterstitialClosed()
    {
        BlockAppOpenAdsBriefly();
        FinishInterstitial(InterAdCloseReason.ShowSucceeded, LoadAdmobInterstitialAd);
    }

    void KeepAdmobRewarded(IFullScreenAd ad)
    {
        // Stored before OnRewardedLoaded raises its event, so a listener that asks
        // IsAdmobRewardedReady is answered from the new ad.
        admobRewardedAd = ad;
        ad.Closed += this.OnMainThread(OnAdmobRewardedClosed);
        ad.FailedToShow += this.OnMainThread<AdError>(_ => LoadAdmobRewardedAd());
        ad.ImpressionRecorded += this.OnMainThread(() => OnRewardedAdRecordImpression?.Invoke());
        ad.Paid += this.OnMainThread<AdValue>(value => AdmobAdPaidEvent(value, rewardAdsPlacement, "", RewardedRevenueFormat));
        Log.Warning("Admob Rewarded Ad Loaded");
        OnRewardedLoaded();
    }

    void OnAdmobRewardedClosed()
    {
        BlockAppOpenAdsBriefly();
        LoadAdmobRewardedAd();
        interAdsInterval = interAfterRewardedCooldown;
    }
}
