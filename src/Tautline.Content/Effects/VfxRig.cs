/*
 * Adds the effects manager to the object it is given, with every effect it needs already loaded by
 * name.
 */
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content.Effects;

/// <summary>The main scene's pooled effects and screen shock wave.</summary>
public static class VfxRig
{
    public static void Build(GameObject self, SharedAssets shared)
    {
        // The shock wave component joins the same object before the manager does, because the
        // initializer runs first. Only the attention and hit texts get all their variants; the
        // other effects get just the first.
        self.Add(new VfxManager
        {
            vfxData = new VfxData
            {
                bloodExplosion = EffectAssets.Load("splash"),
                tentacleCollisionEffect = EffectAssets.Load("dust-impact"),
                bombExplosionEffect = EffectAssets.Load("explosion"),
                attentionText = EffectAssets.LoadVariants("attention"),
                hitText = EffectAssets.LoadVariants("hit"),
                missText = EffectAssets.Load("miss"),
            },
            setting_BloodEnable = shared.setting_BloodEnable,
            shockWave = self.Add(new ScreenShockWave()),
            shockWaveSpeed = 1.2f,
            shockWaveMaxRadius = 0.8f,
            shockWaveMaxAmplitude = 0.03f,
            shockWaveWaveSize = 0.12f,
        });
    }
}
