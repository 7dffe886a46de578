/*
 * Shows rewarded ads on request and keeps the next one loading. The placement is stored at the
 * show and added when the ad closes or fails to display. The reward has an event of its own, apart
 * from the one for closing. FinishRewardedAd loads the next ad and restores the banner before it
 * raises the outcome, and failed loads are retried with a counter that belongs to this format.
 */
using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

// The ad that a player asks for. The game grants the reward when it closes.
public sealed partial class AppLovinAdsManager
{
    const string RewardedFormat = "rewarded";

    int _currentRetryRewardedAd;
    string? _rewardedAdPlacement;

    public required GameEvent<string> e_RewardedAd_Unavailable { get; init; }
    public required AdResultGameEvent e_RewardedAd_LoadSuccess { get; init; }
    public required AdResultGameEvent e_RewardedAd_LoadFailed { get; init; }
    public required AdResultGameEvent e_RewardedAd_ShowSuccess { get; init; }
    public required AdResultGameEvent e_RewardedAd_ShowFailed { get; init; }
    public required AdResultGameEvent e_RewardedAd_ReceivedReward { get; init; }

    string RewardedAdId => config.rewardedAdId ?? "";

    public void ShowRewardedAd(string placement)
    {
        Log.Warning($"ShowRewardedAd: {placement}");
        // No block count is consulted, so an ad that the player asks for is not held back by one
        // shown shortly before. It still adds a block, which keeps app-open ads and mediated
        // interstitials away for the configured interval.
        if (mediation.Rewarded.IsReady(RewardedAdId))
        {
            MakeWayForMediatedAd();
            // Stored before the show, because the callbacks for revenue and for the end of the ad
            // read it.
            _rewardedAdPlacement = placement;
            mediation.Rewarded.Show(RewardedAdId);
        }
        else
        {
            Log.Warning($"ShowRewardedAd: {placement} Unavailable");
            e_RewardedAd_Unavailable.Raise(placement);
        }
    }

    void SubscribeRewardedAd()
    {
        // The id is null or empty when the format is not configured, and then none of its events
        // are followed.
        if (RewardedAdId.Length == 0)
        {
            return;
        }

        var rewarded = mediation.Rewarded;
        rewarded.Loaded += this.OnMainThread<AdInfo>(OnRewardedAdLoaded);
        rewarded.LoadFailed += this.OnMainThread<string, AdError>(OnRewardedAdLoadFailed);
        // Hidden counts as a successful show. It does not tell whether a reward was received; that
        // comes through RewardReceived below, whose result carries no placement.
        rewarded.Hidden += this.OnMainThread<AdInfo>(
            ad => FinishRewardedAd(e_RewardedAd_ShowSuccess, ResultOf(RewardedFormat, ad)));
        rewarded.DisplayFailed += this.OnMainThread<AdInfo, AdError>(
            (ad, error) => FinishRewardedAd(e_RewardedAd_ShowFailed, FailureOf(RewardedFormat, ad.AdUnitId, error)));
        rewarded.RewardReceived += this.OnMainThread<AdInfo>(
            ad => e_RewardedAd_ReceivedReward.Raise(ResultOf(RewardedFormat, ad)));
        ForwardRevenue(rewarded, () => _rewardedAdPlacement);
    }

    void LoadRewardedAd() => mediation.Rewarded.Load(RewardedAdId);

    void OnRewardedAdLoaded(AdInfo ad)
    {
        // Ends the run of failures, so the next failed load starts again with the shortest wait.
        _currentRetryRewardedAd = 0;
        e_RewardedAd_LoadSuccess.Raise(ResultOf(RewardedFormat, ad));
    }

    void OnRewardedAdLoadFailed(string adUnitId, AdError error)
    {
        var failure = FailureOf(RewardedFormat, adUnitId, error);
        RetryLoad(ref _currentRetryRewardedAd, LoadRewardedAd, e_RewardedAd_LoadFailed, failure);
    }

    void FinishRewardedAd(AdResultGameEvent outcome, AdResult result)
    {
        // The record is copied with the placement, so the caller's result stays unchanged.
        FinishMediatedAd(LoadRewardedAd, outcome, result with { placement = _rewardedAdPlacement });
    }
}
