/*
 * Runs the mediation service's rewarded ad, and holds the request state, reward callback,
 * placement and retry count that the second network's rewarded ad uses too. A load moves the state
 * to Requested and then to Succeeded or Failed, and a failure schedules the next try. Closing an
 * ad, or failing to display it, loads another. A show without a ready ad raises one of the two
 * not-ready events instead.
 */
using Tautline.Services;

namespace Tautline.Game;

// The mediation service's rewarded ad, and the loading state that both networks' rewarded ads share.
public sealed partial class AdsManager
{
    const string RewardedRevenueFormat = "REWARD";
    const float RewardDelay = 0.25f;

    Action? RewardedAd_SucceededAction;
    Routine? _pendingRewardedReload;
    int rewardRetryAttempt;
    string? rewardAdsPlacement;

    public event Action? OnRewardedAdClosed;

    public event Action? OnRewardedAdRecordImpression;

    /// <summary>True when an ad has loaded, false when one is shown.</summary>
    public event Action<bool>? OnRewardedAdStateChanged;

    public event Action? OnRewardedAdsNotReadyCauseNoInternet;

    public event Action? OnRewardedAdsNotReadyCauseLoading;

    public enum RewardedAdsRequestState
    {
        None,
        Requested,
        Succeeded,
        Failed,
    }

    /// <summary>
    /// Both networks write it, so it tells of the load that changed it last, whichever network that
    /// was.
    /// </summary>
    public RewardedAdsRequestState rewardedAdsRequestState { get; private set; }

    public void ShowRewardAds(string placement, Action? succeededEvent)
    {
        if (IsRewardAdsAvailable())
        {
            rewardAdsPlacement = placement;
            RewardedAd_SucceededAction = succeededEvent;
            mediation.Rewarded.Show(adUnitIds.applovinReward);
            OnRewardedAdStateChanged?.Invoke(false);
        }
        else
        {
            // The callback is not kept in this case, so the caller has to ask again once an ad is
            // ready.
            ReportRewardedNotReady(LoadRewarded);
        }
    }

    public bool IsRewardAdsAvailable() => mediation.Rewarded.IsReady(adUnitIds.applovinReward);

    /// <summary>A player is waiting, so a load that is backing off is made at once.</summary>
    void ReportRewardedNotReady(Action load)
    {
        if (!reachability.IsReachable)
        {
            OnRewardedAdsNotReadyCauseNoInternet?.Invoke();
            return;
        }

        // A load in flight is not doubled. Succeeded does load again, which covers an ad that had
        // loaded but is no longer ready.
        if (rewardedAdsRequestState != RewardedAdsRequestState.Requested)
        {
            load();
        }

        OnRewardedAdsNotReadyCauseLoading?.Invoke();
    }

    void SetUpRewarded()
    {
        var rewarded = mediation.Rewarded;
        rewarded.Loaded += this.OnMainThread<AdInfo>(_ => OnRewardedLoaded());
        rewarded.LoadFailed += this.OnMainThread<string, AdError>((_, _) => OnRewardedLoadFailed());
        rewarded.DisplayFailed += this.OnMainThread<AdInfo, AdError>((_, _) => LoadRewarded());
        rewarded.Hidden += this.OnMainThread<AdInfo>(_ => OnRewardedHidden());
        // The reward comes a quarter of a real second after the service reports it, on a timer
        // that does not wait for the ad to close. Callers must not rely on its order with
        // OnRewardedAdClosed.
        rewarded.RewardReceived += this.OnMainThread<AdInfo>(_ => this.After(Wait.RealSeconds(RewardDelay), GrantReward));
        ForwardRevenue(rewarded, RewardedRevenueFormat, () => rewardAdsPlacement, OnRewardedPaid);
        LoadRewarded();
    }

    void LoadRewarded()
    {
        // Drops a waiting retry, which would otherwise start a second load after one made early
        // for a waiting player.
        _pendingRewardedReload?.Stop();
        rewardedAdsRequestState = RewardedAdsRequestState.Requested;
        mediation.Rewarded.Load(adUnitIds.applovinReward);
    }

    /// <summary>
    /// The second network's rewarded ad ends its load here as well, so both clear the same retry
    /// count and raise the same event.
    /// </summary>
    void OnRewardedLoaded()
    {
        rewardedAdsRequestState = RewardedAdsRequestState.Succeeded;
        rewardRetryAttempt = 0;
        OnRewardedAdStateChanged?.Invoke(true);
    }

    void OnRewardedLoadFailed()
    {
        rewardedAdsRequestState = RewardedAdsRequestState.Failed;
        _pendingRewardedReload = RetryAfterBackOff(++rewardRetryAttempt, LoadRewarded);
    }

    void OnRewardedPaid()
    {
        BlockAppOpenAds();
        OnRewardedAdRecordImpression?.Invoke();
    }

    void OnRewardedHidden()
    {
        LoadRewarded();
        // A rewarded ad also shuts the interstitial gate, for 15 seconds unless
        // SetInterAfterRewardCooldown has changed it.
        SetAdsInterval(interAfterRewardedCooldown);
        UnlockAppOpenAds();
        OnFullScreenAdClosed();
        OnRewardedAdClosed?.Invoke();
    }

    /// <summary>
    /// The callback is used up by the call, so a repeated reward report for one show grants nothing
    /// more.
    /// </summary>
    void GrantReward() => CallOnce(ref RewardedAd_SucceededAction);
}
