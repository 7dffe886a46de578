using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Game;

/// <summary>
/// Starts the second ad network and runs its banners. It waits for both the mediation service and the remote configuration,
/// so that the remote ids are in place before anything loads.
/// </summary>
public sealed partial class AdMobAdsManager : SingletonMonoBehaviour<AdMobAdsManager>
{
    bool isInitialized;
    bool _isApplovinReady;
    bool _isRemoteConfigFetched;

    public required SOAdConfig config { get; init; }
    public required IAdNetwork network { get; init; }

    public bool Initialized => isInitialized;

    public void OnApplovinReady()
    {
        _isApplovinReady = true;
        if (_isRemoteConfigFetched)
        {
            Initialize();
        }
    }

    public void OnRemoteConfigFetched()
    {
        _isRemoteConfigFetched = true;
        if (_isApplovinReady)
        {
            Initialize();
        }
    }

    public void ExecuteOnAdMobReady(Action? action) => this.OnceTrue(() => isInitialized, action);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdaptiveBanner.DestroyView();
        CollapsibleBanner.DestroyView();
    }

    void Initialize()
    {
        if (!isInitialized)
        {
            Log.Info($"Admob SDK start: {(float)Time.RealNow}");
            network.Initialize(this.OnMainThread(OnInitialized));
        }
    }

    void OnInitialized()
    {
        isInitialized = true;
        Log.Info($"Admob SDK initialized: {(float)Time.RealNow}");
        LoadAdaptiveBannerAd();
        CollapsibleBanner.ReloadAfter(CollapsibleBanner.FirstLoadDelay);
    }

    /// <summary>The chain of one of this manager's banners, read from a text with an id on each line.</summary>
    public sealed class AdmobIdChain(params string[] ids) : Game.AdmobIdChain(ids);
}
