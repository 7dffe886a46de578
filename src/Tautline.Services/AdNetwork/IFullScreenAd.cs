namespace Tautline.Services;

/// <summary>A loaded interstitial or rewarded ad of the second network. It can be shown once.</summary>
public interface IFullScreenAd : INetworkAd
{
    event Action<AdError>? FailedToShow;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}
