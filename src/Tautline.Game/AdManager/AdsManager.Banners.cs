/*
 * Counts show and hide requests for the banners of both networks, and drives the mediation
 * service's banner and the MREC. Each request moves the counter, refreshes the kinds of banner
 * that were switched on and then tells the listener. Edge and orientation are plain flags, read
 * when a banner is created or loaded, so they must be chosen before that. The MREC calls go
 * straight to ApplovinMaxUtils and take no notice of the counter or the ads switch.
 */
using Tautline.Services;

namespace Tautline.Game;

// The counter that shows and hides the banners, the mediation service's banner, and the MREC.
public sealed partial class AdsManager
{
    const float BannerCreationDelay = 0.5f;
    const float LowestBanner = 50;
    const float TallestBanner = 90;

    bool useApplovinBanner;
    bool usePortraitBanner;
    bool useBottomBanner;
    int isShowingBanner;
    float bannerHeight;

    /// <summary>Carries a banner's height in pixels.</summary>
    public event Action<float>? OnBannerResized;

    /// <summary>Hears the counter after each request. Banners show while it is above zero.</summary>
    public Action<int>? OnBannerVisibilityUpdated { get; set; }

    /// <summary>No operation sets it, so banner revenue carries no placement.</summary>
    public string? bannerAdsPlacement { get; init; }

    BannerEdge Edge => useBottomBanner ? BannerEdge.Bottom : BannerEdge.Top;

    bool BannersAreWanted => GetBannerVisibility() && adsEnabled;

    /// <summary>An estimate from the screen alone, for layouts that must make room before any banner has loaded.</summary>
    public static float GetAdaptiveBannerHeightInPixels()
    {
        // Height over density gives density-independent units, held between 50 and 90 and made
        // whole before they are scaled back. A height of 2400 at density 3 gives 800, clamped to
        // 90, so 270 pixels; 210 at density 2.75 gives 76.36, rounded to 76, so 209 pixels.
        var units = Math.Clamp(Screen.Height / Screen.Density, LowestBanner, TallestBanner);
        return MathF.Round(MathF.Round(units) * Screen.Density);
    }

    public void ShowBanner() => SetBannerVisibility(true);

    public void HideBanner() => SetBannerVisibility(false);

    /// <summary>Requests add up: each hide takes back one show.</summary>
    public void SetBannerVisibility(bool visible)
    {
        // The count may go below zero: a hide at 0 gives -1, and two shows are then needed to
        // reach 1 and bring the banners back.
        isShowingBanner += visible ? 1 : -1;
        if (useApplovinBanner)
        {
            UpdateApplovinBannerAdVisibility();
        }

        if (useAdmobBanner)
        {
            UpdateAdaptiveBannerVisibility();
        }

        OnBannerVisibilityUpdated?.Invoke(isShowingBanner);
    }

    public bool GetBannerVisibility() => isShowingBanner > 0;

    public void UsePortraitBanner() => usePortraitBanner = true;

    public void UseLandscapeBanner() => usePortraitBanner = false;

    public void UseBottomBanner() => useBottomBanner = true;

    public void UseTopBanner() => useBottomBanner = false;

    public void UseApplovinBanner()
    {
        useApplovinBanner = true;
        // The wait lets callers ask before the mediation service is up. Call it once only, because
        // each call adds another revenue subscription.
        this.OnceTrue(() => isApplovinInitialized, () =>
        {
            ForwardRevenue(mediation.Banner, "BANNER", () => bannerAdsPlacement);
            this.After(Wait.RealSeconds(BannerCreationDelay), CreateApplovinBanner);
            MeasureApplovinBanner();
        });
    }

    public void UpdateApplovinBannerAdVisibility()
    {
        // The app-open handlers flip their flag and then call this again, which is how the banner
        // steps aside for that ad and returns after it.
        if (BannersAreWanted && !isShowingAppOpenAds)
        {
            Log.Warning("show applovin banner");
            mediation.Banner.Show(adUnitIds.applovinBanner);
        }
        else
        {
            Log.Warning("hide applovin banner");
            mediation.Banner.Hide(adUnitIds.applovinBanner);
        }
    }

    public float GetMaxBannerHeightInPixels(out bool bannerSizeReady)
    {
        // The height stays 0 until the first measurement, which waits for the mediation service to
        // initialize.
        bannerSizeReady = bannerHeight > 0;
        return bannerHeight;
    }

    public void UseApplovinMrec()
    {
        ApplovinMaxUtils.Initiate();
        ApplovinMaxUtils.CreateMrec(adUnitIds.applovinMrec);
    }

    public void ShowMrec() => ApplovinMaxUtils.ShowMrec();

    public void HideMrec() => ApplovinMaxUtils.HideMrec();

    public void UpdateMrecPositionAndSize(float width, float height, float left, float top)
    {
        ApplovinMaxUtils.UpdateMrec(width, height, left, top);
    }

    public void UpdateMrecScale(float scale) => ApplovinMaxUtils.UpdateMrecScale(scale);

    void CreateApplovinBanner()
    {
        var adUnitId = adUnitIds.applovinBanner;
        // The edge is read here and not again for this banner, so a later UseTopBanner or
        // UseBottomBanner does not move it.
        mediation.Banner.Create(adUnitId, Edge);
        mediation.Banner.SetExtraParameter(adUnitId, "adaptive_banner", "true");
        mediation.Banner.SetPosition(adUnitId, Edge);
        // Applies whatever the counter has reached while creation was pending.
        UpdateApplovinBannerAdVisibility();
        mediation.Banner.SetBackgroundColor(adUnitId, Color.Black);
        MeasureApplovinBanner();
    }

    void MeasureApplovinBanner()
    {
        // The service's height is scaled by its density, so 50 at density 3 is announced as 150
        // pixels.
        bannerHeight = mediation.Banner.AdaptiveHeight * mediation.ScreenDensity;
        OnBannerResized?.Invoke(bannerHeight);
    }
}
