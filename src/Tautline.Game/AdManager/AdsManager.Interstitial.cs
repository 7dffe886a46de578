/*
 * Passes the interstitials of both networks through one timed gate, and runs the mediation
 * service's interstitial from load to close. TryPassGate either answers the caller with a refusal
 * or keeps the callback and shuts the gate; FinishInterstitial later calls that callback, loads
 * the next ad and starts the wait that reopens the gate. The gate, callback, placement and retry
 * count are shared with the second network's interstitial. Service events reach this state through
 * OnMainThread.
 */
using Tautline.Services;

namespace Tautline.Game;

// The gate between interstitials, and the mediation service's interstitial.
public sealed partial class AdsManager
{
    const float FirstInterstitialLoadDelay = 1;

    Action<InterAdCloseReason>? InterstitialAd_CloseAction;
    /// <summary>
    /// Starts false, so requests are refused until the wait of 10 seconds begun by Initialize has
    /// ended.
    /// </summary>
    bool interAdsIntervalCompleted;
    int interRetryAttempt;
    float interAdsInterval = 25;
    float interAfterRewardedCooldown = 15;
    string? interAdsPlacement;

    public event Action? OnInterstitialAdClosed;

    public event Action? OnInterstitialAdRecordImpression;

    public void ShowInterAds(string placement, Action<InterAdCloseReason>? ClosedEvent)
    {
        if (TryPassGate(adsEnabled, IsInterAdsAvailable(), ClosedEvent))
        {
            // Set only once the gate is passed, so a refused request does not change the placement
            // that revenue is reported under.
            interAdsPlacement = placement;
            mediation.Interstitial.Show(adUnitIds.applovinInter);
        }
    }

    /// <summary>Whether an ad is ready, whatever the gate says.</summary>
    public bool IsInterAdsAvailable() => mediation.Interstitial.IsReady(adUnitIds.applovinInter);

    /// <summary>
    /// Read when an interstitial finishes, so a wait that is already running keeps its length.
    /// </summary>
    public void SetInterAdsInterval(float seconds) => interAdsInterval = seconds;

    public void SetInterAfterRewardCooldown(float seconds) => interAfterRewardedCooldown = seconds;

    /// <summary>Closes the gate for that many real seconds. Waits are never cancelled, so the first to end opens it.</summary>
    void SetAdsInterval(float seconds)
    {
        interAdsIntervalCompleted = false;
        // With a wait of 25 seconds begun at 0 and one of 15 begun at 5, the gate opens at 20.
        this.After(Wait.RealSeconds(seconds), () => interAdsIntervalCompleted = true);
    }

    /// <summary>Either tells the caller why no ad is shown, or keeps its callback and shuts the gate behind the ad.</summary>
    bool TryPassGate(bool isOffered, bool isReady, Action<InterAdCloseReason>? closeAction)
    {
        // The first matching case wins: with ads off, the gate shut and nothing loaded, the caller
        // hears None, and with ads on it hears Interval rather than Unloaded.
        InterAdCloseReason? refusal = (isOffered, interAdsIntervalCompleted, isReady) switch
        {
            (false, _, _) => InterAdCloseReason.None,
            (_, false, _) => InterAdCloseReason.Interval,
            (_, _, false) => InterAdCloseReason.Unloaded,
            _ => null,
        };
        if (refusal is { } reason)
        {
            closeAction?.Invoke(reason);
            return false;
        }

        InterstitialAd_CloseAction = closeAction;
        // No wait starts here. It starts in FinishInterstitial, so the interval is counted from
        // the end of the ad and not from its start.
        interAdsIntervalCompleted = false;
        return true;
    }

    void FinishInterstitial(InterAdCloseReason reason, Action loadNext)
    {
        // Taken out before it is called, so that a second finish cannot run the same callback
        // again.
        var closeAction = InterstitialAd_CloseAction;
        InterstitialAd_CloseAction = null;
        closeAction?.Invoke(reason);
        loadNext();
        SetAdsInterval(interAdsInterval);
    }

    void SetUpInterstitial()
    {
        var interstitial = mediation.Interstitial;
        interstitial.Loaded += this.OnMainThread<AdInfo>(_ => interRetryAttempt = 0);
        interstitial.LoadFailed += this.OnMainThread<string, AdError>(
            (_, _) => RetryAfterBackOff(++interRetryAttempt, LoadInterstitial));
        interstitial.DisplayFailed += this.OnMainThread<AdInfo, AdError>(
            (_, _) => FinishInterstitial(InterAdCloseReason.ShowFailed, LoadInterstitial));
        interstitial.Hidden += this.OnMainThread<AdInfo>(_ => OnInterstitialHidden());
        ForwardRevenue(interstitial, AdNames.InterstitialRevenue, () => interAdsPlacement, OnInterstitialPaid);
        this.After(Wait.RealSeconds(FirstInterstitialLoadDelay), LoadInterstitial);
    }

    void LoadInterstitial() => mediation.Interstitial.Load(adUnitIds.applovinInter);

    /// <summary>
    /// The revenue report doubles as the impression signal. The block it adds is taken back 5
    /// seconds after OnInterstitialHidden.
    /// </summary>
    void OnInterstitialPaid()
    {
        BlockAppOpenAds();
        OnInterstitialAdRecordImpression?.Invoke();
    }

    void OnInterstitialHidden()
    {
        FinishInterstitial(InterAdCloseReason.ShowSucceeded, LoadInterstitial);
        UnlockAppOpenAds();
        OnFullScreenAdClosed();
        OnInterstitialAdClosed?.Invoke();
    }
}
