/*
 * Shows one interstitial or rewarded ad, at most once. Show wraps the inherited Raise methods in a
 * set of callbacks and hands them to the stage, while isRewarded picks the service call and the
 * modal kind.
 */
namespace Tautline.Services;

/// <summary>An interstitial or a rewarded ad of the local second network.</summary>
sealed class LocalFullScreenAd(Switchboard switchboard, SampleStage stage, string adUnitId, bool isRewarded)
    : LocalNetworkAd(PriceInMicros), IFullScreenAd
{
    const long PriceInMicros = 12_000;

    bool _used;

    public event Action<AdError>? FailedToShow;

    public bool CanShow => !_used && !IsDestroyed && stage.Modal is null;

    public void Show(Action? rewardEarned = null)
    {
        var reports = new FullScreenReports(
            Displayed: () =>
            {
                RaiseOpened();
                RaisePaidImpression();
            },
            Failed: error => FailedToShow?.Invoke(error),
            Clicked: RaiseClicked,
            Watched: () => rewardEarned?.Invoke(),
            Closed: RaiseClosed);

        var (call, kind) = isRewarded
            ? (ServiceCall.ShowNetworkRewarded, SampleModalKind.Rewarded)
            : (ServiceCall.ShowNetworkInterstitial, SampleModalKind.Interstitial);
        // CanShow is read before _used is set: a first show can pass, while a second reaches the
        // stage with false.
        stage.ShowFullScreenAd(switchboard.Call(call, adUnitId), kind, CanShow, reports);
        _used = true;
    }
}
