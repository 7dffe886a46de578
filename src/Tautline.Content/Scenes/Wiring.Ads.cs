/*
 * Connects shared events to the ad managers and to analytics, so that those who raise an event
 * need not know who answers it. Both methods fetch their components from the scene, which must
 * hold them by then, and pass the component as the owner of each binding.
 */
using Tautline.Game;
using Tautline.Game.Korva.Ads;

namespace Tautline.Content.Scenes;

// The requests that the ad managers answer, and what analytics hears.
static partial class Wiring
{
    static void BindAdRequests(GameObject scene, SharedAssets shared)
    {
        var ads = scene.Listener<AppLovinAdsManager>();
        shared.event_InterstitialAdsShow.Listen(ads, ads.ShowInterstitial);
        shared.event_RewardedAdsShow.Listen(ads, ads.ShowRewardedAd);
        shared.event_BannerAdsShow.Listen(ads, ads.ShowBanner);
        shared.event_MrecAdsShow.Listen(ads, ads.ShowMrec);
        shared.event_AppOpenAdsShow.Listen(ads, ads.ShowAppOpen);
        // Not a repeat of the line above: the game manager holds event_AppOpenAdsShow and the
        // loading manager event_ShowAppOpenAds, and both end in the same method.
        shared.event_ShowAppOpenAds.Listen(ads, ads.ShowAppOpen);
        shared.event_AppOpenAdsBlock.Listen(ads, ads.BlockAppOpenByTime);

        var secondNetwork = scene.Listener<AdMobAdsManager>();
        shared.e_AppLovinAdsReady.Listen(secondNetwork, secondNetwork.OnApplovinReady);
        shared.event_CollapsibleBannerShowAndLoad.Listen(secondNetwork, secondNetwork.ShowAndLoadAfterCollapsibleBanner);
        // This event belongs to the remote config component itself and not to the shared assets,
        // so that component must be in the same scene.
        scene.Listener<RemoteConfigController>().fetchEnded.Listen(secondNetwork, secondNetwork.OnRemoteConfigFetched);
    }

    static void BindAnalytics(GameObject scene, SharedAssets shared)
    {
        var analytics = scene.Listener<FirebaseController>();
        shared.event_StartLevel.Listen(analytics, analytics.LogEventLevelStarted);
        shared.event_FinishLevel.Listen(analytics, analytics.LogEventLevelCompleted);

        Bind(
            analytics.LogLoadAdsSuccess,
            shared.e_AppOpen_LoadSuccess,
            shared.e_Interstitial_LoadSuccess,
            shared.e_RewardedAd_LoadSuccess,
            shared.e_Banner_LoadSuccess);
        Bind(
            analytics.LogLoadAdsFailed,
            shared.e_AppOpen_LoadFailed,
            shared.e_Interstitial_LoadFailed,
            shared.e_RewardedAd_LoadFailed,
            shared.e_Banner_LoadFailed);
        Bind(
            analytics.LogShowAdsSuccess,
            shared.e_AppOpen_ShowSuccess,
            shared.e_Interstitial_ShowSuccess,
            shared.e_RewardedAd_ShowSuccess);
        Bind(
            analytics.LogShowAdsFailed,
            shared.e_AppOpen_ShowFailed,
            shared.e_Interstitial_ShowFailed,
            shared.e_RewardedAd_ShowFailed);
        // Both revenue events reach one handler, so a payment raised on both would be logged
        // twice.
        Bind(analytics.LogAdRevenue, shared.e_AdRevenuePaid, shared.event_AdRevenuePaid);

        // Gives several events one handler: the first call above makes four bindings. The handler
        // receives only the AdResult, not the event that brought it.
        void Bind(Action<AdResult> handler, params AdResultGameEvent[] outcomes)
        {
            Array.ForEach(outcomes, outcome => outcome.Listen(analytics, handler));
        }
    }
}
