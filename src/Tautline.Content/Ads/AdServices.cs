/*
 * Build gives the loading scene one child object for each ad, analytics and configuration
 * component, and hands each the local services and shared assets it works with. One copy of the ad
 * configuration goes to both network managers and to the remote configuration controller, so these
 * three hold the same object. The components do not refer to each other here; they meet in the
 * services, that copy and the members of SharedAssets. The native page is built last, and
 * KeepNativePage then takes it along when the scene changes.
 */
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>
/// The ad, analytics and remote-configuration objects of the loading scene. All of them last for the whole run.
/// </summary>
static class AdServices
{
    public static void Build(GameObject scene, TautlineGame game)
    {
        var (services, shared, settings) = (game.Services, game.Shared, game.Setup.Settings);
        // The empty with-expression makes a shallow copy, so that assigning a member of config
        // during the run leaves the record in the settings as it was. Pass this copy on, not
        // settings.AdConfig, or the managers and the controller would no longer share one object.
        var config = settings.AdConfig with { };

        scene.AddChild("Local services").Add(new LocalServicesHost(services));
        scene.AddChild("Sample ads").Add(new SampleAdOverlay(services.Stage));
        // The class name comes from the same setting that ProviderStock.For hands to the local
        // services, so both ends of the link agree on it.
        scene.AddChild("Plugin").Add(new AdPluginLink { plugin = services.Plugin, className = settings.PluginClass });
        scene.AddChild("Mediation").Add(NewLiveManager(config, services, shared));
        scene.AddChild("Second network").Add(NewSecondNetworkManager(config, services, shared));
        scene.AddChild("General ads").Add(NewGeneralManager(settings, services));
        scene.AddChild("Analytics").Add(new FirebaseController { analytics = services.Analytics });
        // Takes the whole game, because the controller needs its preferences besides the services
        // and shared assets.
        scene.AddChild("Remote configuration").Add(NewRemoteConfig(config, game));
        scene.AddChild("Native ad page", self => NativePageLayout.Build(self, settings, services.Links));

        // The page starts hidden, so no creation step would keep it from going with this scene.
        scene.Add(new KeepNativePage());
    }

    /// <summary>
    /// Hands the events over one by one, so an event added to the manager needs a line here too.
    /// var_BannerHeight is the same member that the second network's manager gets, while the
    /// revenue and resize events of the two managers are different members of SharedAssets.
    /// </summary>
    static AppLovinAdsManager NewLiveManager(SOAdConfig config, LocalServices services, SharedAssets shared) => new()
    {
        config = config,
        mediation = services.Mediation,
        secondNetwork = services.AdNetwork,
        e_AppLovinAdsReady = shared.e_AppLovinAdsReady,
        e_AdRevenuePaid = shared.e_AdRevenuePaid,
        e_AppOpen_Unavailable = shared.e_AppOpen_Unavailable,
        e_AppOpen_ShowReady = shared.e_AppOpen_ShowReady,
        e_AppOpen_LoadSuccess = shared.e_AppOpen_LoadSuccess,
        e_AppOpen_LoadFailed = shared.e_AppOpen_LoadFailed,
        e_AppOpen_ShowSuccess = shared.e_AppOpen_ShowSuccess,
        e_AppOpen_ShowFailed = shared.e_AppOpen_ShowFailed,
        e_Interstitial_Unavailable = shared.e_Interstitial_Unavailable,
        e_Interstitial_LoadSuccess = shared.e_Interstitial_LoadSuccess,
        e_Interstitial_LoadFailed = shared.e_Interstitial_LoadFailed,
        e_Interstitial_ShowSuccess = shared.e_Interstitial_ShowSuccess,
        e_Interstitial_ShowFailed = shared.e_Interstitial_ShowFailed,
        e_RewardedAd_Unavailable = shared.e_RewardedAd_Unavailable,
        e_RewardedAd_LoadSuccess = shared.e_RewardedAd_LoadSuccess,
        e_RewardedAd_LoadFailed = shared.e_RewardedAd_LoadFailed,
        e_RewardedAd_ShowSuccess = shared.e_RewardedAd_ShowSuccess,
        e_RewardedAd_ShowFailed = shared.e_RewardedAd_ShowFailed,
        e_RewardedAd_ReceivedReward = shared.e_RewardedAd_ReceivedReward,
        e_Banner_LoadSuccess = shared.e_Banner_LoadSuccess,
        e_Banner_LoadFailed = shared.e_Banner_LoadFailed,
        e_BannerResize = shared.e_BannerResize,
        var_BannerHeight = shared.var_BannerHeight,
        e_Mrec_LoadSuccess = shared.e_Mrec_LoadSuccess,
        e_Mrec_LoadFailed = shared.e_Mrec_LoadFailed,
    };

    /// <summary>
    /// The delay of the collapsible banner is the same shared member that NewRemoteConfig gives to
    /// the controller. The two objects meet in it without knowing each other.
    /// </summary>
    static AdMobAdsManager NewSecondNetworkManager(SOAdConfig config, LocalServices services, SharedAssets shared) => new()
    {
        config = config,
        network = services.AdNetwork,
        collapsibleBannerShowDelayTime = shared.remoteConfig_CollapsibleBanner_ShowDelayTime,
        var_BannerHeight = shared.var_BannerHeight,
        event_AdRevenuePaid = shared.event_AdRevenuePaid,
        event_BannerResize = shared.event_BannerResize,
    };

    /// <summary>
    /// Needs only settings and services, neither the copied configuration nor the shared assets, so
    /// other code in the assembly can make this manager without building the loading scene. The
    /// native records and the id to fall back on travel together in a pool made for this one
    /// manager.
    /// </summary>
    internal static AdsManager NewGeneralManager(GameSettings settings, LocalServices services) => new()
    {
        mediation = services.Mediation,
        secondNetwork = services.AdNetwork,
        reachability = services.Reachability,
        adUnitIds = settings.AdUnitIds,
        nativeAdConfigPool = new AdMobNativeAdConfigPool
        {
            configs = settings.NativeRecords,
            fallbackId = settings.NativeFallbackId,
        },
    };

    /// <summary>
    /// The config passed in must be the copy that the two network managers hold, since the
    /// controller would otherwise work on an object that they do not read.
    /// </summary>
    static RemoteConfigController NewRemoteConfig(SOAdConfig config, TautlineGame game) => new()
    {
        service = game.Services.RemoteConfig,
        preferences = game.Preferences,
        soAdConfig = config,
        remoteConfig_MinLevelShowAds = game.Shared.remoteConfig_MinLevelShowAds,
        remoteConfig_ShowRateLevels = game.Shared.remoteConfig_ShowRateLevels,
        remoteConfig_MinLevelBuffSpeedAvailable = game.Shared.remoteConfig_MinLevelBuffSpeedAvailable,
        remoteConfig_MinLevelBuffStrengthAvailable = game.Shared.remoteConfig_MinLevelBuffStrengthAvailable,
        remoteConfig_MinLevelShowCollapsibleBanner = game.Shared.remoteConfig_MinLevelShowCollapsibleBanner,
        remoteConfig_AdMobInterIdChain = game.Shared.remoteConfig_AdMobInterIdChain,
        remoteConfig_NativeAdConfig = game.Shared.remoteConfig_NativeAdConfig,
        remoteConfig_AdMobNativeEngageMinLoad = game.Shared.remoteConfig_AdMobNativeEngageMinLoad,
        remoteConfig_CollapsibleBanner_ShowDelayTime = game.Shared.remoteConfig_CollapsibleBanner_ShowDelayTime,
    };

    /// <summary>
    /// Sits on the scene object rather than on the page, because the page is inactive from its
    /// first building step and so cannot be relied on to start a component of its own.
    /// </summary>
    sealed class KeepNativePage : Component
    {
        /// <summary>
        /// Finds the page through its static Instance, which must therefore be set by now, although
        /// the page has not been shown yet.
        /// </summary>
        protected override void OnStart() => NativeAdViewEngage.Instance.GameObject.KeepAcrossScenes();
    }
}
