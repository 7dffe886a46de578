/*
 * Assembles the scene of play and hands each manager what it needs. Build adds the cameras,
 * effects, sound and backgrounds, then the screens, then the managers that take parts of those
 * screens, and binds the events last. The New methods only create a manager and fill its fields;
 * Build puts it on an object of its own. Managers get variables and events from SharedAssets
 * instead of references to each other, so two of them work together only if both are given the
 * same member.
 */
using Tautline.Content.Cameras;
using Tautline.Content.Effects;
using Tautline.Content.Heroes;
using Tautline.Content.Levels;
using Tautline.Content.Screens;
using Tautline.Content.Worlds;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Content.Scenes;

/// <summary>The scene in which every level is played: the cameras, the screens and the managers.</summary>
static class MainScene
{
    public static void Build(GameObject scene, TautlineGame game)
    {
        var shared = game.Shared;
        scene.AddChild("Cameras", CameraRig.Build);
        scene.AddChild("Effects", self => VfxRig.Build(self, shared));
        scene.AddChild("Sound", self => SoundTemplate.Build(self, shared));
        scene.AddChild("Backgrounds", self => WorldCatalogue.BuildBackgrounds(self, shared));
        // Has to come before the router, the aim, the skills, the level manager and the game
        // manager, which all take panels, buttons or texts from it.
        var screens = GameScreens.Build(scene, shared);
        scene.AddChild("Router").Add(NewUiManager(screens, game));
        var (speed, strength) = (screens.Hud.SpeedButton, screens.Hud.StrengthButton);
        scene.AddChild("Aim", self => HeroControls.AddAim(self, [speed.GameObject, strength.GameObject]));
        scene.AddChild("Skills", self => HeroControls.AddSkills(self, shared, speed, strength));

        scene.AddChild("Time").Add(new TimeManager());
        scene.AddChild("Haptics").Add(NewVibrateManager(game));
        scene.AddChild("Characters").Add(NewCharacterManager(shared));
        scene.AddChild("Levels").Add(NewLevelManager(game, [screens.Hud.LevelText]));
        scene.AddChild("Game").Add(NewGameManager(shared, screens.Transfer));
        scene.AddChild("Camera lead").Add(new CameraLead());
        scene.AddChild("Native ad camera").Add(new UpdateNativeAdViewEngageCamera());

        // Comes after all objects are added, since Wiring looks for its listeners in the scene.
        Wiring.BindMainScene(scene, shared);
        if (game.Setup.WarmsAssets)
        {
            // Only a host that warms assets needs to be told when loading is over. The binding
            // belongs to the scene, and the event is the same one that the game manager receives.
            shared.event_LoadingPanelHide.Listen(scene, game.Runtime.LateFirstUses.EndLoading);
        }
    }

    /// <summary>
    /// The first five panels exist already, but the last four are built here under the screens'
    /// root. Initializers run in the order written, so moving these lines also changes the order in
    /// which those panels are built.
    /// </summary>
    static UiManager NewUiManager(GameScreens screens, TautlineGame game) => new()
    {
        homePanel = screens.Home,
        inGamePanel = screens.Hud.Panel,
        tutorialPanel = screens.Tutorial,
        winPanel = screens.Win,
        losePanel = screens.Lose,
        settingPanel = SettingsLayout.Build(screens.Root, game),
        shopPanel = ShopLayout.Build(screens.Root, game.Shared),
        skinAlertPanel = SkinOfferLayout.Build(screens.Root, game.Shared),
        rateUsPanel = RateUsLayout.Build(screens.Root, game.Shared, game.Services.StoreReview),
    };

    /// <summary>
    /// The setting has another prefix in the manager, but it is the value that the save component
    /// of the loading scene holds.
    /// </summary>
    static VibrateManager NewVibrateManager(TautlineGame game) => new()
    {
        game_VibrateEnable = game.Shared.setting_VibrateEnable,
        haptics = game.Setup.Haptics,
    };

    /// <summary>
    /// The skin lists are fixed content from the catalogue, while the unlocked and current ids are
    /// the shared values that are also saved.
    /// </summary>
    static CharacterManager NewCharacterManager(SharedAssets shared) => new()
    {
        commonHeroSkins = SkinCatalogue.Of(HeroSkinType.Common),
        rareHeroSkins = SkinCatalogue.Of(HeroSkinType.Rare),
        epicHeroSkins = SkinCatalogue.Of(HeroSkinType.Epic),
        game_UnlockSkinIds = shared.game_UnlockSkinIds,
        game_CurrentSkinId = shared.game_CurrentSkinId,
        event_SaveData = shared.event_SaveData,
        event_KillEnemy = shared.event_KillEnemy,
    };

    static LevelManager NewLevelManager(TautlineGame game, IReadOnlyList<Label> levelTexts) => new()
    {
        levelTexts = levelTexts,
        game_CurrentLevelId = game.Shared.game_CurrentLevelId,
        var_ResourceLevelId = game.Shared.var_ResourceLevelId,
        loadTemplate = path => LevelTemplate.Of(game.Setup.LoadLevel(path), game.Shared),
    };

    /// <summary>
    /// The game manager knows no ad manager and no analytics. It holds the events, and Wiring binds
    /// the ad requests to the ad managers and the start and finish of a level to analytics. An
    /// event left out here would stay null in the manager.
    /// </summary>
    static GameManager NewGameManager(SharedAssets shared, LevelTransfer levelTransfer) => new()
    {
        levelTransfer = levelTransfer,
        startGameSfx = Sounds.Variants("game/start"),
        game_CurrentLevelId = shared.game_CurrentLevelId,
        game_CloseTutorial = shared.game_CloseTutorial,
        game_Rated = shared.game_Rated,
        var_RunFromLoading = shared.var_RunFromLoading,
        var_LoseCount = shared.var_LoseCount,
        remoteConfig_MinLevelShowAds = shared.remoteConfig_MinLevelShowAds,
        remoteConfig_ShowRateLevels = shared.remoteConfig_ShowRateLevels,
        remoteConfig_MinLevelShowCollapsibleBanner = shared.remoteConfig_MinLevelShowCollapsibleBanner,
        event_SaveData = shared.event_SaveData,
        event_PanelShow = shared.event_PanelShow,
        event_PanelHide = shared.event_PanelHide,
        event_StartLevel = shared.event_StartLevel,
        event_FinishLevel = shared.event_FinishLevel,
        event_LoadingPanelShow = shared.event_LoadingPanelShow,
        event_LoadingPanelHide = shared.event_LoadingPanelHide,
        event_BannerAdsShow = shared.event_BannerAdsShow,
        event_AppOpenAdsShow = shared.event_AppOpenAdsShow,
        event_PanelActive = shared.event_PanelActive,
        event_NextLevel = shared.event_NextLevel,
        event_Retry = shared.event_Retry,
        event_InterstitialAdsShow = shared.event_InterstitialAdsShow,
        event_CollapsibleBannerShowAndLoad = shared.event_CollapsibleBannerShowAndLoad,
    };
}
