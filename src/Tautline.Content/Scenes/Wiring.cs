using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Scenes;

/// <summary>Who listens to which shared event. The listeners of one event hear it in the order in which they stand here.</summary>
static partial class Wiring
{
    public static void BindLoadingScene(GameObject scene, SharedAssets shared)
    {
        var save = scene.Listener<ES3SaveLoad>();
        shared.event_SaveData.Listen(save, save.Save);
        shared.event_SettingChange.Listen(save, save.Save);

        var loading = scene.Listener<LoadingManager>();
        shared.event_LoadData.Listen(loading, loading.SetUpAndLoadMainScene);
        shared.event_LoadingPanelShow.Listen(loading, () => loading.ShowPanel(true));
        shared.event_LoadingPanelHide.Listen(loading, () => loading.ShowPanel(false));
        shared.e_AppLovinAdsReady.Listen(loading, loading.OnAppLovinAdsReady);
        shared.e_AppOpen_LoadSuccess.Listen(loading, _ => loading.OnOpenAdsReady());
        shared.e_RewardedAd_LoadSuccess.Listen(loading, _ => shared.var_RewardedAdLoaded.Value = true);

        BindAdRequests(scene, shared);
        BindAnalytics(scene, shared);
    }

    public static void BindMainScene(GameObject scene, SharedAssets shared)
    {
        var router = scene.Listener<UiManager>();
        shared.event_PanelShow.Listen(router, router.ShowPanel);
        shared.event_PanelHide.Listen(router, router.HidePanel);
        shared.event_PanelActive.Listen(router, router.ActivePanel);
        shared.event_PanelInactive.Listen(router, router.InactivePanel);

        var home = scene.Listener<HomePanel>();
        home.shopButton.Clicked += router.shopPanel.Show;
        home.settingButton.Clicked += router.settingPanel.Show;

        var hud = scene.Listener<InGamePanel>();
        shared.event_StartLevel.Listen(hud, hud.OnStartLevel);
        shared.event_KillEnemy.Listen(hud, _ => hud.UpdateEnemyStatus());

        var win = scene.Listener<WinPanel>();
        shared.e_RewardedAd_ShowSuccess.Listen(win, win.OnEventRewardedAdsSuccessResponse);

        var offer = scene.Listener<SkinAlertPanel>();
        shared.e_RewardedAd_ShowSuccess.Listen(offer, offer.OnEventRewardedAdsSuccessResponse);

        foreach (var counter in scene.FindAllInChildren<CoinText>(includeInactive: true))
        {
            shared.event_CoinsChange.Listen(counter, counter.SetValue);
        }

        var sound = scene.Listener<SoundManager>();
        shared.event_SettingChange.Listen(sound, sound.UpdateBgMusic);

        var game = scene.Listener<GameManager>();
        shared.e_Interstitial_ShowSuccess.Listen(game, game.OnEventInterstitialAdsResponse);
        shared.e_Interstitial_ShowFailed.Listen(game, game.OnEventInterstitialAdsResponse);
        shared.e_Interstitial_Unavailable.Listen(game, game.OnEventInterstitialAdsUnavailableResponse);
        shared.e_RewardedAd_ShowSuccess.Listen(game, game.OnEventRewardedAdsSuccessResponse);

        var skills = scene.Listener<HeroSkillManager>();
        shared.event_StartLevel.Listen(skills, _ => skills.OnStartLevel());
        shared.event_FinishLevel.Listen(skills, _ => skills.OnFinishLevel());
        shared.e_RewardedAd_ShowSuccess.Listen(skills, skills.OnEventRewardedAdsSuccessResponse);
        shared.e_RewardedAd_LoadSuccess.Listen(skills, _ => skills.OnRewardedAdsReady());
    }

    static T Listener<T>(this GameObject scene) where T : Component => scene.GetInChildren<T>(includeInactive: true);
}
