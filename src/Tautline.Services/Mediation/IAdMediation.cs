namespace Tautline.Services;

/// <summary>The ad mediation service. Any of its callbacks may arrive on another thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    IMediatedFullScreenAd AppOpen { get; }

    IMediatedFullScreenAd Interstitial { get; }

    IMediatedFullScreenAd Rewarded { get; }

    IMediatedBanner Banner { get; }

    IConsentForm ConsentForm { get; }

    /// <summary>Pixels per density-independent unit.</summary>
    float ScreenDensity { get; }

    void SetSdkKey(string? key);

    void Initialize();
}
