using Tautline.Content.Effects;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Content.Heroes;

/// <summary>The main scene's objects through which the player steers the hero.</summary>
public static class HeroControls
{
    /// <param name="hudButtons">The widgets on which a touch does not start a shot.</param>
    public static void AddAim(GameObject self, IReadOnlyList<GameObject> hudButtons) => self.Add(new AimController
    {
        pointer = self.AddChild("Pointer", AimGuide.Build),
        lookAtTarget = self.AddChild("Look-at target").Transform,
        disableAimUiElements = hudButtons,
    });

    public static void AddSkills(GameObject self, SharedAssets shared, HeroSkillButton speed, HeroSkillButton strength)
    {
        self.Add(new HeroSkillManager
        {
            // It holds the main scene's buttons, so it goes with that scene.
            dontDestroyOnLoad = false,
            skillSfx = Sounds.Variants("hero/skill"),
            speedLines = self.AddHiddenEffect("speed-lines"),
            buffSpeedButton = speed,
            buffStrengthButton = strength,
            skill_SpeedBuffCount = shared.skill_SpeedBuffCount,
            skill_StrengthBuffCount = shared.skill_StrengthBuffCount,
            game_CurrentLevelId = shared.game_CurrentLevelId,
            remoteConfig_MinLevelBuffSpeedAvailable = shared.remoteConfig_MinLevelBuffSpeedAvailable,
            remoteConfig_MinLevelBuffStrengthAvailable = shared.remoteConfig_MinLevelBuffStrengthAvailable,
            event_RewardedAdsShow = shared.event_RewardedAdsShow,
            event_SaveData = shared.event_SaveData,
            var_RewardedAdLoaded = shared.var_RewardedAdLoaded,
        });
    }
}
