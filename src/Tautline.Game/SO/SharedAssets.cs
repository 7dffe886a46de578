/*
 * Holds the variables and events through which the game's components reach each other without
 * direct references. A component changes a variable and then raises an event to announce it, or
 * raises a request and is answered through another event. The properties have no setters, so the
 * objects stay the same for the life of this instance and only their contents change. Components
 * must therefore be given the same instance: two copies of an event would not hear each other.
 */
using Tautline.Game.Korva;
using Tautline.Game.Korva.Ads;

namespace Tautline.Game;

/// <summary>
/// Every shared variable and event of one run. The scenes hand each component the ones it needs, under the same names,
/// and bind the listeners.
/// </summary>
public sealed class SharedAssets
{
    // Saved progress, settings and skill charges.
    public SharedVariable<int> game_Coins { get; } = new(0);
    /// <summary>
    /// SkinAlertPanel compares this with the level each skin requires, to find the offer and to
    /// tell whether it is the free one.
    /// </summary>
    public SharedVariable<int> game_CurrentLevelId { get; } = new(0);
    /// <summary>
    /// The skin chosen to be worn, not the one being tried on. When the shop closes on a skin that
    /// is not owned, the hero is dressed in this one again.
    /// </summary>
    public SharedVariable<int> game_CurrentSkinId { get; } = new(0);
    public SharedCollection<int> game_UnlockSkinIds { get; } = [];
    /// <summary>
    /// Turned true by TutorialPanel when it hides, just before it raises a save.
    /// </summary>
    public SharedVariable<bool> game_CloseTutorial { get; } = new(false);
    public SharedVariable<bool> game_Rated { get; } = new(false);
    public SharedVariable<bool> setting_MusicEnable { get; } = new(false);
    public SharedVariable<bool> setting_SoundEnable { get; } = new(false);
    public SharedVariable<bool> setting_VibrateEnable { get; } = new(false);
    public SharedVariable<bool> setting_BloodEnable { get; } = new(false);
    public SharedVariable<int> skill_SpeedBuffCount { get; } = new(0);
    public SharedVariable<int> skill_StrengthBuffCount { get; } = new(0);

    // Values of this run alone.
    public SharedVariable<bool> var_IsFirstSession { get; } = new(false);
    public SharedVariable<bool> var_ProgressNotKept { get; } = new(false);
    public SharedVariable<bool> var_RunFromLoading { get; } = new(false);
    public SharedVariable<bool> var_RewardedAdLoaded { get; } = new(false);
    public SharedVariable<int> var_LoseCount { get; } = new(0);
    public SharedVariable<int> var_ResourceLevelId { get; } = new(0);
    /// <summary>
    /// In pixels, while layout works in canvas units. ShopPanel divides by the canvas scale: 150
    /// pixels at a scale of 1.5 lift its container by 100 units.
    /// </summary>
    public SharedVariable<float> var_BannerHeight { get; } = new(0);

    // Values that start from the settings file and that remote configuration may replace.
    public SharedVariable<int> remoteConfig_MinLevelShowAds { get; } = new(0);
    public SharedCollection<int> remoteConfig_ShowRateLevels { get; } = [];
    public SharedVariable<int> remoteConfig_MinLevelShowCollapsibleBanner { get; } = new(0);
    public SharedVariable<int> remoteConfig_MinLevelBuffSpeedAvailable { get; } = new(0);
    public SharedVariable<int> remoteConfig_MinLevelBuffStrengthAvailable { get; } = new(0);
    public SharedVariable<string> remoteConfig_AdMobInterIdChain { get; } = new("");
    public SharedVariable<string> remoteConfig_NativeAdConfig { get; } = new("");
    public SharedVariable<int> remoteConfig_AdMobNativeEngageMinLoad { get; } = new(0);
    public SharedVariable<float> remoteConfig_CollapsibleBanner_ShowDelayTime { get; } = new(0);

    // The game.
    public GameEvent event_LoadData { get; } = new();
    /// <summary>
    /// Raised after the values to be kept are set. The shop takes the price and adds the skin
    /// before a single raise, so one save covers both.
    /// </summary>
    public GameEvent event_SaveData { get; } = new();
    /// <summary>
    /// Declared as the subclass because StartLevelGameEventListener names it as its event type,
    /// which a plain GameEvent of the payload would not fit. The same holds for the finish-level
    /// and ad result events.
    /// </summary>
    public StartLevelGameEvent event_StartLevel { get; } = new();
    public FinishLevelGameEvent event_FinishLevel { get; } = new();
    public GameEvent<int> event_KillEnemy { get; } = new();
    public GameEvent<int> event_NextLevel { get; } = new();
    public GameEvent<int> event_Retry { get; } = new();
    /// <summary>
    /// Carries no amount, so a listener has to read game_Coins, which the panels change before they
    /// raise this.
    /// </summary>
    public GameEvent event_CoinsChange { get; } = new();
    public GameEvent event_SettingChange { get; } = new();

    // Screens, by name.
    public GameEvent<string> event_PanelShow { get; } = new();
    public GameEvent<string> event_PanelHide { get; } = new();
    public GameEvent<string> event_PanelActive { get; } = new();
    /// <summary>
    /// Names one screen at a time. The shop raises it twice on opening, for the home and in-game
    /// screens, and event_PanelActive twice on closing.
    /// </summary>
    public GameEvent<string> event_PanelInactive { get; } = new();
    public GameEvent event_LoadingPanelShow { get; } = new();
    public GameEvent event_LoadingPanelHide { get; } = new();

    // Requests for ads. A string is the placement.
    public GameEvent<string> event_InterstitialAdsShow { get; } = new();
    /// <summary>
    /// Several panels share this request. The answer's placement is how each knows its own ad, so
    /// their placements must stay distinct.
    /// </summary>
    public GameEvent<string> event_RewardedAdsShow { get; } = new();
    public GameEvent event_BannerAdsShow { get; } = new();
    public GameEvent event_MrecAdsShow { get; } = new();
    public GameEvent event_AppOpenAdsShow { get; } = new();
    /// <summary>
    /// A separate object from event_AppOpenAdsShow, despite the like name: a listener bound to one
    /// does not hear the other.
    /// </summary>
    public GameEvent event_ShowAppOpenAds { get; } = new();
    public GameEvent<int> event_AppOpenAdsBlock { get; } = new();
    public GameEvent event_CollapsibleBannerShowAndLoad { get; } = new();

    // Outcomes from the mediation service.
    public GameEvent e_AppLovinAdsReady { get; } = new();
    public GameEvent e_AppOpen_Unavailable { get; } = new();
    public GameEvent e_AppOpen_ShowReady { get; } = new();
    /// <summary>
    /// Listeners must allow for null members in the result, the placement included, as the panels
    /// do when they test it.
    /// </summary>
    public AdResultGameEvent e_AppOpen_LoadSuccess { get; } = new();
    public AdResultGameEvent e_AppOpen_LoadFailed { get; } = new();
    public AdResultGameEvent e_AppOpen_ShowSuccess { get; } = new();
    public AdResultGameEvent e_AppOpen_ShowFailed { get; } = new();
    /// <summary>
    /// Carries the bare placement and no result. ShopPanel's handler for an unavailable ad takes
    /// just that and closes the shop, so that Back works without an ad.
    /// </summary>
    public GameEvent<string> e_Interstitial_Unavailable { get; } = new();
    public AdResultGameEvent e_Interstitial_LoadSuccess { get; } = new();
    public AdResultGameEvent e_Interstitial_LoadFailed { get; } = new();
    public AdResultGameEvent e_Interstitial_ShowSuccess { get; } = new();
    public AdResultGameEvent e_Interstitial_ShowFailed { get; } = new();
    public GameEvent<string> e_RewardedAd_Unavailable { get; } = new();
    public AdResultGameEvent e_RewardedAd_LoadSuccess { get; } = new();
    public AdResultGameEvent e_RewardedAd_LoadFailed { get; } = new();
    public AdResultGameEvent e_RewardedAd_ShowSuccess { get; } = new();
    public AdResultGameEvent e_RewardedAd_ShowFailed { get; } = new();
    /// <summary>
    /// Apart from e_RewardedAd_ShowSuccess, so that a listener can tell a reward earned from an ad
    /// shown.
    /// </summary>
    public AdResultGameEvent e_RewardedAd_ReceivedReward { get; } = new();
    public AdResultGameEvent e_Banner_LoadSuccess { get; } = new();
    public AdResultGameEvent e_Banner_LoadFailed { get; } = new();
    public AdResultGameEvent e_Mrec_LoadSuccess { get; } = new();
    public AdResultGameEvent e_Mrec_LoadFailed { get; } = new();
    public AdResultGameEvent e_AdRevenuePaid { get; } = new();
    public GameEvent<Vector2> e_BannerResize { get; } = new();

    // Outcomes from the second ad network.
    public AdResultGameEvent event_AdRevenuePaid { get; } = new();
    /// <summary>
    /// Likewise separate from e_BannerResize. ShopPanel.OnBannerResize takes no size and reads
    /// var_BannerHeight, so that variable has to be up to date before it runs.
    /// </summary>
    public GameEvent<Vector2> event_BannerResize { get; } = new();
}
