using Tautline.Services;

namespace Tautline.Game;

// The mediation service's app-open ad, and the counter that holds it back around other full-screen ads.
public sealed partial class AdsManager
{
    public const string Placement_AppOpenAppOpen = "app_open";
    public const string Placement_AppOpenAppPaused = "app_paused";

    const float AppOpenUnlockSeconds = 5;
    const double AppOpenLifetimeSeconds = 2 * TimeSpan.SecondsPerHour;

    string appopenAdsPlacement = Placement_AppOpenAppOpen;
    bool isShowingAppOpenAds;
    int blockAppOpenAd;
    int appOpenRetryAttemp;
    double appOpenAdLoadTime = double.NegativeInfinity;

    /// <summary>Raised when a show starts and again when the ad is displayed.</summary>
    public event Action? OnAppOpenAdReadyToShow;

    /// <summary>Raised also when the ad fails to display.</summary>
    public event Action? OnAppOpenAdClosed;

    bool CanShowAppOpen => blockAppOpenAd == 0 && !isShowingAppOpenAds && mediation.AppOpen.IsReady(adUnitIds.applovinAppOpen);

    /// <summary>Returns whether the ad is shown. It goes by the ad's age and not by the ads switch.</summary>
    public bool ShowAppOpenAds()
    {
        if (!CanShowAppOpen || Time.RealNow - appOpenAdLoadTime >= AppOpenLifetimeSeconds)
        {
            return false;
        }

        mediation.AppOpen.Show(adUnitIds.applovinAppOpen);
        OnAppOpenAdReadyToShow?.Invoke();
        return true;
    }

    public bool IsAppOpenAdsAvailable() => adsEnabled && CanShowAppOpen;

    public bool IsShowingAppOpenAds() => isShowingAppOpenAds;

    void BlockAppOpenAds() => blockAppOpenAd++;

    /// <summary>An ad that closes without having paid unlocks what it never blocked, so the counter stops at zero.</summary>
    void UnlockAppOpenAds()
    {
        this.After(Wait.Seconds(AppOpenUnlockSeconds), () => blockAppOpenAd = Math.Max(0, blockAppOpenAd - 1));
    }

    void BlockAppOpenAdsBriefly()
    {
        BlockAppOpenAds();
        UnlockAppOpenAds();
    }

    void SetUpAppOpen()
    {
        var appOpen = mediation.AppOpen;
        ForwardRevenue(appOpen, "APP_OPEN", () => appopenAdsPlacement);
        appOpen.Displayed += this.OnMainThread<AdInfo>(_ => OnAppOpenDisplayed());
        appOpen.DisplayFailed += this.OnMainThread<AdInfo, AdError>((_, _) => FinishAppOpen());
        appOpen.Hidden += this.OnMainThread<AdInfo>(_ => OnAppOpenHidden());
        appOpen.Loaded += this.OnMainThread<AdInfo>(_ => appOpenAdLoadTime = Time.RealNow);
        appOpen.LoadFailed += this.OnMainThread<string, AdError>((_, _) => RetryAfterBackOff(++appOpenRetryAttemp, LoadAppOpen));
        LoadAppOpen();
    }

    void LoadAppOpen() => mediation.AppOpen.Load(adUnitIds.applovinAppOpen);

    void OnAppOpenDisplayed()
    {
        isShowingAppOpenAds = true;
        UpdateApplovinBannerAdVisibility();
        OnAppOpenAdReadyToShow?.Invoke();
    }

    void OnAppOpenHidden()
    {
        BlockAppOpenAdsBriefly();
        isShowingAppOpenAds = false;
        UpdateApplovinBannerAdVisibility();
        FinishAppOpen();
        appopenAdsPlacement = Placement_AppOpenAppPaused;
    }

    void FinishAppOpen()
    {
        LoadAppOpen();
        OnFullScreenAdClosed();
        OnAppOpenAdClosed?.Invoke();
    }
}
