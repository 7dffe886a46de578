/*
 * Loads an ad for the view's key and puts it into the widgets once the container is active. LoadAd
 * starts LoadRoutine, which takes a loaded preload or requests a new ad; OnAdLoaded then starts
 * SetUpOnceVisible, which calls Setup. Update repeats the load when the refresh interval has
 * passed. Two handler fields let the old ad stay on screen while the next one loads, and they hold
 * the same handler once that is set up.
 */
using Tautline.Services;

namespace Tautline.Game;

/// <summary>
/// Shows one native ad in the game's own widgets. Its routines run on <see cref="AdsManager"/>, so it loads while hidden.
/// </summary>
public sealed partial class NativeAdView : Component, IUpdatable
{
    /// <summary>A refresh interval of this many seconds or fewer means no refresh.</summary>
    const float NoRefreshInterval = 10;

    Routine? _loading;
    Routine? _settingUp;
    NativeAdsHandler? adsHandler;

    /// <summary>The handler whose ad is in the widgets. It is kept, and so tracked, until the next ad is set up.</summary>
    NativeAdsHandler? _shownHandler;

    /// <summary>
    /// Never goes back to false, so the house ad does not return during later reloads.
    /// </summary>
    bool isAdAssetsAvailable;
    bool getPreloadedAd = true;
    bool loadDelayApplied = true;
    bool _houseLinkBound;
    float time;

    public string key { get; set; } = "";
    public string placement { get; set; } = "";
    public bool loadOnAwake { get; init; } = true;
    public bool disposeAdOnDestroyed { get; init; } = true;

    /// <summary>Seconds before the first load only.</summary>
    public float loadDelayTime { get; set; }

    public required GameObject container { get; init; }
    public NativeAdViewSO? fallbackDataObject { get; init; }

    /// <summary>Opens the house ad's link.</summary>
    public ILinkOpener? links { get; init; }

    public bool IsAdLoaded => adsHandler is { IsLoaded: true };

    public bool IsAdImpression => adsHandler is { ImpressionRecorded: true };

    public void LoadAd()
    {
        _loading?.Stop();
        _loading = AdsManager.Instance.StartRoutine(LoadRoutine());
    }

    public void OnAdLoaded()
    {
        // With disposeAdOnDestroyed off, the handler outlives the view and can still call back.
        if (!IsAlive)
        {
            return;
        }

        isAdAssetsAvailable = true;
        container.SetActive(true);
        _settingUp?.Stop();
        _settingUp = AdsManager.Instance.StartRoutine(SetUpOnceVisible());
    }

    public void Update()
    {
        if (adsHandler is not { refreshInterval: > NoRefreshInterval })
        {
            return;
        }

        // Unscaled time counts only after the impression, so an ad nobody has seen does not use up
        // its interval, and a paused game does not stop the clock.
        time += IsAdImpression ? Time.UnscaledDeltaTime : 0;
        if (time > adsHandler.refreshInterval)
        {
            Log.Info($"reload ad {key}");
            LoadAd();
            time = 0;
        }
    }

    protected override void OnCreate()
    {
        if (loadOnAwake)
        {
            LoadAd();
        }
    }

    protected override void OnDestroy()
    {
        _loading?.Stop();
        _settingUp?.Stop();
        if (disposeAdOnDestroyed)
        {
            adsHandler?.Dispose();
            _shownHandler?.Dispose();
        }
    }

    IEnumerable<Wait> LoadRoutine()
    {
        ShowHouseAdOrFrame();
        yield return Wait.Until(() => AdMobAdsManager.Instance.Initialized);

        // True means that the delay is still due. It is cleared before the wait, so a LoadAd that
        // interrupts the delay does not wait again.
        if (loadDelayApplied && loadDelayTime > 0)
        {
            loadDelayApplied = false;
            yield return Wait.UnscaledSeconds(loadDelayTime);
        }

        if (TakeLoadedPreload() is { } preloaded)
        {
            Hold(preloaded);
            // A preload has already finished loading, so its callback will not report it. Hold
            // must come first, because the setup reads adsHandler.
            OnAdLoaded();
        }
        else
        {
            Hold(AdsManager.Instance.RequestNativeAd(key, placement));
        }
    }

    void ShowHouseAdOrFrame()
    {
        if (fallbackDataObject is { } houseAd && !isAdAssetsAvailable)
        {
            SetupData(this, houseAd.data);
            // Several loads can pass here before the first ad arrives; binding each time would
            // open the link several times per tap.
            if (!_houseLinkBound && houseAd.url.Length > 0)
            {
                _houseLinkBound = true;
                buttonCta.Clicked += () => links?.Open(houseAd.url);
            }
        }
        else
        {
            container.SetActive(isAdAssetsAvailable);
            Log.Warning($"{placement} set container {isAdAssetsAvailable}");
        }
    }

    NativeAdsHandler? TakeLoadedPreload()
    {
        var preloaded = getPreloadedAd ? AdsManager.Instance.RequestPreloadedNativeAd(key, placement) : null;
        getPreloadedAd = false;
        if (preloaded is { IsLoaded: true })
        {
            return preloaded;
        }

        // Only the first load asks for a preload, and one that is not ready is given up for a
        // fresh request.
        preloaded?.Dispose();
        return null;
    }

    void Hold(NativeAdsHandler handler)
    {
        // With A shown and B pending, holding C disposes B but spares A, which is still in the
        // widgets.
        if (adsHandler != _shownHandler)
        {
            adsHandler?.Dispose();
        }

        adsHandler = handler;
        handler.OnLoadSucceeded = OnAdLoaded;
    }

    IEnumerable<Wait> SetUpOnceVisible()
    {
        while (!container.IsActive)
        {
            yield return Wait.NextFrame;
        }

        Setup(this, adsHandler!);
        // The old ad goes only after the new one has taken over the widgets. The comparison keeps
        // a repeated setup of the same handler from disposing the ad on screen.
        if (IsAdLoaded && _shownHandler != adsHandler)
        {
            _shownHandler?.Dispose();
            _shownHandler = adsHandler;
        }
    }
}
