namespace Tautline.Services;

/// <summary>One full-screen format of the mediation service. A loaded ad can be shown once.</summary>
public interface IMediatedFullScreenAd : IMediatedAd
{
    event Action<AdInfo>? Displayed;

    event Action<AdInfo, AdError>? DisplayFailed;

    /// <summary>Raised by the rewarded format only.</summary>
    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
