/*
 * Loads and shows the two bottom banners of the second ad network. Each is a ChainedBanner built
 * on first access and handed its own load method and revenue handler. Both loads pass through
 * TryLoad, which checks the configuration and sets up the banner's id chain before asking the
 * network. The adaptive banner's height is published as soon as its load is requested, and the
 * banner appears from its Loaded callback. The collapsible one waits for a show call.
 */
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Game;

// The adaptive banner, shown as soon as it has loaded, and the collapsible one, shown on request.
public sealed partial class AdMobAdsManager
{
    /// <summary>
    /// Kinds already reported as having no id, so that repeated load attempts log the error once
    /// for each kind.
    /// </summary>
    readonly HashSet<string> _bannersWithoutIds = [];

    public required SharedVariable<float> collapsibleBannerShowDelayTime { get; init; }
    public required SharedVariable<float> var_BannerHeight { get; init; }
    public required AdResultGameEvent event_AdRevenuePaid { get; init; }
    public required GameEvent<Vector2> event_BannerResize { get; init; }

    ChainedBanner AdaptiveBanner => field ??= new(this, LoadAdaptiveBannerAd, RevenueOf("bottom_adaptive"))
    {
        Loaded = OnAdaptiveBannerLoaded,
    };

    CollapsibleBanner CollapsibleBanner => field ??= new(this, LoadCollapsibleBannerAd, RevenueOf("bottom_collapsible"))
    {
        Loaded = () => Log.Info("admob collapsible banner loaded"),
    };

    public void LoadAdaptiveBannerAd()
    {
        if (TryLoad(AdaptiveBanner, config.adaptiveBannerId, "adaptive"))
        {
            // The ready flag is dropped, so this height is published without waiting for the load.
            // The variable is set before the event is raised, so a listener that reads it sees the
            // new value.
            var_BannerHeight.Value = GetAdaptiveBannerHeightInPixels(out _);
            event_BannerResize.Raise(new Vector2(0, var_BannerHeight.Value));
            Log.Info($"TRY to load adaptive banner: {AdaptiveBanner.idChain!.GetId()}");
        }
    }

    public void LoadCollapsibleBannerAd()
    {
        if (TryLoad(CollapsibleBanner, config.collapsibleBannerId, "collapsible"))
        {
            Log.Info($"TRY to load collapsible banner: {CollapsibleBanner.idChain!.GetId()}");
        }
    }

    public void ShowAndLoadAfterCollapsibleBanner()
    {
        if (config.enableAdmobBanners)
        {
            ShowCollapsibleBannerExternal();
        }
    }

    /// <summary>Shows the collapsible banner after the configured delay. Returns false when none is ready.</summary>
    public bool ShowCollapsibleBannerExternal() => CollapsibleBanner.ShowAfter(collapsibleBannerShowDelayTime.Value);

    /// <summary>
    /// The two waits add up: with 2 seconds passed in and 1.5 configured, the banner is due after
    /// about 3.5. Whether one is ready is asked after the first wait, and the answer is ignored.
    /// </summary>
    public void ShowCollapsibleBannerExternalDelayed(float delayed)
    {
        this.After(Wait.RealSeconds(delayed), () => ShowCollapsibleBannerExternal());
    }

    public void ShowCollapsibleBanner() => CollapsibleBanner.Show();

    public bool IsAdaptiveBannerReady() => AdaptiveBanner.IsLoaded;

    public float GetBannerHeightInPixels(out bool bannerSizeReady) => GetAdaptiveBannerHeightInPixels(out bannerSizeReady);

    public float GetAdaptiveBannerHeightInPixels(out bool bannerSizeReady)
    {
        return AdaptiveBanner.GetHeightInPixels(out bannerSizeReady);
    }

    /// <summary>
    /// Returns true once a load has been requested, which says nothing of its outcome. True also
    /// means that the banner has an id chain, on which the callers' log lines rely.
    /// </summary>
    bool TryLoad(ChainedBanner banner, string? idText, string kind)
    {
        if (!config.enableAdmobBanners)
        {
            return false;
        }

        // A chain is built once and then kept, so a later change of the id text has no effect on
        // it. Without ids it stays null and the text is read again next time. The Game prefix
        // reaches the outer class, as the bare name means the nested one here.
        banner.idChain ??= Game.AdmobIdChain.SplitIds(idText) is { Length: > 0 } ids ? new AdmobIdChain(ids) : null;
        if (banner.idChain is null)
        {
            if (_bannersWithoutIds.Add(kind))
            {
                Log.Error($"The {kind} banner has no ad unit id and is not loaded");
            }

            return false;
        }

        banner.Load(network, BannerOrientation.Landscape, BannerEdge.Bottom);
        return true;
    }

    void OnAdaptiveBannerLoaded()
    {
        Log.Warning("Admob Banner Ad Loaded");
        AdaptiveBanner.view?.Show();
    }

    /// <summary>
    /// Both banners report the same fixed format and unit id, so the placement is what tells their
    /// revenue apart.
    /// </summary>
    Action<AdValue> RevenueOf(string placement) => value => event_AdRevenuePaid.Raise(new AdResult
    {
        adFormat = "banner",
        adUnitId = "banner_ad_unit",
        networkName = AdNames.SecondNetwork,
        placement = placement,
        currency = value.CurrencyCode,
        revenue = (float)value.Amount,
    });
}
