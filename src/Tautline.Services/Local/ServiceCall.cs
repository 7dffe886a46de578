/*
 * Tells Switchboard's script which call it is answering. The names matter: NoFill fails those that
 * start with "Load", so LoadBanner fails and ShowAppOpen succeeds, and renaming one can change its
 * reply.
 */
namespace Tautline.Services;

/// <summary>Every call that a local provider answers later.</summary>
public enum ServiceCall
{
    StartMediation,
    LoadAppOpen,
    ShowAppOpen,
    LoadInterstitial,
    ShowInterstitial,
    LoadRewarded,
    ShowRewarded,
    LoadBanner,
    ShowConsentForm,

    StartNetwork,
    LoadNetworkInterstitial,
    ShowNetworkInterstitial,
    LoadNetworkRewarded,
    ShowNetworkRewarded,
    LoadAdaptiveBanner,
    LoadCollapsibleBanner,
    LoadNative,

    LoadMrec,
    LoadPluginNative,

    CheckAnalytics,
    FetchConfig,
    ActivateConfig,

    RequestReview,
    LaunchReview,
}
