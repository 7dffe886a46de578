/*
 * Runs the second network's adaptive and collapsible banners, each through a banner object made at
 * first use. The two Use methods build the id chain and start or schedule the first load, and both
 * kinds load through LoadBanner, where the test id can take over. The adaptive banner follows the
 * show and hide counter shared with the mediation service's banner. The collapsible one ignores
 * the counter, appears on request after a delay and has callbacks of its own.
 */
using Tautline.Services;

namespace Tautline.Game;

// The second network's adaptive and collapsible banners.
public sealed partial class AdsManager
{
    public const string Placement_BannerAdmobAdaptive = "admob_adaptive";

    bool useAdmobBanner;
    bool reloadAdmobAdaptiveBannerOnAdsClosed;
    float admobCollapsibleBannerShowDelayTime = 0.3f;
    string? collapsibleBannerAdsPlacement;
    Action? CollapsibleBannerOpenningEvent;
    Action? CollapsibleBannerClosedEvent;

    public AdmobIdChain? idChainAdaptiveBanner
    {
        get => AdaptiveBanner.idChain;
        set => AdaptiveBanner.idChain = value;
    }

    public AdmobIdChain? idChainCollapsibleBanner
    {
        get => CollapsibleBanner.idChain;
        set => CollapsibleBanner.idChain = value;
    }

    /// <summary>
    /// Made lazily because it needs this manager and its methods, which a field initializer cannot
    /// use. The same object then stays, so a new chain changes the banner and does not replace it.
    /// Its Loaded hook applies the counter to the view.
    /// </summary>
    ChainedBanner AdaptiveBanner => field ??= new(this, LoadAdmobAdaptiveBannerAd, OnAdaptiveBannerPaid)
    {
        Loaded = UpdateAdaptiveBannerVisibility,
    };

    /// <summary>
    /// CallOnce clears each callback as it runs, so a banner that opens or closes again under one
    /// request does not call it twice.
    /// </summary>
    CollapsibleBanner CollapsibleBanner => field ??= new(this, LoadAdmobCollapsibleBannerAd, OnCollapsibleBannerPaid)
    {
        Opened = () => CallOnce(ref CollapsibleBannerOpenningEvent),
        Closed = () => CallOnce(ref CollapsibleBannerClosedEvent),
    };

    public void UseAdMobAdaptiveBanner(string?[]? ids, float reloadDelayed)
    {
        useAdmobBanner = true;
        idChainAdaptiveBanner = ChainOf(ids, adUnitIds.admobAdaptiveBannerDefault, reloadDelayed);
        LoadAdmobAdaptiveBannerAd();
    }

    public void LoadAdmobAdaptiveBannerAd()
    {
        // Orientation and edge are read at each load, so a later change shows only after the next
        // one.
        LoadBanner(AdaptiveBanner, usePortraitBanner ? BannerOrientation.Portrait : BannerOrientation.Landscape, Edge);
        // Raised once the load has been asked for, without waiting for its answer. Listeners that
        // need to know whether the size is ready must read the out value of
        // GetAdaptiveBannerHeightInPixels.
        OnBannerResized?.Invoke(GetAdaptiveBannerHeightInPixels(out _));
    }

    public float GetAdaptiveBannerHeightInPixels(out bool bannerSizeReady)
    {
        return AdaptiveBanner.GetHeightInPixels(out bannerSizeReady);
    }

    public void SetReloadAdmobAdaptiveBannerOnAdsClosed(bool value) => reloadAdmobAdaptiveBannerOnAdsClosed = value;

    public void UseAdmobCollapsibleBanner(string?[]? ids, float reloadDelayed)
    {
        idChainCollapsibleBanner = ChainOf(ids, adUnitIds.admobCollapsibleBannerDefault, reloadDelayed);
        // The first load is put off by FirstLoadDelay, while the adaptive banner loads at once.
        CollapsibleBanner.ReloadAfter(CollapsibleBanner.FirstLoadDelay);
    }

    /// <summary>When the request is refused, the callbacks stay for the next show.</summary>
    public void ShowCollapsibleBanner(string placement, Action? opening, Action? closed, float delayTime)
    {
        // A new pair replaces the old one, nulls included, so callbacks of an earlier request that
        // have not run yet are dropped.
        CollapsibleBannerOpenningEvent = opening;
        CollapsibleBannerClosedEvent = closed;
        ShowCollapsibleBanner(placement, delayTime);
    }

    public void ShowCollapsibleBanner(string placement, float delayTime)
    {
        collapsibleBannerAdsPlacement = placement;
        if (adsEnabled)
        {
            // The caller's delay is added to the general one: 0.5 on top of the default 0.3 makes
            // 0.8 seconds.
            CollapsibleBanner.ShowAfter(admobCollapsibleBannerShowDelayTime + delayTime);
        }
    }

    public void SetCollapsibleBannerShowDelayTime(float seconds) => admobCollapsibleBannerShowDelayTime = seconds;

    public void SetCollapsibeBannerInterval(float seconds) => CollapsibleBanner.collapsibleBannerInterval = seconds;

    internal void SetAdmobCollapsibleBannerInterval(float seconds) => CollapsibleBanner.CloseGateFor(seconds);

    internal void ShowAdmobCollapsibleBannerInternal() => CollapsibleBanner.Show();

    static AdmobIdChain ChainOf(string?[]? ids, string defaultId, float reloadDelayed)
    {
        var usable = AdmobIdChain.WithoutBlanks(ids);
        // Keeps the chain from being empty, as it needs at least one id. Null or only blank ids
        // give the default alone, while "a", "" and "b" give a chain of two that tries "b" first.
        return new AdmobIdChain(usable.Length > 0 ? usable : [defaultId]) { reloadDelayed = reloadDelayed };
    }

    /// <summary>
    /// The portrait and edge settings do not apply to this banner.
    /// </summary>
    void LoadAdmobCollapsibleBannerAd() => LoadBanner(CollapsibleBanner, BannerOrientation.Portrait, BannerEdge.Bottom);

    void LoadBanner(ChainedBanner banner, BannerOrientation orientation, BannerEdge edge)
    {
        if (useAdmobTestId)
        {
            // The test chain takes the place of the configured one, with the default reload delay
            // of 1 second, and stays until another chain is assigned.
            banner.idChain = new AdmobIdChain(adUnitIds.admobTestBanner);
        }

        banner.Load(secondNetwork, orientation, edge);
    }

    void UpdateAdaptiveBannerVisibility()
    {
        // Before there is a view the request lives on in the counter, and the Loaded hook applies
        // it later. Unlike the mediation service's banner, this one does not look at the app-open
        // flag.
        if (AdaptiveBanner.view is not { } view)
        {
            return;
        }

        if (BannersAreWanted)
        {
            Log.Warning("show admob banner");
            view.Show();
        }
        else
        {
            Log.Warning("hide admob banner");
            view.Hide();
        }
    }

    void OnFullScreenAdClosed()
    {
        // Runs as the mediation service's app-open, interstitial and rewarded ads end. The second
        // condition keeps a game that never asked for the adaptive banner from loading one.
        if (reloadAdmobAdaptiveBannerOnAdsClosed && useAdmobBanner)
        {
            LoadAdmobAdaptiveBannerAd();
        }
    }

    void OnAdaptiveBannerPaid(AdValue value) => AdmobAdPaidEvent(value, bannerAdsPlacement, "", "BANNER_ADAPTIVE");

    void OnCollapsibleBannerPaid(AdValue value)
    {
        // The placement is that of the latest show request, read when the payment arrives.
        AdmobAdPaidEvent(value, collapsibleBannerAdsPlacement, "", "BANNER_COLLAPSIBLE");
    }
}
