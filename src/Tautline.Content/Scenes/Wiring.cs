/*
 * Connects the events in SharedAssets to the managers, panels and ad classes that act on them, so
 * that whoever raises an event need not know who hears it. Each static entry point adds one
 * Listeners component to its scene, then runs its own group of Bind methods, which look components
 * up in that scene and register their methods there. The look-ups happen at once, so the scene's
 * objects must be built before an entry point is called. Some events, such as event_StartLevel and
 * e_RewardedAd_LoadSuccess, have listeners in both scenes.
 */
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Scenes;

/// <summary>
/// Who listens to which shared event. The listeners of one event hear it in the order in which they stand here.
/// </summary>
sealed class Wiring(GameObject scene, SharedAssets shared, Listeners listeners)
{
    /// <summary>Everything that listens in this scene lasts for the whole run, and so do its bindings.</summary>
    public static void BindLoadingScene(GameObject scene, SharedAssets shared)
    {
        var wiring = new Wiring(scene, shared, scene.AddChild("Listeners").Add(new Listeners { OutlivesScene = true }));
        wiring.BindLoadingAndSaving();
        wiring.BindAdRequests();
        wiring.BindAnalytics();
    }

    /// <summary>
    /// OutlivesScene stays unset here, unlike in the loading scene, because these handlers call
    /// panels and managers that belong to this scene.
    /// </summary>
    public static void BindMainScene(GameObject scene, SharedAssets shared)
    {
        var wiring = new Wiring(scene, shared, scene.AddChild("Listeners").Add(new Listeners()));
        wiring.BindScreens();
        wiring.BindPlay();
        wiring.BindAdAnswers();
    }

    void BindLoadingAndSaving()
    {
        var save = Find<ES3SaveLoad>();
        listeners.On(shared.event_SaveData, save.Save);
        // A changed setting goes straight to a save, so whoever raises this event need not raise
        // event_SaveData as well.
        listeners.On(shared.event_SettingChange, save.Save);

        var loading = Find<LoadingManager>();
        listeners.On(shared.event_LoadData, loading.SetUpAndLoadMainScene);
        listeners.On(shared.event_LoadingPanelShow, () => loading.ShowPanel(true));
        listeners.On(shared.event_LoadingPanelHide, () => loading.ShowPanel(false));
        listeners.On(shared.e_AppLovinAdsReady, loading.OnAppLovinAdsReady);
        listeners.On(shared.e_AppOpen_LoadSuccess, _ => loading.OnOpenAdsReady());

        // The first rewarded ad usually loads before the skill manager is there to hear of it.
        listeners.On(shared.e_RewardedAd_LoadSuccess, _ => shared.var_RewardedAdLoaded.Value = true);
    }

    void BindAdRequests()
    {
        var ads = Find<AppLovinAdsManager>();
        listeners.On(shared.event_InterstitialAdsShow, ads.ShowInterstitial);
        listeners.On(shared.event_RewardedAdsShow, ads.ShowRewardedAd);
        listeners.On(shared.event_BannerAdsShow, ads.ShowBanner);
        listeners.On(shared.event_MrecAdsShow, ads.ShowMrec);
        listeners.On(shared.event_AppOpenAdsShow, ads.ShowAppOpen);
        // Two separate events end in the same method, so raising both asks for the ad twice.
        listeners.On(shared.event_ShowAppOpenAds, ads.ShowAppOpen);
        listeners.On(shared.event_AppOpenAdsBlock, ads.BlockAppOpenByTime);

        var secondNetwork = Find<AdMobAdsManager>();
        // The loading manager is bound to this event earlier, in BindLoadingAndSaving, and so
        // hears it before the second network does. Swapping the calls in BindLoadingScene would
        // turn that round.
        listeners.On(shared.e_AppLovinAdsReady, secondNetwork.OnApplovinReady);
        // This event belongs to the controller rather than to SharedAssets, so the controller has
        // to be found first.
        listeners.On(Find<RemoteConfigController>().fetchEnded, secondNetwork.OnRemoteConfigFetched);
        listeners.On(shared.event_CollapsibleBannerShowAndLoad, secondNetwork.ShowAndLoadAfterCollapsibleBanner);
    }

    void BindAnalytics()
    {
        var analytics = Find<FirebaseController>();
        listeners.On(shared.event_StartLevel, analytics.LogEventLevelStarted);
        listeners.On(shared.event_FinishLevel, analytics.LogEventLevelCompleted);

        // All formats share one method per outcome. The method cannot see which event called it,
        // so only the event's argument can tell the formats apart.
        listeners.On(shared.e_AppOpen_LoadSuccess, analytics.LogLoadAdsSuccess);
        listeners.On(shared.e_Interstitial_LoadSuccess, analytics.LogLoadAdsSuccess);
        listeners.On(shared.e_RewardedAd_LoadSuccess, analytics.LogLoadAdsSuccess);
        listeners.On(shared.e_Banner_LoadSuccess, analytics.LogLoadAdsSuccess);

        listeners.On(shared.e_AppOpen_LoadFailed, analytics.LogLoadAdsFailed);
        listeners.On(shared.e_Interstitial_LoadFailed, analytics.LogLoadAdsFailed);
        listeners.On(shared.e_RewardedAd_LoadFailed, analytics.LogLoadAdsFailed);
        listeners.On(shared.e_Banner_LoadFailed, analytics.LogLoadAdsFailed);

        // Banners are logged for loading only, so this group and the next have three formats
        // instead of four.
        listeners.On(shared.e_AppOpen_ShowSuccess, analytics.LogShowAdsSuccess);
        listeners.On(shared.e_Interstitial_ShowSuccess, analytics.LogShowAdsSuccess);
        listeners.On(shared.e_RewardedAd_ShowSuccess, analytics.LogShowAdsSuccess);

        listeners.On(shared.e_AppOpen_ShowFailed, analytics.LogShowAdsFailed);
        listeners.On(shared.e_Interstitial_ShowFailed, analytics.LogShowAdsFailed);
        listeners.On(shared.e_RewardedAd_ShowFailed, analytics.LogShowAdsFailed);

        // Revenue arrives through two events. A payment raised on both would be logged twice.
        listeners.On(shared.e_AdRevenuePaid, analytics.LogAdRevenue);
        listeners.On(shared.event_AdRevenuePaid, analytics.LogAdRevenue);
    }

    void BindScreens()
    {
        var router = Find<UiManager>();
        listeners.On(shared.event_PanelShow, router.ShowPanel);
        listeners.On(shared.event_PanelHide, router.HidePanel);
        listeners.On(shared.event_PanelActive, router.ActivePanel);
        listeners.On(shared.event_PanelInactive, router.InactivePanel);

        var home = Find<HomePanel>();
        // Clicked belongs to a button of this scene, not to a shared event that outlasts it, so it
        // is bound without Listeners.
        home.shopButton.Clicked += router.shopPanel.Show;
        home.settingButton.Clicked += router.settingPanel.Show;

        var shop = Find<ShopPanel>();
        // The argument is dropped: the shop learns that a banner changed its size, through either
        // event, but not the new size.
        listeners.On(shared.e_BannerResize, _ => shop.OnBannerResize());
        listeners.On(shared.event_BannerResize, _ => shop.OnBannerResize());

        // Each counter gets a handler of its own. Inactive ones are included, or a counter on a
        // hidden screen would show an old amount later. A counter that is added after this loop
        // hears nothing.
        foreach (var counter in scene.FindAllInChildren<CoinText>(includeInactive: true))
        {
            listeners.On(shared.event_CoinsChange, counter.SetValue);
        }

        listeners.On(shared.event_SettingChange, Find<SoundManager>().UpdateBgMusic);
    }

    void BindPlay()
    {
        var (hud, skills) = (Find<InGamePanel>(), Find<HeroSkillManager>());
        // One call registers both handlers, the HUD's first. The HUD takes the event's argument,
        // while the skills only need to know that a level began.
        listeners.On(shared.event_StartLevel, hud.OnStartLevel, _ => skills.OnStartLevel());
        listeners.On(shared.event_KillEnemy, _ => hud.UpdateEnemyStatus());
        listeners.On(shared.event_FinishLevel, _ => skills.OnFinishLevel());
    }

    /// <summary>Every asker hears every answer, and acts on its own placements.</summary>
    void BindAdAnswers()
    {
        var (game, skills, shop) = (Find<GameManager>(), Find<HeroSkillManager>(), Find<ShopPanel>());
        // Shown and failed lead to the same methods, so the game and the shop carry on whether or
        // not the ad appeared. Only an unavailable ad has a method of its own.
        listeners.On(shared.e_Interstitial_ShowSuccess, game.OnEventInterstitialAdsResponse, shop.OnEventInterstitialAdsResponse);
        listeners.On(shared.e_Interstitial_ShowFailed, game.OnEventInterstitialAdsResponse, shop.OnEventInterstitialAdsResponse);
        listeners.On(
            shared.e_Interstitial_Unavailable,
            game.OnEventInterstitialAdsUnavailableResponse,
            shop.OnEventInterstitialAdsUnavailableResponse);

        // Covers ads that load from now on. One that loaded earlier is remembered in
        // var_RewardedAdLoaded, which the loading scene's binding sets.
        listeners.On(shared.e_RewardedAd_LoadSuccess, _ => skills.OnRewardedAdsReady());
        listeners.On(
            shared.e_RewardedAd_ShowSuccess,
            game.OnEventRewardedAdsSuccessResponse,
            shop.OnEventRewardedAdsSuccessResponse,
            skills.OnEventRewardedAdsSuccessResponse,
            Find<SkinAlertPanel>().OnEventRewardedAdsSuccessResponse,
            Find<WinPanel>().OnEventRewardedAdsSuccessResponse);
    }

    /// <summary>
    /// Many panels start switched off, so a search of active objects alone would miss them. The
    /// callers use the result without a null check, so each component that is asked for must be in
    /// the scene.
    /// </summary>
    T Find<T>() where T : Component => scene.GetInChildren<T>(includeInactive: true);
}
