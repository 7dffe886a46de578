/*
 * Builds the loading scene from the game's shared assets and host setup. Build adds the loading
 * screen, the save component and the ad services, and then has Wiring bind them. The components
 * are not given each other: they meet in the variables and events of SharedAssets, such as
 * var_IsFirstSession, which both the loading manager and the save component receive.
 */
using Tautline.Content.Ads;
using Tautline.Content.Screens;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content.Scenes;

/// <summary>The first scene: the loading screen, and the services that last for the whole run.</summary>
static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(GameObject scene, TautlineGame game)
    {
        var shared = game.Shared;
        scene.AddChild("Loading", self => AddLoadingScreen(self, shared));
        scene.AddChild("Save", self => self.Add(NewSaveLoad(new SaveStore(game.Setup.Files, game.Setup.Log), shared)));
        AdServices.Build(scene, game);

        // Comes last, because Wiring asks the scene for the components that it binds.
        Wiring.BindLoadingScene(scene, shared);
    }

    static void AddLoadingScreen(GameObject self, SharedAssets shared)
    {
        var layout = LoadingLayout.Build(self);
        // The fields are filled before Add receives the manager, so it does not join the scene
        // half wired.
        self.Add(new LoadingManager
        {
            panel = layout.Panel,
            loadingContainer = layout.Container,
            loadingBar = layout.Bar,
            loadingText = layout.Text,
            var_RunFromLoading = shared.var_RunFromLoading,
            var_IsFirstSession = shared.var_IsFirstSession,
            event_ShowAppOpenAds = shared.event_ShowAppOpenAds,
        });
    }

    /// <summary>
    /// The main scene's managers take game_CurrentLevelId, the skin ids and other values from the
    /// same SharedAssets, so a value saved here has to be the one that they are given.
    /// </summary>
    static ES3SaveLoad NewSaveLoad(SaveStore store, SharedAssets shared) => new()
    {
        store = store,
        event_LoadData = shared.event_LoadData,
        var_IsFirstSession = shared.var_IsFirstSession,
        var_ProgressNotKept = shared.var_ProgressNotKept,
        game_Coins = shared.game_Coins,
        game_CurrentLevelId = shared.game_CurrentLevelId,
        game_CurrentSkinId = shared.game_CurrentSkinId,
        game_UnlockSkinIds = shared.game_UnlockSkinIds,
        game_CloseTutorial = shared.game_CloseTutorial,
        game_Rated = shared.game_Rated,
        setting_MusicEnable = shared.setting_MusicEnable,
        setting_SoundEnable = shared.setting_SoundEnable,
        setting_VibrateEnable = shared.setting_VibrateEnable,
        setting_BloodEnable = shared.setting_BloodEnable,
        skill_SpeedBuffCount = shared.skill_SpeedBuffCount,
        skill_StrengthBuffCount = shared.skill_StrengthBuffCount,
    };
}
