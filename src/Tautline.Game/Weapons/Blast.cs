using Tautline.Game.Characters;
using Tautline.Game.Managers;

namespace Tautline.Game.Weapons;

/// <summary>The steps that the explosions of bombs, flyers and missiles share.</summary>
public static class Blast
{
    const int TornLimbs = 3;
    const float Impulse = 25;
    const float ShakeIntensity = 0.4f;
    const float ShakeTime = 0.2f;

    /// <summary>The fireball and its bang.</summary>
    public static void Show(Vector3 center)
    {
        VfxManager.Instance.GetEffect(center, EffectType.BombExplosion);
        SoundManager.Instance.PlaySfx(Sfx.BombExplosion, 1);
    }

    /// <summary>Shakes the camera and the device.</summary>
    public static void Jolt(HapticPreset haptic)
    {
        VibrateManager.Instance.Vibrate(haptic);
        CameraManager.Instance.Shake(ShakeIntensity, ShakeTime);
    }

    /// <summary>Kills as <see cref="Kill"/> does, with a light jolt for each death.</summary>
    public static void KillWithJolts(Vector3 center, float radius, Predicate<Character> spares)
    {
        for (var deaths = Kill(center, radius, spares); deaths > 0; deaths--)
        {
            Jolt(HapticPreset.LightImpact);
        }
    }

    /// <summary>Kills and tears apart the living characters within reach that are not spared, and counts them.</summary>
    public static int Kill(Vector3 center, float radius, Predicate<Character>? spares = null)
    {
        // The hero goes first: were the last enemy to die before, a blast that kills both would win the level.
        var victims = Physics.OverlapSphere(center, radius)
            .Select(collider => collider.GameObject.Find<Character>())
            .OfType<Character>()
            .Where(character => !character.isDead && spares?.Invoke(character) != true)
            .OrderByDescending(character => character is Hero)
            .ToList();
        foreach (var victim in victims)
        {
            victim.SetDead();
            victim.DismemberedBody(TornLimbs);
            victim.AddAffectToRagDollBody(Impulse, center);
        }

        return victims.Count;
    }
}
