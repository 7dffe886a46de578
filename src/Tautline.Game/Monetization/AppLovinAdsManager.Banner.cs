/*
 * Runs the mediation service's bottom banner and publishes its height. LoadBanner creates it and
 * starts its refresh, while ShowBanner and HideBanner switch its visibility. The full-screen
 * formats hide it before a mediated ad and show it again afterwards through the shared helpers.
 */
using Tautline.Services;

namespace Tautline.Game.Korva.Ads;

// The mediation service's bottom banner.
public sealed partial class AppLovinAdsManager
{
    const string BannerFormat = "banner";

    public required AdResultGameEvent e_Banner_LoadSuccess { get; init; }
    public required AdResultGameEvent e_Banner_LoadFailed { get; init; }
    public required GameEvent<Vector2> e_BannerResize { get; init; }
    public required SharedVariable<float> var_BannerHeight { get; init; }

    string BannerId => config.bannerId ?? "";

    /// <summary>
    /// FinishMediatedAd calls this after every mediated full-screen ad, so an earlier HideBanner
    /// does not outlast the next such ad. The MREC is hidden so that the two do not stand on screen
    /// together.
    /// </summary>
    public void ShowBanner()
    {
        if (config.enableBanner)
        {
            Log.Warning("ShowBanner");
            mediation.Banner.Show(BannerId);
            HideMrec();
        }
    }

    public void HideBanner()
    {
        if (config.enableBanner)
        {
            Log.Warning("HideBanner");
            mediation.Banner.Hide(BannerId);
        }
    }

    void SubscribeBanner()
    {
        if (BannerId.Length == 0)
        {
            return;
        }

        mediation.Banner.Loaded += this.OnMainThread<AdInfo>(OnBannerLoaded);

        // There is no retry here: the banner's own refresh loads again.
        mediation.Banner.LoadFailed += this.OnMainThread<string, AdError>(
            (adUnitId, error) => e_Banner_LoadFailed.Raise(FailureOf(BannerFormat, adUnitId, error)));
        ForwardRevenue(mediation.Banner, placement: () => null);
    }

    void LoadBanner()
    {
        if (config.enableBanner)
        {
            mediation.Banner.Create(BannerId, BannerEdge.Bottom);
            mediation.Banner.SetBackgroundColor(BannerId, Color.Black);
            mediation.Banner.StartAutoRefresh(BannerId);
        }
    }

    void OnBannerLoaded(AdInfo ad)
    {
        // The height goes out first, so listeners to the load event already find the current
        // value.
        PublishBannerHeight();
        e_Banner_LoadSuccess.Raise(ResultOf(BannerFormat, ad));
    }

    void PublishBannerHeight()
    {
        // The adaptive height is scaled by the screen density: 50 at a density of 3 gives 150.
        // InitComplete also calls this, before any load needs to have finished.
        var_BannerHeight.Value = mediation.Banner.AdaptiveHeight * Screen.Density;
        e_BannerResize.Raise(new Vector2(0, var_BannerHeight.Value));
    }
}
